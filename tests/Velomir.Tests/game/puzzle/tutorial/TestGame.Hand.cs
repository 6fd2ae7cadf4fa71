namespace Velomir.Tests;

/// <param name="Drag">On the screen, from where the hand presses to where it lifts.</param>
/// <param name="Width">The hand's on the screen, as it is drawn at its largest.</param>
/// <param name="Moving">Seconds in which it is seen to move.</param>
/// <param name="Backwards">Frames in which it is seen to move against its drag.</param>
/// <param name="Hidden">Seconds in which it is not seen, from the lift to the next press.</param>
public readonly record struct HandLoop(float Drag, float Width, float Moving, int Backwards, float Hidden)
{
    public override string ToString() => FormattableString.Invariant(
        $"drag {Drag:0} px, hand {Width:0} px, moving {Moving:0.00} s, backwards {Backwards}, hidden {Hidden:0.00} s");
}

public sealed partial class TestGame
{
    // Less than this from one frame to the next reads as standing still.
    private const float StillPixels = 0.5f;

    /// <summary>Runs for that long, and gives each loop of the hand that it saw whole, from one press to the next.</summary>
    public List<HandLoop> WatchHand(float seconds)
    {
        var view = Get<TutorialView>("Hand");
        List<HandFrame> frames = [];
        for (var frame = 0; frame < seconds / Step; frame++)
        {
            Frames();
            frames.Add(Look(view));
        }

        var presses = frames.Index()
            .Where(frame => frame.Item.IsPressed && (frame.Index == 0 || !frames[frame.Index - 1].IsPressed))
            .Select(frame => frame.Index)
            .ToList();
        // The watch may begin after the first press.
        return [.. presses.Zip(presses.Skip(1), (press, next) => LoopOf(frames[press..next]))];
    }

    private static HandFrame Look(TutorialView view)
    {
        var hand = view.Hand;
        var camera = Runtime.Stage.MainCamera!;
        var position = hand.Transform.Position;
        var halfWidth = camera.Transform.Right * (hand.Width * hand.Transform.WorldScale.X / 2);
        var (left, right) = (camera.WorldToScreenPoint(position - halfWidth), camera.WorldToScreenPoint(position + halfWidth));
        var isSeen = hand.SceneObject.ActiveInHierarchy && hand.Color.A > 0;
        var isPressed = hand.Sprite == view.FingerDownSprite;
        return new HandFrame(isSeen, isPressed, camera.WorldToScreenPoint(position), Vector2.Distance(left, right));
    }

    private static HandLoop LoopOf(List<HandFrame> frames)
    {
        var lift = frames.FindIndex(frame => !frame.IsPressed);
        var drag = frames[lift].Point - frames[0].Point;
        var steps = frames.Zip(frames.Skip(1))
            .Where(pair => pair.First.IsSeen && pair.Second.IsSeen)
            .Select(pair => pair.Second.Point - pair.First.Point)
            .Where(step => step.Length() > StillPixels)
            .ToList();
        return new HandLoop(
            drag.Length(),
            frames.Max(frame => frame.Width),
            steps.Count * Step,
            steps.Count(step => Vector2.Dot(step, drag) <= 0),
            frames[lift..].Count(frame => !frame.IsSeen) * Step);
    }

    private readonly record struct HandFrame(bool IsSeen, bool IsPressed, Vector2 Point, float Width);
}

namespace Velomir;

public enum HandAct { Lift, Press, Fade, Scale, Drag, Wait }

/// <param name="To">The alpha that a fade ends at, or the scale that a scale ends at.</param>
public readonly record struct HandStep(HandAct Act, float Seconds = 0, float To = 0);

/// <summary>
/// The hand's loop, step by step. The view plays it, and a hint promises that its move stays clear of the walkers until a
/// player who has watched the first drag has had time to swipe, so that a change here changes the promise with it.
/// </summary>
public static class HandGesture
{
    /// <summary>Cells a second.</summary>
    public const float Speed = 2.4f;

    /// <summary>About as long as a player who has watched the drag takes to begin the swipe, without looking again.</summary>
    public const float ReactionTime = 1;

    // A hint's direction is one cell long, which is short beside the hand: a drag that short leaves its way hard to tell.
    public const float HintDragLength = 2;

    private const float FadeDuration = 0.2f;
    private const float Beat = 0.1f;

    // Faded in again at once where it began, the hand would seem to jump back as far as it had dragged.
    private const float HiddenRest = 0.5f;

    /// <summary>In order. The drag takes its own length over <see cref="Speed"/>.</summary>
    public static readonly IReadOnlyList<HandStep> Loop =
    [
        new(HandAct.Lift),
        new(HandAct.Scale, To: 1),
        new(HandAct.Fade, FadeDuration, To: 1),
        new(HandAct.Wait, Beat),
        new(HandAct.Press),
        new(HandAct.Scale, Beat, To: 0.9f),
        new(HandAct.Wait, Beat),
        new(HandAct.Drag),
        new(HandAct.Wait, Beat),
        new(HandAct.Lift),
        new(HandAct.Scale, Beat, To: 1),
        new(HandAct.Wait, Beat),
        new(HandAct.Fade, FadeDuration, To: 0),
        new(HandAct.Wait, HiddenRest),
    ];

    /// <summary>Seconds from the hand's first showing of a hint until its first drag ends.</summary>
    public static float HintDragEnds => DragEnds(HintDragLength);

    public static float DragSeconds(float length) => length / Speed;

    /// <summary>Seconds from the hand's first showing of a drag that long until that drag ends.</summary>
    public static float DragEnds(float length) =>
        Loop.TakeWhile(step => step.Act != HandAct.Drag).Sum(step => step.Seconds) + DragSeconds(length);
}

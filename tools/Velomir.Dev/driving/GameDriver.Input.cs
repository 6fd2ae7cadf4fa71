namespace Velomir.Dev;

public partial class GameDriver
{
    private const int DragFrames = 6;

    /// <summary>
    /// The shown object of that name. "Parent/Name" tells apart two of one name; the parent need not be direct.
    /// </summary>
    public SceneObject? Find(string name) => FindAll(name).LastOrDefault();

    public bool Shows(string name) => Find(name) is not null;

    public SceneObject Until(string name)
    {
        Until(() => Shows(name), $"\"{name}\" is shown");
        return Find(name)!;
    }

    /// <summary>Waits until a press on the middle of the object would reach it, and then taps there.</summary>
    public void Tap(string name)
    {
        Until(() => FindAll(name).Any(Visibility.TakesPresses), $"\"{name}\" takes presses");
        Tap(Visibility.CenterOf(FindAll(name).Last(Visibility.TakesPresses)));
    }

    /// <param name="point">On the game's screen, from its bottom left.</param>
    public void Tap(Vector2 point)
    {
        Send(new InputEvent.Press(point));
        Send(new InputEvent.Release(point));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Send(new InputEvent.Press(from));
        for (var frame = 1; frame <= DragFrames; frame++)
            Send(new InputEvent.Move(Vector2.Lerp(from, to, (float)frame / DragFrames)));
        Send(new InputEvent.Release(to));
    }

    /// <summary>Taps a slider at that share of its length.</summary>
    public void Slide(string name, float share) => Tap(Until(name).RectTransform.WorldRect.At(new Vector2(share, 0.5f)));

    /// <summary>Turns the wheel over the scroll view that holds the object, until a press would reach it.</summary>
    public void ScrollTo(string name)
    {
        var target = Runtime.Stage.AllObjects.LastOrDefault(node => node.ActiveInHierarchy && IsNamed(node, name));
        var view = target?.GetComponentInParent<ScrollView>() ?? throw new GaveUp($"No scroll view holds \"{name}\".");
        Until(
            () =>
            {
                var middle = view.RectTransform.WorldRect.Center;
                Send(new InputEvent.Wheel(middle, Math.Sign(Visibility.CenterOf(target).Y - middle.Y)));
                Wait(0.3f);
                return Visibility.TakesPresses(target);
            },
            $"\"{name}\" is scrolled into view");
    }

    public void Press(Key key) => Send(new InputEvent.KeyDown(key));

    public void Type(string text) => Send(new InputEvent.Typed(text));

    /// <summary>Posts one event, and runs the frame that handles it.</summary>
    public void Send(InputEvent input)
    {
        Runtime.Input.Post(input);
        Frames();
    }

    private static IEnumerable<SceneObject> FindAll(string name) =>
        Runtime.Stage.AllObjects.Where(node => IsNamed(node, name) && Visibility.IsShown(node));

    private static bool IsNamed(SceneObject node, string name) =>
        name.EndsWith(node.Name, StringComparison.Ordinal)
        && (node.Name == name || (name.Split('/') is [.. var path, var last] && node.Name == last && LiesBelow(node, path)));

    private static bool LiesBelow(SceneObject node, string[] ancestors) =>
        ancestors.Length == 0
        || (node.Parent is { } parent && LiesBelow(parent, parent.Name == ancestors[^1] ? ancestors[..^1] : ancestors));
}

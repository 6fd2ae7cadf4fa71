namespace Velomir.Dev;

/// <summary>What a player could see and press.</summary>
public static class Visibility
{
    private static readonly Rect WholeScreen = new(Vector2.Zero, Screen.Size);

    /// <summary>Active and, on a screen canvas, neither faded out nor beside the screen.</summary>
    public static bool IsShown(SceneObject node) =>
        node.ActiveInHierarchy && Alpha(node) > 0.01f && (!IsOnScreenCanvas(node) || Touches(node.RectTransform.WorldRect));

    public static bool TakesPresses(SceneObject node) =>
        node.GetComponent<UiPressable>()?.RespondsToInteraction != false && Reaches(CenterOf(node), node);

    /// <summary>Whether a press at that point of the screen lands on the object or one below it.</summary>
    public static bool Reaches(Vector2 point, SceneObject node) =>
        Runtime.Input.Pointer.Pick(point) is { } hit && node.Tree().Contains(hit);

    public static Vector2 CenterOf(SceneObject node) => IsOnScreenCanvas(node)
        ? node.RectTransform.WorldRect.Center
        : Runtime.Stage.MainCamera!.WorldToScreenPoint(
            node.Transform.TransformPoint(node.GetComponent<BoxCollider>()?.Center ?? default));

    /// <summary>A line for each shown object: its name, its text and where it is.</summary>
    public static IEnumerable<string> Describe() =>
        from node in Runtime.Stage.AllObjects
        where IsShown(node)
        let text = node.GetComponent<TextLabel>() is { } label ? $" \"{label.Text.ReplaceLineEndings("\\n")}\"" : ""
        select new string(
            ' ', 2 * Depth(node)) + node.Name + text + (IsOnScreenCanvas(node) ? Describe(node.RectTransform.WorldRect) : "");

    /// <summary>The shown texts that do not fit their rectangles even at their smallest size.</summary>
    public static IEnumerable<TextLabel> ClippedLabels() => Runtime.Stage.AllObjects
        .Where(IsShown)
        .SelectMany(node => node.GetComponents<TextLabel>())
        .Where(label => label.Text.Length > 0 && label.Overflows);

    private static string Describe(Rect rect) =>
        FormattableString.Invariant($" [{rect.Min.X:0} {rect.Min.Y:0} {rect.Width:0}x{rect.Height:0}]");

    private static bool IsOnScreenCanvas(SceneObject node) =>
        node.Transform is RectTransform && node.GetComponentInParent<Canvas>() is { IsInWorld: false };

    private static bool Touches(Rect rect) =>
        WholeScreen.Contains(rect.Center) || rect.Intersect(WholeScreen) is { Width: > 1, Height: > 1 };

    private static float Alpha(SceneObject? node) =>
        node is null ? 1 : (node.GetComponent<CanvasGroup>()?.Alpha ?? 1) * Alpha(node.Parent);

    private static int Depth(SceneObject node) => node.Parent is null ? 0 : Depth(node.Parent) + 1;
}

namespace Ostrum.Engine;

/// <summary>A behaviour that knows how much room its object wants in a row or column.</summary>
public interface ILayoutSource
{
    /// <param name="width">The width that the object will get; it matters only for the vertical axis.</param>
    /// <returns>Null to leave the answer to others.</returns>
    float? PreferredSize(Axis axis, float width);
}

/// <summary>Tells a row or column how to treat this object.</summary>
public sealed class LayoutElement : Behaviour, ILayoutSource
{
    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    /// <summary>Its share of the room that is left over.</summary>
    public float Flexible { get; set; }

    public bool IgnoreLayout { get; set; }

    public float? PreferredSize(Axis axis, float width) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;
}

/// <summary>The layout step of the frame: every active row and column, outermost first.</summary>
internal static class CanvasLayout
{
    public static void Run(List<Canvas> canvases)
    {
        foreach (var canvas in canvases)
            Visit(canvas.SceneObject);
    }

    private static void Visit(SceneObject node)
    {
        if (!node.ActiveSelf)
            return;

        if (node.GetComponent<StackLayout>() is { Enabled: true } layout)
            layout.Arrange();
        foreach (var child in node.ChildList)
            Visit(child);
    }
}

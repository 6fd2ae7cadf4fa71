namespace Ostrum.Engine;

/// <summary>The root of a UI tree. It covers the screen or, in the world, is a flat object as large as its rectangle.</summary>
public sealed class Canvas : Behaviour
{
    public bool IsInWorld { get; init; }

    /// <summary>A screen canvas is scaled so that at least this many units fit each way.</summary>
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                CoverScreen();
        }
    } = Screen.Size;

    protected override void OnWake() => CoverScreen();

    protected override void OnEnable()
    {
        CoverScreen();
        Runtime.Stage.Canvases.Add(this);
    }

    protected override void OnDisable() => Runtime.Stage.Canvases.Remove(this);

    private void CoverScreen()
    {
        if (IsInWorld)
            return;

        var scale = Math.Min(Screen.Width / ReferenceResolution.X, Screen.Height / ReferenceResolution.Y);
        SceneObject.Size(Screen.Width / scale, Screen.Height / scale).At(Screen.Width / 2f, Screen.Height / 2f).Scaled(scale);
    }
}

/// <summary>Lifts an object and its children out of sibling order, across all screen canvases. Higher lies on top.</summary>
public sealed class SortingGroup : Behaviour
{
    public int Layer { get; set; }

    /// <summary>Decides within a layer.</summary>
    public int Order { get; set; }
}

/// <summary>Fades an object and its children together. Nested groups multiply, and alpha never affects hits.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha { get; set; } = 1;

    /// <summary>When cleared, the pointer passes through everything in the group.</summary>
    public bool TakesPointer { get; set; } = true;
}

/// <summary>Cuts an object and its children to its rectangle, for drawing and for hits.</summary>
public sealed class Mask : Behaviour
{
    public float CornerRadius { get; set; }
}

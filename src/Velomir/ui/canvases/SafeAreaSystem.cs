namespace Velomir;

/// <summary>The insets in screen pixels.</summary>
[App, Unique, Event(Target.Any)]
public sealed class SafeAreaComponent : IComponent
{
    public int Top;
    public int Bottom;
    public int Left;
    public int Right;
}

[App, Unique]
public sealed class SafeAreaFactorComponent : IComponent
{
    /// <summary>The summed insets in screen pixels.</summary>
    public Vector2 BorderScreenSize;

    /// <summary>The same in canvas units.</summary>
    public Vector2 BorderCanvasSize;

    /// <summary>The reference resolution, enlarged by the insets' share of the screen.</summary>
    public Vector2 RequiredCanvasSize;
}

/// <summary>Measures the safe area once, at the start.</summary>
public sealed class SafeAreaSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app), IInitializeSystem
{
    // No cut-out is deeper than this; a larger inset is a wrong reading.
    private const int LargestTopInset = 300;

    public void Initialize()
    {
        var safeArea = Runtime.Screen.SafeArea;
        var top = Screen.Height - (int)safeArea.Max.Y;
        contexts.app.SetSafeArea(top > LargestTopInset ? 0 : top, (int)safeArea.Min.Y, 0, 0);
        UpdateFactor();
    }

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.SafeArea.Added();

    protected override bool Filter(AppEntity entity) => entity.hasSafeArea;

    protected override void Execute(List<AppEntity> entities) => UpdateFactor();

    private void UpdateFactor()
    {
        var insets = contexts.app.safeArea;
        var border = new Vector2(insets.Left + insets.Right, insets.Top + insets.Bottom);
        var required = contexts.config.app.ReferenceResolution * ((border + Screen.Size) / Screen.Size);
        contexts.app.ReplaceSafeAreaFactor(border, required * (border / Screen.Size), required);
    }
}

public static class SafeAreaUtil
{
    /// <summary>A length in screen pixels as canvas units.</summary>
    public static int CalculatePhysicalHeight(int height) => CalculatePhysicalHeight((float)height);

    /// <inheritdoc cref="CalculatePhysicalHeight(int)"/>
    public static int CalculatePhysicalHeight(float height)
    {
        var factor = Contexts.sharedInstance.app.safeAreaFactor;
        return (int)(factor.BorderScreenSize.Y > 0 ? factor.BorderCanvasSize.Y * height / factor.BorderScreenSize.Y : height);
    }
}

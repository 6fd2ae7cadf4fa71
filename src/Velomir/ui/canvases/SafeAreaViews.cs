/*
 * Fits canvases and cameras to the safe area. AbstractSafeArea registers a listener in OnStart and
 * then calls OnAnySafeArea itself with the current insets, so a late starter need not wait for a
 * change. The safe area, and for a canvas its factor too, must therefore be set before these
 * objects start.
 */
namespace Velomir;

/// <summary>Fits itself to the safe area when it starts, and again whenever that is announced.</summary>
public abstract class AbstractSafeArea : Behaviour, IAnySafeAreaListener
{
    private AppEntity? _appListener;

    /// <summary>
    /// Measures from the bottom left: on 1080 x 1920 with top 100 and bottom 40, the corners are
    /// (0, 40) and (1080, 1820).
    /// </summary>
    public static Rect CalculateSafeAreaRect(int top, int bottom, int left, int right) =>
        Rect.FromCorners(new Vector2(left, bottom), Screen.Size - new Vector2(right, top));

    public abstract void OnAnySafeArea(AppEntity entity, int top, int bottom, int left, int right);

    protected override void OnStart()
    {
        var app = Contexts.sharedInstance.app;
        _appListener = app.CreateListenerEntity(this);
        _appListener.AddAnySafeAreaListener(this);
        OnAnySafeArea(app.safeAreaEntity!, app.safeArea.Top, app.safeArea.Bottom, app.safeArea.Left, app.safeArea.Right);
    }

    protected override void OnDestroy() => _appListener?.DestroyListenerEntity(this);
}

/// <summary>Sizes the spacers around a canvas's content.</summary>
public sealed class SafeAreaCanvas : AbstractSafeArea
{
    public LayoutElement? Top { get; init; }

    public LayoutElement? Bottom { get; init; }

    public LayoutElement? Left { get; init; }

    public LayoutElement? Right { get; init; }

    public override void OnAnySafeArea(AppEntity entity, int top, int bottom, int left, int right)
    {
        // Enlarging the reference makes room for the spacers: insets of 5% give 1.05 times the
        // height, of which 95% is left, nearly the original.
        RequireComponent<Canvas>().ReferenceResolution = Contexts.sharedInstance.app.safeAreaFactor.RequiredCanvasSize;
        Top?.PreferredHeight = SafeAreaUtil.CalculatePhysicalHeight(top);
        Bottom?.PreferredHeight = SafeAreaUtil.CalculatePhysicalHeight(bottom);
        Left?.PreferredHeight = SafeAreaUtil.CalculatePhysicalHeight(left);
        Right?.PreferredHeight = SafeAreaUtil.CalculatePhysicalHeight(right);
    }
}

/// <summary>Widens and moves an orthographic camera so that all it was made to show lies within the safe area.</summary>
public sealed class SafeAreaCamera(float targetAspectRatio = 0.5625f) : AbstractSafeArea
{
    private Camera _camera = null!;
    private float _orthoSize;
    private Vector3 _position;

    public override void OnAnySafeArea(AppEntity entity, int top, int bottom, int left, int right)
    {
        var safe = CalculateSafeAreaRect(top, bottom, left, right);
        // Finds how many pixels high the original view may be. A safe area of 1080 x 2040 is
        // narrower than 0.5625, so width decides: 1080 / 0.5625 = 1920. On a screen 2160 high, the
        // size then grows by 2160 / 1920 = 1.125.
        var height = safe.Width / safe.Height > targetAspectRatio ? safe.Height : safe.Width / targetAspectRatio;
        _camera.OrthographicSize = Screen.Height / height * _orthoSize;
        // Moves the camera up by half the inset difference in world units, which centres the view
        // in the safe area.
        Transform.Position = _position + Vector3.UnitY * (_camera.OrthographicSize / Screen.Height * (top - bottom));
    }

    /// <summary>
    /// The originals must be read before base.OnStart, which calls OnAnySafeArea at once and needs
    /// the camera.
    /// </summary>
    protected override void OnStart()
    {
        _camera = RequireComponent<Camera>();
        _orthoSize = _camera.OrthographicSize;
        _position = Transform.Position;
        base.OnStart();
    }
}

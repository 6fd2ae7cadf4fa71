namespace Ostrum.Engine;

/// <summary>
/// All that there is to draw: the main camera's world, then the screen's UI. It is refilled, never reallocated.
/// </summary>
public sealed class Frame
{
    private readonly CanvasItems _items = new();
    private readonly CanvasPainter _painter = new();

    public ScenePass World { get; } = new();

    /// <summary>In screen units.</summary>
    public QuadList Ui { get; } = new();

    /// <param name="density">Pixels of the window to one unit of the screen.</param>
    public void Capture(float density)
    {
        Ui.Clear();
        _items.GatherScreen();
        _painter.Paint(_items.All, Ui, density, snaps: true);

        // Under a screen that hides all of it, the world is not worth drawing.
        var camera = Runtime.Stage.MainCamera;
        World.Begin(camera, density);
        if (camera is not null && !IsCovered())
        {
            var (scene, persistent) = (camera.SceneObject.Scene!, Runtime.Stage.Scenes.Persistent);
            AddToWorld(scene);
            if (scene != persistent)
                AddToWorld(persistent);
        }

        World.End();
    }

    private void AddToWorld(Scene scene)
    {
        foreach (var root in scene.RootList)
            World.Add(root);
    }

    private bool IsCovered()
    {
        foreach (ref readonly var item in _items.All)
        {
            if (item.Alpha * item.Graphic.Color.A < 1 || item.Clip is not null || item.Graphic.GetComponent<Backdrop>() is null)
                continue;

            var (min, max) = (Vector2.Transform(item.Rect.Min, item.Matrix), Vector2.Transform(item.Rect.Max, item.Matrix));
            if (min.X < 0.5f && min.Y < 0.5f && max.X > Screen.Width - 0.5f && max.Y > Screen.Height - 0.5f)
                return true;
        }

        return false;
    }
}

/// <summary>
/// Promises that its object's graphic has no transparent pixel, so the world is skipped while it covers the screen.
/// </summary>
public sealed class Backdrop : Behaviour;

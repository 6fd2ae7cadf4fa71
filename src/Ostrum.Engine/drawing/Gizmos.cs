using SkiaSharp;

namespace Ostrum.Engine;

/// <summary>A behaviour with something to show to a developer.</summary>
public interface IGizmoSource
{
    /// <summary>Called for every drawn frame while gizmos are shown. Only here does drawing them have an effect.</summary>
    void OnDrawGizmos();
}

/// <summary>Flat lines and dots over the world, hidden by nothing in it.</summary>
public sealed class Gizmos
{
    private const float LineWidth = 0.05f;
    private const int DotPixels = 32;

    private readonly List<IGizmoSource> _sources = [];
    private ScenePass? _pass;

    public bool AreShown { get; set; }

    public Color Color { get; set; } = Color.White;

    private Texture Dot => field ??= Texture.Paint(DotPixels, DotPixels, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawOval(SKRect.Create(DotPixels, DotPixels), paint);
    });

    private Color32 Tint => (Color32)Color.Premultiplied();

    public void DrawSphere(Vector3 center, float radius) =>
        _pass?.Quads.AddCentered(Dot, center, _pass.Viewpoint.Right * radius, _pass.Viewpoint.Up * radius, Tint);

    public void DrawLine(Vector3 from, Vector3 to)
    {
        if (_pass is null)
            return;

        var side = Vector3.Cross(to - from, from - _pass.Viewpoint.Position).Normalized() * LineWidth / 2;
        _pass.Quads.AddCentered(Texture.White, (from + to) / 2, side, (to - from) / 2, Tint);
    }

    /// <summary>The twelve edges of a box that is aligned with the world's axes.</summary>
    public void DrawWireCube(Vector3 center, Vector3 size)
    {
        var half = size / 2;
        for (var axis = 0; axis < 3; axis++)
        {
            var along = Unit(axis) * half;
            var (first, second) = (Unit((axis + 1) % 3) * half, Unit((axis + 2) % 3) * half);
            foreach (var (a, b) in (ReadOnlySpan<(int, int)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
            {
                var edge = center + a * first + b * second;
                DrawLine(edge - along, edge + along);
            }
        }
    }

    internal void Enlist(IGizmoSource source)
    {
        if (AreShown)
            _sources.Add(source);
    }

    internal void Draw(ScenePass pass)
    {
        (pass.Quads.Space, pass.Quads.IsOnTop, _pass) = (Matrix4x4.Identity, true, pass);
        foreach (var source in _sources)
            Runtime.Log.Guard(source, static each => each.OnDrawGizmos());
        _sources.Clear();
        _pass = null;
    }

    private static Vector3 Unit(int axis) => axis switch
    {
        0 => Vector3.UnitX,
        1 => Vector3.UnitY,
        _ => Vector3.UnitZ,
    };
}

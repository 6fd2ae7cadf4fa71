using System.Runtime.InteropServices;

namespace Ostrum.Engine;

/// <param name="Uv">Shares of the texture from its bottom left.</param>
/// <param name="Color">Premultiplied; with an alpha of 0 it only adds light.</param>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Color32 Color);

/// <summary>A rounded rectangle, in the quads' own space, outside which nothing is drawn.</summary>
public readonly record struct Clip(Rect Rect, float CornerRadius);

/// <summary>What consecutive quads must share to be drawn in one call.</summary>
public readonly record struct QuadState(Texture Texture, Matrix4x4 Space, Clip? Clip, bool IsOnTop);

public record struct QuadBatch(QuadState State, int First, int Count);

/// <summary>Textured, blended quads in drawing order: all of the UI, and the world's sprites, particles and trails.</summary>
public sealed class QuadList
{
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<QuadBatch> _batches = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal Matrix4x4 Space { get; set; } = Matrix4x4.Identity;

    internal Clip? Clip { get; set; }

    /// <summary>In the world: not hidden by meshes.</summary>
    internal bool IsOnTop { get; set; }

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    /// <summary>Corners in order round the quad.</summary>
    internal void Add(Texture texture, QuadVertex first, QuadVertex second, QuadVertex third, QuadVertex fourth)
    {
        // A long list would otherwise cost a draw call for every picture that has been scrolled out of sight.
        if (Clip is { } clip && IsOutside(clip.Rect, first.Position, second.Position, third.Position, fourth.Position))
            return;

        var state = new QuadState(texture, Space, Clip, IsOnTop);
        if (_batches.Count == 0 || _batches[^1].State != state)
            _batches.Add(new QuadBatch(state, _vertices.Count / 4, 0));

        CollectionsMarshal.AsSpan(_batches)[^1].Count++;
        _vertices.AddRange(first, second, third, fourth);
    }

    internal void AddCentered(Texture texture, Vector3 center, Vector3 right, Vector3 up, Color32 color) => Add(
        texture,
        new(center - right - up, Anchor.BottomLeft, color),
        new(center - right + up, Anchor.TopLeft, color),
        new(center + right + up, Anchor.TopRight, color),
        new(center + right - up, Anchor.BottomRight, color));

    private static bool IsOutside(Rect area, Vector3 first, Vector3 second, Vector3 third, Vector3 fourth)
    {
        var low = Vector3.Min(Vector3.Min(first, second), Vector3.Min(third, fourth));
        var high = Vector3.Max(Vector3.Max(first, second), Vector3.Max(third, fourth));
        return high.X < area.Min.X || high.Y < area.Min.Y || low.X > area.Max.X || low.Y > area.Max.Y;
    }
}

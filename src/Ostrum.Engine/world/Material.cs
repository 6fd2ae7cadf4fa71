namespace Ostrum.Engine;

/// <summary>What a mesh is drawn with. The mesh's own vertex colours do most of the work, so many meshes share one.</summary>
public sealed record Material
{
    public static readonly Material Default = new();

    /// <summary>The colour of the parts that take paint.</summary>
    public Color BaseColor { get; init; } = Color.White;

    public Sprite? Texture { get; init; }

    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>Blended by the texture's and the paint's alpha. Give it a high <see cref="Order"/>.</summary>
    public bool IsTransparent { get; init; }

    /// <summary>Higher is drawn later. Wide ground is cheapest after what stands on it.</summary>
    public int Order { get; init; }
}

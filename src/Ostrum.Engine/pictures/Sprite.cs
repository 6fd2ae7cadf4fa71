namespace Ostrum.Engine;

public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);
}

/// <summary>A picture without pixels of its own: it is rasterised at whatever size it is shown.</summary>
[LoadedFromFile]
public abstract class Sprite(string name, Vector2 size)
{
    private const int KeptSizes = 6;

    private readonly List<Texture> _rasters = [];
    private Texture? _forWorld;

    public string Name { get; } = name;

    /// <summary>Its natural size in canvas units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>
    /// The edges that keep their size when it is stretched. With none at the top and bottom, it scales to any height.
    /// </summary>
    public Edges Border { get; protected init; }

    /// <summary>A margin for shadows and glows, which lies outside the rectangle that shows the sprite.</summary>
    public float Bleed { get; protected init; }

    /// <summary>Below 1 for large, soft pictures that need fewer pixels.</summary>
    public float Resolution { get; protected init; } = 1;

    /// <summary>At its natural size, with mipmaps: for particles, materials and sprites in the world.</summary>
    public Texture WorldTexture => _forWorld ??= Render((int)Size.X, (int)Size.Y, mipmaps: true);

    /// <summary>Loads "folder/name" from <c>assets/sprites</c>; "folder/name@palette" gives it that palette's colours.</summary>
    public static Sprite? Load(Resources resources, Type type, string name) => SvgSprite.FromFile(resources, name);

    public Texture Rasterize(int width, int height)
    {
        foreach (var raster in _rasters)
        {
            if (raster.Width == width && raster.Height == height)
                return raster;
        }

        if (_rasters.Count == KeptSizes)
            _rasters.RemoveAt(0);
        _rasters.Add(Render(width, height, mipmaps: false));
        return _rasters[^1];
    }

    public override string ToString() => Name;

    protected abstract Texture Render(int width, int height, bool mipmaps);
}

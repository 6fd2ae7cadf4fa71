namespace Velomir;

/// <summary>Where the level builder's atlas is kept between runs.</summary>
public interface IAtlasStore
{
    /// <summary>What to call it in a message.</summary>
    string Name { get; }

    /// <returns>Null while none has been saved.</returns>
    Texture? Load();

    /// <returns>Whether it was saved. If not, the reason is in the log, and the last atlas is still there.</returns>
    bool Save(Texture atlas);
}

/// <summary>Fills an atlas with level images, one to a tile: left to right, from the top row down.</summary>
public sealed class LevelTextureBuilder
{
    private readonly IAtlasStore _store = Runtime.Service<IAtlasStore>();
    private readonly Vector2Int _levelSize;
    private readonly Vector2Int _levelTextureResolution;
    private Texture _levelTexture;

    /// <param name="atlasSize">For a new atlas. One that was saved keeps its own size.</param>
    public LevelTextureBuilder(Vector2Int atlasSize, Vector2Int levelSize)
    {
        _levelTexture = _store.Load() ?? Texture.FromCells(atlasSize, _ => Color.Black);
        _levelTextureResolution = new Vector2Int(_levelTexture.Width, _levelTexture.Height);
        _levelSize = levelSize;
        LevelNumber = FindFirstEmptyLevel();
    }

    /// <summary>The tile that the next level goes to.</summary>
    public int LevelNumber { get; private set; }

    public int TileCount => Tiles.X * Tiles.Y;

    public bool HasRoom => LevelNumber < TileCount;

    public string FileName => _store.Name;

    private Vector2Int Tiles => new(_levelTextureResolution.X / _levelSize.X, _levelTextureResolution.Y / _levelSize.Y);

    /// <returns>False when the atlas is full.</returns>
    public bool WriteTexture(Texture levelTexture)
    {
        if (!HasRoom)
        {
            Runtime.Log.Warning("The level atlas is full, so the level was not kept.");
            return false;
        }

        var (atlas, corner) = (_levelTexture, CornerOf(LevelNumber++));
        _levelTexture = Texture.FromCells(_levelTextureResolution, pixel =>
            pixel - corner is { X: >= 0, Y: >= 0 } inTile && inTile.X < _levelSize.X && inTile.Y < _levelSize.Y
                ? levelTexture[inTile.X, inTile.Y]
                : atlas[pixel.X, pixel.Y]);
        return true;
    }

    /// <inheritdoc cref="IAtlasStore.Save"/>
    public bool SaveToFile() => _store.Save(_levelTexture);

    private int FindFirstEmptyLevel() => Enumerable.Range(0, TileCount).FirstOrDefault(IsEmpty, TileCount);

    private bool IsEmpty(int tile) => new LevelShape(_levelSize.X, _levelSize.Y).GetCells()
        .Select(offset => CornerOf(tile) + offset)
        .All(pixel => LevelColors.AreEqual(_levelTexture[pixel.X, pixel.Y], Color.Black));

    private Vector2Int CornerOf(int tile) => new(tile % Tiles.X * _levelSize.X, (Tiles.Y - 1 - tile / Tiles.X) * _levelSize.Y);
}

namespace Velomir.Desktop;

/// <summary>The level builder's atlas, as a PNG in the data folder.</summary>
public sealed class AtlasFile(DataFolder folder, IDisk disk) : IAtlasStore
{
    public string Name => "level-atlas.png";

    private string Path => folder.PathOf(Name);

    /// <exception cref="FatalError">The file cannot be read. Going on would save a new atlas over it.</exception>
    public Texture? Load()
    {
        try
        {
            return disk.Exists(Path)
                ? Texture.FromPng(disk.Read(Path), premultiplied: false) ?? throw new FatalError($"{Path} is not a picture.")
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FatalError($"{Path} cannot be read: {error.Message}");
        }
    }

    public bool Save(Texture atlas)
    {
        try
        {
            disk.Write(Path + ".new", atlas.ToPng());
            disk.Rename(Path + ".new", Path);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Runtime.Log.Warning($"{Path} cannot be written: {error.Message}");
            return false;
        }
    }
}

namespace Velomir.Tests;

/// <summary>
/// The shipped assets, for one test to change. Copying them all would cost more than starting the game, so each folder is
/// only a link until the test asks for a path in it.
/// </summary>
public sealed class OwnAssets
{
    private static readonly string Shipped = new GameOptions().AssetsFolder;

    private readonly string _root;

    public OwnAssets(string root)
    {
        _root = root;
        Fill("");
    }

    /// <summary>The file at the path may be changed; in a folder, only those that lie directly in it.</summary>
    public string PathOf(string path)
    {
        var parts = path.Split('/');
        for (var depth = 1; depth <= parts.Length; depth++)
            Unlink(string.Join('/', parts[..depth]));
        return Path.Combine(_root, path);
    }

    /// <summary>Puts an empty folder in the place of a shipped one.</summary>
    public void Empty(string folder)
    {
        var path = Path.Combine(PathOf(Path.GetDirectoryName(folder)!), Path.GetFileName(folder));
        Directory.Delete(path, recursive: true);
        Directory.CreateDirectory(path);
    }

    private void Unlink(string folder)
    {
        if (new DirectoryInfo(Path.Combine(_root, folder)) is not { LinkTarget: not null } link)
            return;

        link.Delete();
        Fill(folder);
    }

    private void Fill(string folder)
    {
        var own = Directory.CreateDirectory(Path.Combine(_root, folder)).FullName;
        var shipped = new DirectoryInfo(Path.Combine(Shipped, folder));
        foreach (var file in shipped.EnumerateFiles())
            file.CopyTo(Path.Combine(own, file.Name));
        foreach (var inner in shipped.EnumerateDirectories())
        {
            // On Windows, making a link takes special rights.
            if (OperatingSystem.IsWindows())
                Fill(Path.Combine(folder, inner.Name));
            else
                Directory.CreateSymbolicLink(Path.Combine(own, inner.Name), inner.FullName);
        }
    }
}

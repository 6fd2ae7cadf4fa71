namespace Velomir.Dev;

public static class SourceTree
{
    /// <summary>A path below the repository's root, as seen from the working directory.</summary>
    public static string PathOf(string path)
    {
        var folder = new DirectoryInfo(System.AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Velomir.slnx")))
            folder = folder.Parent ?? throw new FatalError($"This needs {path} of the source tree, and runs outside it.");
        return Path.GetRelativePath(".", Path.Combine(folder.FullName, path));
    }
}

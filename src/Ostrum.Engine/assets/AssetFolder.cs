namespace Ostrum.Engine;

/// <summary>The files that ship with the game, by their paths below the assets folder.</summary>
public sealed class AssetFolder(string directory)
{
    private readonly string _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory)) + Path.DirectorySeparatorChar;

    public string PathOf(string relativePath) => Path.GetFullPath(Path.Combine(_root, relativePath.Replace('\0', '?')));

    /// <returns>Null when there is no such file.</returns>
    public string? ReadText(string relativePath) => Read(relativePath, File.ReadAllText);

    /// <inheritdoc cref="ReadText"/>
    public byte[]? ReadBytes(string relativePath) => Read(relativePath, File.ReadAllBytes);

    /// <summary>The names, without their extension, of a folder's files, in order.</summary>
    public IEnumerable<string> List(string folder, string extension)
    {
        var path = PathInside(folder);
        var files = Directory.Exists(path) ? Directory.EnumerateFiles(path, "*" + extension) : [];
        return files.Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal);
    }

    // Some names come from saved or remote data, and must not reach outside the folder.
    private string? PathInside(string relativePath)
    {
        if (relativePath.Contains('\0', StringComparison.Ordinal))
            return null;

        var path = PathOf(relativePath);
        return path.StartsWith(_root, StringComparison.Ordinal) ? path : null;
    }

    private T? Read<T>(string relativePath, Func<string, T> read) where T : class
    {
        var path = PathInside(relativePath);
        if (!File.Exists(path))
            return null;

        try
        {
            return read(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FatalError($"{path}: {error.Message}");
        }
    }
}

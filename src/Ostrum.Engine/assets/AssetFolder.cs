namespace Ostrum.Engine;

/// <summary>The files that ship with the game, by their paths below the assets folder.</summary>
public sealed class AssetFolder(string directory)
{
    private readonly string _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory)) + Path.DirectorySeparatorChar;

    public string PathOf(string relativePath) => Path.GetFullPath(Path.Combine(_root, relativePath));

    /// <returns>Null when there is no such file.</returns>
    public string? ReadText(string relativePath) => Read(relativePath, File.ReadAllText);

    /// <inheritdoc cref="ReadText"/>
    public byte[]? ReadBytes(string relativePath) => Read(relativePath, File.ReadAllBytes);

    /// <summary>The names, without their extension, of a folder's files, in order.</summary>
    public IEnumerable<string> List(string folder, string extension) => Directory.Exists(PathOf(folder))
        ? Directory.EnumerateFiles(PathOf(folder), "*" + extension).Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal)
        : [];

    private T? Read<T>(string relativePath, Func<string, T> read) where T : class
    {
        // Some names come from saved or remote data, and must not reach outside the folder.
        var path = PathOf(relativePath);
        if (!path.StartsWith(_root, StringComparison.Ordinal) || !File.Exists(path))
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

namespace Velomir.Desktop;

/// <summary>
/// The folder for progress and the log, held by one game at a time. The system frees it however that game ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private readonly string _path;
    private readonly FileStream? _lock;

    /// <exception cref="FatalError">Another game holds the folder, or the path cannot be a folder's.</exception>
    public DataFolder(string path)
    {
        _path = path;
        if (path.Length == 0 || File.Exists(path))
            throw new FatalError($"The data folder \"{path}\" cannot be used: it is not a folder.");

        try
        {
            Directory.CreateDirectory(path);

            // Opened for reading, so that the lock also works on a disk that has become read-only.
            _lock = new FileStream(PathOf("velomir.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(PathOf("velomir.lock")))
        {
            throw new FatalError($"Another game is already running on {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Read-only or full. The game can still be played, and the first save will tell the player.
            Console.Error.WriteLine($"velomir: the data folder cannot be written: {error.Message}");
        }
    }

    public string PathOf(string name) => Path.Combine(_path, name);

    public void Dispose() => _lock?.Dispose();
}

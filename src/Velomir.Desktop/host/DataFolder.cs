namespace Velomir.Desktop;

/// <summary>
/// The folder for progress and the log, held by one game at a time. The system frees it however that game ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private readonly string _path;
    private readonly FileStream _lock;

    public DataFolder(string path)
    {
        _path = path;
        try
        {
            Directory.CreateDirectory(path);
            _lock = new FileStream(PathOf("velomir.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(PathOf("velomir.lock")))
        {
            throw new FatalError($"Another game is already running on {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new FatalError($"The data folder \"{path}\" cannot be used: {error.Message}");
        }
    }

    public string PathOf(string name) => Path.Combine(_path, name);

    public void Dispose() => _lock.Dispose();
}

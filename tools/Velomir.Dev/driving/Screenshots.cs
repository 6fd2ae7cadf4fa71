namespace Velomir.Dev;

/// <summary>Takes pictures of the running game. Without a window of its own it opens one, off screen, for the first.</summary>
public sealed class Screenshots(Vector2Int? size, GameWindow? window = null) : IDisposable
{
    private GameWindow? _window = window;

    public static void Save(Texture picture, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, picture.ToPng());
    }

    public Texture Take()
    {
        _window ??= GameWindow.Open(size ?? new Vector2Int(Screen.Width / 2, Screen.Height / 2), offscreen: true);

        // An image that has changed its size is rasterised anew only once it has been drawn twice at that size.
        _window.Capture();
        return _window.Capture();
    }

    public void Dispose() => _window?.Dispose();
}

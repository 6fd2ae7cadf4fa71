namespace Velomir.Desktop;

/// <summary>Where the game's screen lies in a window, in whole pixels from the bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Pixels to one unit of the screen.</summary>
    public float Density => (float)Width / Screen.Width;

    public static Letterbox Fit(Vector2Int pixels)
    {
        var width = Math.Max(1, Math.Min(pixels.X, (int)(pixels.Y * Screen.Aspect)));
        var height = Math.Max(1, (int)MathF.Round(width / Screen.Aspect));
        return new Letterbox((pixels.X - width) / 2, (pixels.Y - height) / 2, width, height);
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / Density;
}

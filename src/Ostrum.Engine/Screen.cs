namespace Ostrum.Engine;

/// <summary>The fixed screen that the game sees: origin bottom left, y up, whatever the window's size.</summary>
public sealed class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static readonly Vector2 Size = new(Width, Height);

    public Rect SafeArea { get; set; } = new(Vector2.Zero, Size);

    public int TargetFrameRate { get; set; } = 60;
}

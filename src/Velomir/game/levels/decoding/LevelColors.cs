namespace Velomir;

/// <summary>What the colours of a level image mean. Any other colour is a car.</summary>
public sealed record LevelColors(Color Background, Color Path, Color Wall, Color32 ObstacleCutoff)
{
    private const float Tolerance = 0.1f;

    public LevelColors(IVelomirConfig config)
        : this(config.BackgroundColor, config.MovingObstaclePath, config.WallColor, config.MovingObstacleColorCuttoff)
    {
    }

    /// <summary>Loosely, and whatever their alpha.</summary>
    public static bool AreEqual(Color colorA, Color colorB) =>
        MathF.Abs(colorA.R - colorB.R) < Tolerance
        && MathF.Abs(colorA.G - colorB.G) < Tolerance
        && MathF.Abs(colorA.B - colorB.B) < Tolerance;

    /// <summary>Every such red is the path of an obstacle of its own.</summary>
    public bool IsObstacle(Color32 pixel) =>
        pixel.R >= ObstacleCutoff.R && pixel.G <= ObstacleCutoff.G && pixel.B <= ObstacleCutoff.B;
}

namespace Velomir;

/// <summary>An environment's four materials. Each is drawn after what covers it, so that hidden pixels cost nothing.</summary>
public static class Surfaces
{
    /// <param name="period">The length of road that the picture covers.</param>
    public static Material Road(string sprite, float period) =>
        new() { Texture = Pictures.Sprite(sprite), Tiling = new Vector2(1, 1 / period), Order = 1 };

    public static Material Parking(string sprite) => new() { Texture = Pictures.Sprite(sprite), Order = 2 };

    /// <param name="period">The side of the square of ground that the picture covers.</param>
    public static Material Ground(string sprite, float period) =>
        new() { Texture = Pictures.Sprite(sprite), Tiling = new Vector2(RoadTemplates.GroundSize / period), Order = 3 };

    /// <summary>The painted lines of one bay, 4 by 2 cells, with its closed end on the left.</summary>
    public static Material Bays(Color lines) =>
        new() { Texture = Pictures.Sprite("world/bay"), BaseColor = lines, IsTransparent = true, Order = 4 };
}

/*
 * Checks how the pixels of a level image turn into a playing field, and which images stop the
 * game. The first test draws a lot as text and reads the result from a started game, while the
 * colour test hands single pixels straight to the decoder. The last test writes its bad file
 * before the game runs, because the error comes out of Run.
 */
namespace Velomir.Tests;

public sealed class LevelImageTests
{
    private static readonly LevelColors Colors = new(Color.Black, new Color(1, 1, 0), Color.White, new Color32(200, 50, 50, 255));

    [Fact]
    public void An_image_becomes_cars_walls_and_ordered_paths()
    {
        using var game = TestGame.Start(level: """
            ..........
            .#.**..aa.
            .#.*...aa.
            .#.*.1.aa.
            .bbbb1....
            .bbbb1..#.
            """);

        var level = game.Contexts.game;
        Assert.Equal((new(1, 0), new(8, 4)), (level.levelMinMax.Min, level.levelMinMax.Max));
        // The bounds run between cell centres, not outer edges: columns 1 to 8 give a width of 7
        // around 4.5.
        Assert.Equal(new Bounds(new Vector3(4.5f, 2, 0), new Vector3(7, 4, 0)), level.levelBounds.Value);
        // A car's rectangle holds its last cell minus its first, so b with 4 × 2 cells has the
        // size (3, 1).
        Assert.Equal((0, 1, 0, new RectInt(new(1, 0), new(3, 1))), Describe(game.Car('b')));
        Assert.Equal((1, 0, 1, new RectInt(new(7, 2), new(1, 2))), Describe(game.Car('a')));
        // Walls come column by column from the left, so (8, 0) is last although it lies in the
        // bottom row.
        Assert.Equal([new(1, 2), new(1, 3), new(1, 4), new(8, 0)], game.Walls.hitBox.Value);
        Assert.Equal([new(3, 2), new(3, 3), new(3, 4), new(4, 4)], level.GetEntityWithObstacle(0)!.obstaclePath.Value);
        Assert.Equal([new(5, 0), new(5, 1), new(5, 2)], level.GetEntityWithObstacle(1)!.obstaclePath.Value);

        static (int, int, int, RectInt) Describe(GameEntity car) =>
            (car.carId.Value, car.hintId.Value, car.orientation.Value, car.bounds.Value);
    }

    /// <summary>
    /// Black and white have a margin: 25 still counts as black and 26 does not, 230 as white and
    /// 229 does not. The red of obstacle 1 has none here, as one more step of green makes a car.
    /// </summary>
    [Theory]
    [InlineData(25, 25, 25, 255, "nothing")]
    [InlineData(0, 26, 0, 255, "car")]
    [InlineData(230, 230, 230, 40, "wall")]
    [InlineData(229, 255, 255, 255, "car")]
    [InlineData(240, 240, 20, 255, "obstacle 0")]
    [InlineData(200, 50, 50, 255, "obstacle 1")]
    [InlineData(200, 51, 50, 255, "car")]
    public void A_pixel_is_told_by_its_colour(byte r, byte g, byte b, byte a, string expected)
    {
        var layout = LevelDecoder.Decode(new Texture(1, 1, [r, g, b, a]), Colors);

        Assert.Equal(expected, layout switch
        {
            { Cars: [_] } => "car",
            { Walls.Count: 1 } => "wall",
            { Obstacles: [var obstacle] } => "obstacle " + obstacle.Id.ToText(),
            _ => "nothing",
        });
    }

    /// <summary>
    /// Equal letters are one car even across a gap, so aaa.aaa is measured as a single box of 7 ×
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(null, "the file is not a readable image")]
    [InlineData("###\n#.#\n###", "the level has no car")]
    [InlineData("#################################################################", "the image is more than 64 pixels")]
    [InlineData("#aa\n#aa", "the car at (1, 0) spans 2 × 2 cells")]
    [InlineData("aaa.aaa\naaa.aaa", "the car at (0, 0) spans 7 × 2 cells")]
    public void A_level_that_cannot_be_played_stops_the_game_and_is_named(string? level, string problem)
    {
        var bytes = level is null ? [1, 2, 3] : LevelText.ToPng(level);
        using var game = TestGame.Create().WriteAsset("levels/normal/001.png", bytes);

        var error = Assert.Throws<FatalError>(() => game.Run());

        Assert.StartsWith($"{game.AssetPath("levels/normal/001.png")}: {problem}", error.Message, StringComparison.Ordinal);
    }
}

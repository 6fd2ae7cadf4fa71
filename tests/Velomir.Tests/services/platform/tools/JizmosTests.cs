namespace Velomir.Tests;

public sealed class JizmosTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_leaving_car_shows_its_path_only_in_a_debug_run(bool debug)
    {
        using var game = TestGame.Create().WithLevels("""
            #..#####
            #aa.bbb#
            #aa.bbb#
            #aa....#
            ########
            """);
        game.Options = game.Options with { Debug = debug };
        var car = game.Run().Car('a');
        game.Swipe(car, Vector2Int.Up);
        game.Until(() => car.hasDrivePath, "the car drives out");

        var frame = new Frame();
        frame.Capture(density: 0.1f);

        var greenQuads = frame.World.Quads.Vertices.ToArray().Count(vertex => vertex.Color == new Color32(0, 255, 0, 255)) / 4;
        Assert.Equal(debug ? 2 * car.drivePath.Forward.Length - 1 : 0, greenQuads);
    }
}

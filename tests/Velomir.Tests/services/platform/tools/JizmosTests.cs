/*
 * Drives a car out of a small lot and counts the coloured debug lines in the captured frame, which
 * must all be absent when Debug is off. Lines are told apart by colour alone.
 */
namespace Velomir.Tests;

public sealed class JizmosTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_leaving_car_shows_its_cells_its_swipe_and_its_path_only_in_a_debug_run(bool debug)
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
        game.Tug('a', new Vector2(-40, 0));
        game.Until(() => car.hasDrivePath, "the car drives out");

        var frame = new Frame();
        frame.Capture(density: 0.1f);

        var quads = frame.World.Quads.Vertices.ToArray().CountBy(vertex => vertex.Color).ToDictionary();
        // A line is drawn as a quad of four vertices, so the vertices of a colour divided by four
        // give its lines.
        int Lines(byte red, byte green, byte blue) => quads.GetValueOrDefault(new Color32(red, green, blue, 255)) / 4;
        var path = car.drivePath;
        var cells = game.Contexts.game.GetGroup(GameMatcher.CarId).Sum(each => each.hitBox.Value.Count);
        // Each cell is a box of 12 edges. The swipe is one more red line, the colour of the
        // reverse path.
        var (edges, swipe) = debug ? (12 * cells, 1) : (0, 0);
        // A path of 10 points is expected to give 2 * 10 - 1 = 19 lines.
        Assert.Equal(debug ? 2 * path.Forward.Length - 1 : 0, Lines(0, 255, 0));
        Assert.Equal(debug ? 2 * path.Reverse.Length - 1 + swipe : 0, Lines(255, 0, 0));
        Assert.Equal(edges, Lines(255, 0, 255));
        Assert.Equal(debug ? 3 : 0, Lines(0, 255, 255));
    }
}

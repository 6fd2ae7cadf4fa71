/*
 * Checks how far a car may travel along its axis, and where it stops when the road refuses it. The
 * first test reads the travel computed at the start of a level; the second sets the request and
 * the refusal by hand, so no traffic is needed.
 */
namespace Velomir.Tests;

public sealed class TravelTests
{
    // A vertical car with five rows to the top: a wall three rows ahead in one of its columns, and the way down free.
    private const string Tall = """
        #....#
        #.#..#
        #....#
        #....#
        #.aa.#
        #.aa.#
        #.aa.#
        #....#
        #....#
        #....#
        """;

    private const string Wide = """
        ########
        ....aaa#
        ....aaa#
        ########
        """;

    /// <summary>
    /// A free way counts the cells to the edge plus one: three rows below the car in Tall give 4. A
    /// blocked way counts free cells alone, and the nearer wall of the two lanes decides, so "#.##"
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData("#aa#\n#aa#\n#aa#", true, 1, true, 1)]
    [InlineData("#..#\n#aa#\n#aa#\n#aa#", true, 2, true, 1)]
    [InlineData("#.##\n#aa#\n#aa#\n#aa#", false, 0, true, 1)]
    [InlineData(Tall, false, 2, true, 4)]
    [InlineData("#######\n.aaa...\n.aaa..#\n#######", false, 2, true, 2)]
    public void A_car_may_go_up_to_a_blocker_or_one_cell_past_the_edge(
        string lot, bool isForwardFree, int forward, bool isBackFree, int back)
    {
        using var game = TestGame.Start(lot);

        var travel = game.Car('a').allowedTravel;

        Assert.Equal((new Travel(isForwardFree, forward), new Travel(isBackFree, back)), (travel.Forward, travel.Back));
    }

    /// <summary>
    /// The step past the edge is not taken, so Tall gives 3. With a single free row, as in the
    /// second case, the car stays put, yet notAllowedMove still has length 1.
    /// </summary>
    [Theory]
    [InlineData(Tall, 0, -1, 3)]
    [InlineData("#..#\n#aa#\n#aa#\n#aa#", 0, 1, 0)]
    [InlineData(Wide, -1, 0, 4)]
    public void A_car_that_is_refused_the_road_edges_up_to_the_last_row_of_the_lot(string lot, int x, int y, int steps)
    {
        using var game = TestGame.Start(lot);
        var car = game.Car('a');
        var (corner, direction) = (car.bounds.Value.Min, new Vector2Int(x, y));

        car.ReplaceRequestingMove(direction);
        car.ReplaceAllowMove(false);
        game.Frames();

        Assert.Equal(corner + direction * steps, car.bounds.Value.Min);
        // The hit box and the bounds must move together, or other cars would be blocked by the old
        // place.
        Assert.Equal(car.hitBox.Value.GetBounds(), car.bounds.Value);
        Assert.Equal(direction * Math.Max(steps, 1), car.notAllowedMove.Value);
        Assert.False(car.hasMove);
    }
}

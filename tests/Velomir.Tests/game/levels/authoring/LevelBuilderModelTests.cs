/*
 * Checks the two models that deal random parking lots, and the grid that shapes are placed on. A
 * lot comes back as an array of numbers: above 0 the number of a car, 0 for free ground, -1 for a
 * lane and -2 for a wall. As the draws are random, the tests deal many lots and check either rules
 * that hold for each or the set of results that turn up.
 */
namespace Velomir.Tests;

public sealed class LevelBuilderModelTests : IDisposable
{
    private static readonly LevelShape[] Cars = [new(2, 3), new(2, 4), new(2, 5)];

    // The models draw from the engine's generator.
    private readonly TestGame _game = TestGame.Create().RunBuilder();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A chance of 0.4 is one in 2.5 and goes to 2, while 0 has no odds and gives the largest
    /// count.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.4f, 2)]
    [InlineData(0.3f, 3)]
    [InlineData(0, int.MaxValue)]
    public void A_chance_becomes_the_nearest_odds(float chance, int count) =>
        Assert.Equal(count, LevelBuilderModelBase.GetUpperCount(chance));

    [Fact]
    public void A_lone_car_is_walled_in_but_for_its_lane_which_runs_either_way()
    {
        var lots = Enumerable.Range(0, 20).Select(_ => new LevelBuilderModel(Cars).BuildLevel(new(6, 8), 1, 1, 1, 1, 0, 1));

        Assert.Equal(
            [
                "...... ...... .####. .#11#. .#11#. .#11#. .#--#. ..--..",
                "..--.. ..--.. .#--#. .#11#. .#11#. .#11#. .####. ......",
            ],
            lots.Select(Draw).Distinct().OrderDescending(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_crowded_lots_every_car_stays_a_whole_block_inside_the_padding(bool second)
    {
        LevelBuilderModelBase model = second ? new LevelBuilderModelV2(Cars) : new LevelBuilderModel(Cars);

        // With seed 88 the first model tries a diagonal shift whose far corner lies on an earlier car.
        for (var seed = 60; seed < 100; seed++)
        {
            Runtime.SeedRandom(seed);
            var (padding, variety) = (1 + seed % 4, 3 - seed % 2);
            var grid = model.BuildLevel(new(24, 20), padding, shapeCountMin: 50, shapeCountMax: 30, variety, 0.5f, 0.5f);

            var cars = grid.AllCells().Where(cell => grid.Cell(cell) > 0).GroupBy(cell => grid.Cell(cell)).ToArray();
            // Numbers without a gap show that no car was wholly overwritten by another; the cell
            // count below shows the same for a part of one.
            Assert.Equal(Enumerable.Range(1, cars.Length), cars.Select(car => car.Key).Order());
            Assert.All(cars, car =>
            {
                // Cells come row by row from the bottom, so the first and the last of a car are
                // opposite corners of its block.
                var size = car.Last() - car.First() + new Vector2Int(1, 1);
                Assert.Equal(size.X * size.Y, car.Count());
                Assert.Contains(new LevelShape(Math.Min(size.X, size.Y), Math.Max(size.X, size.Y)), Cars[..variety]);
                Assert.True(Math.Min(car.First().X, car.First().Y) >= padding);
                Assert.True(car.Last().X < 24 - padding && car.Last().Y < 20 - padding);
            });
        }
    }

    [Fact]
    public void Only_the_second_model_parks_a_car_whose_lanes_are_both_taken()
    {
        // A lot one car wide, with room for one car to leave by each end and one in the last bay.
        int Most(LevelBuilderModelBase model) =>
            Enumerable.Range(0, 20).Max(_ => model.BuildLevel(new(4, 20), 1, 6, 6, 1, 0, 0).Cast<int>().Max());

        // Within the padding of 1 the lot is 2 × 18, which six cars of 2 × 3 fill end to end. The
        // highest cell value is the number of cars.
        Assert.Equal((3, 6), (Most(new LevelBuilderModel(Cars)), Most(new LevelBuilderModelV2(Cars))));
    }

    [Fact]
    public void A_grid_refuses_a_shape_that_would_reach_outside()
    {
        var (grid, shape) = (new GridModel(new(4, 4)), new Shape(1, new(2, 3)));
        grid.Add(shape);
        shape.Rotate();
        // The rotated shape covers 3 × 2 cells and now touches the right and top edges. Move takes
        // an offset, so one more step right would reach column 4, and the refusal must leave the
        // shape where it is.
        grid.Move(shape, new(1, 2));

        Assert.Throws<ArgumentOutOfRangeException>(() => grid.Move(shape, Vector2Int.Right));
        Assert.Throws<ArgumentOutOfRangeException>(() => grid.Add(new Shape(2, new(2, 5))));
        Assert.Equal([new(1, 2), new(2, 2), new(3, 2), new(1, 3), new(2, 3), new(3, 3)], grid.Shapes.Single().GetCells());
        Assert.Equal(0, shape.Orientation);
    }

    /// <summary>Its rows from the top down.</summary>
    private static string Draw(int[,] grid) => string.Join(' ', grid.AllCells()
        .Select(cell => "#-.1"[grid.Cell(cell) + 2])
        .Chunk(grid.GridSize.X)
        .Select(row => new string(row))
        .Reverse());
}

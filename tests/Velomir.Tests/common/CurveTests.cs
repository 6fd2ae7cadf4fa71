/*
 * Checks sampling and nearest-point search on a table of points, and the ends and slopes of Bezier
 * curves. The table tests share Hook, whose length of ten turns t into a distance: 0.4 is 4 along
 * the path.
 */
namespace Velomir.Tests;

public sealed class CurveTests
{
    // Four along x, a repeated point, four up and two back: ten long.
    private static readonly InterpolationTable Hook = new([new(0, 0), new(4, 0), new(4, 0), new(4, 4), new(2, 4)]);

    /// <summary>
    /// At 0.7 the point is three quarters along the upward segment, so the tangent is 0.25 * (0, 1)
    /// + 0.75 * (-1, 0) = (-0.75, 0.25). Values outside 0 to 1 give an end, and NaN gives the last
    /// one.
    /// </summary>
    [Theory]
    [InlineData(-0.2f, 0, 0, 1, 0)]
    [InlineData(0.2f, 2, 0, 0.5f, 0)]
    [InlineData(0.4f, 4, 0, 0, 1)]
    [InlineData(0.7f, 4, 3, -0.75f, 0.25f)]
    [InlineData(1.3f, 2, 4, -1, 0)]
    [InlineData(float.NaN, 2, 4, -1, 0)]
    public void A_table_is_sampled_by_length_and_blends_its_tangents(float t, float x, float y, float dx, float dy)
    {
        var (point, tangent) = Hook.Evaluate(t);

        Assert.Equal(0, Vector2.Distance(new(x, y), point), 1e-5);
        Assert.Equal(0, Vector2.Distance(new(dx, dy), tangent), 1e-5);
    }

    [Theory]
    [InlineData(1, -3, 0.1f)]
    [InlineData(6, -2, 0.4f)]
    [InlineData(5, 1, 0.5f)]
    [InlineData(-1, 5, 1)]
    public void A_table_finds_the_place_nearest_to_a_point(float x, float y, float t)
    {
        Assert.Equal(t, Hook.GetEvaluation(new(x, y)), 1e-5);
        Assert.Equal(0, Vector2.Distance(Hook.Evaluate(t).Point, Hook.Evaluate(new Vector2(x, y)).Point), 1e-5);
    }

    [Fact]
    public void A_ranged_search_leaves_out_the_segment_in_which_it_ends()
    {
        Assert.Equal(new(4, 1), Hook.Evaluate(new(1, 1), tMin: 0.5f, tMax: 0.9f, out _).Point);
        // Both limits lie in the first segment, which is left out. With nothing to search, the
        // answer is the table's end at 1.
        Assert.Equal(new(2, 4), Hook.Evaluate(new(1, 1), tMin: 0.1f, tMax: 0.3f, out var t).Point);
        Assert.Equal(1, t);
    }

    [Fact]
    public void A_curve_stops_at_its_ends_and_its_tangent_is_its_slope()
    {
        const float Step = 0.01f;

        Assert.Equal([1, 2, 1, 7], new[] { Quadratic(-1), Quadratic(2), Cubic(-1), Cubic(2) });
        Assert.Equal((Quadratic(0.3f + Step) - Quadratic(0.3f - Step)) / (2 * Step), Bezier.GetTangent(1, 5, 2, 0.3f), 0.01);
        Assert.Equal((Cubic(0.3f + Step) - Cubic(0.3f - Step)) / (2 * Step), Bezier.GetTangent(1, 5, 2, 7, 0.3f), 0.01);
        // Beyond the end the quadratic tangent goes on, 2 * -1 * 4 + 4 * -3 = -20, while the cubic
        // one stays at its end value, 3 * (7 - 2) = 15.
        Assert.Equal(-20, Bezier.GetTangent(1, 5, 2, t: 2));
        Assert.Equal(15, Bezier.GetTangent(1, 5, 2, 7, t: 2));

        static float Quadratic(float t) => Bezier.GetPoint(1, 5, 2, t);

        static float Cubic(float t) => Bezier.GetPoint(1, 5, 2, 7, t);
    }
}

/*
 * Assembles the sea as one scene object: a flat patch of water with viaduct, trains, yachts and
 * gulls spread along it. `Build` spaces most of them with `Row`, which steps east from `West` over
 * `Length`. Viaduct and trains share `RailwayZ`, so they move together if it changes. The water
 * and gull meshes are static and serve every build.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>The water round the islands, and what travels on it and over it.</summary>
public static class Sea
{
    /// <summary>For what lies on the water and lets it show through.</summary>
    public static readonly Material OnWater = new() { IsTransparent = true, Order = 4 };

    private const float West = -60;
    private const float Length = 300;
    private const float RailwayZ = 19.5f;
    private const float WavePeriod = 22;
    private const float TrainSpacing = 60;

    /// <summary>
    /// Covers x from -60 to 240 and z from -50 to 60.
    /// </summary>
    private static readonly Mesh Water =
        new MeshBuilder().Patch(Outlines.Of(new Rect(West, -50, Length, 110)), Coast.SeaLevel, Finish.Paint()).Build();

    /// <summary>Three of them round a ring, to be spun.</summary>
    private static readonly Mesh Gulls = Make(flock => flock.Shadowless(() => flock.Radial(3, gull =>
        flock.At(new(2.6f + gull * 0.7f, gull * 0.5f, 0), new(0, 0, 12), () => flock
            .Ball(default, new Vector3(0.16f, 0.14f, 0.42f), Coast.Foam, 6)
            .Ball(new(0, 0.03f, 0.45f), 0.08f, Orange, 5)
            .BothSides(() => flock.At(default, new(0, 100, 0), () => flock.Leaf(default, 68, 0.95f, 0.36f, Coast.Foam)))))));

    public static SceneObject Build()
    {
        var waves = new Material { Texture = Pictures.Sprite("world/sea"), Tiling = new Vector2(1 / WavePeriod), Order = 3 };
        // Trains start 72 east of their slot: the first, at slot -60, runs from 12 to -48 in 15
        // seconds, and the second from 72 to 12, where the first began.
        return new SceneObject("Sea")
            .Add(new SceneObject("Water").With(new MeshRenderer(Water, waves)).With(new Current()))
            .Add(Row(Crossings.SpanLength, (_, x) => Models.Of("Viaduct", Crossings.Span).Placed(x, 0, RailwayZ)))
            .Add(Row(TrainSpacing, (_, x) => Westbound(x + TrainSpacing + 12)))
            .Add(Row(Length / 12, (index, x) => Yacht(index, x + 7, 25 + index % 3 * 2.5f)))
            .Add(Enumerable.Range(0, 4).Select(strait => Yacht(strait, strait * IslandPlan.Spacing - 17, -15)))
            .Add(Row(Length / 9, (index, x) => Models.Of("Gulls", Gulls).Placed(x + 3, 5, index % 2 == 0 ? 15 : -22)
                .With(Piece.Spinning())));
    }

    /// <summary>
    /// Rounding guards the count against float error, as 300 / (300 / 9) may fall just under 9. A
    /// spacing of 60 gives five items, from -60 to 180.
    /// </summary>
    private static IEnumerable<SceneObject> Row(float spacing, Func<int, float, SceneObject> build) =>
        Enumerable.Range(0, (int)MathF.Round(Length / spacing)).Select(index => build(index, West + index * spacing));

    // Each run ends where the next train's began, so that none is seen to jump back.
    private static SceneObject Westbound(float x) => Models.Of("Train", Crossings.GoodsTrain)
        .Placed(x, 0, RailwayZ)
        .Scaled(0.75f)
        .With(new IdleTrainView { Speed = new Vector3(-TrainSpacing / 15, 0, 0), Duration = 15 });

    /// <summary>
    /// The sum spreads neighbours between -25 and 24 without a random source: indexes 0, 1 and 2
    /// give -25, 12 and -1.
    /// </summary>
    private static SceneObject Yacht(int index, float x, float z) => new Piece(
        0, BeachProps.Yacht, x, z, Coast.SeaLevel, index * 37 % 50 - 25, 0.8f, Palettes.Paints[index % 8], Piece.Afloat).Build();

    private sealed class Current : Behaviour
    {
        /// <summary>
        /// Drifts by one whole repeat in 70 seconds, so the wrap from 1 to 0 does not show on a
        /// tiled texture.
        /// </summary>
        protected override void OnUpdate() => RequireComponent<MeshRenderer>().TextureOffset =
            new Vector2((float)(Runtime.Clock.Time / 70 % 1), 0.012f * (float)Math.Sin(Runtime.Clock.Time * 0.9));
    }
}

/*
 * Builds the fixed part of an island: ground, paved works, shallows, surf, planting and cars. `Of`
 * makes the meshes once for an island index and keeps them, while each call puts a new tree of
 * scene objects round the shared meshes. The constructor holds the geometry, and `Build` holds the
 * materials, draw order and behaviours. Paving and car track both come from `RingRoad`, so a
 * change to the road moves the traffic with it.
 */
using static Velomir.IslandPlan;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>All of an island that is never bought.</summary>
public sealed class IslandScenery
{
    private const float BeachHeight = Coast.SeaLevel + 0.16f;

    /// <summary>
    /// Nothing here removes an entry, so a look is read into meshes once and later scenes of that
    /// island reuse them.
    /// </summary>
    private static readonly Dictionary<int, IslandScenery> Built = [];

    private readonly IslandLook _look;
    private readonly Mesh _ground;
    private readonly Mesh _works;
    private readonly Mesh _shallows;
    private readonly Mesh _surf;

    // Each is drawn only while it is in view.
    private readonly Mesh[] _stretches;

    private IslandScenery(int island)
    {
        _look = IslandLook.Of(island);
        // The ground patch and the cliff share `edge`, so they meet without a gap. Beach, foam,
        // shallows and surf all follow `tide`.
        var (edge, tide) = (Coast.Outline(0, 0.4f, island), Coast.Outline(2, 0.6f, island + 1));
        _ground = new MeshBuilder().Patch(edge, 0, Finish.Paint()).Build();
        _works = Make(works => Pave(works.Cliff(edge, _look))
            .Sweep(tide, [new(0, Coast.SeaLevel), new(-0.5f, BeachHeight), new(-2.9f, BeachHeight)], Rising(_look.Beach))
            .Sweep(tide, Coast.Band(0.22f, -0.2f, 0.05f), Coast.Foam));
        // Shallows and surf stay out of `_works` because they are drawn with the transparent
        // `Sea.OnWater`, and a renderer here takes one material for its whole mesh.
        _shallows = Make(water => water
            .Sweep(tide, Coast.Band(3.6f, 0, 0.01f), Finish.Gradient(Coast.Lagoon.WithA(0), Coast.Lagoon)));
        _surf = Make(surf => surf.Sweep(tide, Coast.Band(0.75f, 0.55f, 0.03f), Coast.Foam));
        _stretches = IslandPlanting.Stretches(_look, island, BeachHeight);
    }

    public static SceneObject Of(int island)
    {
        if (!Built.TryGetValue(island, out var scenery))
            Built[island] = scenery = new IslandScenery(island);
        return scenery.Build();
    }

    private static SceneObject Drawn(string name, Mesh mesh, Material material) =>
        new SceneObject(name).With(new MeshRenderer(mesh, material));

    /// <summary>
    /// At 45 a second and lives of 4 to 6 seconds, between 180 and 270 flakes are in the air. The
    /// alpha curve starts and ends at 0, so none pops in or out.
    /// </summary>
    private static SceneObject Falling(Color color) => new SceneObject("Fall").Placed(Land.Center.X, 9, 0)
        .With(new ParticleSystem(new ParticleSettings
        {
            Sprites = [Pictures.Sprite("world/flake")],
            Colors = [color],
            Lifetime = new Interval(4, 6),
            Size = new Interval(0.2f, 0.36f),
            Speed = new Interval(1.2f, 1.8f),
            Direction = new Vector3(-0.5f, -1, 0),
            Spread = 18,
            Area = new Vector3(Land.Width, 2, Land.Height + 14),
            AlphaOverLife = new Curve((0, 0), (0.1f, 1), (0.8f, 1), (1, 0)),
            PerSecond = 45,
        }));

    private SceneObject Build()
    {
        var ground = new Material { Texture = Pictures.Sprite(_look.GroundSprite), Tiling = new Vector2(1 / 14f), Order = 2 };
        var track = new InterpolationTable(RingRoad());
        // The two surf objects share a mesh and run half a cycle apart, so one is halfway in when
        // the other starts. A look without a `Fall` adds no particles.
        return new SceneObject("Scenery")
            .Add(
                Drawn("Ground", _ground, ground),
                Drawn("Works", _works, new Material { Order = 1 }),
                Drawn("Shallows", _shallows, Sea.OnWater),
                Drawn("Surf", _surf, Sea.OnWater).With(new Surf(0)),
                Drawn("Surf", _surf, Sea.OnWater).With(new Surf(0.5f)))
            .Add(_look.Fall is { } fall ? [Falling(fall)] : [])
            .Add(_stretches.Select(stretch => Models.Of("Planting", stretch)))
            .Add(Traffic.Cars.Select((car, place) => Models.Of("Car", car, Palettes.Paints[place]).Scaled(0.62f)
                .With(new Laps(track, speed: 3.6f, start: (float)place / Traffic.Cars.Length))));
    }

    private MeshBuilder Pave(MeshBuilder works)
    {
        const float Flag = 1.2f;
        var road = RingRoad();
        // A length that is not a whole number of flags still gets a last column, which then
        // reaches past the end.
        for (var x = 0; x < Areas * AreaWidth / Flag; x++)
        {
            for (var z = 0; z < 6; z++)
            {
                var flag = new Rect(x * Flag - AreaWidth / 2, Ring.Max.Y + RoadWidth / 2 + z * Flag, Flag, Flag);
                // The two rows next to the road are unbroken. In the other four, columns 0 and 9
                // of every ten are left out, so columns 9 and 10 make a gap 2.4 wide. The shade
                // alternates like a chessboard.
                if (z < 2 || x % 10 is > 0 and < 9)
                    works.Patch(Outlines.Of(flag), 0.015f, _look.Paving.Shade((x + z) % 2 == 0 ? 1 : 0.955f));
            }
        }

        // Paving at 0.015, road at 0.02 and dashes raised by 0.03 keep to separate heights, since
        // flat faces in one plane would flicker.
        return works
            .Sweep(road, [new(RoadWidth / 2, 0.02f), new(-RoadWidth / 2, 0.02f)], _look.Road)
            .Sweep(road, Outlines.Ridge(-RoadWidth / 2, 0.3f, 0.13f), Cream)
            .Sweep(road, Outlines.Ridge(RoadWidth / 2, 0.3f, 0.13f), Cream)
            .At(new(0, 0.03f, 0), default, () => works.Dashes(road, White));
    }

    private static class Traffic
    {
        /// <summary>
        /// A car's index also picks its paint and its place on the lap: car 3 of 7 starts at 3/7,
        /// about 0.43. Another car respaces them all and needs a paint at its index.
        /// </summary>
        public static readonly Mesh[] Cars =
        [
            TownCars.Short.Whole(), TownCars.Medium.Whole(), TownCars.Long.Whole(), TownCars.Short.Whole(2),
            TownCars.Medium.Whole(1), TownCars.Long.Whole(2), TownCars.Short.Whole(1),
        ];
    }

    /// <summary>A line of foam that runs in towards the beach, and fades at both ends of its way.</summary>
    private sealed class Surf(float phase) : Behaviour
    {
        private const float Seconds = 4.5f;
        private const float Reach = 1.3f;

        /// <summary>
        /// Sets scale and alpha before the first drawn frame, which would otherwise show the foam
        /// at full size and strength.
        /// </summary>
        protected override void OnEnable() => OnUpdate();

        protected override void OnUpdate()
        {
            var share = (float)((Runtime.Clock.Time / Seconds + phase) % 1);
            // Dividing by the land's size turns a distance into a scale. At share 0 the ring is
            // 1.82 wider than the mesh, at 0.7 it fits, and at 1 it is 0.78 narrower.
            var spread = new Vector2(2 * Reach * (0.7f - share)) / Land.Size;
            Transform.LocalScale = new Vector3(1 + spread.X, 1, 1 + spread.Y);
            // Scaling works from the origin, so this shift holds the land's centre still: c * (1 +
            // s) - c * s = c.
            Transform.LocalPosition = new Vector3(-Land.Center.X * spread.X, 0, -Land.Center.Y * spread.Y);
            RequireComponent<MeshRenderer>().Paint = Color.White.WithA(0.85f * float.SinPi(share));
        }
    }
}

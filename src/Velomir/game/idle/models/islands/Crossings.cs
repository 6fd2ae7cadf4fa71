/*
 * Builds the road bridges, the railway's viaduct and train, and the signs that close a way. Both
 * bridges come from RoadBridge and differ only in the x where they end, measured from the origin
 * of the island they leave. Road and land positions are taken from IslandPlan, so the bridges
 * follow when the plan changes. Footing carries bridge and viaduct alike, down into the sea. Span
 * and GoodsTrain go through FrontOnly, which drops what the camera cannot see, so they must not be
 * turned round.
 */
using static Velomir.IslandPlan;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>The bridges between the islands, what bars them, and the railway that passes behind.</summary>
public static class Crossings
{
    /// <summary>
    /// Spans join end to end at this distance without a break in rhythm: footings are 4 apart, at
    /// -4, 0 and 4, and the sleepers 0.75 apart, with half of that left at either end.
    /// </summary>
    public const float SpanLength = 12;

    /// <summary>
    /// Stands above the bridges, since their initialisers reach it through RoadBridge and Footing.
    /// </summary>
    private static readonly Finish Masonry = Rising(Cream) with { Glow = 0.3f };

    /// <summary>From an island's ring road to the next one's.</summary>
    public static readonly Mesh Bridge = RoadBridge(Spacing + Ring.Min.X - RoadWidth / 2 + 0.2f);

    /// <summary>Broken off, beyond the last island.</summary>
    public static readonly Mesh UnfinishedBridge = RoadBridge(Gate.X + 4);

    /// <summary>One length of viaduct, along x.</summary>
    public static readonly Mesh Span = Make(span => span.Shadowless(() => span
        .Box(new(0, -0.2f, 0), new(SpanLength, 0.4f, 2), 0, Masonry)
        .Trim(new(0, -0.3f, -1), new(SpanLength, 0.16f, 0.1f), Red)
        .Times(3, pier => Footing(span, new((pier - 1) * SpanLength / 3, 0, 0), 1.8f))
        .Times(16, sleeper => span.Add(Train.Sleeper, new((sleeper - 7.5f) * SpanLength / 16, 0.02f, 0), scale: 0.85f))
        .Times(2, rail => span.Trim(new(0, 0.1f, rail - 0.5f), new(SpanLength, 0.1f, 0.12f), Slate))))
        .FrontOnly();

    /// <summary>
    /// The trucks trail towards +x, 3 apart, in paints 2, 4 and 6.
    /// </summary>
    public static readonly Mesh GoodsTrain = Make(train => train
        .Add(Train.Engine)
        .Times(3, truck => train.Add(Train.Truck, new(3.6f + truck * 3, 0, 0), paint: Palettes.Paints[truck * 2 + 2])))
        .FrontOnly();

    /// <summary>A striped hoarding that faces the front, under a board for a text. The board takes the paint.</summary>
    public static readonly Mesh Hoarding = Make(sign => sign
        .BothSides(() => sign
            .Cylinder(new(2.1f, 0, 0), 0.18f, 3, Masonry, sides: 8)
            .Add(StreetProps.Cone, new(1.3f, 0, -0.75f), scale: 0.8f))
        .Times(7, stripe =>
            sign.Box(new((stripe - 3) * 0.66f, 0.9f, -0.2f), new(0.66f, 0.5f, 0.16f), 0, stripe % 2 == 0 ? Red : White))
        .At(new(0, 3, -0.3f), new(-60, 0, 0), () => sign
            .Box(default, new(5.6f, 0.3f, 2.2f), 0.12f, Masonry, corner: 0.6f, detail: 2)
            .Box(new(0, 0.1f, 0), new(5.2f, 0.2f, 1.8f), 0.05f, Finish.Paint() with { Glow = 0.4f }, corner: 0.45f, detail: 2)));

    /// <summary>
    /// The shackle is a whole ring whose lower part is hidden in the body. The keyhole's two shapes
    /// stick out 0.05 and 0.03 from the front at z -0.35, or they would not be seen.
    /// </summary>
    public static readonly Mesh Padlock = Make(padlock => padlock
        .OnFront(new(0, 1.5f, 0), () => padlock.Torus(default, 0.56f, 0.17f, Shiny(Steel) with { Glow = 0.3f }))
        .Box(new(0, 0.7f, 0), new(1.8f, 1.4f, 0.7f), 0.25f, Emblems.Gold, detail: 2)
        .Ball(new(0, 0.85f, -0.3f), new Vector3(0.2f, 0.2f, 0.1f), Slate, 8)
        .Trim(new(0, 0.56f, -0.33f), new(0.16f, 0.44f, 0.1f), Slate));

    private static Mesh RoadBridge(float end) => Make(bridge => bridge.Shadowless(() =>
    {
        // The deck starts 0.2 inside the ring road's outer edge, at 43.75 + 1.1 - 0.2 = 44.65, so
        // no gap shows. The railings wait until the shore at 46, clear of the road.
        var (start, shore) = (Ring.Max.X + RoadWidth / 2 - 0.2f, Land.Max.X - 1);
        // A post every 2, counting both ends, and no further than 1 past the next island's shore.
        // The full bridge ends at 59.35, is held to 58 and gets 12 / 2 + 1 = 7; the broken one
        // ends at 52 and gets 4.
        var posts = (int)((Math.Min(end, Spacing + Land.Min.X + 1) - shore) / 2) + 1;
        // The deck's top is at 0.13, the asphalt at 0.14 and the dashes start from 0.15, so that
        // none shares a plane with another.
        bridge
            .Box(new((start + end) / 2, -0.17f, ParkZ), new(end - start, 0.6f, RoadWidth + 0.7f), 0.06f, Masonry)
            .Patch(Outlines.Of(new Rect(start, ParkZ - RoadWidth / 2, end - start, RoadWidth)), 0.14f, Asphalt)
            .At(new(0, 0.15f, 0), default, () => bridge.Dashes([new(start + 0.5f, ParkZ), new(end, ParkZ)], White))
            .Times(posts / 2, pier => Footing(bridge, new(shore + 2 + pier * 4, 0, ParkZ), RoadWidth + 0.5f))
            .Times(2, side => bridge.At(new(shore, 0, ParkZ + (side - 0.5f) * (RoadWidth + 0.4f)), default, () => bridge
                .Rod(new(0, 0.6f, 0), new(posts * 2 - 2, 0.6f, 0), 0.08f, Red)
                .Times(posts, post => bridge.Box(new(post * 2, 0.45f, 0), new(0.3f, 0.75f, 0.3f), 0.08f, Post))));
    }));

    /// <summary>
    /// The height of the place is ignored. The block runs from 0.2 under the sea up to -0.2, which
    /// is inside the deck of the bridge and of the viaduct, so no gap shows.
    /// </summary>
    private static void Footing(MeshBuilder model, Vector3 place, float width) => model
        .Box(place.SetY(Coast.SeaLevel / 2 - 0.2f), new(0.9f, -Coast.SeaLevel, width), 0.1f, Masonry, new(1.4f, 1))
        .Patch(Outlines.Oval(place.XZ(), new(0.8f, width * 0.68f), steps: 12), Coast.SeaLevel + 0.05f, Coast.Foam);
}

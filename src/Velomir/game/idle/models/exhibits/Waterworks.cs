/*
 * Models the footings of the sea upgrades, the ships and the whale, and the buoys that mark water
 * still empty. Pier and Islet have their top at height 0, level with the land, and share Gangway,
 * which bridges the gap to the shore on the +z side. Piles, foam and buoys take their heights from
 * Coast.SeaLevel, so they follow if the sea is moved. Islet is a method because its colours, rock
 * and shrubs come from the look it is given. Jet serves both the whale here and the fountain in
 * Monuments.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>What island upgrades stand on, and what swims round them.</summary>
public static class Waterworks
{
    /// <summary>
    /// The tail is in plain colours matched to this gradient: the flukes take its light end and the
    /// limb a tone about midway, so they change with it.
    /// </summary>
    private static readonly Finish WhaleSkin = Finish.Gradient(Color.Hex(0x2B4CB0), Color.Hex(0x5C8CF5)).Glossy();

    /// <summary>Planks on piles, 7 by 4.6, with a gangway back to the shore.</summary>
    public static readonly Mesh Pier = Make(pier => pier
        .Add(Gangway())
        .Shadowless(() => pier
            .Times(10, plank => pier.Box(new((plank - 4.5f) * 0.7f, -0.12f, 0), new(0.68f, 0.24f, 4.6f), 0.05f, Plank(plank)))
            .Times(8, pile => Pile(pier, new((pile % 4 - 1.5f) * 2.3f, 0, pile / 4 * 4.6f - 2.3f)))));

    /// <summary>It lies along x.</summary>
    public static readonly Mesh Galleon = Make(ship => ship
        .Box(new(0, 0.5f, 0), new(4.2f, 1.1f, 1.4f), 0.15f, Rising(Bark), new(1.2f, 1.3f), corner: 0.68f, detail: 2)
        .Box(new(0, 1.02f, 0), new(5.1f, 0.18f, 1.9f), 0.06f, Finish.Paint(), corner: 0.9f, detail: 2)
        .Box(new(0, 1.08f, 0), new(4.6f, 0.12f, 1.5f), 0.03f, Wood, corner: 0.7f, detail: 2)
        .Box(new(1.7f, 1.45f, 0), new(1.2f, 0.8f, 1.4f), 0.1f, Finish.Paint())
        .Rod(new(-2.3f, 1.1f, 0), new(-3.3f, 1.6f, 0), 0.07f, Bark)
        .Times(3, port => ship.Trim(new(port - 1, 0.62f, -0.8f), new(0.3f, 0.26f, 0.14f), Headlamp))
        .Times(2, mast => ship.At(new(mast * 1.7f - 1.2f, 1, 0), new(0, 35, 0), new(0.9f + mast * 0.2f), () => ship
            .Rod(default, new(0, 3, 0), 0.08f, Bark)
            .Ball(new(0, 1.25f, -0.2f), new Vector3(0.95f, 0.7f, 0.28f), new Finish(Cream) { Glow = 0.6f }, 8)
            .Ball(new(0, 2.35f, -0.16f), new Vector3(0.68f, 0.5f, 0.22f), new Finish(Cream) { Glow = 0.6f }, 8)
            .Pennant(new(0, 2.4f, 0), Finish.Paint()))));

    /// <summary>It lies along x, with its head towards -x.</summary>
    public static readonly Mesh DragonBoat = Make(boat => boat
        .Box(new(0, 0.22f, 0), new(3.6f, 0.55f, 0.8f), 0.1f, Paint, new(1.1f, 1.25f), corner: 0.4f, detail: 2)
        .Trim(new(0, 0.5f, 0), new(3.2f, 0.04f, 0.6f), Bark)
        .Times(4, oar => boat.Rod(new(oar * 0.6f - 0.9f, 0.7f, -0.1f), new(oar * 0.6f - 0.6f, 0, -1.1f), 0.06f, Cream, 4))
        .Limb([new(-1.7f, 0.3f, 0), new(-2.1f, 0.8f, 0), new(-2, 1.4f, 0)], 0.22f, Emblems.Gold)
        .Limb([new(1.7f, 0.3f, 0), new(2.2f, 0.7f, 0), new(2.05f, 1.2f, 0)], 0.15f, Emblems.Gold)
        .Ball(new(-2.25f, 1.5f, 0), new Vector3(0.52f, 0.3f, 0.3f), Paint, 8)
        .Ball(new(-2.2f, 1.68f, -0.22f), 0.11f, White, 5));

    /// <summary>It swims towards -x.</summary>
    public static readonly Mesh Whale = Make(whale => whale
        .Ball(new(0, 0.1f, 0), new Vector3(1.9f, 1.15f, 1.2f), WhaleSkin, 14)
        .Ball(new(-1.1f, 0.5f, -0.88f), 0.17f, White, 6)
        .Ball(new(-1.15f, 0.53f, -0.98f), 0.1f, Rubber, 5)
        .Limb([new(1.6f, -0.2f, 0), new(2.4f, 0.2f, 0), new(2.65f, 0.8f, 0)], 0.28f, Color.Hex(0x4570D8))
        .At(new(2.65f, 0.8f, 0), default, () => whale.Radial(2, _ => whale.Leaf(default, 60, 1.1f, 0.75f, Color.Hex(0x5C8CF5))))
        .Jet(new(-0.5f, 1.2f, 0), 1.1f));

    /// <summary>
    /// Its origin is the waterline: the foam lies 0.04 above it and the ball dips 0.2 below. Foam
    /// and float are one mesh, so they bob together.
    /// </summary>
    private static readonly Mesh Buoy = Make(buoy => buoy
        .Patch(Outlines.Oval(default, new(0.5f), steps: 10), 0.04f, Coast.Foam)
        .Ball(new(0, 0.1f, 0), 0.3f, Red, 7)
        .Cylinder(new(0, 0.3f, 0), 0.14f, 0.34f, White, 0.09f, 6));

    /// <summary>
    /// Five buoys on a circle of 2.2, stretched along x to 2.86. Build gives each its own object
    /// and its own Bob; the level of 0 plays no part in that.
    /// </summary>
    public static SceneObject VacantWater() => new SceneObject("Buoys").Add(Outlines.Around(default, 2.2f, 5)
        .Select(at => new Piece(0, Buoy, at.X * 1.3f, at.Z, Coast.SeaLevel, Motion: Piece.Afloat).Build()));

    /// <summary>About 7 by 5, with a gangway back to the shore.</summary>
    public static Mesh Islet(IslandLook look) => Make(islet =>
    {
        // Turf, cliff and both strips of water follow this one outline, so they meet without gaps.
        // The shrubs below index it up to 6 * 4 = 24, so it needs at least 25 points.
        var edge = Outlines.Oval(default, new(3.7f, 2.7f), 0.05f);
        // Fetched once, because each call makes a new array.
        var shrubs = look.Shrubs();
        // Layers are kept apart by small lifts: the inner ground is 0.02 over the turf, and the
        // foam 0.04 over the pale water, which it overlaps between 0.7 and 0.75. The rock's foot
        // stands 0.5 out, so the foam shows from there to 0.75. Shrubs are set at 88 percent of
        // the way to the edge, and taken from the list backwards, wrapping round, so the list must
        // not be empty.
        islet.Patch(edge, 0, look.Turf).Cliff(edge, look).Add(Gangway())
            .Patch(Outlines.Oval(new(0, 0.3f), new(2.3f, 1.7f), 0.1f), 0.02f, look.Vacant)
            .Sweep(edge, Coast.Band(0.75f, 0, 0.06f), Coast.Foam)
            .Sweep(edge, Coast.Band(1.2f, 0.7f, 0.02f), Finish.Gradient(Color.Hex(0x4CC4F2), Coast.Lagoon))
            .Times(7, shrub => islet.Add(
                shrubs.GetAtIndexWrapped(-shrub)!,
                new Vector3(edge[shrub * 4].X, 0, edge[shrub * 4].Y) * 0.88f,
                yaw: shrub * 50,
                scale: 0.55f));
    });

    /// <summary>A spout of water that falls back in drops.</summary>
    public static MeshBuilder Jet(this MeshBuilder model, Vector3 foot, float height) => model.Shadowless(() => model
        .Cylinder(foot, 0.07f, height, Coast.Foam, 0.2f, 6)
        .At(foot + new Vector3(0, height, 0), default, () => model.Radial(6, _ => model
            .Ball(new(0, 0, 0.26f), 0.19f, Coast.Foam, 5)
            .Ball(new(0, -0.3f, 0.56f), 0.11f, Coast.Foam, 5))));

    /// <summary>
    /// The planks run from z 2.27 to 6.09. An upgrade's middle is at z -17.8 and the land ends at
    /// -12.2, a gap of 5.6, so the last plank rests about 0.5 on the land. Their tops are at 0.02,
    /// just over the turf and the pier they overlap.
    /// </summary>
    private static Mesh Gangway() => Make(way => way.Shadowless(() => way
        .Times(8, plank => way.Box(new(0, -0.08f, 2.5f + plank * 0.48f), new(1.5f, 0.2f, 0.46f), 0, Plank(plank)))
        .BothSides(() => Pile(way, new(0.8f, 0, 3.9f)))));

    /// <summary>
    /// Neighbouring planks differ in tone, so that each can be told from the next.
    /// </summary>
    private static Color Plank(int index) => Color.Hex(index % 2 == 0 ? 0xEDB06A : 0xDE9C55);

    /// <summary>
    /// Only x and z of the place count. The post starts 0.1 under the sea, and its height cancels
    /// SeaLevel out, so its top is at 0.35 whatever the sea's level.
    /// </summary>
    private static void Pile(MeshBuilder model, Vector3 place) => model
        .Cylinder(place.SetY(Coast.SeaLevel - 0.1f), 0.18f, 0.45f - Coast.SeaLevel, Rising(Bark), sides: 6)
        .Patch(Outlines.Oval(place.XZ(), new(0.38f), steps: 8), Coast.SeaLevel + 0.05f, Coast.Foam);
}

/*
 * Lays out the snow island's decorations and sea upgrades as lists of pieces. Areas holds the
 * methods themselves, so a list and the meshes it names are fetched only when somebody calls for
 * them. A piece joins at its level: decorations use levels 1 and 2, upgrades 1 to 3, and whatever
 * carries the rest comes first at level 1. Unnamed numbers after the mesh are X, Z and then Y, so
 * a third one is a height. Motion takes effect through Piece.Build, while MergeInto adds the mesh
 * without it.
 */
using static Velomir.Coast;
using static Velomir.Tones;

namespace Velomir;

/// <summary>A winter fair, from its penguins to its castle of ice.</summary>
public static class SnowExhibits
{
    /// <summary>
    /// One entry for each of the four areas in IslandPlan, with two decorations and then the
    /// upgrade. It may stand above Packed and Boards, because the methods read those only when they
    /// are called.
    /// </summary>
    public static readonly AreaExhibits[] Areas =
    [
        new([Snowmen, Campfire], Rookery),
        new([WinterMarket, GreatFir], WhaleWatch),
        new([SledgeRun, CableCar], RocketBase),
        new([Rink, Grotto], IceCastle),
    ];

    private static readonly Color Packed = Color.Hex(0xC9E2FF);
    private static readonly Color Boards = Color.Hex(0xDE9C55);

    private static Piece[] Snowmen() =>
    [
        new(1, Grounds.Court, Paint: Packed),
        new(1, IceProps.Snowman, -0.8f, 0.7f, Scale: 1.15f),
        new(2, IceProps.Snowman, 1.2f, -0.1f, Yaw: 25, Scale: 0.85f),
        new(2, IceProps.Sledge, -0.6f, -1.5f, Yaw: 70, Paint: Red),
    ];

    /// <summary>
    /// The third number lifts the fire by 0.05, above the court.
    /// </summary>
    private static Piece[] Campfire() =>
    [
        new(1, Grounds.Court, Paint: Boards),
        new(1, WesternProps.Campfire, 0, -0.4f, 0.05f, Scale: 1.3f),
        new(2, StreetProps.Bench, 0, 1.4f),
        new(2, StreetProps.Bench, 1.7f, -0.4f, Yaw: 90),
        new(2, Rides.Lanterns, 0, 2.1f, Paint: Orange),
    ];

    private static Piece[] WinterMarket() =>
    [
        new(1, Grounds.Court, Paint: Boards),
        new(1, Rides.Stall, -1.1f, 1.1f, Paint: Red),
        new(2, Rides.Stall, 1.1f, 1.1f, Paint: Green),
        new(2, Monuments.Present, -1.3f, -1.4f, Yaw: 20, Paint: Blue),
        new(2, IceProps.Penguin, 1, -1.4f),
    ];

    /// <summary>
    /// The baubles are a mesh of their own so that they can come a level after the fir. They repeat
    /// its place and scale, and must follow if it moves. The presents lie at x -1.3, 0 and 1.3, in
    /// paints 1 to 3.
    /// </summary>
    private static Piece[] GreatFir() =>
    [
        new(1, Grounds.Court, Paint: Color.Hex(0xF2707A)),
        new(1, Plants.Fir, 0, 0.3f, Scale: 1.1f),
        new(2, Monuments.Baubles, 0, 0.3f, Scale: 1.1f),
        .. Enumerable.Range(0, 3).Select(gift =>
            new Piece(2, Monuments.Present, gift * 1.3f - 1.3f, -1.6f, Yaw: gift * 25, Paint: Palettes.Paints[gift + 1])),
    ];

    private static Piece[] SledgeRun() =>
    [
        new(1, Grounds.Court, Paint: Packed),
        new(1, IceBuildings.Peak, 0, 1, Scale: 0.5f),
        new(2, IceProps.Sledge, -1, -1.4f, Yaw: 40, Paint: Red),
        new(2, IceProps.Penguin, 0.6f, -1.5f),
        new(2, IceProps.SnowPole, 1.8f, -1.7f),
    ];

    private static Piece[] CableCar() =>
    [
        new(1, Grounds.Court, Paint: Packed),
        new(1, IceBuildings.Chalet, -0.4f, -0.9f, Scale: 0.5f, Paint: Blue),
        new(1, IceProps.Fir, 1.6f, -1.4f, Scale: 0.5f),
        new(2, IceBuildings.CableCar, 0, 1.3f, Scale: 0.7f),
    ];

    /// <summary>
    /// The skaters are one mesh centred on the rink, so a single spin about y carries them all
    /// round it.
    /// </summary>
    private static Piece[] Rink() =>
    [
        new(1, Grounds.Court, Paint: Color.Hex(0x8FE0FF)),
        new(1, Monuments.Ripples, Scale: 1.3f),
        new(1, Rides.Lanterns, 0, 2.2f, Paint: Purple),
        new(2, Monuments.Skaters, Motion: Piece.Spinning),
    ];

    /// <summary>
    /// The eighth of a turn puts the four crystals on the diagonals, about 1.63 along x and z, in
    /// the corners that the round fountain leaves free.
    /// </summary>
    private static Piece[] Grotto() =>
    [
        new(1, Grounds.Court, Paint: Color.Hex(0xC9BDF7)),
        .. Outlines.Around(default, 2.3f, 4, MathF.PI / 4).Select(at => new Piece(1, IceProps.Crystals, at.X, at.Z)),
        new(2, Monuments.Fountain),
    ];

    /// <summary>
    /// The heap at x 4.8 lies beyond the islet's edge of about 3.7, hence its sea-level height and
    /// its bobbing, like a floe.
    /// </summary>
    private static Piece[] Rookery() =>
    [
        new(1, Waterworks.Islet(IslandLook.Snow)),
        new(1, IceProps.Penguin, -1.9f, -1.2f, Yaw: -20),
        new(2, IceProps.Penguin, -0.8f, -1.8f, Scale: 0.7f),
        new(2, IceProps.Penguin, -2.5f, 0.4f, Scale: 1.2f),
        new(2, IceProps.SnowHeap, 4.8f, -1.6f, SeaLevel, Scale: 1.6f, Motion: Piece.Afloat),
        new(3, IceBuildings.Igloo, 1.1f, 0.3f, Yaw: 20, Scale: 1.25f),
    ];

    /// <summary>
    /// The pier's planks end at z -2.3. The whale is 1.2 * 1.15 = 1.38 wide to each side, so at z
    /// -3.8 it comes up to -2.42 and just clears them.
    /// </summary>
    private static Piece[] WhaleWatch() =>
    [
        new(1, Waterworks.Pier),
        new(1, StreetProps.Bench, 1.8f, -1.2f),
        new(1, StreetProps.Lamp, 3, 1.8f),
        new(2, IceBuildings.Chalet, -1.7f, 0.6f, Scale: 0.7f, Paint: Red),
        new(3, Waterworks.Whale, -0.6f, -3.8f, SeaLevel, Scale: 1.15f, Motion: () => new Bob(0.2f, 4, 5)),
    ];

    private static Piece[] RocketBase() =>
    [
        new(1, Waterworks.Islet(IslandLook.Snow)),
        new(1, MoonProps.SolarPanel, -1.3f, -1.5f, Scale: 0.6f),
        new(2, MoonBuildings.Dish, -2, 0.7f, Scale: 0.7f),
        new(3, MoonBuildings.LaunchPad, 1.3f, 0, Scale: 0.8f),
    ];

    /// <summary>
    /// The side towers at x -2.1 and 2.1 swallow the ends of the wall, which reaches 1.8. The
    /// middle tower's tip is at (2.65 + 1.5) * 1.5 = 6.2, and the star at 5.9 must follow if that
    /// scale changes. It is a piece of its own so that it can spin alone.
    /// </summary>
    private static Piece[] IceCastle() =>
    [
        new(1, Waterworks.Islet(IslandLook.Snow)),
        new(1, Monuments.IceWall, 0, -0.6f),
        new(2, Monuments.IceTower, -2.1f, -0.9f, Paint: Purple),
        new(2, Monuments.IceTower, 2.1f, -0.9f, Paint: Purple),
        new(3, Monuments.IceTower, 0, 0.7f, Scale: 1.5f, Paint: Pink),
        new(3, Emblems.GoldStar, 0, 0.7f, 5.9f, Scale: 0.55f, Motion: Piece.Spinning),
    ];
}

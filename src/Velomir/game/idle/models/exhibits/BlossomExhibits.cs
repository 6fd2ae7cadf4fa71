/*
 * Lists the decorations and upgrades of the blossom island as pieces with a place, a paint and a
 * motion. Areas holds the methods themselves and not their results, so nothing is modelled until
 * ExhibitTemplates calls one and caches what it returns. A piece's first number is the level from
 * which it shows, and it stays at later levels. Decorations use levels 1 and 2, upgrades 1 to 3.
 * The numbers after the mesh are x, z, y, yaw and scale, in that order, with height third.
 */
using static Velomir.Coast;
using static Velomir.Tones;

namespace Velomir;

/// <summary>Gardens under blossom, from a gate in the sea to a pagoda.</summary>
public static class BlossomExhibits
{
    /// <summary>
    /// The order is part of the asset names: the position here is the area, and the position within
    /// the inner brackets is the decoration's index, both counted from 1 in a name.
    /// </summary>
    public static readonly AreaExhibits[] Areas =
    [
        new([CarpPond, Grove], SeaGate),
        new([NightMarket, Streamers], Regatta),
        new([Gravel, Belfry], TeaGarden),
        new([HotSpring, Orchard], Pagoda),
    ];

    /// <summary>
    /// The lily, the carp and the bridge are at 0.1 to clear the pond, whose upper sheet of water
    /// is at 0.05.
    /// </summary>
    private static Piece[] CarpPond() =>
    [
        new(1, Grounds.Pond, Paint: Grounds.Water),
        new(1, GardenProps.Lily, 0.6f, -1, 0.1f),
        new(2, Monuments.Carp, Y: 0.1f, Motion: Piece.Spinning),
        new(2, Temples.Bridge, 0, 0.6f, 0.1f, Scale: 0.9f),
    ];

    /// <summary>
    /// The second bamboo is turned by 40, so ExhibitTemplates keeps its mesh whole, while the first
    /// is trimmed to its front.
    /// </summary>
    private static Piece[] Grove() =>
    [
        new(1, Grounds.Court, Paint: Color.Hex(0x58B86A)),
        new(1, GardenProps.Bamboo, -1.2f, 1.2f, Scale: 0.85f),
        new(1, GardenProps.Rocks, -1.2f, -1.3f),
        new(2, GardenProps.Bamboo, 1.2f, 1, Yaw: 40),
        new(2, GardenProps.Lantern, 0.9f, -1.2f, Scale: 1.2f),
    ];

    private static Piece[] NightMarket() =>
    [
        new(1, Grounds.Court, Paint: Color.Hex(0xE8CBA8)),
        new(1, Rides.Stall, -1.1f, 1.2f, Paint: Red),
        new(2, Rides.Stall, 1.1f, 1.2f, Paint: Purple),
        new(2, Rides.Lanterns, 0, -2, Scale: 0.9f, Paint: Red),
    ];

    /// <summary>
    /// Motion is a function, because the pieces are cached and built many times: each built object
    /// gets a Bob of its own.
    /// </summary>
    private static Piece[] Streamers() =>
    [
        new(1, Grounds.Court, Paint: Color.Hex(0x9BDD6A)),
        new(1, ParkProps.FlowerBed, 0, -0.4f, Paint: Pink),
        new(2, Monuments.Streamers, -1.8f, 1.6f, Motion: () => new Bob(0, 3)),
        new(2, Monuments.Streamers, 0.8f, 1.6f, Scale: 0.85f, Motion: () => new Bob(0, 3)),
    ];

    /// <summary>
    /// The rocks lie almost at the centre of the ripples, so the two should be moved together.
    /// </summary>
    private static Piece[] Gravel() =>
    [
        new(1, Grounds.Court, Paint: Color.Hex(0xF2EDF0)),
        new(1, Monuments.Ripples, -0.7f, -0.7f),
        new(1, GardenProps.Rocks, -0.7f, -0.8f),
        new(2, GardenProps.Pine, 1.1f, 1.2f, Scale: 0.85f),
        new(2, GardenProps.Lantern, -1.6f, 1.6f),
    ];

    private static Piece[] Belfry() =>
    [
        new(1, Grounds.Court, Paint: Color.Hex(0xD9D3EC)),
        new(1, GardenProps.Azalea, -1.8f, -1.7f, Scale: 0.8f),
        new(1, GardenProps.Azalea, 1.8f, -1.7f, Scale: 0.8f),
        new(1, GardenProps.Lantern, -1.8f, 1.7f),
        new(2, Monuments.Belfry, 0.2f, 0.4f, Paint: Teal),
    ];

    /// <summary>
    /// The pond is the same mesh as in CarpPond, and only the paint makes it a spring. The duck is
    /// raised by 0.1 to float on it.
    /// </summary>
    private static Piece[] HotSpring() =>
    [
        new(1, Grounds.Pond, Paint: Color.Hex(0x7FF0DC)),
        new(1, Monuments.Steam, -0.7f, 0.3f, Motion: Rides.Aloft),
        new(2, GardenProps.Maple, 1.6f, 1.7f, Scale: 0.8f),
        new(2, StreetProps.Duck, 0.5f, -0.6f, 0.1f, 40, 1.3f, Motion: Piece.Afloat),
    ];

    private static Piece[] Orchard() =>
    [
        new(1, Grounds.Court, Paint: Color.Hex(0xFFD3E6)),
        new(1, ParkProps.Picnic, -0.3f, -0.9f, 0.08f, Scale: 0.8f, Paint: Blue),
        new(2, GardenProps.Cherry, 0.6f, 1.2f),
        new(2, GardenProps.Lantern, -1.7f, 1.5f),
    ];

    /// <summary>
    /// The carp lies out beyond the pier, so its height is counted from SeaLevel and not from the
    /// deck.
    /// </summary>
    private static Piece[] SeaGate() =>
    [
        new(1, Waterworks.Pier),
        new(1, GardenProps.Lantern, -2.8f, 1.5f),
        new(1, GardenProps.Lantern, 2.8f, 1.5f),
        new(2, Monuments.Carp, -5.4f, -1.4f, SeaLevel + 0.1f, Scale: 1.1f, Motion: Piece.Spinning),
        new(2, GardenProps.Azalea, -2.6f, -1.4f),
        new(2, GardenProps.Azalea, 2.6f, -1.4f),
        new(3, Temples.Torii, Scale: 0.8f),
    ];

    /// <summary>
    /// Both boats float at SeaLevel, the small one beside the pier from level 2 and the large one
    /// before it from level 3. These streamers have neither yaw nor motion, so their mesh is
    /// trimmed, unlike those in the Streamers decoration.
    /// </summary>
    private static Piece[] Regatta() =>
    [
        new(1, Waterworks.Pier),
        new(1, Rides.Lanterns, 0, 1.9f, Scale: 1.2f, Paint: Red),
        new(2, Waterworks.DragonBoat, -5.2f, -0.6f, SeaLevel, Yaw: -55, Paint: Green, Motion: Piece.Afloat),
        new(2, StreetProps.Parasol, -2, -0.4f, Paint: Red),
        new(3, Waterworks.DragonBoat, 0, -3.3f, SeaLevel, Scale: 1.2f, Paint: Red, Motion: Piece.Afloat),
        new(3, Monuments.Streamers, 2.6f, -0.6f, Scale: 1.1f),
    ];

    /// <summary>
    /// Asks for IslandLook.Blossom only when it is called, so reading Areas doesn't depend on that
    /// look being ready.
    /// </summary>
    private static Piece[] TeaGarden() =>
    [
        new(1, Waterworks.Islet(IslandLook.Blossom)),
        new(1, GardenProps.Rocks, -2.2f, -1.2f),
        new(1, GardenProps.Lantern, -0.9f, -1.9f),
        new(2, GardenProps.Maple, -2.3f, 0.9f),
        new(3, Temples.TeaHouse, 1, 0, Scale: 0.8f),
    ];

    private static Piece[] Pagoda() =>
    [
        new(1, Waterworks.Islet(IslandLook.Blossom)),
        new(1, GardenProps.Lantern, -1.2f, -1.8f),
        new(1, GardenProps.Azalea, 2.7f, -1, Scale: 0.8f),
        new(2, GardenProps.Cherry, -2.4f, 0.5f),
        new(3, Temples.Pagoda, 0.9f, 0, Scale: 0.92f),
    ];
}

/*
 * Lists the decorations and upgrades of the harbour island, in the same form as BlossomExhibits.
 * ExhibitTemplates finds a method through Areas, calls it when a template is first built, and
 * keeps its pieces. Each piece appears at its level and stays, so a later level adds to the
 * earlier ones and never replaces them. Decorations are laid out about the middle of their own
 * square, while upgrades start from a pier or an islet and put their boats at SeaLevel around it.
 */
using static Velomir.Coast;
using static Velomir.Tones;

namespace Velomir;

/// <summary>A seaside resort, from its lighthouse to its big wheel.</summary>
public static class HarbourExhibits
{
    /// <summary>
    /// Moving an entry changes which asset name leads to it, since area and index are positions in
    /// these lists. The methods are not run here, so no mesh is made and IslandLook.Harbour isn't
    /// needed yet.
    /// </summary>
    public static readonly AreaExhibits[] Areas =
    [
        new([Terrace, Garden], Lighthouse),
        new([Stalls, Allotment], Marina),
        new([Showroom, Playground], Balloons),
        new([Lido, Carousel], BigWheel),
    ];

    private static Piece[] Terrace() =>
    [
        new(1, Grounds.Court, Paint: Color.Hex(0xF7C89B)),
        new(1, StreetProps.Parasol, -1, 1, Scale: 0.9f, Paint: Red),
        new(1, StreetProps.Planter, -1.7f, -1.7f),
        new(2, StreetProps.Parasol, 1.2f, -1, Scale: 0.9f, Paint: Blue),
        new(2, BeachProps.Palm, 1.5f, 1.5f, Scale: 0.8f),
        new(2, StreetProps.Planter, -0.6f, -1.8f),
    ];

    /// <summary>
    /// The bushes go to the four corners: at a distance of 2.45 and an angle of 45 degrees, x and z
    /// are both about 1.73 either way. That leaves the middle free for the fountain of level 2.
    /// </summary>
    private static Piece[] Garden() =>
    [
        new(1, Grounds.Court, Paint: Sand),
        .. Outlines.Around(default, 2.45f, 4, MathF.PI / 4)
            .Select(at => new Piece(1, Plants.Bushes[1], at.X, at.Z, Scale: 0.75f)),
        new(1, StreetProps.Bench, 0, 1.9f, Scale: 0.9f),
        new(2, Monuments.Fountain),
    ];

    private static Piece[] Stalls() =>
    [
        new(1, Grounds.Court, Paint: Color.Hex(0xD9D3EC)),
        new(1, Rides.Stall, -1.1f, 1.1f, Paint: Green),
        new(1, WesternProps.Barrels, -1.4f, -1.4f, Scale: 0.6f),
        new(2, Rides.Stall, 1.1f, 1.1f, Paint: Pink),
        new(2, BeachProps.Surfboards, 1, -1.2f, Scale: 0.7f),
    ];

    /// <summary>
    /// Four in a row at -1.5, -0.5, 0.5 and 1.5, which keeps both rows centred. The tree and the
    /// scarecrow stand behind them, at positive z.
    /// </summary>
    private static Piece[] Allotment() =>
    [
        new(1, Grounds.Court, Paint: Color.Hex(0xA96F43)),
        .. Enumerable.Range(0, 4).Select(row => new Piece(1, FarmProps.Cabbage, row - 1.5f, -1.6f)),
        .. Enumerable.Range(0, 4).Select(row => new Piece(1, FarmProps.Pumpkin, row - 1.5f, -0.5f, Scale: 0.9f)),
        new(2, Plants.Apple, 1.1f, 1.3f, Scale: 0.8f),
        new(2, FarmProps.Scarecrow, -1.2f, 0.9f),
    ];

    /// <summary>
    /// The car is raised by 0.5 to stand on the podium, and both are at the centre, so it spins in
    /// place there. A change to the podium's scale would need a new height for the car.
    /// </summary>
    private static Piece[] Showroom() =>
    [
        new(1, Grounds.Court, Paint: Tarmac),
        new(1, Rides.Podium, Paint: Purple),
        new(2, TownCars.Short.Whole(1), Y: 0.5f, Yaw: 60, Scale: 0.85f, Paint: Yellow, Motion: Piece.Spinning),
        new(2, Rides.Lanterns, 0, 2.1f, Paint: Red),
    ];

    /// <summary>
    /// The ball's motion is written as a function and not as a ready Bob, so that objects built
    /// from the same cached piece don't share one.
    /// </summary>
    private static Piece[] Playground() =>
    [
        new(1, ParkProps.Playground, 0, 0.2f, Scale: 0.9f, Paint: Red),
        new(2, BeachProps.Sandcastle, 1.3f, -1.4f, Scale: 0.8f),
        new(2, BeachProps.BeachBall, -1.5f, -1.8f, Y: 0.3f, Motion: () => new Bob(0.3f, 20, 1.2f)),
    ];

    /// <summary>
    /// The float has the same x and z range as the pool, whose centre is at z -0.7, and is raised
    /// by 0.3 to lie on it. If the pool is moved, the float has to follow.
    /// </summary>
    private static Piece[] Lido() =>
    [
        new(1, Grounds.Court, Paint: Color.Hex(0xFFD9C2)),
        new(1, Monuments.Pool, 0, -0.7f),
        new(2, BeachProps.Float, -0.6f, -0.7f, Y: 0.3f, Scale: 0.8f, Paint: Pink, Motion: Piece.Afloat),
        new(2, StreetProps.Parasol, 1.2f, 1.5f, Scale: 0.8f, Paint: Orange),
        new(2, BeachProps.Palm, -1.7f, 1.5f, Scale: 0.8f),
    ];

    private static Piece[] Carousel() =>
    [
        new(1, Grounds.Court, Paint: Color.Hex(0xFFE49A)),
        new(1, Rides.Lanterns, 0, 2.1f, Paint: Blue),
        new(1, StreetProps.Topiary, -1.9f, -1.9f),
        new(1, StreetProps.Topiary, 1.9f, -1.9f),
        new(2, Rides.Carousel, 0, -0.1f, Paint: Red, Motion: Piece.Spinning),
    ];

    /// <summary>
    /// The yacht's bare numbers after SeaLevel are its yaw of 25 and its scale of 0.85. Being both
    /// turned and afloat, it keeps its whole mesh.
    /// </summary>
    private static Piece[] Lighthouse() =>
    [
        new(1, Waterworks.Islet(IslandLook.Harbour)),
        new(1, BeachProps.Palm, -2.6f, 0.9f, Scale: 0.85f),
        new(1, Plants.Bushes[0], 0, -1.8f, Scale: 0.8f),
        new(2, BeachBuildings.Hut, -1.2f, -0.2f, Scale: 0.75f, Paint: Blue),
        new(2, BeachProps.Yacht, -4.6f, -3.2f, SeaLevel, 25, 0.85f, Paint: Yellow, Motion: Piece.Afloat),
        new(3, BeachBuildings.Lighthouse, 1.7f, -0.1f, Scale: 0.8f),
    ];

    /// <summary>
    /// The barrels, the lamp and the bar stand on the pier at height 0, while the yacht and the
    /// galleon lie off it at SeaLevel.
    /// </summary>
    private static Piece[] Marina() =>
    [
        new(1, Waterworks.Pier),
        new(1, WesternProps.Barrels, 2.4f, 1.2f, Scale: 0.7f),
        new(1, StreetProps.Lamp, 1.2f, 1.9f),
        new(2, BeachBuildings.Bar, -1.5f, 0.2f, Scale: 0.75f),
        new(2, BeachProps.Yacht, 5.4f, -0.6f, SeaLevel, 30, 0.85f, Paint: Teal, Motion: Piece.Afloat),
        new(3, Waterworks.Galleon, 0.6f, -3.4f, SeaLevel, Scale: 1.1f, Paint: Red, Motion: Piece.Afloat),
    ];

    /// <summary>
    /// The two balloons hang at different heights, 0.5 and 2.2, and the higher one comes only at
    /// level 3.
    /// </summary>
    private static Piece[] Balloons() =>
    [
        new(1, Waterworks.Islet(IslandLook.Harbour)),
        new(1, ParkProps.Picnic, -1.2f, -0.7f, 0.05f, Scale: 0.8f, Paint: Red),
        new(1, Plants.Bushes[2], 2.6f, -1, Scale: 0.8f),
        new(2, Rides.Balloon, 1.7f, 0, Y: 0.5f, Paint: Red, Motion: Rides.Aloft),
        new(3, Rides.Balloon, -2, 0.6f, Y: 2.2f, Scale: 0.85f, Paint: Purple, Motion: Rides.Aloft),
    ];

    /// <summary>
    /// Stand and wheel are separate pieces so that the wheel can turn while the stand keeps still.
    /// They must share the same x and z and the same level, and the wheel is raised to
    /// Rides.WheelHub so that its centre meets the stand's hub. Scaling one without the other would
    /// part them.
    /// </summary>
    private static Piece[] BigWheel() =>
    [
        new(1, Waterworks.Pier),
        new(1, StreetProps.Lamp, -3, -1.8f),
        new(1, StreetProps.Lamp, 3, -1.8f),
        new(2, Rides.Stall, -2.4f, 1.2f, Scale: 0.8f, Paint: Purple),
        new(2, BeachProps.Float, -2, -3.8f, SeaLevel, Paint: Yellow, Motion: Piece.Afloat),
        new(3, Rides.WheelStand, 0.7f, -0.6f),
        new(3, Rides.Wheel, 0.7f, -0.6f, Rides.WheelHub, Paint: Pink, Motion: Rides.Turning),
    ];
}

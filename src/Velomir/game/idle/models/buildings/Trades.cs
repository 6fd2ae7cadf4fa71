using static Velomir.Tones;

namespace Velomir;

/// <summary>What a wing shows to the street.</summary>
public enum Front
{
    Windows,
    Shop,
    Stall,
    Bay,
    Porch,
    Tower,
}

/// <summary>One block of a building.</summary>
/// <param name="Floors">One digit for each level from 1: how many storeys it has by then.</param>
public sealed record Wing(Front Front, float X, float Z, float Width, float Depth, string Floors)
{
    public int FloorsAt(int level) => Floors[Math.Min(level, Floors.Length) - 1] - '0';
}

/// <summary>How one kind of business grows. Its first wing carries the sign.</summary>
/// <param name="Yard">What comes to stand about it.</param>
public sealed record Trade(Wing[] Wings, params Piece[] Yard);

/// <summary>The business of each area, which is the same on every island.</summary>
public static class Trades
{
    /// <summary>For an area's further buildings, which stand on a small plot beside the first.</summary>
    public static readonly Trade Kiosk = new([new(Front.Stall, 0, 0, 2.2f, 2, "1")]);

    public static readonly Trade[] OfAreas = [Cafe(), Market(), Garage(), Hotel()];

    private static Trade Cafe() => new(
        [
            new(Front.Shop, 0, 0, 3.4f, 3.2f, "11223"),
            new(Front.Windows, -2.8f, 0.4f, 2.4f, 2.8f, "01122"),
            new(Front.Tower, 2.7f, 0.3f, 2.1f, 2.1f, "00023"),
        ],
        new(1, StreetProps.Planter, -2.2f, -2.2f),
        new(2, StreetProps.Parasol, 3, -2.3f, Scale: 0.8f, Paint: Yellow),
        new(3, StreetProps.Parasol, -3.6f, -2.5f, Scale: 0.8f, Paint: Teal));

    private static Trade Market() => new(
        [
            new(Front.Stall, 0, 0, 3.6f, 3.2f, "11222"),
            new(Front.Stall, 2.9f, 0.2f, 2.3f, 2.8f, "01122"),
            new(Front.Stall, -2.9f, 0.2f, 2.3f, 2.8f, "00112"),
            new(Front.Tower, 2.4f, 2.3f, 1.9f, 1.9f, "00004"),
            new(Front.Tower, -2.4f, 2.3f, 1.9f, 1.9f, "00034"),
        ],
        new(1, WesternProps.Barrels, -2.8f, -0.4f, Scale: 0.7f),
        new(2, FarmProps.Pumpkin, 4, -2.6f),
        new(4, StreetProps.Topiary, -4.1f, -2.4f));

    private static Trade Garage() => new(
        [
            new(Front.Bay, 0, 0.1f, 3, 3.4f, "11223"),
            new(Front.Bay, -2.8f, 0.3f, 2.7f, 3, "01122"),
            new(Front.Shop, 2.8f, 0.4f, 2.7f, 2.8f, "00112"),
        ],
        new(1, StreetProps.Cone, 1.9f, -2.2f, Scale: 0.7f),
        new(2, TownCars.Short.Whole(), -2.8f, -2.1f, Scale: 0.55f, Paint: Yellow),
        new(3, BuildingFronts.Pump, 3, -2.6f),
        new(4, BuildingFronts.Pump, 3.9f, -2.6f),
        new(5, TownCars.Short.Whole(1), 0, -2.3f, Scale: 0.55f, Paint: Red));

    private static Trade Hotel() => new(
        [
            new(Front.Porch, 0, 0, 3.6f, 3.2f, "12334"),
            new(Front.Windows, -2.7f, 0.4f, 2, 2.8f, "00120"),
            new(Front.Windows, 2.7f, 0.4f, 2, 2.8f, "01120"),
            new(Front.Tower, -2.9f, 0, 2.3f, 2.3f, "00003"),
            new(Front.Tower, 2.9f, 0, 2.3f, 2.3f, "00003"),
        ],
        new(1, StreetProps.Topiary, -1.7f, -2.5f),
        new(1, StreetProps.Topiary, 1.7f, -2.5f),
        new(4, TownCars.Medium.Whole(), 3.3f, -2.5f, Yaw: 90, Scale: 0.5f, Paint: Yellow));
}

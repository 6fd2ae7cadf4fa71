/*
 * Supplies the town's materials, exit, surroundings and icon. LayOut and Vignette are passed on as
 * callbacks: the first furnishes a Site, the second builds the small scene for the icon. LayOut
 * lays kerbs and paving, then calls Parade, Homes and Park, and scatters plants last, around what
 * already stands. Positions are taken from the site's Ring and Avenue rectangles, so the town
 * adapts to the size of the lot. Larger x is above the lot and smaller x below it.
 */
using static Velomir.Tones;

namespace Velomir;

/// <summary>A parade of shops above the lot, houses along the avenue, and a park with a duck pond below.</summary>
public static class Town
{
    private const float Footway = 1.1f;
    /// <summary>
    /// The width of one shop's plot along y. It sets the number of shops, their spacing and the
    /// length of the pavement.
    /// </summary>
    private const float PlotWidth = 5.3f;

    /// <summary>
    /// Taken in turn by shop number. The grocer appears twice but is never next to itself, even
    /// where the list starts again.
    /// </summary>
    private static readonly Mesh[] Shops = [Buildings.Bakery, Buildings.Grocer, Buildings.Parlour, Buildings.Grocer];
    private static readonly Mesh[] Houses = [Buildings.Cottage, Buildings.Villa];
    private static readonly Mesh[] Trees = [Plants.Cherry, Plants.Oak, Plants.Maple, Plants.Fir, Plants.Cherry, Plants.Apple];
    /// <summary>
    /// Six roofs against two houses means that a house's kind limits its colour: even numbers are
    /// cottages in blue, teal or purple, odd ones villas in coral, yellow or orange.
    /// </summary>
    private static readonly Color[] Roofs = [Blue, Color.Hex(0xFF6660), Teal, Yellow, Purple, Orange];

    private static readonly Mesh Exit = Landscaping.ExitLane(Asphalt)
        .Add(Buildings.Booth, new(0.2f, 0, 3.4f), Site.Facing, paint: Teal)
        .Build();

    [Asset("Town Ground")]
    public static Material Ground() => Surfaces.Ground("world/grass", period: 14);

    [Asset("Town Road")]
    public static Material Road() => Surfaces.Road("world/road", period: 2);

    [Asset("Town Parking Inner")]
    public static Material Parking() => Surfaces.Parking("world/tarmac");

    /// <summary>
    /// White at 0.62 opacity over the tarmac gives the same colour as the opaque blend passed to
    /// MiddleBays in LayOut. Change the two figures together, or the bays will differ.
    /// </summary>
    [Asset("Town Parking Outer")]
    public static Material Bays() => Surfaces.Bays(Color.White.WithA(0.62f));

    [Asset("Town Exit Props")]
    public static SceneObject ExitProps() => Models.OnBoard("Exit", Exit);

    [Asset("Town Lower Props")]
    public static SceneObject LowerProps() => Surroundings.Of(LayOut);

    [Asset("Town Icon")]
    public static Sprite Icon() => Models.Icon("Town Icon", Vignette, span: 10, middle: 1.9f, yaw: -24);

    private static void LayOut(Site site)
    {
        site.Kerb(Cream, Sand, Footway);
        site.Model.Dashes(site.Road, White);
        site.MiddleBays(Color.Lerp(Tarmac, White, 0.62f));
        site.Pave(new Rect(site.Ring.Max.X + 0.5f, site.Ring.Max.Y, 4.4f, 3.3f), Sand, Sand.Shade(0.96f));
        Parade(site);
        Homes(site);
        Park(site);
        // The scatters go from the largest radius to the smallest, so that trees get the first
        // choice of the remaining ground and flowers fill in.
        site.Scatter(Trees, radius: 1.3f, spacing: 4.3f, new Interval(0.85f, 1.2f));
        site.Scatter([.. Plants.Bushes, StreetProps.Rocks], radius: 0.7f, spacing: 4.6f, new Interval(0.8f, 1.15f));
        site.Scatter(Plants.Flowers, radius: 0.45f, spacing: 3.6f, new Interval(0.9f, 1.3f));
    }

    private static void Parade(Site site)
    {
        var (front, end) = (site.Ring.Max.X, site.Avenue.Min.Y);
        // Rounded up so that the row is at least as long as the ring: a height of 20 gives 20 /
        // 5.3 = 3.77, so 4 shops.
        var count = (int)MathF.Ceiling(site.Ring.Height / PlotWidth);
        // The pavement starts at the avenue and runs towards smaller y. The extra 1.4 is the 1.1
        // left before the first plot and 0.3 after the last.
        var square = Rect.FromCorners(new(front - 0.5f, end), new(front + 7.2f, end - count * PlotWidth - 1.4f));
        site.Pave(square, Sand, Sand.Shade(0.96f));
        for (var shop = 0; shop < count; shop++)
        {
            // The middle of the plot: shop 0 stands 3.75 from the avenue's edge and shop 1 stands
            // 9.05 from it.
            var y = end - 1.1f - (shop + 0.5f) * PlotWidth;
            site.Stand(Shops[shop % Shops.Length], new(front + 5, y), paint: Roofs[shop % Roofs.Length]);
            // Half a plot further on is the boundary with the next shop, so the lamp blocks
            // neither front.
            site.Stand(StreetProps.Lamp, new(front + 0.9f, y - PlotWidth / 2));
            site.Stand(shop % 2 == 0 ? StreetProps.Bench : StreetProps.Planter, new(front + 1.5f, y + 0.6f));
        }
    }

    private static void Homes(Site site)
    {
        // Each pass tries one home on either side of the avenue, 16 in all.
        for (var house = 0; house < 8; house++)
        {
            // Gives rows 0 to 3 and columns 0 and 1. House 5 is row 2, column 1, so its first home
            // goes 14 above the ring's edge and 13.8 beyond it in y. The second group starts 14.5
            // up, clear of the parade.
            var (row, column) = Math.DivRem(house, 2);
            Home(site, new(site.Ring.Max.X + 1 + row * 8.5f - column * 4, site.Ring.Max.Y + 7.2f + column * 6.6f), house + 1);
            Home(site, new(site.Ring.Max.X + 14.5f + row * 8.5f, site.Avenue.Min.Y - 4.4f - column * 7), house + 4);
        }
    }

    private static void Home(Site site, Vector2 place, int number)
    {
        // Put can turn a place down. Leaving here then avoids a path, bush and fence with no house
        // behind them.
        if (!site.Put(Houses[number % Houses.Length], place, radius: 2.2f, paint: Roofs[number % Roofs.Length]))
            return;

        for (var stone = 0; stone < 3; stone++)
        {
            var center = place - new Vector2(2.3f + stone * 0.7f, 0.85f);
            site.Model.Patch(Outlines.Oval(center, new(0.27f, 0.42f), steps: 10), -0.03f, Sand);
        }

        site.Stand(Plants.Bushes[number % Plants.Bushes.Length], place + new Vector2(-2.2f, 1), yaw: 0, scale: 0.7f);
        site.Stand(ParkProps.Fence, place + new Vector2(-3.5f, 0.9f));
        // Claims the front garden only once its own path, bush and fence are in place, so that
        // later pieces keep off it.
        site.Reserve(Rect.Around(place - new Vector2(3, 0), new Vector2(3, 4)));
    }

    private static void Park(Site site)
    {
        // The pond grows with the lot: a ring 20 high gives radii of 2.2 and 4. Adding radii.X to
        // the offset below keeps its near edge 2.2 from the ring at any size.
        var radii = new Vector2(1.2f + site.Ring.Height * 0.05f, 1.4f + site.Ring.Height * 0.13f);
        var pond = new Vector2(site.Ring.Min.X - 2.2f - radii.X, site.Ring.Center.Y + site.Ring.Height * 0.14f);
        site.Pond(pond, radii, Sand, Color.Hex(0x8FE3FA), Color.Hex(0x45BDF5));
        site.Stand(StreetProps.Duck, pond + new Vector2(0.1f, 0.9f), yaw: 165, scale: 1.15f);
        site.Stand(StreetProps.Duck, pond + new Vector2(-0.2f, -0.1f), yaw: 150, scale: 0.7f);
        site.Stand(StreetProps.Duck, pond + new Vector2(0.1f, -0.85f), yaw: 195, scale: 0.7f);
        site.Stand(StreetProps.Rocks, pond + new Vector2(0.4f, radii.Y + 0.3f));
        site.Stand(StreetProps.Rocks, pond - new Vector2(radii.X * 0.8f, radii.Y * 0.75f), yaw: 200, scale: 0.8f);
        // The pads are fractions of the radii, not distances. Each pair is about 0.7 from the
        // centre, which keeps the pads on the water however large the pond is.
        foreach (var pad in (Vector2[])[new(0.45f, -0.55f), new(-0.4f, 0.55f), new(-0.2f, 0.68f)])
            site.Model.Patch(Outlines.Oval(pond + pad * radii, new Vector2(0.28f), steps: 9), 0, Green);

        // The lawn is the pond's end at smaller y, so what is placed from it shifts as the pond
        // grows. The side is a corner of the ring, moved out past the footway.
        var (lawn, side) = (pond - new Vector2(0, radii.Y), new Vector2(site.Ring.Min.X, site.Ring.Min.Y - Footway));
        site.Put(ParkProps.FlowerBed, lawn + new Vector2(0.5f, -2.4f), radius: 1.5f, paint: Pink);
        site.Put(ParkProps.Picnic, pond + new Vector2(-radii.X - 2.3f, 0.5f), radius: 1.4f, yaw: 70, paint: Red);
        site.Put(StreetProps.Parasol, lawn + new Vector2(-0.2f, -5.6f), radius: 1.2f, paint: Blue);
        site.Put(ParkProps.Playground, side + new Vector2(1.5f, -3), radius: 2.6f);
        site.Put(ParkProps.FlowerBed, new(site.Ring.Center.X + 3, site.Ring.Max.Y + Footway + 1.9f), radius: 1.5f, paint: Red);
    }

    /// <summary>
    /// Bushes[1] needs a list of at least two bushes.
    /// </summary>
    private static Mesh Vignette() => new MeshBuilder()
        .Add(Landscaping.Plinth(Grass))
        .Add(Buildings.Grocer, new(0.7f, 0, 0.4f), paint: Red)
        .Add(Plants.Oak, new(-2.8f, 0, -0.4f))
        .Add(Plants.Bushes[1], new(2, 0, -2.9f))
        .Build();
}

/*
 * Supplies the farm's materials, exit, surroundings and icon. LayOut, the callback that furnishes
 * a Site, puts down the fence and the yard with its buildings, then calls Field for four crops and
 * Paddock for the animals and their wallow. Trees, animals and flowers are scattered last, over
 * the ground that is left. Vignette builds the separate scene for the icon.
 */
using static Velomir.FarmProps;
using static Velomir.Tones;

namespace Velomir;

/// <summary>A cobbled yard among fields: a barn and a windmill above it, crops to the left and a paddock below.</summary>
public static class Farm
{
    public static readonly Color Track = Color.Hex(0x85654E);

    private static readonly Color Pasture = Color.Hex(0xA6CE45);
    private static readonly Color Soil = Color.Hex(0x8E5B3A);

    [Asset("Farm Ground")]
    public static Material Ground() => Surfaces.Ground("world/farm/ground", period: 14);

    [Asset("Farm Road")]
    public static Material Road() => Surfaces.Road("world/farm/road", period: 2);

    [Asset("Farm Parking Inner")]
    public static Material Parking() => Surfaces.Parking("world/farm/lot");

    [Asset("Farm Parking Outer")]
    public static Material Bays() => Surfaces.Bays(Cream.WithA(0.55f));

    [Asset("Farm Exit Props")]
    public static SceneObject ExitProps() => Models.OnBoard("Exit", FarmBuildings.Exit);

    [Asset("Farm Lower Props")]
    public static SceneObject LowerProps() => Surroundings.Of(LayOut);

    /// <summary>
    /// The span, middle and yaw are the same as for the Town and Beach icons, so the three are
    /// framed alike.
    /// </summary>
    [Asset("Farm Icon")]
    public static Sprite Icon() => Models.Icon("Farm Icon", Vignette, span: 10, middle: 1.9f, yaw: -24);

    private static void LayOut(Site site)
    {
        site.Roadside(Color.Hex(0x62B03C), Color.Hex(0x86C142), bays: Color.Hex(0xD6D0C0));
        site.Border(Fence, step: 2);
        // The yard is spread before the barn, silo, tractor and bales, which all stand within its
        // bounds. It ends at 8, and the wheat starts at 9.
        site.Spread(Rect.FromCorners(site.Above(0.9f, 0.9f), site.Above(8, 20)), Color.Hex(0xEBCB86));
        site.Stand(FarmBuildings.Barn, site.Above(4.8f, 4));
        site.Stand(FarmBuildings.Silo, site.Above(5.4f, 8.3f));
        site.Stand(Tractor, site.Above(2.5f, 10.8f), yaw: 105);
        site.Stand(Bales, site.Above(6, 12.4f));
        site.Stand(Bales, site.Above(3, 15), yaw: 20);
        site.Landmark(FarmBuildings.Windmill, site.Left(1.2f, 7.2f), radius: 2.2f, yaw: 80);
        Field(site, Rect.FromCorners(site.Above(9, 1.6f), site.Above(26, 18)), Color.Hex(0xD9A234), Wheat, new(1.4f, 2));
        Field(site, Rect.FromCorners(site.Left(5.5f, 1.6f), site.Left(20, 15)), Soil, Cabbage, new(1.8f, 1.5f));
        Field(site, Rect.FromCorners(site.Left(-1.6f, 1.5f), site.Left(-14, 9)), Soil, Sunflower, new(1.75f, 1.3f));
        Field(site, Rect.FromCorners(site.Right(-0.5f, 1.5f), site.Right(14, 8)), Soil, Pumpkin, new(1.55f, 1.5f));
        // Placed within the bounds of the pumpkin field, so it has to move if that field does.
        site.Stand(Scarecrow, site.Right(2.7f, 3.1f), scale: 1.25f);
        Paddock(site);
        site.Scatter([Plants.Apple], radius: 1.3f, spacing: 5.2f, new Interval(0.8f, 1.05f));
        site.Scatter([FarmAnimals.Sheep, FarmAnimals.Hen], radius: 0.7f, spacing: 3.7f, new Interval(0.95f, 1.15f), turn: 80);
        site.Scatter(Plants.Flowers, radius: 0.45f, spacing: 4, new Interval(0.9f, 1.2f));
    }

    /// <param name="spacing">Between furrows, and between plants in a furrow.</param>
    private static void Field(Site site, Rect area, Color soil, Mesh crop, Vector2 spacing)
    {
        // The soil goes down first, as the base on which the furrows are drawn.
        site.Spread(area, soil);
        // One furrow per step of x, with a margin at both edges. An area 6 wide with a spacing of
        // 1.8 gets furrows at 0.8, 2.6 and 4.4, as the next would be past 5.5. An area 1.3 wide or
        // less gets only bare soil. The x spacing must be above zero, or the loop would not end.
        for (var x = area.Min.X + 0.8f; x < area.Max.X - 0.5f; x += spacing.X)
        {
            // Stops 0.3 short of both ends. The ridge and the plants share this line, so the crop
            // stands on its furrow.
            var (from, to) = (new Vector2(x, area.Max.Y - 0.3f), new Vector2(x, area.Min.Y + 0.3f));
            site.Model.Sweep([from, to], Outlines.Ridge(0, 0.8f, 0.08f), soil.Shade(1.12f));
            site.Row(crop, from, to, spacing.Y);
        }
    }

    private static void Paddock(Site site)
    {
        site.Landmark(FarmAnimals.Cow, site.Below(3.2f, 0.3f), radius: 1.2f, yaw: 25);
        site.Put(FarmAnimals.Cow, site.Below(6.6f, 0.4f), radius: 1.2f, yaw: 140);
        site.Put(FarmAnimals.Cow, site.Right(-3.4f, 2.4f), radius: 1.2f, yaw: 150);
        // The pigs are placed by their distance from this point, within the pond's radii of 1.4
        // and 2.1, so they move with it and stay in the mud.
        var wallow = site.Below(3.7f, 0.62f);
        site.Pond(wallow, new(1.4f, 2.1f), Color.Hex(0xB98555), Color.Hex(0x9A6842), Color.Hex(0x835334));
        site.Stand(FarmAnimals.Pig, wallow + new Vector2(0.2f, 0.8f), yaw: 130);
        site.Stand(FarmAnimals.Pig, wallow - new Vector2(0, 0.9f), yaw: 50, scale: 0.7f);
    }

    private static Mesh Vignette() => new MeshBuilder()
        .Add(Landscaping.Plinth(Pasture))
        .Add(FarmBuildings.Barn, new(-0.9f, 0, 0.9f), scale: 0.95f)
        .Add(FarmBuildings.Silo, new(2.6f, 0, 1.2f), scale: 0.9f)
        .Add(FarmAnimals.Cow, new(1.6f, 0, -2.3f), yaw: 50, scale: 1.1f)
        .Add(Pumpkin, new(-2.2f, 0, -2.4f), scale: 1.2f)
        .Build();
}

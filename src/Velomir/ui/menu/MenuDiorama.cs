/*
 * Builds the menu's model from two parts: the island, a single mesh made once, and three cars that
 * move over it. The cars hang under the island's object, so they turn with it. Ring is both the
 * road drawn into the mesh and the track the cars follow, and both are shifted by LotCenter;
 * change one use without the other and the cars leave the road.
 */
using static Velomir.Tones;

namespace Velomir;

/// <summary>The main menu's centrepiece: a floating car park, round which cars drive.</summary>
public static class MenuDiorama
{
    private static readonly Vector2 Land = new(22, 20.5f);
    private static readonly Vector3 LotCenter = new(0, 0, -2.2f);
    /// <summary>
    /// The middle line of the road, in x and z about the car park's centre.
    /// </summary>
    private static readonly Vector2[] Ring = Outlines.Rounded(new Vector2(15.6f, 11), radius: 3, steps: 10);
    /// <summary>
    /// Static fields are set from top to bottom, and BuildIsland reads Land, LotCenter and Ring, so
    /// it must stay below them.
    /// </summary>
    private static readonly Mesh Island = BuildIsland();
    private static readonly (Mesh Car, Color Paint)[] Traffic =
        [(TownCars.Short.Whole(1), Red), (TownCars.Long.Whole(), Yellow), (TownCars.Medium.Whole(2), Teal)];

    public static SceneObject Build() => SceneObject.Ui("Diorama")
        .Size(1060, 800)
        .With(new Sway(height: 8, degrees: 0, seconds: 9))
        .With(new ModelImage { Viewpoint = Viewpoint.Orbit(new Vector3(0, -1.3f, 0), yaw: 0, pitch: 33, distance: 52) })
        .Add(Models.Of("Island", Island)
            .With(new Turntable(yaw: -20, degrees: 9, seconds: 11))
            .Add(new SceneObject("Traffic").Placed(LotCenter.X, 0, LotCenter.Z).Add(Traffic.Select(Driver))));

    /// <summary>
    /// Shares the lap out evenly: the three cars start at 0, 1/3 and 2/3. The cast matters, as
    /// whole-number division would start them all at 0. With one speed for all, the gaps stay the
    /// same.
    /// </summary>
    private static SceneObject Driver((Mesh Car, Color Paint) driver, int place) => Models.Of("Car", driver.Car, driver.Paint)
        .Scaled(0.9f)
        .With(new Laps(new InterpolationTable(Ring), speed: 5.5f, start: (float)place / Traffic.Length));

    private static Mesh BuildIsland()
    {
        // Held in a variable so that the callbacks below can add to the same builder.
        var island = new MeshBuilder();
        return island
            .Shadowless(() => Soil(island))
            .At(LotCenter, Vector3.Zero, () => CarPark(island))
            .Add(Buildings.Bakery, new(-3.6f, 0, 7.6f), paint: Blue)
            .Add(Buildings.Grocer, new(1.5f, 0, 7.6f), paint: Red)
            .Add(StreetProps.Parasol, new(5.4f, 0, 6.4f), scale: 0.9f, paint: Purple)
            .Add(Plants.Cherry, new(-8.2f, 0, 7), scale: 1.2f)
            .Add(Plants.Fir, new(6.2f, 0, 8.8f), scale: 1.15f)
            .Add(Plants.Apple, new(8.7f, 0, 6.4f), scale: 1.1f)
            .Add(Plants.Bushes[1], new(-9.9f, 0, 4.2f))
            .Add(Plants.Bushes[0], new(9.9f, 0, 3.6f))
            .Add(Plants.Flowers[0], new(-10, 0, -1), scale: 1.2f)
            .Add(Plants.Flowers[1], new(-9.9f, 0, -5.6f), scale: 1.2f)
            .Add(Plants.Flowers[0], new(10, 0, -4), scale: 1.2f)
            .Build();
    }

    private static void Soil(MeshBuilder island)
    {
        var turf = Finish.Gradient(Grass.Shade(0.8f), Grass);
        var earth = Finish.Gradient(Color.Hex(0xC98551), Color.Hex(0xF0B46F));
        // The turf is 1 high about y -0.56, so its top is at -0.06, just under the car park's
        // surfaces. The earth reaches up to -0.6, into the turf, which hides the seam.
        island
            .Box(new(0, -0.56f, 0), new(Land.X, 1, Land.Y), 0.4f, turf, corner: 4.6f, detail: 5)
            .Box(new(0, -2, 0), new(Land.X - 2, 2.8f, Land.Y - 2), 0.7f, earth, new(1.09f, 1.09f), corner: 4, detail: 5);
        // Nine lumps in a circle form the underside. Their heights go 2.1, 2.5, 2.9 and round
        // again, so that it looks uneven.
        foreach (var (index, place) in Outlines.Around(new(0, -3.1f, 0), 6.4f, 9).Index())
            island.Ball(place, new Vector3(3.1f, 2.1f + index % 3 * 0.4f, 3.1f), Rising(Color.Hex(0xC4855A)), 16);
    }

    private static void CarPark(MeshBuilder lot)
    {
        // The tarmac at -0.03 lies above the turf and below the bay lines at -0.01. Faces at one
        // height would flicker.
        lot.Patch(Ring, -0.03f, Tarmac)
            .Sweep(Ring, [new(1.3f, 0), new(-1.3f, 0)], Asphalt)
            .Sweep(Ring, Outlines.Ridge(1.45f, 0.44f, 0.16f), Cream)
            .Dashes(Ring, White);
        // Six lines, at x -5.5, -3.3, -1.1, 1.1, 3.3 and 5.5, bound five bays 2.2 wide.
        for (var line = 0; line <= 5; line++)
            lot.Patch(Outlines.Of(Rect.Around(new((line - 2.5f) * 2.2f, 0), new(0.1f, 6.6f))), -0.01f, White);
        foreach (var x in (float[])[-6, 6])
        {
            lot.Add(StreetProps.Planter, new(x, 0, 3.2f))
                .Add(StreetProps.Lamp, new(x, 0, 0))
                .Add(StreetProps.Cone, new(x, 0, -3.2f));
        }

        // The first four cars stand at the middles of bays, -4.4, -2.2, 0 and 4.4, and leave the
        // one at 2.2 empty. The last two are parked sideways behind them.
        lot.Add(TownCars.Short.Whole(), new(-4.4f, 0, 1.9f), scale: 0.9f, paint: Pink)
            .Add(TownCars.Long.Whole(2), new(-2.2f, 0, 1.2f), scale: 0.9f, paint: Green)
            .Add(TownCars.Medium.Whole(), new(0, 0, 1.6f), scale: 0.9f, paint: Orange)
            .Add(TownCars.Medium.Whole(1), new(4.4f, 0, 1.5f), scale: 0.9f, paint: Blue)
            .Add(TownCars.Short.Whole(2), new(-3.4f, 0, -2.4f), yaw: -90, scale: 0.9f, paint: Purple)
            .Add(TownCars.Long.Whole(1), new(2, 0, -2.2f), yaw: 90, scale: 0.9f, paint: Red);
    }
}

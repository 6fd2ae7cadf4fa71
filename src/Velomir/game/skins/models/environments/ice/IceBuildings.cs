/*
 * Models the chalet, mountains, igloo, cable car and exit of the ice setting as static meshes,
 * using colours from Ice. Peak calls Summit three times, and Exit combines a small copy of the
 * chalet with Banner, so those two private meshes must stay declared above it. The cable car's
 * pylons are mirrored, but its cables and cabins use Times, since the cabins hang diagonally: red
 * at x = -1.2, z = -0.7 and orange at 1.2, 0.7. Each hanger rises 1.4 from a cabin at 2.6 to meet
 * the cable at 4.
 */
using static Velomir.Ice;
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

public static class IceBuildings
{
    public static readonly Finish Fresh = new(Color.Hex(0xEDF5FF)) { Glow = 0.5f };
    public static readonly Finish Firelight = Finish.Lamp(Color.Hex(0xFFD95E));

    /// <summary>
    /// Shared by the chalet's walls, gable and both roof layers so that they fit together. The
    /// logs, door and windows are placed by hand near the front at z = -1.5, and the logs reach 0.2
    /// past the walls on either side, so check them when this changes.
    /// </summary>
    private static readonly Vector3 ChaletSize = new(3.6f, 2, 3);
    private static readonly Color Logs = Color.Hex(0xB9713C);
    private static readonly Finish Crag = Finish.Gradient(Color.Hex(0x6C80C4), Color.Hex(0x9BB2E8)) with { Glow = 0.3f };

    /// <summary>Its roof takes the paint, where the snow has slid off.</summary>
    public static readonly Mesh Chalet = Make(chalet => chalet
        .Walls(ChaletSize, Logs)
        .Times(4, log => chalet.Rod(new(-2, 0.25f + log * 0.48f, -1.42f), new(2, 0.25f + log * 0.48f, -1.42f), 0.23f, Wood))
        .Gable(ChaletSize, 1.8f, Logs)
        .Slopes(ChaletSize, 1.8f, Finish.Paint())
        .At(new(0, 0.16f, 0), default, () => chalet.Slopes(ChaletSize, 1.8f, Fresh, thickness: 0.4f, reach: 0.62f))
        .Door(0, -1.65f)
        .BothSides(() => chalet
            .Trim(new(1.15f, 1.15f, -1.65f), new(0.8f, 0.85f, 0.1f), White)
            .Trim(new(1.15f, 1.15f, -1.65f), new(0.6f, 0.65f, 0.14f), Firelight))
        .Trim(new(0, 2.5f, -1.5f), new(0.7f, 0.7f, 0.14f), Firelight)
        .Chimney(new(1.2f, 3.9f, 0.5f))
        .Shadowless(() => chalet.Times(3, puff =>
            chalet.Ball(new(1.2f + puff * 0.2f, 4.3f + puff * 0.5f, 0.5f), 0.18f + puff * 0.07f, Steel, 7))));

    /// <summary>
    /// The tall summit stands in front, with two lower ones overlapping it from behind on either
    /// side, which hides where they meet.
    /// </summary>
    public static readonly Mesh Peak = Make(range =>
    {
        Summit(range, default, 3.2f, 6.6f);
        Summit(range, new(2.1f, 0, -1), 2, 3.9f);
        Summit(range, new(-2, 0, -0.9f), 1.9f, 3.1f);
    });

    /// <summary>
    /// The rings follow the dome like lines of latitude: sine gives the height and cosine the
    /// radius. Ring 0, at 0.11 of a half turn (19.8 degrees), lies 0.52 high with radius 1.44.
    /// Their sphere of 1.53 is slightly inside the dome's 1.55, so only part of each ring shows.
    /// The entrance is no real hole: a dark cylinder 0.03 longer than the tunnel shows at its end.
    /// </summary>
    public static readonly Mesh Igloo = Make(igloo => igloo
        .Dome(default, 1.55f, Finish.Gradient(Color.Hex(0x6DB9F2), Color.Hex(0xD2EEFF)))
        .Times(3, course => igloo.Shadowless(() => igloo.Torus(
            new(0, 1.53f * float.SinPi(0.11f + course * 0.125f), 0),
            1.53f * float.CosPi(0.11f + course * 0.125f),
            0.05f,
            Snow,
            16)))
        .OnFront(new(0, 0.1f, -1), () => igloo
            .Cylinder(default, 0.8f, 1, Color.Hex(0xA5D8FB), sides: 12)
            .Cylinder(default, 0.52f, 1.03f, Slate)));

    /// <summary>Two pylons along x, with a cabin between them.</summary>
    public static readonly Mesh CableCar = Make(lift => lift
        .BothSides(() => lift
            .Cylinder(new(3.2f, 0, 0), 0.34f, 4, Slate, 0.14f, sides: 6)
            .Box(new(3.2f, 4, 0), new(0.34f, 0.3f, 1.7f), 0.08f, Yellow))
        .Times(2, side => lift.Rod(new(-3.2f, 4, side * 1.4f - 0.7f), new(3.2f, 4, side * 1.4f - 0.7f), 0.045f, Rubber, 4))
        .Times(2, side => lift.At(new(side * 2.4f - 1.2f, 2.6f, side * 1.4f - 0.7f), default, () => lift
            .Rod(default, new(0, 1.4f, 0), 0.06f, Slate, 4)
            .Box(default, new(1.4f, 1.4f, 1.15f), 0.3f, Shiny(side == 0 ? Red : Orange), detail: 2)
            .Box(new(0, 0.14f, 0), new(1.44f, 0.46f, 1.19f), 0.05f, Glass, corner: 0.3f))));

    private static readonly Mesh Kiosk = new MeshBuilder().Add(Chalet, scale: 0.5f).Build();

    /// <summary>
    /// Six bands of 0.55 make a pole 3.3 high, with the lamp on top. Each flag is built upwards
    /// from its own origin on the line, then turned by -125 degrees so that it hangs from there and
    /// swings out. Nine flags 0.74 apart, each 0.62 wide, leave small gaps; their colours repeat
    /// after four, so Paints needs at least four entries.
    /// </summary>
    private static readonly Mesh Banner = Make(gate => gate
        .BothSides(() => gate.Times(6, band =>
            gate.Lathe(new(3.6f, band * 0.55f, 0), [new(0.17f, 0), new(0.17f, 0.55f)], band % 2 == 0 ? Red : White, 7)))
        .BothSides(() => gate.Ball(new(3.6f, 3.4f, 0), 0.3f, Firelight, 8))
        .Rod(new(-3.6f, 3.1f, 0), new(3.6f, 3.1f, 0), 0.04f, Slate, 4)
        .Times(9, flag => gate.At(new((flag - 4) * 0.74f, 3.1f, 0), new(-125, 0, 0), () =>
            gate.Box(new(0, 0.35f, 0), new(0.62f, 0.7f, 0.04f), 0, Palettes.Paints[flag % 4], new(0.05f, 1)))));

    public static readonly Mesh Exit = CountryProps.Exit(Ice.Asphalt, Kiosk, Blue, Banner);

    /// <summary>
    /// Draws the mountain one unit high and one in radius, then lets At stretch it, so profile
    /// numbers are fractions: on the 6.6 peak the snow starts at 0.58, about 3.8 up. There the
    /// snow's radius of 0.46 is just outside the rock's 0.44, and lowering it would let rock
    /// through. Rock, snow and the ring of snow tongues share the count of seven so that they line
    /// up.
    /// </summary>
    private static void Summit(MeshBuilder range, Vector3 foot, float radius, float height) =>
        range.At(foot, default, new(radius, height, radius), () => range
            .Lathe(default, [new(1, 0), new(0.72f, 0.3f), new(0.38f, 0.64f)], Crag, 7)
            .Lathe(default, [new(0.46f, 0.58f), new(0.1f, 0.96f), new(0, 1)], Fresh, 7)
            .Shadowless(() => range.Radial(7, tongue =>
                range.Leaf(new(0, 0.76f, 0.27f), 135, tongue % 2 == 0 ? 0.52f : 0.42f, 0.3f, Fresh))));
}

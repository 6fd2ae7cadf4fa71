/*
 * Builds the smaller moon meshes, from ground cover to the visitors and their vehicles, once each
 * when the class initialises. Some only pass a finish to a CountryProps shape, while the rest are
 * drawn here with Make or a MeshBuilder. Moon imports the class statically and names the meshes
 * bare. The colours and the suit finish stand first because initialisers run in textual order and
 * the meshes read them.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

public static class MoonProps
{
    /// <summary>
    /// Shared by the boulders and the crater lips, so a change recolours both.
    /// </summary>
    private static readonly Color Rim = Color.Hex(0xA7A3D8);
    /// <summary>
    /// Used for the solar panel and for the flat panel on the rover.
    /// </summary>
    private static readonly Color Cells = Color.Hex(0x2A62DB);
    private static readonly Finish Suit = new Finish(White) with { Glow = 0.3f };

    public static readonly Mesh Rocks = CountryProps.Boulders(Rising(Rim));

    /// <summary>
    /// Moon picks entries by index: 0 and 1 for scattering, and 0 for the icon. Keep at least two,
    /// or its lookups throw.
    /// </summary>
    public static readonly Mesh[] Crystals =
    [
        CountryProps.Crystals(Finish.Gradient(Color.Hex(0x9B3DF0), Color.Hex(0xFF9BEA)) with { Glow = 0.8f }),
        CountryProps.Crystals(Finish.Gradient(Color.Hex(0x12A5C8), Color.Hex(0x9BFFF0)) with { Glow = 0.8f }),
    ];

    /// <summary>
    /// A raised ring and not a hole: the floor's centre is at height 0. The outer slope starts at
    /// -0.06, below the ground, so no gap shows under it, and both profiles share the point 1.05,
    /// 0.3 so that the lip closes.
    /// </summary>
    public static readonly Mesh Crater = Make(crater => crater.Shadowless(() => crater
        .Lathe(default, [new(1.5f, -0.06f), new(1.2f, 0.26f), new(1.05f, 0.3f)], Finish.Gradient(Moon.Dust, Rim), 14)
        .Lathe(default, [new(1.05f, 0.3f), new(0.8f, 0.04f), new(0, 0)], Finish.Gradient(Color.Hex(0x4A467F), Moon.Dust), 14)));

    /// <summary>
    /// The centre is at 0.06 and the radius is 0.17, so the ball is partly buried and 0.23 of it
    /// shows.
    /// </summary>
    public static readonly Mesh Beacon = new MeshBuilder().Ball(new(0, 0.06f, 0), 0.17f, Finish.Lamp(Moon.Neon), 6).Build();

    /// <summary>
    /// The eight cells form four columns of two. Integer division must come before the 1.5 is taken
    /// off: cell 5 is in column 2 and row 1, at x 0.31 and z 0.42. Cells 0.55 wide on a pitch of
    /// 0.62 leave 0.07 of frame between them.
    /// </summary>
    public static readonly Mesh SolarPanel = Make(array => array
        .Rod(default, Vector3.UnitY, 0.12f, Steel)
        .At(Vector3.UnitY, new(-20, 0, 0), () => array
            .Box(default, new(2.6f, 0.1f, 1.8f), 0.04f, Steel)
            .Times(8, cell => array.Trim(
                new((cell / 2 - 1.5f) * 0.62f, 0.04f, cell % 2 * 0.84f - 0.42f), new(0.55f, 0.06f, 0.76f), Cells))));

    /// <summary>Beside a flag.</summary>
    public static readonly Mesh Astronaut = Make(man => man.At(default, new(16, 0, 0), () => man
        .Box(new(0, 0.95f, 0), new(0.75f, 0.8f, 0.55f), 0.22f, Suit)
        .Box(new(0, 1.1f, 0.4f), new(0.8f, 0.85f, 0.4f), 0.1f, Orange)
        .Trim(new(0, 1, -0.28f), new(0.36f, 0.24f, 0.06f), Blue)
        .Ball(new(0, 1.7f, 0), 0.47f, Suit)
        .Ball(new(0, 1.74f, -0.19f), new Vector3(0.36f, 0.3f, 0.34f), Glass)
        .BothSides(() => man
            .Limb([new(0.2f, 0.7f, 0), new(0.26f, 0.16f, -0.05f)], 0.19f, Suit, 6)
            .Limb([new(0.3f, 1.2f, 0), new(0.75f, 1, -0.1f)], 0.15f, Suit, 6))
        .Rod(new(0.85f, 0, -0.1f), new(0.85f, 2.8f, -0.1f), 0.045f, Steel, 4)
        .Box(new(1.35f, 2.4f, -0.1f), new(1, 0.75f, 0.05f), 0, Finish.Lamp(Teal))
        .OnFront(new(1.35f, 2.4f, -0.14f), () => man.Torus(default, 0.2f, 0.06f, Finish.Lamp(White), 8))));

    /// <summary>It stands along x.</summary>
    public static readonly Mesh Rover = Make(rover => rover
        .Box(new(0, 0.75f, 0), new(2.3f, 0.5f, 1.2f), 0.16f, Shiny(Yellow))
        .Dome(new(-0.45f, 0.95f, 0), 0.55f, Glass, 10)
        .Trim(new(0.65f, 1.05f, 0), new(0.8f, 0.1f, 0.95f), Cells)
        .Rod(new(0.9f, 1, 0.4f), new(0.9f, 1.9f, 0.4f), 0.04f, Steel, 4)
        .Ball(new(0.9f, 1.9f, 0.4f), 0.13f, TailLamp, 5)
        .Times(6, wheel => rover.Wheel(new((wheel / 2 - 1) * 0.88f, 0.38f, wheel % 2 * 1.56f - 0.78f), 0.38f, Rubber, Steel)));

    /// <summary>
    /// The profile begins and ends at radius 0, which closes the hull. Lifted by 1, it hovers about
    /// 0.6 above the ground before scaling. The lamps sit on the upper slope, which is about 0.21
    /// high at radius 1.25. BothSides mirrors the eyes and antennae, so draw just the +x one.
    /// </summary>
    public static readonly Mesh Saucer = Make(saucer => saucer.At(new(0, 1, 0), new(-8, 0, 8), () => saucer
        .Lathe(default, [new(0, -0.4f), new(1.55f, -0.05f), new(1.6f, 0.05f), new(0.8f, 0.42f), new(0, 0.42f)], Shiny(Steel), 18)
        .Radial(9, lamp => saucer.Ball(new(0, 0.22f, 1.25f), 0.14f, Finish.Lamp(lamp % 2 == 0 ? Pink : Yellow), 6))
        .Torus(new(0, 0.44f, 0), 0.72f, 0.12f, Purple)
        .Ball(new(0, 0.8f, 0), 0.52f, Shiny(Green))
        .BothSides(() => saucer
            .Ball(new(0.2f, 1.05f, -0.36f), 0.17f, White, 7)
            .Ball(new(0.2f, 1.12f, -0.48f), 0.08f, Rubber, 5)
            .Rod(new(0.2f, 1.2f, 0.1f), new(0.45f, 1.7f, 0.2f), 0.04f, Green, 4)
            .Ball(new(0.45f, 1.7f, 0.2f), 0.12f, Finish.Lamp(Yellow), 5))));
}

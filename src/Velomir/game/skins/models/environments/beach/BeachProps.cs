/*
 * Holds the beach's small models as shared meshes, built once in text order, so the two finishes
 * come before the palm and the sandcastle that use them. Sunbed, Float and Yacht leave parts in
 * Finish.Paint(), which lets one mesh appear in whichever colour is passed when it is placed. The
 * other models have fixed colours.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

public static class BeachProps
{
    private static readonly Finish WetSand = Finish.Gradient(Color.Hex(0xCF8A3A), Color.Hex(0xF5BE66));
    private static readonly Finish Fronds = Finish.Gradient(Color.Hex(0x14964B), Color.Hex(0x6FDB4C));

    /// <summary>
    /// The trunk leans along a curve, because its x grows with the square of the ring: 0, 0.035,
    /// 0.14, 0.315, 0.56. Rings are 0.6 apart and 0.66 high, so they overlap and the bend shows no
    /// gaps. The crown's place is set by hand at the end of that curve and must move if the trunk
    /// changes.
    /// </summary>
    public static readonly Mesh Palm = Make(palm => palm
        .Times(5, ring => palm.Lathe(
            new(ring * ring * 0.035f, ring * 0.6f, 0), [new(0.19f, 0), new(0.29f, 0.66f), new(0, 0.66f)], Rising(Wood), 6))
        .At(new(0.6f, 3.1f, 0), default, () => palm
            .Radial(7, _ => palm.Leaf(default, 102, 2, 0.85f, Fronds))
            .Shadowless(() => palm.Radial(4, _ => palm.Leaf(new(0.05f, 0.05f, 0), 62, 1.4f, 0.7f, Fronds)))
            .Ball(new(0, 0.12f, 0), 0.22f, Bark, 6)));

    public static readonly Mesh Marram = CountryProps.Tuft(Finish.Gradient(Color.Hex(0x4DAE58), Color.Hex(0xB5E06A)), 0.9f, 0.2f);

    /// <summary>
    /// The small star lies 0.02 above the large one, so the two do not fight for the same surface.
    /// </summary>
    public static readonly Mesh Starfish = new MeshBuilder()
        .Patch(Star(0.48f), 0.03f, Color.Hex(0xFF7F6B))
        .Patch(Star(0.2f), 0.05f, Color.Hex(0xFFC0A8))
        .Build();

    /// <summary>
    /// Eyes and claws lie towards negative z, the front. BothSides doubles the three legs to six,
    /// and their feet end at height 0.
    /// </summary>
    public static readonly Mesh Crab = Make(crab => crab
        .Ball(new(0, 0.16f, 0), new Vector3(0.36f, 0.18f, 0.26f), Red, 8)
        .BothSides(() => crab
            .Ball(new(0.42f, 0.2f, -0.34f), 0.15f, Red, 6)
            .Ball(new(0.12f, 0.36f, -0.14f), 0.08f, White, 5)
            .Times(3, leg => crab.Rod(new(0.2f, 0.14f, 0), new(0.56f, 0, leg * 0.17f - 0.08f), 0.04f, Red, 3))));

    /// <summary>
    /// The centre is one radius above the ground, so the ball touches it whatever the tilt. At 0.13
    /// from the middle the ball's own radius is about 0.38, so the bands' edge of 0.39 stays just
    /// outside it. The second band is turned by 90 degrees and crosses the first.
    /// </summary>
    public static readonly Mesh BeachBall = Make(ball => ball.At(new(0, 0.4f, 0), new(50, 0, 20), () => ball
        .Ball(default, 0.4f, White)
        .Times(2, band => ball.At(default, new(band * 90, 0, 0), () =>
            ball.Lathe(default, [new(0.39f, -0.13f), new(0.42f, 0), new(0.39f, 0.13f)], band == 0 ? Red : Blue, 10)))));

    /// <summary>A striped towel beside a parasol.</summary>
    public static readonly Mesh Sunbed = Make(bed => bed
        .Times(7, stripe => bed.Patch(
            Outlines.Of(new Rect(-1.2f, stripe * 0.3f - 1.5f, 1.1f, 0.3f)), 0, stripe % 2 == 0 ? Finish.Paint() : White))
        .Rod(new(0.5f, 0, 0.2f), new(0.5f, 1.9f, 0.2f), 0.05f, White)
        .At(new(0.5f, 1.9f, 0.2f), new(-8, 0, 8), () => bed
            .Lathe(default, [new(1.1f, -0.34f), new(0.7f, -0.06f), new(0, 0.1f)], Finish.Paint())
            .Radial(6, _ => bed.Shadowless(() => bed.Leaf(new(0, 0.14f, 0), 111, 1.2f, 0.4f, White)))));

    /// <summary>
    /// The towers stand on the corners of the 1.4 wide base, 0.7 from the middle both ways. The
    /// flag's centre is half its width from the pole, so its edge touches the pole.
    /// </summary>
    public static readonly Mesh Sandcastle = Make(castle => castle
        .Box(new(0, 0.25f, 0), new(1.4f, 0.6f, 1.4f), 0.06f, WetSand)
        .Radial(4, _ => castle.Cylinder(new(0.7f, 0, 0.7f), 0.34f, 0.9f, WetSand, 0.26f, sides: 7))
        .Cylinder(default, 0.5f, 1.4f, WetSand, 0.36f, sides: 8)
        .Trim(new(0, 0.22f, -0.7f), new(0.34f, 0.44f, 0.06f), Bark)
        .Rod(new(0, 1.4f, 0), new(0, 2.1f, 0), 0.03f, White, 4)
        .Trim(new(0.25f, 1.92f, 0), new(0.5f, 0.34f, 0.05f), Red));

    /// <summary>
    /// The term board - 1 gives -1, 0 and 1, which spreads the boards by 0.75 and fans them by 14
    /// degrees. Their ends start at -0.2, as if stuck in the sand. The stripe has its board's angle
    /// of 28 and has to keep it to lie flat on it.
    /// </summary>
    public static readonly Mesh Surfboards = Make(rack => rack.Times(3, board => rack
        .At(new((board - 1) * 0.75f, -0.2f, -0.4f), new(0, (board - 1) * 14, 0), () => rack
            .Leaf(default, 28, 2.5f, 0.8f, Shiny(board switch { 0 => Pink, 1 => Yellow, _ => Teal }))
            .Leaf(new(0, 0.06f, -0.1f), 28, 2.4f, 0.2f, White))));

    /// <summary>
    /// The ring's middle is only 0.08 above the origin, so its underside dips below the surface it
    /// is placed on, as if afloat. The white bands are slightly thicker than the ring and so show
    /// through it.
    /// </summary>
    public static readonly Mesh Float = Make(ring => ring
        .Torus(new(0, 0.08f, 0), 0.5f, 0.22f, Finish.Paint().Glossy(), 12)
        .Radial(4, _ => ring.Ball(new(0, 0.09f, 0.5f), new Vector3(0.16f, 0.24f, 0.25f), White, 7)));

    /// <summary>It lies along x, heeling away from the camera so that its sails show.</summary>
    public static readonly Mesh Yacht = Make(yacht => yacht
        .Box(new(0, 0.2f, 0), new(2.8f, 0.55f, 0.95f), 0.1f, Finish.Paint(), new(1.2f, 1.3f), corner: 0.47f, detail: 2)
        .Box(new(0, 0.46f, 0), new(2.9f, 0.1f, 0.9f), 0.03f, Wood, corner: 0.45f, detail: 2)
        .At(new(0, 0.5f, 0), new(22, 0, 0), () => yacht
            .Rod(default, new(0, 2.9f, 0), 0.06f, Bark)
            .Box(new(0, 1.5f, 0), new(2.6f, 2.4f, 0.06f), 0, Finish.Lamp(White), new(0.03f, 1))
            .Box(new(0, 0.95f, 0), new(2.05f, 0.36f, 0.1f), 0, Finish.Paint(), new(0.82f, 1))));
}

/*
 * Builds the small western props, from the fence and plants to the wagon and campfire, as static
 * meshes made once and placed many times. Fence, Rocks and Agave are CountryProps shapes in local
 * colours, and the others are drawn here. Western lays them out, and WesternBuildings also uses
 * Barrels for its exit.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

public static class WesternProps
{
    private static readonly Color Cactus = Color.Hex(0x3DB560);

    public static readonly Mesh Fence = CountryProps.RailFence(Color.Hex(0xA5653A));
    public static readonly Mesh Rocks = CountryProps.Boulders(Rising(Color.Hex(0xD9764A)));
    public static readonly Mesh Agave = CountryProps.Tuft(Finish.Gradient(Color.Hex(0x2A8F7A), Color.Hex(0x8AD9A8)), 1, 0.32f);

    /// <summary>
    /// Both arms start on the axis, inside the trunk, which hides where they join. The flower's
    /// height of 3.28 is the trunk's 2.9 plus its radius of 0.38.
    /// </summary>
    public static readonly Mesh Saguaro = Make(cactus => cactus
        .Limb([default, new(0, 2.9f, 0)], 0.38f, Cactus, 8)
        .Limb([new(0, 1.1f, 0), new(0.9f, 1.2f, 0), new(0.95f, 2.2f, 0)], 0.25f, Cactus, 6)
        .Limb([new(0, 1.6f, 0), new(-0.85f, 1.7f, 0), new(-0.9f, 2.5f, 0)], 0.24f, Cactus, 6)
        .Ball(new(0, 3.28f, 0), 0.14f, Pink, 5));

    /// <summary>
    /// Each pad's centre and half height both grow by 0.08 per step, so its top rises by 0.16, and
    /// the flower must rise as much. Pad 2 tops out at 0.94 with its flower at 0.96.
    /// </summary>
    public static readonly Mesh PricklyPear = Make(pear => pear.Radial(3, pad => pear
        .Ball(new(0, 0.28f + pad * 0.08f, 0.3f), new Vector3(0.28f, 0.34f + pad * 0.08f, 0.28f), Rising(Green), 7)
        .Ball(new(0, 0.64f + pad * 0.16f, 0.3f), 0.11f, pad == 1 ? Yellow : Pink, 5)));

    /// <summary>
    /// Four bands around one centre, each turned differently by its index, read as a tangled ball.
    /// </summary>
    public static readonly Mesh Tumbleweed = Make(weed => weed.Times(4, twig => weed.At(
        new(0, 0.42f, 0),
        new(twig * 50, twig * 77, 30),
        () => weed.Lathe(default, [new(0.47f, -0.04f), new(0.35f, 0.06f)], Bark, 8))));

    /// <summary>
    /// The lid dips from 1 at the rim to 0.96 in the middle. The hoop is about 0.01 wider than the
    /// barrel at the same height, which keeps it visible.
    /// </summary>
    public static readonly Mesh Barrels = Make(group => group.Radial(3, _ => group.At(new(0, 0, 0.52f), default, () => group
        .Lathe(default, [new(0.34f, 0), new(0.45f, 0.5f), new(0.35f, 1), new(0.35f, 1), new(0, 0.96f)], Rising(Wood), 9)
        .Lathe(default, [new(0.425f, 0.68f), new(0.4f, 0.8f)], Slate, 9))));

    /// <summary>A covered wagon, along x.</summary>
    public static readonly Mesh Wagon = Make(wagon => wagon
        .Box(new(0, 0.85f, 0), new(2.8f, 0.6f, 1.45f), 0.06f, Color.Hex(0x4E86D6))
        .At(new(1.2f, 1.45f, 0), new(0, 0, 90), () => wagon
            .Cylinder(default, 0.8f, 2.4f, new Finish(Cream) { Glow = 0.3f }, sides: 12)
            .Cylinder(new(0, -0.02f, 0), 0.5f, 2.44f, Bark)
            .Times(4, hoop => wagon.Lathe(new(0, 0.15f + hoop * 0.67f, 0), [new(0.83f, 0), new(0.83f, 0.1f)], Sand.Shade(0.85f))))
        .Rod(new(1.3f, 0.6f, 0), new(2.4f, 0.1f, 0), 0.07f, Bark)
        .BothSides(() => wagon.Times(2, side => wagon.Wheel(new(0.9f, 0.55f, side * 1.7f - 0.85f), 0.55f, Bark, Yellow))));

    /// <summary>
    /// The dark oval reaches 0.65, past the inner edge of the stones at 0.48, so no bare ground
    /// shows between them.
    /// </summary>
    public static readonly Mesh Campfire = Make(fire => fire
        .Radial(8, _ => fire.Ball(new(0, 0.08f, 0.7f), 0.22f, Stone, 5))
        .Patch(Outlines.Oval(default, new(0.65f), steps: 8), 0, Bark)
        .Radial(4, _ => fire.Leaf(default, 24, 0.9f, 0.5f, Finish.Gradient(Red, Yellow) with { Glow = 1 }))
        .Ball(new(0, 0.5f, 0), new Vector3(0.2f, 0.6f, 0.2f), Finish.Lamp(Yellow), 6));
}

/*
 * Models the crops, fence and loose pieces of a farm as static meshes, with Straw shared by the
 * wheat, the bales and the scarecrow. Wheat ears stand 0.4 apart from x = -0.8 to 0.8, so copies
 * placed 2 units apart carry on the same spacing. The tractor stands along x, so its wheels are
 * repeated with Times at either sign of z; BothSides would mirror its front onto its back. Its
 * wheel centres are as high as their radii, which makes them touch the ground.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

public static class FarmProps
{
    /// <summary>
    /// Has to stay above the meshes that read it, since static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly Finish Straw = Finish.Gradient(Color.Hex(0xE0A22E), Color.Hex(0xFFE27A));

    public static readonly Mesh Fence = CountryProps.RailFence(White);

    /// <summary>Two units of a row.</summary>
    public static readonly Mesh Wheat = Make(wheat => wheat.Shadowless(() => wheat.Times(5, ear => wheat.Lathe(
        new((ear - 2) * 0.4f, 0, ear % 2 * 0.4f - 0.2f),
        [new(0, 0), new(0.24f, 0.7f + ear % 3 * 0.1f), new(0, 1.2f + ear % 3 * 0.12f)],
        Straw,
        4))));

    public static readonly Mesh Cabbage = new MeshBuilder()
        .Patch(Outlines.Oval(default, new(0.5f), 0.16f, 12), 0.16f, Color.Hex(0x3BA548))
        .Ball(new(0, 0.3f, 0), 0.32f, Finish.Gradient(Green, Color.Hex(0xC6F28A)), 7)
        .Build();

    public static readonly Mesh Pumpkin = Make(pumpkin => pumpkin
        .Ball(new(0, 0.36f, 0), new Vector3(0.52f, 0.36f, 0.52f), Finish.Gradient(Color.Hex(0xE85D12), Post), 10)
        .Cylinder(new(0, 0.55f, 0), 0.09f, 0.3f, Color.Hex(0x3B9440), sides: 4));

    /// <summary>
    /// The head is built flat and then tilted 28 degrees as a whole. The second star is turned by
    /// 36 degrees to show between the points of the first, and raised by 0.02 so that the two don't
    /// share a plane.
    /// </summary>
    public static readonly Mesh Sunflower = Make(flower => flower
        .Rod(default, new(0, 1.2f, 0), 0.06f, Green, 4)
        .Patch(Outlines.Oval(new(0, -0.1f), new(0.5f, 0.18f), steps: 6), 0.5f, Color.Hex(0x3BA548))
        .At(new(0, 1.25f, 0), new(-28, 0, 0), () => flower
            .Patch(Star(0.56f), 0, Yellow)
            .At(default, new(0, 36, 0), () => flower.Patch(Star(0.56f), 0.02f, Color.Hex(0xFFDE3F)))
            .Lathe(default, [new(0.25f, 0.02f), new(0, 0.14f)], Bark, 8)));

    /// <summary>
    /// Bales 0 and 1 lie side by side at x = -0.65 and 0.65, just touching, as the radius is 0.65;
    /// bale 2 rests on them at x = 0. The heights are a little lower than exact contact, so the
    /// bales look pressed together. Twine at radius 0.67 stays just outside the straw.
    /// </summary>
    public static readonly Mesh Bales = Make(stack => stack.Times(3, bale => stack.OnFront(
        new(bale == 2 ? 0 : bale * 1.3f - 0.65f, bale == 2 ? 1.65f : 0.6f, 0.6f),
        () => stack
            .Cylinder(default, 0.65f, 1.3f, Straw)
            .Times(2, twine => stack.Lathe(new(0, 0.3f + twine * 0.6f, 0), [new(0.67f, 0), new(0.67f, 0.08f)], Bark, 10)))));

    /// <summary>It stands along x.</summary>
    public static readonly Mesh Tractor = Make(tractor => tractor
        .Box(new(-0.3f, 0.85f, 0), new(2.2f, 0.75f, 0.95f), 0.18f, Shiny(Blue), detail: 2)
        .Box(new(0.55f, 1.55f, 0), new(0.95f, 0.9f, 0.95f), 0.1f, Glass)
        .Box(new(0.55f, 2.05f, 0), new(1.2f, 0.18f, 1.15f), 0.08f, White)
        .Limb([new(-0.8f, 1, 0.2f), new(-0.8f, 1.9f, 0.2f)], 0.08f, Slate, 5)
        .Times(2, side => tractor
            .Wheel(new(0.6f, 0.72f, side * 1.4f - 0.7f), 0.72f, Rubber, Cream)
            .Wheel(new(-0.95f, 0.42f, side * 1.2f - 0.6f), 0.42f, Rubber, Cream)));

    /// <summary>
    /// The outer At leans the finished figure by 14 degrees about its foot, so the parts inside can
    /// be placed as if it stood upright.
    /// </summary>
    public static readonly Mesh Scarecrow = Make(man => man.At(default, new(14, 0, 0), () => man
        .Rod(default, new(0, 1.8f, 0), 0.08f, Bark)
        .Box(new(0, 1.35f, 0), new(0.75f, 0.95f, 0.4f), 0.12f, Blue)
        .Box(new(0, 1.68f, 0), new(1.8f, 0.32f, 0.34f), 0.12f, Red)
        .BothSides(() => man.Ball(new(1, 1.68f, 0), 0.17f, Straw, 5))
        .Ball(new(0, 2.15f, 0), 0.33f, Sand, 8)
        .Lathe(new(0, 2.35f, 0.08f), [new(0.55f, 0), new(0.28f, 0.1f), new(0.2f, 0.4f), new(0, 0.44f)], Straw, 10)));
}

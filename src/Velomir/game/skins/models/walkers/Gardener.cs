/*
 * Models a pedestrian and his barrow, each as a mesh in the figure's space, facing +x. Design
 * holds the two builders, and Rig and Icon share the meshes that it makes on first use.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>A whiskered gardener in a straw hat, with a barrow full of flowers.</summary>
public static class Gardener
{
    private static readonly WalkerDesign Design = new(Body, Barrow);

    [Asset("Gardener")]
    public static SceneObject Walker() => Design.Rig();

    [Asset("Gardener Icon")]
    public static Sprite Icon() => Design.Icon();

    /// <summary>
    /// The hat is built inside At, so its parts are placed from the hat's own origin and tilt
    /// together by 16 degrees. The nested lambdas add to the same builder.
    /// </summary>
    private static Mesh Body() => Make(man => man
        .Coat(Blue, Bark)
        .Torus(new(0, 1.13f, 0), 0.26f, 0.1f, Red, 10)
        .Head(Skin)
        .LeftAndRight(() => man.Ball(new(0.42f, 1.39f, 0.13f), new Vector3(0.09f, 0.07f, 0.17f), White, 7))
        .At(new(-0.06f, 1.76f, 0), new(0, 0, 16), () => man
            .Lathe(default, [new(0, 0), new(0.62f, -0.02f), new(0.62f, 0.04f), new(0.3f, 0.1f)], Color.Hex(0xFFD866), 14)
            .Cylinder(default, 0.37f, 0.18f, Red, sides: 12)
            .Dome(new(0, 0.14f, 0), 0.32f, Color.Hex(0xFFE48F), 12)));

    /// <summary>
    /// The flower index runs from 0 to 2. It raises each flower by 0.04 over the last and picks its
    /// petal colour, so the count must not pass the length of Petals.
    /// </summary>
    private static Mesh Barrow() => Make(barrow => barrow
        .Box(new(0.9f, 0.52f, 0), new(0.46f, 0.34f, 0.5f), 0.07f, Rising(Green), new(1.5f, 1.45f))
        .Wheel(new(1.06f, 0.19f, 0), 0.19f, Rubber, Yellow)
        .LeftAndRight(() => barrow.Rod(new(0.48f, 0.84f, 0.33f), new(1.04f, 0.2f, 0.1f), 0.045f, Wood))
        .Trim(new(0.9f, 0.69f, 0), new(0.5f, 0.03f, 0.54f), Bark)
        .At(new(0.94f, 0.82f, 0), default, () => barrow.Radial(3, flower => barrow
            .At(new(0.18f, flower * 0.04f, 0), new(0, 0, -22), () => barrow
                .Rod(new(0, -0.2f, 0), default, 0.03f, Green, 4)
                .Ball(new(0, 0.03f, 0), 0.07f, Yellow, 5)
                .Radial(5, _ => barrow.Ball(new(0.11f, 0, 0), new Vector3(0.08f, 0.04f, 0.07f), Petals[flower], 5))))));

    private static Color[] Petals => [Pink, White, Red];
}

/*
 * Models a penguin and the sledge that it pushes, as two meshes facing +x. Design builds them on
 * first use, for both the walking figure and its icon.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>A penguin in a bobble hat, who takes the day's catch home on a sledge.</summary>
public static class PenguinFisher
{
    private static readonly WalkerDesign Design = new(Body, Sledge);

    [Asset("Penguin")]
    public static SceneObject Walker() => Design.Rig();

    [Asset("Penguin Icon")]
    public static Sprite Icon() => Design.Icon();

    /// <summary>
    /// Coat and Head are not used, so the eyes, feet and flippers are made here. The white belly
    /// reaches x 0.6 against 0.5 for the dark body, so it shows in front, but it is narrower, which
    /// leaves the sides dark.
    /// </summary>
    private static Mesh Body() => Make(bird => bird
        .Ball(new(0, 0.7f, 0), new Vector3(0.5f, 0.66f, 0.52f), Rising(Slate), 12)
        .Ball(new(0.24f, 0.66f, 0), new Vector3(0.36f, 0.48f, 0.39f), White, 14)
        .Ball(WalkerParts.HeadCenter, 0.43f, Slate, 12)
        .Torus(new(0, 1.17f, 0), 0.32f, 0.11f, Teal, 10)
        .Spike(new(0.42f, 1.44f, 0), new(0, 0, -90), 0.14f, 0.34f, Orange)
        .Spike(new(-0.36f, 0.34f, 0), new(0, 0, 105), 0.18f, 0.34f, Slate)
        .LeftAndRight(() => bird
            .Ball(new(0.29f, 1.54f, 0.15f), new Vector3(0.19f, 0.22f, 0.19f), White, 12)
            .Ball(new(0.45f, 1.6f, 0.18f), 0.06f, Rubber, 6)
            .Ball(new(0.24f, 0.07f, 0.2f), new Vector3(0.28f, 0.08f, 0.17f), Orange, 7)
            .Ball(new(0.26f, 0.88f, 0.43f), new Vector3(0.38f, 0.15f, 0.09f), Slate, 7))
        .At(new(-0.06f, 1.74f, 0), new(0, 0, 18), () => bird
            .Dome(default, 0.36f, Red, 10)
            .Torus(default, 0.34f, 0.08f, White, 10)
            .Ball(new(0, 0.42f, 0), 0.14f, White, 7)));

    /// <summary>
    /// One limb on each side makes both the upright and the runner: down from the handle, along the
    /// ground and up at the front. The fish are mirrored too, so the two lean opposite ways.
    /// </summary>
    private static Mesh Sledge() => Make(sledge => sledge
        .Box(new(0.9f, 0.28f, 0), new(0.62f, 0.1f, 0.68f), 0.04f, Wood)
        .Cylinder(new(0.92f, 0.32f, 0), 0.22f, 0.34f, Shiny(Steel), topRadius: 0.29f)
        .Rod(new(0.56f, 0.84f, -0.38f), new(0.56f, 0.84f, 0.38f), 0.05f, Red)
        .LeftAndRight(() => sledge
            .Limb([new(0.56f, 0.84f, 0.33f), new(0.6f, 0.06f, 0.33f), new(1.14f, 0.06f, 0.33f), new(1.26f, 0.3f, 0.33f)],
                0.05f, Red, 5)
            .At(new(0.94f, 0.74f, 0.12f), new(24, 0, -10), () => sledge
                .Ball(default, new Vector3(0.14f, 0.26f, 0.09f), Shiny(Blue), 7)
                .Box(new(0, 0.3f, 0), new(0.06f, 0.2f, 0.05f), 0, Blue, new(5, 1)))));
}

/*
 * Models an old lady and her trolley as two meshes that face +x. Design takes the build methods
 * and runs each at most once, when Walker or Icon first needs its mesh.
 */
using static Velomir.Tones;

namespace Velomir;

/// <summary>An old lady with a silver bun, who pushes her shopping before her.</summary>
public static class Granny
{
    private static readonly WalkerDesign Design = new(BuildBody, BuildTrolley);

    [Asset("Granny")]
    public static SceneObject Walker() => Design.Rig();

    [Asset("Granny Icon")]
    public static Sprite Icon() => Design.Icon();

    /// <summary>
    /// The builder is kept in a local, because the mirrored lambda has to name it.
    /// </summary>
    private static Mesh BuildBody()
    {
        var (head, hair) = (WalkerParts.HeadCenter, Finish.Gradient(Color.Hex(0xC9C6E6), White));
        var lady = new MeshBuilder()
            .Coat(Color.Hex(0xE8479B), Slate)
            .Torus(new(0, 1.13f, 0), 0.27f, 0.11f, Yellow, 10)
            .Head(Skin)
            .Ball(head + new Vector3(-0.12f, 0.1f, 0), new Vector3(0.43f, 0.42f, 0.47f), hair, 12)
            .Torus(head + new Vector3(-0.2f, 0.47f, 0), 0.19f, 0.07f, Purple, 9)
            .Ball(head + new Vector3(-0.22f, 0.63f, 0), 0.22f, hair, 9);
        // Mirrored for the other eye. Head puts the pupil 0.38 in front of the head's centre, so
        // the glasses at 0.39 sit just before it.
        var eye = head + new Vector3(0.39f, 0.12f, 0.16f);
        return lady
            .LeftAndRight(() => lady.At(eye, new(0, 0, -75), () => lady.Torus(default, 0.12f, 0.025f, Purple, 10)))
            .Build();
    }

    /// <summary>
    /// The handle runs across at x 0.54 and height 0.84, to meet the hands that Coat puts at x 0.5
    /// and the same height. Move one and the other must follow.
    /// </summary>
    private static Mesh BuildTrolley()
    {
        var trolley = new MeshBuilder()
            .Box(new(0.8f, 0.46f, 0), new(0.46f, 0.52f, 0.62f), 0.1f, Rising(Teal), new(1.1f, 1.1f))
            .Rod(new(0.54f, 0.84f, -0.4f), new(0.54f, 0.84f, 0.4f), 0.05f, Steel)
            .Ball(new(0.86f, 0.76f, 0.14f), 0.14f, Shiny(Red), 7)
            .Ball(new(0.82f, 0.86f, -0.14f), new Vector3(0.1f, 0.32f, 0.1f), Wood, 7);
        // Each rod runs from the handle down to its wheel.
        return trolley.LeftAndRight(() => trolley
            .Rod(new(0.54f, 0.84f, 0.33f), new(0.7f, 0.16f, 0.33f), 0.04f, Steel)
            .Ball(new(0.8f, 0.15f, 0.35f), new Vector3(0.16f, 0.16f, 0.07f), Rubber, 8)).Build();
    }
}

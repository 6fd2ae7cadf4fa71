/*
 * Models the farm animals as static meshes, built once when the type initialises. The four-legged
 * ones start their chain with Legs, which hands back the same kind of builder so that body and
 * head can follow, while the hen starts from an empty one. Ground level is y = 0, and paired parts
 * are given for positive x only, because BothSides mirrors them across the middle. Static
 * initialisers run from top to bottom, so Snout has to stay above the animals that read it.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>All of them look towards -z.</summary>
public static class FarmAnimals
{
    private static readonly Color Snout = Color.Hex(0xFFA9B8);

    public static readonly Mesh Cow = Make(cow => Legs(cow, new(0.33f, 0.6f, 0.58f), White)
        .Box(new(0, 0.95f, 0), new(1.05f, 0.95f, 1.8f), 0.36f, White, detail: 2)
        .Ball(new(0.22f, 1.15f, 0.35f), new Vector3(0.36f, 0.33f, 0.42f), Rubber, 8)
        .Ball(new(-0.25f, 1.12f, -0.25f), new Vector3(0.33f, 0.35f, 0.36f), Rubber, 8)
        .Box(new(0, 1.4f, -1.05f), new(0.7f, 0.66f, 0.7f), 0.24f, White, detail: 2)
        .Box(new(0, 1.26f, -1.42f), new(0.66f, 0.42f, 0.4f), 0.17f, Snout)
        .BothSides(() => cow
            .Ball(new(0.2f, 1.62f, -1.32f), 0.07f, Rubber, 4)
            .Ball(new(0.47f, 1.52f, -0.95f), new Vector3(0.2f, 0.09f, 0.12f), Rubber, 5)
            .Lathe(new(0.22f, 1.68f, -0.95f), [new(0.09f, 0), new(0, 0.32f)], Yellow, 5)));

    public static readonly Mesh Pig = Make(pig => Legs(pig, new(0.25f, 0.3f, 0.32f), Snout)
        .Ball(new(0, 0.55f, 0), new Vector3(0.5f, 0.45f, 0.68f), Snout)
        .OnFront(new(0, 0.58f, -0.6f), () => pig.Cylinder(default, 0.2f, 0.22f, Pink, sides: 8))
        .BothSides(() => pig
            .Ball(new(0.17f, 0.82f, -0.5f), 0.06f, Rubber, 4)
            .Lathe(new(0.28f, 0.82f, -0.3f), [new(0.16f, 0), new(0, 0.34f)], Pink, 5))
        .Ball(new(0, 0.72f, 0.68f), 0.1f, Pink, 5));

    /// <summary>
    /// Radial sets five tufts 72 degrees apart around the body ball. The ears are one wide, flat
    /// ball laid through the head, so they need no mirroring.
    /// </summary>
    public static readonly Mesh Sheep = Make(sheep => Legs(sheep, new(0.22f, 0.4f, 0.28f), Slate)
        .Ball(new(0, 0.75f, 0), 0.42f, White, 7)
        .Radial(5, _ => sheep.Shadowless(() => sheep.Ball(new(0, 0.62f, 0.32f), 0.32f, White, 6)))
        .Ball(new(0, 0.82f, -0.66f), new Vector3(0.2f, 0.22f, 0.28f), Slate, 7)
        .Ball(new(0, 0.92f, -0.58f), new Vector3(0.38f, 0.06f, 0.1f), Slate, 6));

    public static readonly Mesh Hen = new MeshBuilder()
        .Add(StreetProps.Duck, new(0.55f, 0.05f, 0.3f), scale: 0.5f)
        .Ball(new(0, 0.32f, 0), new Vector3(0.3f, 0.3f, 0.38f), Color.Hex(0xD9782F), 7)
        .Ball(new(0, 0.55f, 0.34f), new Vector3(0.08f, 0.24f, 0.18f), Bark, 5)
        .Ball(new(0, 0.68f, -0.24f), 0.18f, Cream, 6)
        .Ball(new(0, 0.88f, -0.24f), new Vector3(0.06f, 0.1f, 0.14f), Red, 5)
        .Ball(new(0, 0.66f, -0.44f), 0.07f, Yellow, 4)
        .Build();

    /// <summary>
    /// One hip gives four legs: the second rod repeats the first at -Z, and BothSides copies the
    /// pair to the other side. Thickness follows the stance, so the cow's hip.X of 0.33 gives a
    /// radius of about 0.14. Hip.Y is the leg's length and must reach into the body, or a gap
    /// shows.
    /// </summary>
    private static MeshBuilder Legs(MeshBuilder animal, Vector3 hip, Color color) => animal.BothSides(() => animal
        .Rod(hip.SetY(0), hip, hip.X * 0.42f, color, 5)
        .Rod(new(hip.X, 0, -hip.Z), hip with { Z = -hip.Z }, hip.X * 0.42f, color, 5));
}

/*
 * Holds small street furniture as meshes built once and shared, most of them chained straight in
 * their field initialisers. Fronts point to -z, as the duck's beak and the bench's open side show,
 * which is what Site.Facing turns to the camera. The planter and the topiary read from Plants,
 * whose fields are therefore initialised first; Plants must not come to depend on this class in
 * turn.
 */
using static Velomir.Tones;

namespace Velomir;

/// <summary>Small things that stand about. The first four fit one cell.</summary>
public static class StreetProps
{
    /// <summary>
    /// The white band follows the cone's slope about 0.015 outside it: at height 0.46 the cone's
    /// radius is 0.247 and the band's 0.262. If the cone changes, the band must follow, or it sinks
    /// in.
    /// </summary>
    public static readonly Mesh Cone = new MeshBuilder()
        .Box(new(0, 0.07f, 0), new(0.84f, 0.14f, 0.84f), 0.06f, Color.Hex(0xE9621A), corner: 0.16f)
        .Lathe(Vector3.Zero, [new(0.34f, 0.12f), new(0.1f, 1), new(0, 1.05f)], Shiny(Color.Hex(0xFF7A24)))
        .Lathe(Vector3.Zero, [new(0.262f, 0.46f), new(0.192f, 0.72f)], White)
        .Build();

    /// <summary>
    /// At this scale the bush is about 1.08 long, more than the box's 0.96 rim, so it is turned to
    /// lie along the diagonal.
    /// </summary>
    public static readonly Mesh Planter = new MeshBuilder()
        .Box(new(0, 0.22f, 0), new(0.86f, 0.48f, 0.86f), 0.1f, Rising(Cream), new(1.12f, 1.12f))
        .Add(Plants.Bushes[1], new(0, 0.36f, 0), yaw: 45, scale: 0.56f)
        .Build();

    /// <summary>
    /// The band and the lid also lie just outside the drum's surface, so that they are not buried
    /// in it.
    /// </summary>
    public static readonly Mesh Drum = new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.42f, 0.86f, Shiny(Post), topRadius: 0.38f, sides: 12)
        .Lathe(Vector3.Zero, [new(0.425f, 0.3f), new(0.408f, 0.56f)], White)
        .Lathe(Vector3.Zero, [new(0.25f, 0.87f), new(0, 0.9f)], Cream)
        .Build();

    public static readonly Mesh Topiary = new MeshBuilder()
        .Cylinder(Vector3.Zero, 0.34f, 0.46f, Rising(Color.Hex(0xF08A55)), topRadius: 0.46f)
        .Ball(new(0, 0.82f, 0), 0.42f, Plants.Leaves)
        .Build();

    /// <summary>
    /// At height 2.15 the globe is 0.2 in radius, exactly that of the collar it rests in.
    /// </summary>
    public static readonly Mesh Lamp = new MeshBuilder()
        .Lathe(Vector3.Zero, [new(0.24f, -0.04f), new(0.18f, 0.2f), new(0.07f, 0.4f), new(0.06f, 2), new(0.2f, 2.15f)], Slate, 7)
        .Ball(new(0, 2.36f, 0), 0.29f, Headlamp)
        .Build();

    public static readonly Mesh Bench = new MeshBuilder()
        .Box(new(0, 0.42f, 0), new(1.7f, 0.12f, 0.56f), 0.05f, Wood)
        .Box(new(0, 0.76f, 0.3f), new(1.7f, 0.42f, 0.12f), 0.05f, Wood)
        .Trim(new(0.62f, 0.2f, 0.04f), new(0.12f, 0.44f, 0.56f), Slate)
        .Trim(new(-0.62f, 0.2f, 0.04f), new(0.12f, 0.44f, 0.56f), Slate)
        .Build();

    public static readonly Mesh Rocks = new MeshBuilder()
        .Ball(new(0, 0.16f, 0), new Vector3(0.5f, 0.38f, 0.44f), Rising(Stone), 8)
        .Ball(new(0.42f, 0.08f, 0.42f), new Vector3(0.3f, 0.24f, 0.3f), Rising(Stone), 7)
        .Build();

    public static readonly Mesh Duck = new MeshBuilder()
        .Ball(new(0, 0.14f, 0), new Vector3(0.32f, 0.26f, 0.44f), Yellow, 9)
        .Ball(new(0, 0.5f, -0.24f), 0.21f, Yellow, 8)
        .Ball(new(0, 0.47f, -0.47f), new Vector3(0.11f, 0.05f, 0.14f), Orange, 6)
        .Ball(new(0, 0.3f, 0.4f), new Vector3(0.12f, 0.12f, 0.16f), Yellow, 6)
        .Build();

    /// <summary>A café table under a painted parasol.</summary>
    public static readonly Mesh Parasol = BuildParasol();

    /// <summary>
    /// The canopy is three lathed bands, painted, white and painted. Neighbours share an end point,
    /// such as 0.8 at 2.08, so both must be changed together or a gap opens.
    /// </summary>
    private static Mesh BuildParasol()
    {
        var model = new MeshBuilder()
            .Rod(Vector3.Zero, new(0, 2, 0), 0.06f, White)
            .Cylinder(new(0, 0.6f, 0), 0.62f, 0.1f, White)
            .Lathe(Vector3.Zero, [new(1.15f, 1.7f), new(1.12f, 1.85f), new(0.8f, 2.08f)], Finish.Paint(), 16)
            .Lathe(Vector3.Zero, [new(0.8f, 2.08f), new(0.46f, 2.24f)], White, 16)
            .Lathe(Vector3.Zero, [new(0.46f, 2.24f), new(0, 2.36f)], Finish.Paint(), 16)
            .Ball(new(0, 2.4f, 0), 0.1f, White, 6);
        foreach (var place in Outlines.Around(Vector3.Zero, 0.95f, 3, 0.8f))
            model.Cylinder(place, 0.21f, 0.38f, Wood, sides: 7);
        return model.Build();
    }
}

/*
 * Builds a flower bed, a picnic, a playground and a picket fence once, when the class is
 * initialised, and shares the finished meshes through its fields. Each build method gathers its
 * parts in a MeshBuilder of its own, with y up from the ground, and ends with Build. Parts
 * finished with Finish.Paint() take the colour given when the mesh is added to a scene.
 */
using static Velomir.Tones;

namespace Velomir;

/// <summary>The larger things of parks and gardens.</summary>
public static class ParkProps
{
    /// <summary>A round bed of tulips, 3 wide.</summary>
    public static readonly Mesh FlowerBed = BuildFlowerBed();

    /// <summary>A rug with a basket, plates and a ball. Its checks take the paint.</summary>
    public static readonly Mesh Picnic = BuildPicnic();

    /// <summary>A sandpit with a slide, 5 wide.</summary>
    public static readonly Mesh Playground = BuildPlayground();

    /// <summary>White pickets along x, 2 long.</summary>
    public static readonly Mesh Fence = BuildFence();

    private static Mesh BuildFlowerBed()
    {
        var edge = Outlines.Oval(Vector2.Zero, new Vector2(1.35f), steps: 18);
        var bed = new MeshBuilder().Sweep(edge, Outlines.Ridge(0, 0.3f, 0.2f), Cream).Patch(edge, 0.06f, Color.Hex(0x3FA544));
        // The balls rise to a mound: 11 at 0.28, 6 at 0.4 and one at 0.55. Only this outer ring
        // takes the paint.
        foreach (var place in Outlines.Around(new(0, 0.28f, 0), 0.9f, 11))
            bed.Ball(place, 0.2f, Finish.Paint(), 8);
        foreach (var place in Outlines.Around(new(0, 0.4f, 0), 0.42f, 6))
            bed.Ball(place, 0.2f, White, 8);
        return bed.Ball(new(0, 0.55f, 0), 0.2f, Yellow, 6).Build();
    }

    private static Mesh BuildPicnic()
    {
        var picnic = new MeshBuilder();
        for (var square = 0; square < 25; square++)
        {
            // Squares run five to a row, and as five is odd, parity alone gives a chequer: square
            // 0 is painted, and square 5, its neighbour in the next row, is white. An even row
            // length would give stripes.
            var area = Rect.Around(new Vector2(square / 5 - 2, square % 5 - 2) * 0.46f, new Vector2(0.46f));
            picnic.Patch(Outlines.Of(area), 0, square % 2 == 0 ? Finish.Paint() : White);
        }

        return picnic
            .Box(new(0.4f, 0.22f, 0.4f), new(0.7f, 0.44f, 0.5f), 0.08f, Rising(Wood), new(1.15f, 1.15f))
            .At(new(0.4f, 0.44f, 0.4f), new(0, 0, 90), () => picnic.Torus(default, 0.26f, 0.04f, Bark, 8))
            .Cylinder(new(-0.45f, 0, -0.35f), 0.32f, 0.16f, Yellow)
            .Build();
    }

    private static Mesh BuildPlayground()
    {
        var edge = Outlines.Rounded(new Vector2(4.8f, 3.2f), 0.9f, 4);
        var ground = new MeshBuilder()
            .Sweep(edge, Outlines.Ridge(0, 0.3f, 0.18f), Wood)
            .Patch(edge, -0.02f, Color.Hex(0xFFE49A))
            .Box(new(-1.1f, 1.1f, 0.4f), new(1.2f, 0.16f, 1.2f), 0.06f, Blue)
            .Box(new(-1.1f, 2.4f, 0.4f), new(1.45f, 0.7f, 1.45f), 0.08f, Rising(Red), new(0.1f, 0.1f))
            .Ball(new(1.4f, 0.3f, -0.8f), 0.3f, Shiny(Purple))
            .Cylinder(new(-0.3f, 0, -0.9f), 0.17f, 0.34f, Teal, topRadius: 0.23f, sides: 8);
        // A quarter turn's half puts the posts at the platform's corners, 0.49 from its middle.
        // They end at 2.1, just inside the roof, which starts at 2.05.
        foreach (var post in Outlines.Around(new(-1.1f, 0, 0.4f), 0.7f, 4, MathF.PI / 4))
            ground.Rod(post, post.SetY(2.1f), 0.08f, White);
        // The tilt about z raises the -x end to about 1.1, level with the platform, and drops the
        // other almost to the sand.
        return ground.At(new(0.5f, 0.6f, 0.4f), new(0, 0, -25), () => ground
            .Box(default, new(2.4f, 0.12f, 0.7f), 0.05f, Shiny(Blue))
            .Box(new(0, 0.1f, 0.36f), new(2.4f, 0.22f, 0.14f), 0.06f, Shiny(Teal))
            .Box(new(0, 0.1f, -0.36f), new(2.4f, 0.22f, 0.14f), 0.06f, Shiny(Teal))).Build();
    }

    private static Mesh BuildFence()
    {
        var fence = new MeshBuilder().Trim(new(0, 0.42f, 0.06f), new(2, 0.12f, 0.06f), White);
        // Pickets stand at -0.8 to 0.8 and reach 0.9, so fences set 2 apart keep the same 0.2 gap
        // across the join.
        for (var picket = 0; picket < 5; picket++)
            fence.Trim(new((picket - 2) * 0.4f, 0.34f, 0), new(0.2f, 0.78f, 0.09f), White);
        return fence.Build();
    }
}

/*
 * Makes the trees, bushes and flowers from a few shape methods that take colours, and keeps the
 * usual variants as shared meshes built once. Balls and lathed profiles overlap on purpose, so
 * that trunks and seams vanish inside the foliage. The public methods build a new mesh at each
 * call, so callers should keep the result.
 */
namespace Velomir;

public static class Plants
{
    /// <summary>
    /// Must stay above the meshes: static fields are initialised in textual order, and those below
    /// would otherwise read it before it is set.
    /// </summary>
    public static readonly Finish Leaves = Finish.Gradient(Color.Hex(0x23A047), Color.Hex(0x6FD648));

    public static readonly Mesh Oak = Tree(Leaves);
    public static readonly Mesh Apple = Tree(Leaves, fruit: Tones.Red);
    public static readonly Mesh Cherry = Tree(Finish.Gradient(Color.Hex(0xF06FB0), Color.Hex(0xFFC4E1)));
    public static readonly Mesh Maple = Tree(Finish.Gradient(Color.Hex(0xF58220), Color.Hex(0xFFCF45)));
    public static readonly Mesh Fir = Conifer(Finish.Gradient(Color.Hex(0x1E9E62), Color.Hex(0x62DB84)));

    /// <summary>
    /// StreetProps.Planter takes the bush at index 1, so the order matters.
    /// </summary>
    public static readonly Mesh[] Bushes = [Bush(Leaves, Tones.White), Bush(Leaves, Tones.Pink), Bush(Leaves, Tones.Yellow)];

    public static readonly Mesh[] Flowers = [Posy(Tones.White), Posy(Tones.Pink), Posy(Tones.Red), Posy(Tones.Purple)];

    /// <summary>A cloud of leaves, 3 wide, on a short trunk.</summary>
    public static Mesh Tree(Finish leaves, Color? fruit = null)
    {
        var tree = new MeshBuilder()
            .Lathe(Vector3.Zero, [new(0.36f, -0.06f), new(0.23f, 0.4f), new(0.2f, 1.5f)], Tones.Bark, 6)
            .Ball(new(0, 2.35f, 0), 1.12f, leaves, 12);
        foreach (var lobe in Outlines.Around(new(0, 1.75f, 0), 0.8f, 4))
            tree.Ball(lobe, 0.74f, leaves, 9);
        // Without fruit the count is 0, so the loop never reads the null colour. Odd fruits move
        // inwards and up, from 0.98 out at 2.85 to 0.61 out at 3.28; either way they lie about 1.1
        // from the crown's centre, on its surface.
        foreach (var (index, place) in Outlines.Around(new(0, 2.85f, 0), 0.98f, fruit is null ? 0 : 5).Index())
            tree.Ball(index % 2 == 0 ? place : place * new Vector3(0.62f, 1.15f, 0.62f), 0.16f, fruit!.Value, 6);
        return tree.Build();
    }

    public static Mesh Conifer(Finish needles)
    {
        var tree = new MeshBuilder().Rod(Vector3.Zero, Vector3.UnitY, 0.22f, Tones.Bark);
        // Tiers start 0.9 apart but are 1.66 tall, so each hides the tip of the one below. The
        // lowest, at 0.6, covers the trunk's end at 1.
        for (var tier = 0; tier < 3; tier++)
        {
            var radius = 1.3f - tier * 0.3f;
            Vector2[] skirt = [new(radius * 0.8f, 0), new(radius, 0.2f), new(radius / 2, 1), new(0.1f, 1.6f), new(0, 1.66f)];
            tree.Lathe(new(0, 0.6f + tier * 0.9f, 0), skirt, needles, 11);
        }

        return tree.Build();
    }

    public static Mesh Bush(Finish leaves, Color blossom)
    {
        var bush = new MeshBuilder()
            .Ball(new(0, 0.4f, 0), 0.62f, leaves, 9)
            .Ball(new(0.1f, 0.26f, 0.55f), 0.44f, leaves, 7)
            .Ball(new(-0.15f, 0.26f, -0.52f), 0.42f, leaves, 7);
        foreach (var place in Outlines.Around(new(0, 0.88f, 0), 0.38f, 4, 0.5f))
            bush.Ball(place, 0.11f, blossom, 5);
        return bush.Build();
    }

    /// <summary>Three low flowers. They are flat, since they are only ever seen from above.</summary>
    public static Mesh Posy(Color petals)
    {
        var posy = new MeshBuilder();
        foreach (var (index, place) in Outlines.Around(Vector3.Zero, 0.36f, 3).Index())
        {
            var size = 0.13f - index * 0.02f;
            // Twenty points make five petals: in each four, the first is drawn 0.42 of the way in
            // as a notch, the third stays out as the tip, and those beside it come in by 0.08. The
            // index also turns each flower differently.
            var rim = Outlines.Around(place, 1.8f * size, 20, index)
                .Select((point, step) => Vector2.Lerp(point.XZ(), place.XZ(), step % 4 == 0 ? 0.42f : step % 2 * 0.08f));
            posy.Patch([.. rim], 0.1f, petals);
            posy.Patch(Outlines.Oval(place.XZ(), new Vector2(size * 0.6f), steps: 5), 0.12f, Tones.Yellow);
        }

        return posy.Build();
    }
}

/*
 * Models the plants and small pieces of the Japanese garden as static meshes. Cherry, maple and
 * pine come from Spreading, which overlaps two leaning rods into a bent trunk and sets four clouds
 * of leaves around a top one, at alternating heights of 1.75 and 2.1. The koi is a stack of flat
 * patches: fins at -0.005, white body at 0.01 and markings at 0.025, an order that decides what
 * covers what from above. Lantern takes its red from Japanese, which must not read these meshes in
 * its own static fields.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

public static class GardenProps
{
    private static readonly Color Granite = Color.Hex(0xC3C2D6);

    /// <summary>
    /// The three trees differ only in leaves and plump. With 0.62 the top cloud is 1.24 high and
    /// the side ones 85 percent of that, while the pine's 0.32 gives flat layers.
    /// </summary>
    public static readonly Mesh Cherry = Spreading(Finish.Gradient(Color.Hex(0xF77DB8), Color.Hex(0xFFDDEC)), plump: 0.62f);
    public static readonly Mesh Maple = Spreading(Finish.Gradient(Color.Hex(0xD92B3A), Color.Hex(0xFF8552)), plump: 0.5f);
    public static readonly Mesh Pine = Spreading(Finish.Gradient(Color.Hex(0x11705A), Color.Hex(0x35AE74)), plump: 0.32f);
    public static readonly Mesh Azalea = Plants.Bush(Finish.Gradient(Color.Hex(0xC23AA8), Color.Hex(0xF58AE0)), White);
    public static readonly Mesh Rocks = CountryProps.Boulders(Rising(Color.Hex(0x8887A8)));

    /// <summary>
    /// Canes have three or four segments in turn, so they end at 2.7 or 3.6, and the leaves sit 0.1
    /// below the tip in both cases. Each segment widens from 0.13 to 0.18 and the next starts
    /// narrow again, which makes the visible joints. Changing the segment length of 0.9 means
    /// changing the leaves' height too.
    /// </summary>
    public static readonly Mesh Bamboo = Make(grove => grove.Radial(5, cane => grove.At(new(0, 0, 0.55f), default, () => grove
        .Times(3 + cane % 2, joint => grove.Lathe(
            new(0, joint * 0.9f, 0), [new(0.13f, 0), new(0.18f, 0.9f)], Finish.Gradient(Green, Color.Hex(0xD4F07A)), 5))
        .Shadowless(() => grove.Radial(3, _ => grove.Leaf(new(0, 2.6f + cane % 2 * 0.9f, 0), 72, 1, 0.4f, Green))))));

    public static readonly Mesh Lantern = new MeshBuilder()
        .Lathe(default, [new(0.4f, 0), new(0.16f, 0.2f), new(0.16f, 0.6f), new(0.4f, 0.75f), new(0, 0.75f)], Granite, 6)
        .Trim(new(0, 0.98f, 0), new(0.44f, 0.5f, 0.44f), Finish.Lamp(Color.Hex(0xFFD95E)))
        .Lathe(new(0, 1.25f, 0), [new(0.52f, 0), new(0.2f, 0.18f), new(0.06f, 0.34f)], Japanese.Lacquer, 6)
        .Ball(new(0, 1.65f, 0), 0.11f, Yellow, 5)
        .Build();

    /// <summary>Flat in the water, swimming along z. Its patches take the paint.</summary>
    public static readonly Mesh Koi = new MeshBuilder()
        .Patch([new(0, 0.3f), new(-0.24f, 0.8f), new(0, 0.68f), new(0.24f, 0.8f)], -0.005f, Finish.Paint())
        .Patch([new(0, -0.3f), new(-0.36f, 0.02f), new(0.36f, 0.02f)], -0.005f, Finish.Paint())
        .Patch(Outlines.Oval(default, new(0.2f, 0.5f), steps: 10), 0.01f, White)
        .Patch(Outlines.Oval(new(0, -0.28f), new(0.14f, 0.18f), steps: 7), 0.025f, Finish.Paint())
        .Patch(Outlines.Oval(new(0.03f, 0.14f), new(0.13f, 0.15f), steps: 7), 0.025f, Finish.Paint())
        .Build();

    /// <summary>
    /// Nothing here takes paint, so the colour that the stream passes for a lily has no part to
    /// show on. The two stars are stacked at rising heights to keep the smaller one visible.
    /// </summary>
    public static readonly Mesh Lily = new MeshBuilder()
        .Patch(Outlines.Oval(default, new(0.42f), steps: 10), 0, Green)
        .Patch(Star(0.3f), 0.08f, Pink)
        .Patch(Star(0.16f), 0.12f, White)
        .Build();

    /// <summary>A crooked trunk under clouds of leaves.</summary>
    /// <param name="plump">Half the height of a cloud.</param>
    private static Mesh Spreading(Finish leaves, float plump) => Make(tree => tree
        .Rod(default, new(0.25f, 1.1f, 0), 0.22f, Bark)
        .Rod(new(0.25f, 1, 0), new(0, 2.6f, 0), 0.16f, Bark)
        .Ball(new(0, 2.75f, 0), new Vector3(0.9f, plump, 0.9f), leaves, 10)
        .Radial(4, bough =>
            tree.Ball(new(0, 1.75f + bough % 2 * 0.35f, 1), new Vector3(0.72f, plump * 0.85f, 0.68f), leaves, 9)));
}

/*
 * Builds the town buildings as static meshes. Shop and House return an unfinished builder with
 * walls, door and windows, and each field adds its own roof or extras before it calls Build. The
 * shared parts come from the MeshBuilder extensions in BuildingParts.
 */
using static Velomir.Tones;

namespace Velomir;

/// <summary>Roofs, doors and awnings take the paint that a building is placed with.</summary>
public static class Buildings
{
    /// <summary>
    /// Must stay above the shops: their initialisers read it through Shop, and further down it
    /// would still be zero.
    /// </summary>
    private static readonly Vector3 ShopSize = new(4.2f, 3.3f, 3.2f);

    public static readonly Mesh Grocer = Shop().TiledRoof(ShopSize, 1.3f).Chimney(new(1.1f, 5, 0.4f)).Build();

    public static readonly Mesh Bakery = BuildBakery();

    /// <summary>
    /// The cone stands at 3.5, the wall height of 3.3 plus the 0.2 of the flat roof. The scoops
    /// overlap, so move them together.
    /// </summary>
    public static readonly Mesh Parlour = Shop()
        .FlatRoof(ShopSize)
        .Lathe(new(0, 3.5f, 0.2f), [new(0.25f, 0), new(0.72f, 1.3f), new(0, 1.3f)], Rising(Wood))
        .Ball(new(0, 5.05f, 0.2f), new Vector3(0.86f, 0.62f, 0.86f), Rising(Cream), 12)
        .Ball(new(0, 5.65f, 0.2f), 0.62f, Rising(Pink), 12)
        .Ball(new(0, 6.35f, 0.2f), 0.2f, Shiny(Red), 8)
        .Build();

    /// <summary>
    /// A ridge near 1 gives almost full gables, while the villa's 0.25 slopes in on all sides.
    /// </summary>
    public static readonly Mesh Cottage = House(new(3.8f, 2.5f, 3), ridge: 0.94f).Build();

    /// <summary>
    /// The upper windows use z -1.6, half of the depth of 3.2, and must follow if the depth
    /// changes.
    /// </summary>
    public static readonly Mesh Villa = House(new(3.6f, 3.9f, 3.2f), ridge: 0.25f)
        .Window(new(-0.85f, 2.8f, -1.6f), new(0.8f, 0.8f))
        .Window(new(0.85f, 2.8f, -1.6f), new(0.8f, 0.8f))
        .Build();

    public static readonly Mesh Booth = new MeshBuilder()
        .Box(new(0, 0.45f, 0), new(1.6f, 1, 1.6f), 0.14f, Rising(White))
        .Box(new(0, 1.35f, 0), new(1.46f, 0.9f, 1.46f), 0.1f, Glass)
        .Box(new(0, 1.95f, 0), new(1.9f, 0.36f, 1.9f), 0.17f, Paint, new(0.92f, 0.92f), corner: 0.4f, detail: 2)
        .Trim(new(-0.25f, 2.13f, 0), new(0.2f, 0.04f, 1.1f), White)
        .Torus(new(0.04f, 2.12f, 0.2f), 0.27f, 0.1f, White, 10)
        .Build();

    /// <summary>
    /// The value -1.6 is half of ShopSize.Z, so a new depth must be carried over here by hand.
    /// </summary>
    private static MeshBuilder Shop() => new MeshBuilder()
        .Walls(ShopSize, Color.Hex(0xFFEBCB))
        .Window(new(-0.7f, 1.1f, -1.6f), new(1.9f, 1.1f), barred: false)
        .Door(1.2f, -1.6f)
        .Awning(new(0, 2.6f, -1.6f), 4.3f);

    /// <summary>
    /// Front parts follow the depth given. The chimney ends 0.35 above the roof's nominal height of
    /// 1.5.
    /// </summary>
    private static MeshBuilder House(Vector3 size, float ridge) => new MeshBuilder()
        .Walls(size, Color.Hex(0xFFF0D6))
        .Window(new(-0.85f, 1.15f, -size.Z / 2), new(1, 0.85f))
        .Door(0.85f, -size.Z / 2)
        .TiledRoof(size, 1.5f, ridge)
        .Chimney(new(-0.9f, size.Y + 1.85f, 0.4f));

    private static Mesh BuildBakery()
    {
        var shop = Shop().FlatRoof(ShopSize);
        return shop.At(new(0, 4.3f, 0.1f), new(-24, 0, 0), () =>
        {
            // The icing is thinner but sits 0.14 higher, so it shows on top, up to 0.53, and stays
            // hidden inside the dough below.
            shop.Torus(Vector3.Zero, 0.78f, 0.44f, Wood, 16).Torus(new(0, 0.14f, 0), 0.78f, 0.39f, Shiny(Pink), 16);
            // The nine places lie at 0.52, just under the icing's top, so the sugar is half sunk.
            // Turning by 67 degrees per index keeps the pieces from lining up.
            foreach (var (index, place) in Outlines.Around(new(0, 0.52f, 0), 0.78f, 9).Index())
            {
                var sugar = index % 2 == 0 ? White : Yellow;
                shop.At(place, new(0, index * 67, 0), () => shop.Trim(default, new(0.24f, 0.06f, 0.08f), sugar));
            }
        }).Build();
    }
}

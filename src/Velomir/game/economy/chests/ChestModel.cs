/*
 * Builds the chest's two meshes from code and joins them into a model that ChestView can move.
 * Body and Lid are made once and shared by all chests, which differ only in the paint handed to
 * Build. Many offsets are plain numbers that suit the present Width, Depth and Height, so check
 * them when changing one of the three.
 */
using static Velomir.Tones;

namespace Velomir;

/// <summary>A plump treasure chest, heaped with coins, whose front is towards -z.</summary>
public static class ChestModel
{
    private const float Width = 2.5f;
    private const float Depth = 1.7f;
    private const float Height = 1.15f;

    private static readonly Finish Gold =
        (Finish.Gradient(Color.Hex(0xFFA81A), Color.Hex(0xFFE04D)) with { Glow = 0.3f }).Glossy();
    private static readonly Mesh Body = Shapes.Make(BuildBody);
    /// <summary>
    /// Moves the lid forward by half the depth, 0.85, so that z = 0 is the hinge at the back; Build
    /// sets it back by the same 0.85.
    /// </summary>
    private static readonly Mesh Lid = Shapes.Make(lid => lid.At(new(0, 0, -Depth / 2), default, () => BuildLid(lid)));

    /// <summary>The view's origin is the chest's middle, about which it rocks and shrinks.</summary>
    public static SceneObject Build(Color paint, out ChestView view)
    {
        var lid = Models.Of("Lid", Lid, paint).Placed(0, Height, Depth / 2);
        // Lowers the body by 1, about half of the closed chest's height of 2.09, which brings the
        // origin to its middle.
        return new SceneObject("Model")
            .Add(Models.Of("Body", Body, paint).Placed(0, -1, 0).Add(lid))
            .With(view = new ChestView { ChestLid = lid.Transform });
    }

    /// <summary>
    /// Planks are 0.36 high but 0.33 apart, centred at 0.26, 0.59 and 0.92, so they overlap and
    /// leave no gap.
    /// </summary>
    private static void BuildBody(MeshBuilder body) => body
        .Times(3, plank => body.Box(
            new(0, 0.26f + plank * 0.33f, 0), new(Width - 0.1f, 0.36f, Depth - 0.1f), 0.09f, Paint, detail: 2))
        .Box(new(0, 0.12f, 0), new(Width + 0.06f, 0.24f, Depth + 0.06f), 0.1f, Gold, detail: 2)
        .Box(new(0, Height - 0.1f, 0), new(Width + 0.12f, 0.2f, Depth + 0.12f), 0.09f, Gold, detail: 2)
        .BothSides(() => body
            .Box(new(0.86f, Height / 2, 0), new(0.34f, Height - 0.1f, Depth + 0.04f), 0.07f, Gold, detail: 2)
            .Times(2, rivet => body.Ball(new(0.86f, 0.42f + rivet * 0.32f, -Depth / 2 - 0.02f), 0.07f, Shiny(Cream), 8))
            .At(new(Width / 2, 0.58f, 0), new(0, 0, 80), () => body.Torus(default, 0.22f, 0.06f, Gold)))
        .Ball(new(0, Height, 0), new Vector3(1.08f, 0.3f, 0.7f), Finish.Lamp(Yellow), 14)
        .Times(7, coin => body.At(
            new(coin * 0.29f - 0.87f, Height + 0.2f, coin % 2 * 0.3f - 0.36f),
            new(-28 - coin % 3 * 9, 0, coin % 4 * 12 - 18),
            () => body.Cylinder(default, 0.22f, 0.08f, Gold)));

    /// <summary>
    /// Here y = 0 is the body's top. The latch is centred at -0.03 and 0.76 high, so it hangs down
    /// to -0.41, over the body's front.
    /// </summary>
    private static void BuildLid(MeshBuilder lid) => lid
        .Box(new(0, 0.11f, 0), new(Width + 0.14f, 0.2f, Depth + 0.14f), 0.09f, Gold, detail: 2)
        .Vault(0, Width - 0.1f, Depth - 0.06f, Paint)
        .BothSides(() => lid
            .Vault(0.86f, 0.36f, Depth + 0.08f, Gold)
            .Ball(new(0.86f, 0.46f, -0.79f), 0.07f, Shiny(Cream), 8)
            .Ball(new(0.86f, 0.77f, -0.5f), 0.07f, Shiny(Cream), 8))
        .Box(new(0, -0.03f, -Depth / 2 - 0.08f), new(0.68f, 0.76f, 0.2f), 0.1f, Gold, detail: 3)
        .OnFront(new(0, 0.06f, -Depth / 2 - 0.17f), () => lid.Cylinder(default, 0.13f, 0.03f, Rubber, sides: 14))
        .Trim(new(0, -0.12f, -Depth / 2 - 0.18f), new(0.12f, 0.26f, 0.03f), Rubber);

    /// <summary>Half a barrel that lies along x, closed at both ends.</summary>
    private static MeshBuilder Vault(this MeshBuilder lid, float x, float width, float depth, Finish finish)
    {
        // Thirteen points 15 degrees apart: step 0 gives (1, 0), step 6 the crown (0, 1) and step
        // 12 (-1, 0).
        var arch = Enumerable.Range(0, 13).Select(step => new Vector2(float.CosPi(step / 12f), float.SinPi(step / 12f)));
        Vector2[] profile = [.. arch.Select(point => point * new Vector2(depth / 2, depth * 0.44f))];
        // The domes at the ends use the same two radii as the profile, so that their rims meet the
        // swept shell.
        return lid.At(new(x, 0.16f, 0), default, () => lid
            .Sweep([new(-width / 2, 0), new(width / 2, 0)], profile, finish)
            .BothSides(() => lid.At(new(width / 2, 0, 0), default, new(0.04f, depth * 0.44f, depth / 2), () =>
                lid.Dome(default, 1, finish, 24))));
    }
}

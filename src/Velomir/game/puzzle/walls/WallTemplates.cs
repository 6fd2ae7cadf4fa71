/*
 * Holds the looks of the wall cells and assembles the objects that use them. Walls makes the
 * WallView asset and gives it Element as the template of a cell, and Element hands each cell the
 * wall, the post and the obstacles to choose from.
 */
namespace Velomir;

public static class WallTemplates
{
    /// <summary>
    /// Reaches 0.07 past its cell at either end, so that neighbouring lengths overlap.
    /// </summary>
    private static readonly Template Wall = Look("Wall", new MeshBuilder()
        .Box(new(0, 0.27f, 0), new(1.14f, 0.62f, 0.6f), 0.13f, Finish.Gradient(Color.Hex(0xE9D5BC), Tones.Cream))
        .Build());

    private static readonly Template Post = Look("Post", new MeshBuilder()
        .Box(new(0, 0.38f, 0), new(0.88f, 0.9f, 0.88f), 0.2f, Tones.Rising(Tones.Post).Glossy(0.6f), new(0.9f, 0.9f), detail: 2)
        .Build());

    /// <summary>
    /// A cell inside the level draws one of these at random, so the array must not be empty.
    /// </summary>
    private static readonly Template[] Obstacles =
    [
        Look("Cone", StreetProps.Cone),
        Look("Planter", StreetProps.Planter),
        Look("Drum", StreetProps.Drum),
        Look("Topiary", StreetProps.Topiary),
    ];

    [Asset("WallView")]
    public static SceneObject Walls() => new SceneObject("WallView")
        .Add(Models.OnBoard("Gates", null).Get(out MeshRenderer gates))
        .With(new WallView { WallElementTemplate = new Template("WallElement", Element), Gates = gates });

    private static SceneObject Element() => new SceneObject("WallElement")
        .Add(new SceneObject("Visual").Keep(out var visual))
        .With(new WallElementView
        {
            ElementTemplates = Obstacles,
            WallTemplate = Wall,
            PostTemplate = Post,
            VisualParent = visual.Transform,
        });

    /// <summary>
    /// The mesh is built beforehand and captured, so a new instance does not run the builder again.
    /// </summary>
    private static Template Look(string name, Mesh mesh) => new(name, () => Models.Of(name, mesh));
}

namespace Velomir;

/// <summary>Turns meshes, which are all built y up, into scene objects and icons.</summary>
public static class Models
{
    public static SceneObject Of(string name, Mesh? mesh, Color? paint = null) =>
        new SceneObject(name).With(new MeshRenderer(mesh) { Paint = paint });

    /// <summary>Stood on the puzzle's board: the mesh's x and z become the board's x and y.</summary>
    public static SceneObject OnBoard(string name, Mesh? mesh) => Of(name, mesh).Turned(-90, 0, 0);

    /// <summary>The box in the world round every mesh at or below an object, shown or not.</summary>
    public static Bounds BoundsOf(SceneObject model) => Bounds.Around(
        model.GetComponentsInChildren<MeshRenderer>().SelectMany(part => new[] { part.Bounds.Min, part.Bounds.Max }));

    /// <summary>A three-quarter view of a model whose front is towards -z.</summary>
    /// <param name="span">About how many units the picture is wide.</param>
    public static Sprite Icon(string name, Func<Mesh> model, float span, float middle, float yaw = -38, Color? paint = null) =>
        new ModelSprite(
            name,
            new Vector2(256),
            () => Of(name, model(), paint ?? Tones.Red),
            Viewpoint.Orbit(new Vector3(0, middle, 0), yaw, pitch: 27, distance: span * 2.35f));

    /// <summary>A three-quarter view from the left, as near as lets the whole of a model show.</summary>
    public static Sprite FittedIcon(string name, Func<SceneObject> build)
    {
        const float Margin = 1.08f;
        var model = build();
        var turn = Quaternion.Euler(30, 24, 0);
        var seen = Bounds.Around(model.GetComponentsInChildren<MeshRenderer>().SelectMany(part =>
        {
            var toView = part.Transform.WorldMatrix * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(turn));
            return part.Mesh!.Vertices.Select(vertex => Vector3.Transform(vertex.Position, toView));
        }));
        var eye = turn.Turn(seen.Center - new Vector3(0, 0, 40));
        var half = Math.Max(seen.Size.X, seen.Size.Y) / 2 * Margin;
        return new ModelSprite(name, new Vector2(256), () => model, new Viewpoint(eye, turn, 0, 10, 80, half));
    }
}

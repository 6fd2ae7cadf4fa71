namespace Velomir;

/// <summary>Turns meshes, which are all built y up, into scene objects and icons.</summary>
public static class Models
{
    public static SceneObject Of(string name, Mesh? mesh, Color? paint = null) =>
        new SceneObject(name).With(new MeshRenderer(mesh) { Paint = paint });

    /// <summary>Stood on the puzzle's board: the mesh's x and z become the board's x and y.</summary>
    public static SceneObject OnBoard(string name, Mesh? mesh) => Of(name, mesh).Turned(-90, 0, 0);

    /// <summary>A three-quarter view of a model whose front is towards -z.</summary>
    /// <param name="span">About how many units the picture is wide.</param>
    public static Sprite Icon(string name, Func<Mesh> model, float span, float middle, float yaw = -38) => new ModelSprite(
        name,
        new Vector2(256),
        () => Of(name, model(), Tones.Red),
        Viewpoint.Orbit(new Vector3(0, middle, 0), yaw, pitch: 27, distance: span * 2.35f));
}

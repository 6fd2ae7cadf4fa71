namespace Velomir;

/// <summary>A pedestrian and what it pushes, built when they are first worn or shown.</summary>
public sealed class WalkerDesign(Func<Mesh> body, Func<Mesh> pushed)
{
    private readonly Lazy<Mesh> _body = new(body);
    private readonly Lazy<Mesh> _pushed = new(pushed);

    public SceneObject Rig() => PedestrianRig.Model(_body.Value, _pushed.Value);

    public Sprite Icon() => Models.Icon("Walker Icon", Whole, span: 2.9f, middle: 1.05f, yaw: -52);

    private Mesh Whole() => new MeshBuilder().Add(_body.Value, new(-0.2f, 0, 0)).Add(_pushed.Value, new(-0.2f, 0, 0)).Build();
}

namespace Velomir;

/// <summary>A model that joins a structure at one level, and stays.</summary>
/// <param name="Motion">Makes what moves it, if it moves.</param>
public sealed record Piece(
    int Level,
    Mesh Mesh,
    float X = 0,
    float Z = 0,
    float Y = 0,
    float Yaw = 0,
    float Scale = 1,
    Color? Paint = null,
    Func<Behaviour>? Motion = null)
{
    public static Behaviour Spinning() => new AutoRotateView(new Vector3(0, -32, 0));

    public static Behaviour Afloat() => new Bob();

    /// <summary>Its root is unscaled, since the growing of a structure sets that scale.</summary>
    public SceneObject Build()
    {
        var model = Models.Of("Model", Mesh, Paint).Turned(0, Yaw, 0).Scaled(Scale);
        return new SceneObject("Piece").Placed(X, Y, Z).Add(Motion is null ? model : model.With(Motion()));
    }

    public void MergeInto(MeshBuilder model) => model.Add(Mesh, new Vector3(X, Y, Z), Yaw, Scale, Paint);
}

/// <summary>What an area has beside its buildings. A decoration fills a square of 5, and an upgrade stands in the sea.</summary>
public sealed record AreaExhibits(Func<Piece[]>[] Decorations, Func<Piece[]> Upgrade);

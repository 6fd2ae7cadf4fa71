namespace Ostrum.Engine;

/// <summary>
/// The kit that models are made with: plump primitives, y up, merged into one mesh. Every part that is large enough to
/// matter also goes into the mesh's shadow stand-in.
/// </summary>
public sealed class MeshBuilder
{
    private const float SmallestCaster = 0.45f;

    private readonly MeshData _mesh = new();
    private readonly MeshData _standIn = new();
    private Matrix4x4 _place = Matrix4x4.Identity;
    private bool _castsShadow = true;

    /// <summary>A rounded box around a centre.</summary>
    /// <param name="round">The radius of its edges.</param>
    /// <param name="taper">The size of its top, as shares of its bottom's x and z.</param>
    /// <param name="corner">
    /// The radius of its corners seen from above, where that is larger than <paramref name="round"/>.
    /// </param>
    /// <param name="detail">Steps in each quarter circle: 1 makes about 44 triangles, 2 about 108, 3 about 204.</param>
    public MeshBuilder Box(
        Vector3 center, Vector3 size, float round, Finish finish, Vector2? taper = null, float corner = 0, int detail = 1)
    {
        var (top, radius) = (taper ?? Vector2.One, Math.Max(corner, round));
        var place = Matrix4x4.CreateTranslation(center) * _place;
        _mesh.Add(Primitives.RoundedBox(size, radius, round, top, detail), finish, place);
        if (Casts(size))
        {
            var crude = Primitives.RoundedBox(size - new Vector3(round * 0.3f), radius > 0.5f ? radius : 0, 0, top, 1);
            _standIn.Add(crude, finish, place);
        }

        return this;
    }

    /// <summary>A profile of (radius, height), from the bottom up, turned about y. A repeated point makes a sharp edge.</summary>
    public MeshBuilder Lathe(Vector3 origin, IReadOnlyList<Vector2> profile, Finish finish, int sides = 12)
    {
        var place = Matrix4x4.CreateTranslation(origin) * _place;
        _mesh.Add(Primitives.Lathe(profile, sides), finish, place);
        var width = 2 * profile.Max(point => point.X);
        if (Casts(new Vector3(width, profile.Max(point => point.Y) - profile.Min(point => point.Y), 0)))
            _standIn.Add(Primitives.Lathe(Crude(profile), Math.Min(sides, width < 1.6f ? 6 : 8)), finish, place);
        return this;
    }

    public MeshBuilder Ball(Vector3 center, float radius, Finish finish, int sides = 10) =>
        Ball(center, new Vector3(radius), finish, sides);

    public MeshBuilder Ball(Vector3 center, Vector3 radii, Finish finish, int sides = 10)
    {
        var rings = Math.Max(3, sides * 3 / 5);
        var profile = Enumerable.Range(0, rings + 1)
            .Select(ring => radii.Y * new Vector2(float.SinPi((float)ring / rings), -float.CosPi((float)ring / rings)));
        return At(center, Vector3.Zero, radii / radii.Y, () => Lathe(Vector3.Zero, [.. profile], finish, sides));
    }

    /// <summary>A drum standing on its foot, with softened edges. With another top radius it is a cone.</summary>
    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, Finish finish, float? topRadius = null, int sides = 10)
    {
        var top = topRadius ?? radius;
        var bevel = Math.Min(Math.Min(radius, height) * 0.25f, 0.12f);
        Vector2[] profile =
        [
            new(0, 0), new(radius - bevel, 0), new(radius, bevel),
            new(top, height - bevel), new(Math.Max(top - bevel, top / 2), height), new(0, height),
        ];
        return Lathe(foot, profile, finish, sides);
    }

    /// <summary>A thin pole between two points, open at its ends.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Finish finish, int sides = 6)
    {
        var turn = Quaternion.LookRotation(to - from, Vector3.UnitY) * Quaternion.Euler(90, 0, 0);
        Vector2[] profile = [new(radius, 0), new(radius, Vector3.Distance(from, to))];
        return Within(Transform.Compose(from, turn, Vector3.One), () => Lathe(Vector3.Zero, profile, finish, sides));
    }

    /// <summary>
    /// A kerb, a path or a rail: a profile of (leftwards, height), from left to right, drawn along a line in x and z.
    /// It casts no shadow.
    /// </summary>
    public MeshBuilder Sweep(IReadOnlyList<Vector2> path, IReadOnlyList<Vector2> profile, Finish finish)
    {
        _mesh.Add(Primitives.Sweep(path, profile), finish, _place);
        return this;
    }

    /// <summary>A level area in x and z, whose whole outline can be seen from its middle. It casts no shadow.</summary>
    public MeshBuilder Patch(IReadOnlyList<Vector2> outline, float height, Finish finish)
    {
        _mesh.Add(Primitives.Patch(outline, height), finish, _place);
        return this;
    }

    /// <summary>Merges a finished mesh. With a paint, its painted parts keep that colour for good.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 position = default, float yaw = 0, float scale = 1, Color? paint = null)
    {
        var place = Transform.Compose(position, Quaternion.Euler(0, yaw, 0), new Vector3(scale)) * _place;
        _mesh.Add(mesh, place, paint);
        if (_castsShadow && mesh.StandIn is { } standIn)
            _standIn.Add(standIn, place, null);
        return this;
    }

    /// <summary>Builds some parts moved and turned by Euler angles.</summary>
    public MeshBuilder At(Vector3 position, Vector3 degrees, Action parts) => At(position, degrees, Vector3.One, parts);

    public MeshBuilder At(Vector3 position, Vector3 degrees, Vector3 scale, Action parts) =>
        Within(Transform.Compose(position, Quaternion.Euler(degrees), scale), parts);

    /// <summary>Builds some parts twice: as they are, and mirrored in x.</summary>
    public MeshBuilder BothSides(Action parts)
    {
        parts();
        return At(Vector3.Zero, Vector3.Zero, new Vector3(-1, 1, 1), parts);
    }

    /// <summary>Builds parts that cast no shadow: ground, and trim that lies within something larger.</summary>
    public MeshBuilder Shadowless(Action parts)
    {
        var outer = _castsShadow;
        _castsShadow = false;
        parts();
        _castsShadow = outer;
        return this;
    }

    public Mesh Build() => _mesh.ToMesh(StandIn());

    /// <summary>
    /// Without the triangles that face away from all of some points, nor the vertices that only they use, for a model
    /// that is seen only from there. Its shadow stays whole.
    /// </summary>
    public Mesh BuildSeenFrom(params ReadOnlySpan<Vector3> eyes) => _mesh.ToMesh(StandIn(), eyes);

    /// <summary>The ends of a profile, and the points a third of the way in from each.</summary>
    private static Vector2[] Crude(IReadOnlyList<Vector2> profile)
    {
        var third = (int)MathF.Round((profile.Count - 1) / 3f);
        return [.. new[] { profile[0], profile[third], profile[profile.Count - 1 - third], profile[^1] }.Distinct()];
    }

    private Mesh? StandIn() => _standIn.IsEmpty ? null : _standIn.ToMesh();

    private MeshBuilder Within(in Matrix4x4 place, Action parts)
    {
        var outer = _place;
        _place = place * outer;
        parts();
        _place = outer;
        return this;
    }

    private bool Casts(Vector3 size) => _castsShadow && Math.Max(size.X, Math.Max(size.Y, size.Z)) >= SmallestCaster;
}

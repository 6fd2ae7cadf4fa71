namespace Ostrum.Engine;

/// <param name="Surface">How much paint it takes (red), how glossy it is (green) and how much it glows (blue).</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color32 Color, Color32 Surface);

/// <summary>Triangles whose fronts are clockwise. A mesh never changes, so the renderer uploads it once.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>A painted square of side 1 in x and y, seen from -z, with its texture upright.</summary>
    public static readonly Mesh Quad = Flat(
        [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight],
        [0, 1, 2, 0, 2, 3],
        -Vector3.UnitZ);

    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    /// <summary>A crude version that is drawn into the shadow texture. A mesh without one casts no shadow.</summary>
    public Mesh? StandIn { get; init; }

    public bool IsGlossy { get; } = Array.Exists(vertices, vertex => vertex.Surface.G > 0);

    public Bounds Bounds { get; } = Bounds.Around(vertices.Select(vertex => vertex.Position));

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Without the triangles that face away from all of some points, for a mesh that is seen only from there.</summary>
    public Mesh SeenFrom(params ReadOnlySpan<Vector3> eyes)
    {
        // Marked first, so that the kept triangles are copied once into an array of their own size.
        var isSeen = new bool[TriangleCount];
        var seen = 0;
        for (var triangle = 0; triangle < isSeen.Length; triangle++)
        {
            var i = 3 * triangle;
            var (a, b, c) = (Vertices[Indices[i]].Position, Vertices[Indices[i + 1]].Position, Vertices[Indices[i + 2]].Position);
            isSeen[triangle] = Faces(a, b, c, eyes);
            seen += isSeen[triangle] ? 1 : 0;
        }

        var kept = new int[3 * seen];
        var next = 0;
        for (var triangle = 0; triangle < isSeen.Length; triangle++)
        {
            if (!isSeen[triangle])
                continue;

            Indices.AsSpan(3 * triangle, 3).CopyTo(kept.AsSpan(next));
            next += 3;
        }

        return new Mesh(Vertices, kept) { StandIn = StandIn };
    }

    /// <summary>Whether the front of a triangle faces any of some points.</summary>
    internal static bool Faces(Vector3 a, Vector3 b, Vector3 c, ReadOnlySpan<Vector3> eyes)
    {
        var front = Vector3.Cross(b - a, c - a);
        foreach (var eye in eyes)
        {
            if (Vector3.Dot(front, eye - a) > 0)
                return true;
        }

        return false;
    }

    /// <summary>A painted, textured surface that faces one way all over.</summary>
    public static Mesh Flat(IEnumerable<Vector3> points, IEnumerable<Vector2> uvs, int[] indices, Vector3 normal) =>
        new(
            [.. points.Zip(uvs, (point, uv) => new Vertex(point, normal, uv, (Color32)Color.White, Finish.Paint().Surface))],
            indices);
}

/*
 * Gathers shapes and finished meshes into one vertex list and one index list, which ToMesh copies
 * out or hands to FrontFaces with a set of eyes. Both public Add methods note the vertex count
 * first, append placed vertices, then offset their triangles by that count. Vertices must go in
 * before their triangles, because AddTriangle reads positions and normals back to choose the
 * winding.
 */
namespace Ostrum.Engine;

/// <summary>The vertices and triangles of a mesh that is still growing.</summary>
internal sealed class MeshData
{
    private readonly BlockList<Vertex> _vertices = new();
    private readonly BlockList<int> _indices = new();

    public bool IsEmpty => _indices.Count == 0;

    public Mesh ToMesh(Mesh? standIn = null) => new(_vertices.ToArray(), _indices.ToArray()) { StandIn = standIn };

    public Mesh ToMesh(Mesh? standIn, ReadOnlySpan<Vector3> eyes) => FrontFaces.Keep(_vertices, _indices, standIn, eyes);

    public void Add(Shell shell, Finish finish, in Matrix4x4 place)
    {
        var (rings, first, around) = (shell.Rings, _vertices.Count, shell.Rings[0].Length);
        // Each ring's first point stands for the height of the whole ring. A shell with no height
        // takes the finish's colour at 1.
        var (foot, top) = (rings.Min(ring => ring[0].Position.Y), rings.Max(ring => ring[0].Position.Y));
        var turn = NormalMatrix(place);
        foreach (var (position, normal) in rings.SelectMany(ring => ring))
        {
            var color = finish.At(top > foot ? (position.Y - foot) / (top - foot) : 1);
            Add(new Vertex(position, normal, new Vector2(position.X, position.Z), color, finish.Surface), place, turn);
        }

        for (var corner = 0; corner < (rings.Length - 1) * around; corner++)
        {
            // The last corner wraps to the start of its own ring: with 4 around, corner 7 joins
            // first + 4. An open shell skips that joining quad.
            var (here, next) = (first + corner, first + corner - corner % around + (corner + 1) % around);
            if (shell.IsOpen && next < here)
                continue;

            AddTriangle(here, next, next + around);
            AddTriangle(here, next + around, here + around);
        }

        foreach (var cap in shell.Caps ? [first, _vertices.Count - around] : Array.Empty<int>())
        {
            for (var step = 1; step < around - 1; step++)
                AddTriangle(cap, cap + step, cap + step + 1);
        }
    }

    public void Add(Mesh mesh, in Matrix4x4 place, Color? paint)
    {
        var (first, turn) = (_vertices.Count, NormalMatrix(place));
        foreach (var vertex in mesh.Vertices)
        {
            // Clearing R once a vertex is painted keeps a later Add with another paint from
            // tinting it again.
            var painted = paint is { } color && vertex.Surface.R > 0
                ? vertex with { Color = (Color32)(vertex.Color * color), Surface = vertex.Surface with { R = 0 } }
                : vertex;
            Add(painted, place, turn);
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    /// <summary>
    /// The inverse transpose keeps normals perpendicular under uneven scale. A matrix without an
    /// inverse, such as one scaled to zero, is used as it is.
    /// </summary>
    private static Matrix4x4 NormalMatrix(in Matrix4x4 place) =>
        Matrix4x4.Invert(place, out var inverse) ? Matrix4x4.Transpose(inverse) : place;

    private void Add(Vertex vertex, in Matrix4x4 place, in Matrix4x4 turn) => _vertices.Add(vertex with
    {
        Position = Vector3.Transform(vertex.Position, place),
        Normal = Vector3.TransformNormal(vertex.Normal, turn).Normalized(),
    });

    // Triangles without area are dropped, and the rest are wound to agree with their normals, mirrored or not.
    private void AddTriangle(int a, int b, int c)
    {
        // The cross product is twice the triangle's area long, so the limit drops areas below
        // about 5e-7.
        var facing = Vector3.Cross(_vertices[b].Position - _vertices[a].Position, _vertices[c].Position - _vertices[a].Position);
        if (facing.LengthSquared() < 1e-12f)
            return;

        var agrees = Vector3.Dot(facing, _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal) >= 0;
        var (second, third) = agrees ? (b, c) : (c, b);
        _indices.Add(a);
        _indices.Add(second);
        _indices.Add(third);
    }
}

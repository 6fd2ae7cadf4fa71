/*
 * Checks that meshes can be cut down to what given points see, and that MeshBuilder joins parts
 * without loss. SeenFrom filters the triangles of a finished mesh, while BuildSeenFrom makes the
 * smaller mesh directly, and the tests hold the second against the first. Vertices, the order of
 * triangles and the StandIn mesh are checked along with them.
 */
namespace Ostrum.Engine.Tests;

public sealed class MeshTests
{
    // Both faces lie in z = 0: the first is seen from -z, the second from +z.
    private static readonly Mesh TwoFaces = new(
        [.. new Vector3[] { new(0, 0, 0), new(0, 1, 0), new(1, 0, 0) }.Select(Corner)],
        [0, 1, 2, 0, 2, 1])
    { StandIn = Mesh.Quad };

    /// <summary>
    /// Eye points with the indices that must remain: seen from -z, from +z, from both sides, and
    /// from a point in the plane z = 0 itself, which sees both faces edge-on and keeps neither.
    /// </summary>
    public static TheoryData<Vector3[], int[]> Eyes => new()
    {
        { [new(0.2f, 0.2f, -5)], [0, 1, 2] },
        { [new(0.2f, 0.2f, 5)], [0, 2, 1] },
        { [new(0, 0, 5), new(0, 0, -5)], [0, 1, 2, 0, 2, 1] },
        { [new(3, 3, 0)], [] },
    };

    [Theory]
    [MemberData(nameof(Eyes))]
    public void Seen_from_some_points_it_keeps_the_triangles_that_face_any_of_them_in_order(Vector3[] eyes, int[] kept)
    {
        var seen = TwoFaces.SeenFrom(eyes);

        Assert.Equal(kept, seen.Indices);
        Assert.Same(TwoFaces.Vertices, seen.Vertices);
        Assert.Same(TwoFaces.StandIn, seen.StandIn);
    }

    [Theory]
    [InlineData(0, 4, 30)]
    [InlineData(30, 2, 0)]
    [InlineData(3, 0.5f, -2)]
    public void Built_for_one_point_it_draws_what_the_whole_model_shows_there_with_no_unused_vertex(float x, float y, float z)
    {
        var eye = new Vector3(x, y, z);
        var builder = new MeshBuilder()
            .Box(Vector3.Zero, new Vector3(2, 1, 1), 0.2f, Color.White, detail: 2)
            .Ball(new Vector3(3, 1, 0), 0.8f, Finish.Gradient(Color.White, Color.Black))
            .Cylinder(new Vector3(-3, 0, 1), 0.6f, 2, Color.White);

        var trimmed = builder.BuildSeenFrom(eye);
        var whole = builder.Build();

        // The trimmed mesh numbers its vertices anew, so the indices differ and the vertices that
        // they lead to are compared instead.
        Assert.Equal(Corners(whole.SeenFrom(eye)), Corners(trimmed));
        // As many distinct indices as vertices means that no vertex is left without a triangle.
        Assert.Equal(trimmed.Vertices.Length, trimmed.Indices.Distinct().Count());
        Assert.Equal(whole.StandIn!.Indices, trimmed.StandIn!.Indices);
        // Something must be left and something must be gone, or the comparison above would prove
        // nothing.
        Assert.InRange(trimmed.TriangleCount, 1, whole.TriangleCount - 1);
    }

    // Far more vertices than the builder grows at a time, so that every block and the seams between them are read back.
    [Fact]
    public void A_large_model_keeps_every_vertex_and_triangle_of_its_parts_in_order()
    {
        var part = new MeshBuilder().Box(Vector3.Zero, Vector3.One, 0.2f, Color.White, detail: 3).Build();
        var builder = new MeshBuilder();
        const int Copies = 60;
        for (var copy = 0; copy < Copies; copy++)
            builder.Add(part, new Vector3(2 * copy, 0, 0));

        var model = builder.Build();

        Assert.Equal(Copies * part.Vertices.Length, model.Vertices.Length);
        Assert.Equal(Copies * part.Indices.Length, model.Indices.Length);
        for (var copy = 0; copy < Copies; copy++)
        {
            // Indices shift by the number of vertices ahead of the copy: if a part had 100
            // vertices, index 5 of copy 2 would become 205.
            var (first, offset) = (copy * part.Vertices.Length, new Vector3(2 * copy, 0, 0));
            for (var i = 0; i < part.Vertices.Length; i++)
                Assert.Equal(part.Vertices[i].Position + offset, model.Vertices[first + i].Position);
            for (var i = 0; i < part.Indices.Length; i++)
                Assert.Equal(first + part.Indices[i], model.Indices[copy * part.Indices.Length + i]);
        }

        Assert.Equal(Copies * part.StandIn!.Indices.Length, model.StandIn!.Indices.Length);
    }

    /// <summary>
    /// Replaces each index by its vertex, so that meshes with different numbering can be compared
    /// triangle by triangle.
    /// </summary>
    private static Vertex[] Corners(Mesh mesh) => [.. mesh.Indices.Select(index => mesh.Vertices[index])];

    /// <summary>
    /// The normal is the same for all corners, so only the order of the indices tells the two faces
    /// of TwoFaces apart.
    /// </summary>
    private static Vertex Corner(Vector3 position) =>
        new(position, Vector3.UnitZ, Vector2.Zero, (Color32)Color.White, (Color32)Color.White);
}

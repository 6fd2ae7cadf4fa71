namespace Ostrum.Engine.Tests;

public sealed class MeshTests
{
    // Both faces lie in z = 0: the first is seen from -z, the second from +z.
    private static readonly Mesh TwoFaces = new(
        [.. new Vector3[] { new(0, 0, 0), new(0, 1, 0), new(1, 0, 0) }.Select(Corner)],
        [0, 1, 2, 0, 2, 1]) { StandIn = Mesh.Quad };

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
            var (first, offset) = (copy * part.Vertices.Length, new Vector3(2 * copy, 0, 0));
            for (var i = 0; i < part.Vertices.Length; i++)
                Assert.Equal(part.Vertices[i].Position + offset, model.Vertices[first + i].Position);
            for (var i = 0; i < part.Indices.Length; i++)
                Assert.Equal(first + part.Indices[i], model.Indices[copy * part.Indices.Length + i]);
        }

        Assert.Equal(Copies * part.StandIn!.Indices.Length, model.StandIn!.Indices.Length);
    }

    private static Vertex Corner(Vector3 position) =>
        new(position, Vector3.UnitZ, Vector2.Zero, (Color32)Color.White, (Color32)Color.White);
}

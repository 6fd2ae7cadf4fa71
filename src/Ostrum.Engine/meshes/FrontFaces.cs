using System.Buffers;

namespace Ostrum.Engine;

/// <summary>Finishes a growing mesh with only the triangles that face some points, and only the vertices that they use.</summary>
internal static class FrontFaces
{
    public static Mesh Keep(BlockList<Vertex> vertices, BlockList<int> indices, Mesh? standIn, ReadOnlySpan<Vector3> eyes)
    {
        var isSeen = new bool[indices.Count / 3];
        // Rented, since for a large model it would be one more array on the large-object heap at every build.
        var numbers = ArrayPool<int>.Shared.Rent(vertices.Count);
        try
        {
            Array.Clear(numbers, 0, vertices.Count);
            var seen = Mark(vertices, indices, eyes, isSeen, numbers);
            return new Mesh(KeptVertices(vertices, numbers), KeptIndices(indices, isSeen, seen, numbers)) { StandIn = standIn };
        }
        finally
        {
            ArrayPool<int>.Shared.Return(numbers);
        }
    }

    /// <returns>How many triangles are seen. Each vertex that they use gets a 1 in its number.</returns>
    private static int Mark(
        BlockList<Vertex> vertices, BlockList<int> indices, ReadOnlySpan<Vector3> eyes, bool[] isSeen, int[] numbers)
    {
        var seen = 0;
        for (var triangle = 0; triangle < isSeen.Length; triangle++)
        {
            var (a, b, c) = (indices[3 * triangle], indices[(3 * triangle) + 1], indices[(3 * triangle) + 2]);
            isSeen[triangle] = Mesh.Faces(vertices[a].Position, vertices[b].Position, vertices[c].Position, eyes);
            if (!isSeen[triangle])
                continue;

            seen++;
            numbers[a] = numbers[b] = numbers[c] = 1;
        }

        return seen;
    }

    // The kept vertices stay in their order, and each used one's number becomes its new place plus one.
    private static Vertex[] KeptVertices(BlockList<Vertex> vertices, int[] numbers)
    {
        var used = 0;
        for (var vertex = 0; vertex < vertices.Count; vertex++)
        {
            if (numbers[vertex] != 0)
                numbers[vertex] = ++used;
        }

        var kept = new Vertex[used];
        for (var vertex = 0; vertex < vertices.Count; vertex++)
        {
            if (numbers[vertex] != 0)
                kept[numbers[vertex] - 1] = vertices[vertex];
        }

        return kept;
    }

    private static int[] KeptIndices(BlockList<int> indices, bool[] isSeen, int seen, int[] numbers)
    {
        var kept = new int[3 * seen];
        var next = 0;
        for (var triangle = 0; triangle < isSeen.Length; triangle++)
        {
            if (!isSeen[triangle])
                continue;

            for (var corner = 0; corner < 3; corner++)
                kept[next++] = numbers[indices[(3 * triangle) + corner]] - 1;
        }

        return kept;
    }
}

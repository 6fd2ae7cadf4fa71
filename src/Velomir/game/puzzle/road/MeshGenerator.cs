namespace Velomir;

public static class MeshGenerator
{
    private const float SampleSpacing = 0.2f;

    /// <summary>A flat strip along a curve. Its u runs from the left edge to the right, and its v is the length so far.</summary>
    public static Mesh GetRoadMesh(float w, InterpolationTable interpolationTable, float tMin, float tMax)
    {
        var length = interpolationTable.Length;
        var count = Math.Max((int)((tMax - tMin) * length / SampleSpacing), 2);
        var points = new List<Vector3>(2 * count);
        var uvs = new List<Vector2>(2 * count);
        var triangles = new List<int>(6 * count);
        for (var sample = 0; sample < count; sample++)
        {
            var t = (tMax - tMin) * sample / (count - 1) + tMin;
            var at = interpolationTable.Evaluate(t);
            var left = new Vector2(-at.Tangent.Y, at.Tangent.X) * w / 2;
            var i = points.Count;
            points.AddRange((at.Point + left).WithZ(), (at.Point - left).WithZ());
            uvs.AddRange(new Vector2(0, length * t), new Vector2(1, length * t));
            if (sample > 0)
                triangles.AddRange(i - 1, i, i + 1, i, i - 1, i - 2);
        }

        return Mesh.Flat(points, uvs, [.. triangles], -Vector3.UnitZ);
    }
}

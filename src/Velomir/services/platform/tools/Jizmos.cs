namespace Velomir;

public static class Jizmos
{
    /// <summary>A dot on each point of a path on the board, and lines between them. A single point is no path.</summary>
    public static void DrawPath(Vector2[] path, float pointSize)
    {
        if (path.Length < 2)
            return;

        for (var i = 0; i < path.Length; i++)
        {
            Runtime.Gizmos.DrawSphere(path[i].WithZ(), pointSize);
            if (i + 1 < path.Length)
                Runtime.Gizmos.DrawLine(path[i].WithZ(), path[i + 1].WithZ());
        }
    }
}

/*
 * Draws what the rules know about a car over its model: its cells, the rays of the road check, the
 * last swipe and the way out. The drawing colour is shared state that stays until it is set again,
 * so each part sets its own before it draws.
 */
namespace Velomir;

public sealed partial class CarView : IGizmoSource
{
    private const float PathPointSize = 0.05f;
    /// <summary>
    /// Has to equal the road check's RayHeight for the lines to lie on its rays. It also centres
    /// the cells' cubes, which are one unit high, so that they stand on the board at z = 0 and
    /// reach up to -1.
    /// </summary>
    private const float RoadCheckHeight = -0.5f;
    private const float SwipeLineLength = 10;

    private static readonly Color CellColor = new(1, 0, 1);
    private static readonly Color RoadCheckColor = new(0, 1, 1);
    private static readonly Color ReverseColor = new(1, 0, 0);
    private static readonly Color ForwardColor = new(0, 1, 0);

    /// <summary>The board direction of the last swipe that was read, for the debug drawing only.</summary>
    private Vector2 _swipeDir;

    public void OnDrawGizmos()
    {
        if (LinkedEntity is not { IsAlive: true } car)
            return;

        if (car.hasHitBox)
            DrawCells(car.hitBox.Value);
        if (car.hasDriveOutCheck)
            DrawRoadCheck(car.driveOutCheck);
        // Comes before the path, since a car without one returns early.
        DrawSwipe();
        if (!car.hasDrivePath)
            return;

        Runtime.Gizmos.Color = ReverseColor;
        Jizmos.DrawPath(car.drivePath.Reverse, PathPointSize);
        Runtime.Gizmos.Color = ForwardColor;
        Jizmos.DrawPath(car.drivePath.Forward, PathPointSize);
    }

    private static void DrawCells(HashSet<Vector2Int> cells)
    {
        Runtime.Gizmos.Color = CellColor;
        foreach (var cell in cells)
            Runtime.Gizmos.DrawWireCube(new Vector3(cell.X, cell.Y, RoadCheckHeight), Vector3.One);
    }

    /// <summary>
    /// Each line starts where the last one ended, as the three rays do.
    /// </summary>
    private void DrawRoadCheck(DriveOutCheckComponent check)
    {
        Runtime.Gizmos.Color = RoadCheckColor;
        var from = Transform.Position.XY();
        foreach (var to in (ReadOnlySpan<Vector2>)[check.Position0, check.Position1, check.Position2])
        {
            Runtime.Gizmos.DrawLine(new Vector3(from, RoadCheckHeight), new Vector3(to, RoadCheckHeight));
            from = to;
        }
    }

    // Above the roof, so that it shows over the car.
    private void DrawSwipe()
    {
        if (_swipeDir == Vector2.Zero)
            return;

        var from = Transform.Position - Vector3.UnitZ;
        Runtime.Gizmos.Color = ReverseColor;
        Runtime.Gizmos.DrawLine(from, from + SwipeLineLength * _swipeDir.WithZ());
    }
}

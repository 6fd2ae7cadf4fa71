namespace Velomir;

public sealed partial class CarView : IGizmoSource
{
    private const float PathPointSize = 0.05f;
    private const float RoadCheckHeight = -0.5f;

    public void OnDrawGizmos()
    {
        if (LinkedEntity is { IsAlive: true, hasDriveOutCheck: true })
            DrawRoadCheck(LinkedEntity.driveOutCheck);
        if (LinkedEntity is not { IsAlive: true, hasDrivePath: true })
            return;

        Runtime.Gizmos.Color = new Color(1, 0, 0);
        Jizmos.DrawPath(LinkedEntity.drivePath.Reverse, PathPointSize);
        Runtime.Gizmos.Color = new Color(0, 1, 0);
        Jizmos.DrawPath(LinkedEntity.drivePath.Forward, PathPointSize);
    }

    private void DrawRoadCheck(DriveOutCheckComponent check)
    {
        Runtime.Gizmos.Color = new Color(0, 1, 1);
        var from = Transform.Position.XY();
        foreach (var to in (ReadOnlySpan<Vector2>)[check.Position0, check.Position1, check.Position2])
        {
            Runtime.Gizmos.DrawLine(new Vector3(from, RoadCheckHeight), new Vector3(to, RoadCheckHeight));
            from = to;
        }
    }
}

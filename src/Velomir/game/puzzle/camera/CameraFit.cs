namespace Velomir;

/// <summary>Where the camera stands to show a whole board.</summary>
public readonly record struct CameraFit(Vector3 Target, float Distance)
{
    /// <summary>Tilted, then rolled, so that the board's +x runs up the screen.</summary>
    public static readonly Quaternion Rotation = Quaternion.Euler(0, 0, -70) * Quaternion.Euler(-30, 0, 0);

    public static CameraFit For(Bounds board, Camera camera, IVelomirConfig config)
    {
        var size = board.Size.XY() + config.CameraBoundsOffset;
        var diagonal = Quaternion.Inverse(Rotation).Turn(new Vector3(size.X, -size.Y, 0));
        var slope = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        var fitted = Math.Max(diagonal.X / camera.Aspect, diagonal.Y) / 2 / slope + Math.Abs(diagonal.Z) / 2;
        return new CameraFit(board.Center.SetZ(0) + config.CameraOffset, Math.Max(fitted, config.MinCameraZoom));
    }

    /// <summary>What the camera will see once it stands there.</summary>
    public Viewpoint ViewpointOf(Camera camera) =>
        camera.Viewpoint with { Position = Target - Rotation.Turn(Vector3.UnitZ) * Distance, Rotation = Rotation };
}

namespace Velomir;

/// <summary>
/// Where things are on every island, about its origin. From the back: trees, the buildings, a ring road round the
/// decorations, the beach, and the upgrades in the sea. Tall things stand where they hide nothing.
/// </summary>
public static class IslandPlan
{
    public const int Areas = 4;
    public const float AreaWidth = 12;
    public const float RoadWidth = 2.2f;

    /// <summary>From one island's origin to the next one's.</summary>
    public const float Spacing = 68;

    public const float BuildingsZ = 4.4f;
    public const float ParkZ = -5;

    /// <summary>From its area's middle, and well to the west, so that the slanting camera shows it below that area.</summary>
    public static readonly Vector3 Upgrade = new(-3, 0, -17.8f);

    public static readonly Rect Land = new(-11, -12.2f, 58, 24.4f);

    /// <summary>The line along the middle of the road.</summary>
    public static readonly Rect Ring = new(-7.75f, ParkZ - 4.1f, 51.5f, 8.2f);

    /// <summary>On the bridge to the next island.</summary>
    public static readonly Vector3 Gate = new(48, 0, ParkZ);

    /// <summary>Without its back and underside, which neither the camera nor an icon shows while it is not turned.</summary>
    public static Mesh FrontOnly(this Mesh mesh) => mesh.SeenFrom(Far(27, 8), Far(27, 32), Far(59, 4), Far(59, 36));

    public static Vector2[] RingRoad() => Array.ConvertAll(Outlines.Rounded(Ring.Size, 2.6f), point => point + Ring.Center);

    private static Vector3 Far(float pitch, float yaw) => Viewpoint.Orbit(default, yaw, pitch, distance: 10_000).Position;
}

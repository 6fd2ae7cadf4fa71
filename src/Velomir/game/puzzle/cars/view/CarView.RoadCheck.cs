namespace Velomir;

public sealed partial class CarView : IDriveOutCheckListener
{
    private const float RayHeight = -0.5f;
    private const float RecheckDelay = 0.8f;

    /// <summary>Looks down the car's lane and then up the road, and again later while traffic is in the way.</summary>
    public void OnDriveOutCheck(GameEntity entity, Vector2 position0, Vector2 position1, Vector2 position2, bool isBackWards)
    {
        var (meeting, corner, farCorner) = (position0.WithZ(RayHeight), position1.WithZ(RayHeight), position2.WithZ(RayHeight));
        var (toRoad, toTraffic) = (0f, 0f);
        var seesCar = IsHit(Transform.Position.SetZ(RayHeight), meeting, ref toRoad)
            || IsHit(meeting, corner, ref toTraffic)
            || IsHit(corner, farCorner, ref toTraffic);

        // All cars are equally fast, so a head start in cells is one in time. Backing out needs more of it.
        var margin = _carSize * (isBackWards ? 1.5f : 0.5f) + 0.5f;
        var isClear = !seesCar || toTraffic - toRoad > margin;
        if (!isClear)
            After(RecheckDelay, () => OnDriveOutCheck(entity, position0, position1, position2, isBackWards));
        entity.ReplaceAllowMove(isClear);
    }

    /// <param name="distance">Grows by the way to the nearest car on the leg, or by the whole leg.</param>
    private static bool IsHit(Vector3 start, Vector3 end, ref float distance)
    {
        var length = Vector3.Distance(start, end);
        var hit = Runtime.Physics.Raycast(new Ray(start, end - start), length, 1 << CarRig.Layer);
        distance += hit?.Distance ?? length;
        return hit.HasValue;
    }
}

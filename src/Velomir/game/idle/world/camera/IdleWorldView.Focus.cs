/*
 * Flies the camera to a focus and back. Selecting an area sets a camera target, and the target's
 * arrival and removal start the flights; other code, such as a close-up, can set a target without
 * a selection. While _cameraFocusTransformData has a value, OnUpdate leaves the camera to the
 * tween. The way back ends at the free transform, which drags keep up to date, and clearing the
 * focus then gives the camera back to OnUpdate.
 */
namespace Velomir;

public sealed partial class IdleWorldView :
    IAnyIdleAreaSelectedListener,
    IAnyIdleAreaSelectedRemovedListener,
    IAnyIdleCameraTargetPositionListener,
    IAnyIdleCameraTargetPositionRemovedListener
{
    /// <summary>Seconds that the camera takes to reach a focus, and to come back.</summary>
    public const float TransitionDuration = 1;

    private Tween? _cameraTransitionTween;

    // Has a value from the start of a focus until the camera is back.
    private TransformData? _cameraFocusTransformData;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyIdleAreaSelectedListener(this);
        entity.AddAnyIdleAreaSelectedRemovedListener(this);
        entity.AddAnyIdleCameraTargetPositionListener(this);
        entity.AddAnyIdleCameraTargetPositionRemovedListener(this);
    }

    public void RemoveSelectedArea() => Contexts.game.DeselectIdleArea();

    public void OnAnyIdleAreaSelected(GameEntity entity, int islandIndex, int areaIndex)
    {
        // The position is set when the area's view is linked; an area without one is passed over.
        if (Contexts.game.GetEntityWithIdleArea(islandIndex, areaIndex) is { hasPosition3: true } area)
            Contexts.game.ReplaceIdleCameraTargetPosition(area.position3.Value, Contexts.config.idle.BuildingZoomOnFocus, true);
    }

    /// <summary>
    /// Nothing is left to do, because DeselectIdleArea removes the camera target itself, and that
    /// starts the way back.
    /// </summary>
    public void OnAnyIdleAreaSelectedRemoved(GameEntity entity)
    {
    }

    public void OnAnyIdleCameraTargetPosition(GameEntity entity, Vector3 value, float zoom, bool overwriteFreeTransform)
    {
        var usual = GetTransformData(value);
        // Zoom is the share of the way from the usual place to the target: 0 stays at the usual
        // distance, 0.25 goes a quarter closer, and values beyond 0 to 1 are clamped.
        _cameraFocusTransformData = usual with { Position = Vector3.Lerp(usual.Position, value, Math.Clamp(zoom, 0, 1)) };
        var transition = MoveCamera(() => _cameraFocusTransformData.Value);
        // Once the camera has arrived, its free place moves here too, so that it returns to the
        // usual view of this target and not to where the last drag left it.
        if (overwriteFreeTransform)
            transition.OnComplete(() => _cameraFreeTransformData = GetTransformData(value));
    }

    public void OnAnyIdleCameraTargetPositionRemoved(GameEntity entity)
    {
        // When one focus ends in the frame in which the next begins, the end is heard last.
        if (Contexts.game.hasIdleCameraTargetPosition)
            return;

        _cameraTransitionTween?.Kill();
        // The free transform is read anew at each step, so a drag during the return bends the
        // flight towards it instead of causing a jump at the end.
        if (_cameraFocusTransformData.HasValue)
            MoveCamera(() => _cameraFreeTransformData).OnComplete(() => _cameraFocusTransformData = null);
    }

    /// <summary>
    /// The start is fixed when the call is made, but the end is asked for at each step. A flight
    /// that is still running is killed first, and the new one sets out from wherever it had got to.
    /// </summary>
    private Tween MoveCamera(Func<TransformData> end)
    {
        var start = Camera.Transform.GetTransformData();
        _cameraTransitionTween?.Kill();
        return _cameraTransitionTween =
            Tween.Value(0, 1, TransitionDuration, t => Camera.Transform.Apply(TransformData.Lerp(start, end(), t)));
    }
}

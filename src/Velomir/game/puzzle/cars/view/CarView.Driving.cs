/*
 * Plays a car's way out once the path is set on its entity. OnDrivePath chains an optional leg in
 * reverse, the leg up the road, Arrive, and a straight run out of sight, all at _speed. Arrive
 * marks the car complete before that last run, so winning the level does not wait for it. Until
 * then the view stands in two sets of blockers that it shares with the other cars' views.
 */
namespace Velomir;

public sealed partial class CarView : IDrivePathListener
{
    /// <summary>Cells before the exit.</summary>
    private const float BarrierLead = 1;

    /// <summary>
    /// LookRotation turns z along the path, and these then lay the nose, which is at -y, along z or
    /// against it.
    /// </summary>
    private static readonly Quaternion NoseFirst = Quaternion.Euler(-90, 0, 0);
    private static readonly Quaternion TailFirst = Quaternion.Euler(-90, 0, 180);

    private Sequence? _driveSequence;

    public void OnDrivePath(GameEntity entity, Vector2[] forward, Vector2[] reverse)
    {
        // The path begins where a slide that is still running would have ended.
        _moveTween?.Kill();
        SetBlocksIdleButton(true);
        SetBlocksChallenge(true);

        var road = new InterpolationTable(forward);
        var outOfSight = (forward[^1] + new Vector2(DrivePathHelper.RunOut, 0)).WithZ();
        _driveSequence = Tween.Sequence();
        if (reverse.Length > 0)
            _driveSequence.Append(Follow(new InterpolationTable(reverse), TailFirst));
        _driveSequence
            .Append(Follow(road, NoseFirst))
            .InsertCallback((road.Length - BarrierLead) / _speed, () => Contexts.game.isOpenBarrier = true)
            .AppendCallback(Arrive)
            .Append(Transform.TweenPosition(outOfSight, DrivePathHelper.RunOut / _speed).SetEase(Ease.Linear));
    }

    private Tween Follow(InterpolationTable leg, Quaternion facing) => Tween.Value(0, 1, leg.Length / _speed, t =>
    {
        var (point, tangent) = leg.Evaluate(t);
        Transform.Position = point.WithZ();
        Transform.Rotation = Quaternion.LookRotation(tangent.WithZ(), Vector3.UnitZ) * facing;
    }).SetEase(Ease.Linear).SetTarget(Transform);

    private void Arrive()
    {
        SetBlocksIdleButton(false);
        SetBlocksChallenge(false);
        Contexts.app.CreateEntity().AddTapticImpactFeedback(ImpactFeedback.Light);
        LinkedEntity.isCarComplete = true;
        CarVisual.WinAnimation(_camera.Transform.Position);
        Contexts.audio.CreateAppAudio(Config.CarCompleteSound);
    }

    private void SetBlocksChallenge(bool blocks) =>
        Contexts.game.ReplaceChallengeBlock(Listed(Contexts.game.challengeBlock.Value, blocks));

    private void SetBlocksIdleButton(bool blocks) =>
        Contexts.game.ReplaceIdleOpenButtonBlockers(Listed(Contexts.game.idleOpenButtonBlockers.Value, blocks));

    /// <summary>
    /// Changes the stored set in place, so the Replace around the call is what announces the
    /// change. Because it is a set, being listed twice, by a swipe and then by the drive, is undone
    /// by one removal.
    /// </summary>
    private HashSet<object> Listed(HashSet<object> blockers, bool isListed)
    {
        if (isListed)
            blockers.Add(this);
        else
            blockers.Remove(this);
        return blockers;
    }
}

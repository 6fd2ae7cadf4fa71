namespace Velomir;

/// <summary>Links an island's areas, and puts up the sign of the island after it.</summary>
public sealed class IdleIslandView : EngineView
{
    private IdleIslandUnlockView? _unlockView;

    public required IReadOnlyList<IdleAreaView> Areas { get; init; }

    public required Transform SignParent { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        var island = entity.idleIsland.IslandIndex;
        foreach (var (index, area) in Areas.Index())
            area.Link(contexts, contexts.game.GetEntityWithIdleArea(island, index)!);

        _unlockView?.SceneObject.Destroy();
        var next = contexts.game.GetEntityWithIdleIsland(island + 1);
        var type = next?.idleIslandConfig.Value.UnlockType ?? IdleIslandUnlockType.ComingSoon;
        var sign = contexts.config.idle.IslandUnlockViews.First(entry => entry.Type == type).View;
        _unlockView = sign.Instantiate(SignParent).RequireComponent<IdleIslandUnlockView>();
        if (next is not null)
            _unlockView.Link(contexts, next);
    }

    protected override void OnDestroy() => Unlink();
}

/// <summary>Travels in a straight line from where it stands, again and again.</summary>
public sealed class IdleTrainView : EngineView
{
    /// <summary>Local units in a second.</summary>
    public required Vector3 Speed { get; init; }

    public float Duration { get; init; } = 20;

    protected override void OnWake() => Transform
        .TweenLocalPosition(Transform.LocalPosition + Speed * Duration, Duration)
        .SetEase(Ease.Linear)
        .SetLoops(-1);
}

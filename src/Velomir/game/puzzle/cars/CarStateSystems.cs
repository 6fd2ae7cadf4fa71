/*
 * Sums up the cars' states into flags that hold for the whole level. A trigger only says that
 * something changed: each flag is then worked out from the current count of a group, so several
 * cars arriving in one frame need no extra care. CarView.Arrive sets CarComplete, which takes the
 * car out of the first two groups and wakes both of their systems.
 */
namespace Velomir;

/// <summary>The last car to leave wins the level, unless it was lost while that car drove.</summary>
public sealed class CarCompletionSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _remaining = contexts.game.GetGroup(
        GameMatcher.AllOf(GameMatcher.CarId, GameMatcher.HitBox).NoneOf(GameMatcher.CarComplete, GameMatcher.Destroyed));

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CarComplete.Added();

    protected override bool Filter(GameEntity entity) => entity.isCarComplete;

    protected override void Execute(List<GameEntity> entities)
    {
        if (_remaining.Count == 0 && !contexts.game.isLevelFailed)
            contexts.game.isLevelComplete = true;
    }
}

/// <summary>
/// Moving goes on with the first car's Move and off when an arrival leaves no car driving. With two
/// cars on their way, the first arrival still leaves a count of 1. The engine sound object lives
/// from Initialize to TearDown.
/// </summary>
public sealed class CarMovingSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem, ITearDownSystem
{
    private readonly Group<GameEntity> _driving =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.CarId, GameMatcher.Move).NoneOf(GameMatcher.CarComplete));
    private SceneObject? _engineSound;

    public void Initialize() => _engineSound = Assets.Instantiate<SceneObject>(cache: false, "Car Audio Source");

    public void TearDown() => _engineSound?.Destroy();

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Move.Added() | GameMatcher.CarComplete.Added();

    protected override void Execute(List<GameEntity> entities) => contexts.game.isMoving = _driving.Count > 0;
}

/// <summary>Nothing rewards a smooth exit, so no feature holds this.</summary>
public sealed class SmoothExitSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _refused = contexts.game.GetGroup(GameMatcher.NotAllowedMove);

    protected override Trigger<GameEntity> GetTrigger() =>
        GameMatcher.NotAllowedMove.AddedOrRemoved() | GameMatcher.CurrentLevel.Added();

    protected override void Execute(List<GameEntity> entities) => contexts.game.isSmoothExit = _refused.Count == 0;
}

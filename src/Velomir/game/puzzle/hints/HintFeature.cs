/*
 * Runs the hint from search to hand. HintSystem stores the move that the search finds as HintMove,
 * ShowHintSystem decides from it which move the hand shows as Hint, and RemoveHintSystem clears
 * both once no car is left to move or the bought hint is gone.
 */
namespace Velomir;

/// <summary>While a hint is held, points at one good move after the other, as long as making it loses nothing.</summary>
public sealed class HintFeature : Feature
{
    public HintFeature(Contexts contexts)
    {
        Add(new HintSystem(contexts));
        Add(new ShowHintSystem(contexts));
        Add(new RemoveHintSystem(contexts));
    }
}

public sealed class HintSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.AllowedTravel.Added() | GameMatcher.Move.Added();

    protected override bool Filter(GameEntity entity) => entity.hasAllowedTravel && contexts.game.hasLevelHint;

    protected override void Execute(List<GameEntity> entities)
    {
        // A car that waits for the road takes no more swipes.
        var board = contexts.game.ReadBoard(canMove: car => !car.hasRequestingMove);
        // If nothing is found, the last HintMove stays in place, and ShowHintSystem checks for
        // itself whether it is still good. The centre of the car's bounds is stored because the
        // car is recognised by it later.
        if (HintSearch.Find(board) is { } move)
            contexts.game.ReplaceHintMove(move.Direction, move.Car.Bounds.Center);
        else
            Runtime.Log.Write("Needs higher search depth");
    }
}

public sealed class RemoveHintSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private readonly Group<GameEntity> _unfinishedCars =
        contexts.game.GetGroup(GameMatcher.CarId.NoneOf(GameMatcher.Move, GameMatcher.Destroyed));

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Move.Added() | GameMatcher.LevelHint.Removed();

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        // A car that drives out only ends the hint if it was the last one. A hint that was removed
        // and set again before this runs also stays.
        if (_unfinishedCars.Count > 0 && game.hasLevelHint)
            return;

        if (game.hasHint)
            game.RemoveHint();
        // Has to go along with the hand: the removal of Hint wakes ShowHintSystem, which would put
        // a hand up again from a HintMove left behind.
        if (game.hasHintMove)
            game.RemoveHintMove();
    }
}

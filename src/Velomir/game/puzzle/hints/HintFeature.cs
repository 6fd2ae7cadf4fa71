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
        if (HintSearch.Find(board) is { } move)
            contexts.game.ReplaceHintMove(move.Direction, move.Car.Bounds.Center);
        else
            Runtime.Log.Write("Needs higher search depth");
    }
}

/// <summary>
/// The search counts a walker as a blocker like any other, so it may offer a slide up to one, and a walker may step into
/// the way of a move that is shown. So the hand rests on the found move only while making it would run into no walker,
/// and it looks again at every step of a walker.
/// </summary>
public sealed class ShowHintSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() =>
        GameMatcher.HintMove.Added()
        | GameMatcher.AllowedTravel.Added()
        | GameMatcher.Move.Added()
        | GameMatcher.ObstacleMove.Added();

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        if (!game.hasHintMove)
            return;

        // A player swipes whatever car lies under the hand, which is another once the hand stays where a car has left.
        var move = game.hintMove;
        var (direction, position) = ((Vector2)move.Direction, move.Position);
        var underHand = game.CarAt(new Vector2Int((int)MathF.Floor(position.X), (int)MathF.Floor(position.Y)));
        if (underHand is not null && game.WouldHitWalker(underHand, move.Direction))
        {
            if (game.hasHint)
                game.RemoveHint();
        }
        else if (game is not { hasHint: true, hint: var shown } || (shown.Direction, shown.Position) != (direction, position))
        {
            game.ReplaceHint(direction, position);
        }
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
        if (_unfinishedCars.Count > 0 && game.hasLevelHint)
            return;

        if (game.hasHint)
            game.RemoveHint();
        if (game.hasHintMove)
            game.RemoveHintMove();
    }
}

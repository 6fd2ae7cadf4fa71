namespace Velomir;

/// <summary>Works out every car's travel anew whenever something on the lot has moved.</summary>
public sealed class AllowedTravelSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.HitBox.Added() | GameMatcher.Move.Added();

    protected override void Execute(List<GameEntity> entities)
    {
        var board = contexts.game.ReadBoard(canMove: _ => true);
        foreach (var car in board.Cars)
        {
            var (forward, back) = (board.GetForwardTravel(car), board.GetBackTravel(car));
            var entity = contexts.game.GetEntityWithCarId(car.Id)!;

            // An equal record would wake the hint and the tutorial for nothing.
            if (!entity.hasAllowedTravel || entity.allowedTravel.Forward != forward || entity.allowedTravel.Back != back)
                entity.ReplaceAllowedTravel(forward, back);
        }
    }
}

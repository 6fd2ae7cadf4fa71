/*
 * Carries out what was decided for a car, by giving it a Move or by shifting its cells through
 * ShiftCar. A refusal can come repeatedly, since the view checks the road again while traffic is
 * in the way.
 */
namespace Velomir;

/// <summary>Acts on the road check's answer: the car drives out, or edges up to the road and waits there.</summary>
public sealed class ValidateMoveSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.AllowMove.Added();

    protected override bool Filter(GameEntity entity) => entity is { hasAllowMove: true, hasRequestingMove: true };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var car in entities)
        {
            if (car.allowMove.Value)
                car.ReplaceMove(car.requestingMove.Value);
            else
                EdgeForward(car, car.requestingMove.Value);
        }
    }

    private static void EdgeForward(GameEntity car, Vector2Int direction)
    {
        // The lane is free here, so Distance takes the front one cell past the edge, and one less
        // leaves it in the last cell: 4 gives a shift of 3. At 2 or 1 the cells stay put, yet one
        // step is still reported.
        var steps = Math.Max(car.TravelTowards(direction).Distance - 1, 1);
        if (steps > 1)
            car.ShiftCar(direction * steps);
        car.ReplaceNotAllowedMove(direction * steps);
    }
}

public sealed class ReleaseSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Release.Added();

    /// <summary>
    /// The cells are required because ShiftCar reads them.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity is { hasRelease: true, hasCarId: true, hasHitBox: true };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var car in entities)
            car.ShiftCar(car.release.Value);
    }
}

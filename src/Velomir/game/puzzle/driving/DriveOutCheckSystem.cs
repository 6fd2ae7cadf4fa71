namespace Velomir;

/// <summary>Tells a car that asks for the road where to look for traffic. Its view looks, and answers.</summary>
public sealed class DriveOutCheckSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    // Cars at the exit corner are leaving, and never come down the first side.
    private static readonly Vector2 BelowExit = new(0, -2);

    /// <summary>The side of the road by which a car leaves: 0 is right, 1 bottom, 2 left and 3 top.</summary>
    public static int GetId(Vector2Int direction) => direction switch
    {
        { Y: > 0 } => 3,
        { X: < 0 } => 2,
        { Y: < 0 } => 1,
        _ => 0,
    };

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.RequestingMove.Added();

    protected override bool Filter(GameEntity entity) => entity.hasRequestingMove;

    protected override void Execute(List<GameEntity> entities)
    {
        var corners = DrivePathHelper.GetPoints(contexts.game.levelBounds.Value);
        foreach (var car in entities)
        {
            var direction = car.requestingMove.Value;
            var side = GetId(direction);
            var meeting = DrivePathHelper.MeetingPoint(car.hitBox.Value.GetBounds().Center, side, corners);
            car.ReplaceDriveOutCheck(meeting, StartOf(side), StartOf(side - 1), DrivePathHelper.IsTailFirst(direction));
        }

        Vector2 StartOf(int side) => side > 0 ? corners[side] : corners[0] + BelowExit;
    }
}

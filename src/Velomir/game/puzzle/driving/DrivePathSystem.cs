namespace Velomir;

/// <summary>Lays out the way of a car that may leave: onto the road, and clockwise round to the exit corner.</summary>
public sealed class DrivePathSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private const float TurnRadius = 0.8f;

    /// <inheritdoc cref="DriveOutCheckSystem.GetId"/>
    public static int GetId(Vector2Int direction) => DriveOutCheckSystem.GetId(direction);

    public static Vector2[] GetForwardCorner(int kind, Vector2 point, float? radius = null) =>
        DrivePathHelper.GetForwardCorner(kind, point, radius ?? DrivePathHelper.RoundingOffset);

    /// <summary>The car backs across the road, swinging its tail against the traffic, and then pulls away.</summary>
    public static (Vector2[] Forward, Vector2[] Reverse) GetReverseCorner(int kind, Vector2 point)
    {
        var (before, after) = DrivePathHelper.Legs(kind, TurnRadius);
        var stop = point - before - after;
        return (DrivePathHelper.Arc(stop, point, point + after), DrivePathHelper.Arc(point + before, point, stop));
    }

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Move.Added();

    protected override bool Filter(GameEntity entity) => entity.hasMove;

    protected override void Execute(List<GameEntity> entities)
    {
        var corners = DrivePathHelper.GetPoints(contexts.game.levelBounds.Value);
        foreach (var car in entities)
        {
            var side = GetId(car.move.Value);
            var center = car.hitBox.Value.GetBounds().Center;
            var meeting = DrivePathHelper.MeetingPoint(center, side, corners);
            var road = RoadAhead(side, meeting, corners);
            if (DrivePathHelper.IsTailFirst(car.move.Value))
            {
                var (forward, reverse) = GetReverseCorner(side, meeting);
                car.ReplaceDrivePath([.. forward, .. road], [center, .. reverse]);
            }
            else
            {
                car.ReplaceDrivePath([center, .. GetForwardCorner(side, meeting, TurnRadius), .. road], []);
            }
        }
    }

    // A car from the outermost lane joins the road inside the next bend. It must not turn back for that bend's first points.
    private static IEnumerable<Vector2> RoadAhead(int side, Vector2 meeting, Vector2[] corners)
    {
        var heading = DrivePathHelper.Legs(side, radius: 1).After;
        return DrivePathHelper.CornersFrom(side + 1, corners)
            .SkipWhile(point => Vector2.Dot(point - meeting, heading) <= TurnRadius)
            .Append(corners[0]);
    }
}

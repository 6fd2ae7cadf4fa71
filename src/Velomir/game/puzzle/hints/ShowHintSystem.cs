namespace Velomir;

/// <summary>
/// The search counts a walker as a blocker like any other, so the move that it finds comes and goes as the walkers step,
/// and may run into one. So the hand promises that a player who has watched its first drag and swipes within a reaction
/// time runs into no walker: it takes a good move only if a swipe begun at any time until then stays clear, and stays on it
/// until it is made, stops being good, or a swipe begun within a reaction time would not stay clear.
/// </summary>
public sealed class ShowHintSystem(Contexts contexts) : IReactiveSystem
{
    /// <summary>
    /// Seconds from now within which a swipe of a move that the hand takes must stay clear. The swipe and the car's way past
    /// the walkers come on top. Where walkers leave no good move clear that long, the hand shows none: a quicker player may
    /// still make it, but a slower one who trusted the hand would lose the level.
    /// </summary>
    public static readonly float TimeToFollow = HandGesture.HintDragEnds + HandGesture.ReactionTime;

    /// <summary>The same, for the move that the hand shows: any less, and one who has just taken it has no time left.</summary>
    public const float TimeToKeep = HandGesture.ReactionTime;

    /// <summary>About as long as a swipe takes to reach the car, once begun.</summary>
    public const float TimeToSwipe = 0.2f;

    // Sooner than a frame, so that a rounding of the walkers' timers never makes the hand look again a frame late.
    private const double Margin = 0.001;

    private readonly Group<GameEntity> _paths = contexts.game.GetGroup(GameMatcher.ObstaclePath);

    private readonly Group<GameEntity> _steps =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.ObstacleMove, GameMatcher.Timer));

    // A level that is built anew, as on a restart, starts the hand afresh from the search's move.
    private readonly Collector<GameEntity> _levelStarts = contexts.game.CreateCollector(GameMatcher.CurrentLevel.Added());

    // Whatever the choice reads: the search's move, the level's end, the cars and what they wait for, and the walkers' steps.
    private readonly Collector<GameEntity> _changes = contexts.game.CreateCollector(
        GameMatcher.HintMove.AddedOrRemoved()
        | GameMatcher.Hint.Removed()
        | GameMatcher.LevelComplete.Added()
        | GameMatcher.LevelFailed.Added()
        | GameMatcher.HitBox.AddedOrRemoved()
        | GameMatcher.AllowedTravel.Added()
        | GameMatcher.Move.Added()
        | GameMatcher.Destroyed.Added()
        | GameMatcher.RequestingMove.AddedOrRemoved()
        | GameMatcher.DriveOutCheck.AddedOrRemoved()
        | GameMatcher.ObstacleMove.Added());

    // The game time at which the walkers' look ahead would first see another cell, with nothing else changed.
    private double _lookAheadChangesAt = double.PositiveInfinity;
    private float _lookAheadSameFor;

    public void Activate()
    {
        _levelStarts.Activate();
        _changes.Activate();
    }

    public void Deactivate()
    {
        _levelStarts.Deactivate();
        _changes.Deactivate();
    }

    /// <summary>The choice is worked out again only when something that it reads has changed, and costs nothing between.</summary>
    public void Execute()
    {
        var isNewLevel = _levelStarts.Count > 0;
        if (!isNewLevel && _changes.Count == 0 && Runtime.Clock.Time < _lookAheadChangesAt)
            return;

        _levelStarts.Clear();
        _changes.Clear();
        _lookAheadSameFor = float.PositiveInfinity;
        // The lambdas stay in there: a method makes room for the locals that they capture as it begins, returning or not.
        Choose(isNewLevel);
        _lookAheadChangesAt = Runtime.Clock.Time + _lookAheadSameFor - Margin;
    }

    private void Choose(bool isNewLevel)
    {
        var game = contexts.game;
        if (!game.hasHintMove)
            return;

        // Once the level is lost, the walkers stand still and any move would look clear, and the hand's car may have slid.
        if (game.HasLevelEnded)
        {
            if (game.hasHint)
                game.RemoveHint();
            return;
        }

        // A hand whose car waits for the road has been followed. The next move is shown once that car has driven, since
        // its lane is open then; a hand that showed another car stays, and the waiting car is a wall meanwhile.
        var waiting = game.GetBlockers().Where(car => car.hasRequestingMove).ToList();
        if (waiting.Count > 0 && (!game.hasHint || waiting.Any(car => car.bounds.Value.Center == game.hint.Position)))
        {
            if (game.hasHint)
                game.RemoveHint();
            return;
        }

        // A walker only passes, so a move stays good while one crosses the lane that it opens; the look ahead minds her.
        var board = game.ReadBoard(canMove: car => !car.hasRequestingMove, withWalkers: false);
        var good = GoodMoves(board).ToList();
        var moves = SearchMove(board).Where(good.Contains).Concat(good).Concat(Releases(board, good));
        // The hand stays on its move while that is good and clear, also when another car has moved: one that goes elsewhere
        // begins its gesture again, and reads as a new hint.
        var isShownStillGood = game is { hasHint: true, hint: var shown }
            && moves.Any(move => Shows(shown, move) && IsClear(board, move, TimeToKeep));
        if (isShownStillGood && !isNewLevel)
            return;

        var choice = moves
            .Select(move => (BoardMove?)move)
            .FirstOrDefault(move => IsClear(board, move!.Value, TimeToFollow));
        if (choice is { } chosen)
            game.ReplaceHint(chosen.Direction, chosen.Car.Bounds.Center);
        else if (game.hasHint)
            game.RemoveHint();
    }

    /// <summary>
    /// The move that the search found last, while its car still stands where the search found it. The search keeps its
    /// last move where it finds none, so it goes first only while it is still a good move.
    /// </summary>
    private IEnumerable<BoardMove> SearchMove(Board board)
    {
        var found = contexts.game.hintMove;
        return board.Cars
            .Where(car => car.Bounds.Center == found.Position && car.Forward.Axis == found.Direction.Axis)
            .Select(car => new BoardMove(car, found.Direction));
    }

    /// <summary>
    /// The search's moves on the lot without its walkers. Any way out is as good as another, but a slide other than the
    /// search's first may lead to where no single slide frees a car.
    /// </summary>
    private static IEnumerable<BoardMove> GoodMoves(Board board) => HintSearch.GoodMoves(board)
        .TakeWhile((move, index) => index == 0 || board.GetTravel(move.Car, move.Direction).IsFree);

    private static bool Shows(HintComponent hint, BoardMove move) =>
        (hint.Position, hint.Direction) == (move.Car.Bounds.Center, (Vector2)move.Direction);

    /// <summary>
    /// A walker who waits for a cell under a parked car waits for good. Where she waits in the way of a good move, the
    /// slides of that car that let her go on are the way on.
    /// </summary>
    private IEnumerable<BoardMove> Releases(Board board, IEnumerable<BoardMove> good)
    {
        var game = contexts.game;
        var lanes = new Lazy<HashSet<Vector2Int>>(() => Lanes(good));
        foreach (var step in _steps)
        {
            var walker = game.GetEntityWithObstacle(step.obstacleMove.ObstacleId);
            var wanted = walker?.obstaclePath.Value[step.obstacleMove.Idx];
            var holder = board.Cars.FirstOrDefault(car => wanted is { } cell && car.Cells.Contains(cell));
            if (holder is null || !walker!.hitBox.Value.Overlaps(lanes.Value))
                continue;

            foreach (var direction in new[] { holder.Forward, -holder.Forward })
            {
                var distance = board.GetTravel(holder, direction).Distance;
                if (distance > 0 && !holder.Cells.Shifted(direction * distance).Contains(wanted!.Value))
                    yield return new BoardMove(holder, direction);
            }
        }
    }

    /// <summary>The cells that the moves would run into, walkers and all.</summary>
    private HashSet<Vector2Int> Lanes(IEnumerable<BoardMove> moves)
    {
        var board = contexts.game.ReadBoard(canMove: _ => true);
        return [.. moves.SelectMany(move => board.Struck(move))];
    }

    /// <summary>
    /// Whether the move runs into no walker if its swipe begins within that many seconds, until the car is out of her
    /// way. A walker who steps into the lane while the car is on its way is not run over, but it would look so.
    /// </summary>
    private bool IsClear(Board board, BoardMove move, float seconds)
    {
        var car = contexts.game.GetEntityWithCarId(move.Car.Id)!;
        var within = seconds + TimeToSwipe + TimeOverPaths(board, move);
        var wouldHit = contexts.game.WouldHitWalker(car, move.Direction, within, out var sameFor);
        _lookAheadSameFor = Math.Min(_lookAheadSameFor, sameFor);
        return !wouldHit;
    }

    /// <summary>
    /// Seconds from the swipe until the car stands over no walker's path: one that leaves has passed it then, and one that
    /// slides has stopped, and a walker waits for it. The way is read on the lot without walkers, since one who stands in
    /// it now may have left by then.
    /// </summary>
    private float TimeOverPaths(Board board, BoardMove move)
    {
        var paths = _paths.SelectMany(walker => walker.obstaclePath.Value).ToHashSet();
        var travel = board.GetTravel(move.Car, move.Direction);
        // One that leaves drives on until its last cell is out of the lot, as many cells after its first as its size.
        var size = move.Direction.Axis == 1 ? move.Car.Bounds.Size.Y : move.Car.Bounds.Size.X;
        var furthest = travel.IsFree ? travel.Distance + size : travel.Distance;
        var steps = 0;
        for (var shift = 1; shift <= furthest; shift++)
        {
            if (move.Car.Cells.Shifted(move.Direction * shift).Overlaps(paths))
                steps = travel.IsFree ? shift + 1 : Math.Min(shift + 1, travel.Distance);
        }

        return steps / contexts.config.velomir.CarSpeed;
    }
}

using static Ostrum.Engine.Vector2Int;

namespace Velomir.Tests;

public sealed class HintTests
{
    // Each car stands in the next one's way, until one of them makes room.
    private const string Pinwheel = """
        #..########
        #aaaa...bb.
        #aaaa...bb.
        #dd.....bb#
        #dd.......#
        .dd..ccccc#
        .....ccccc#
        ########..#
        """;

    // She walks into the lane of a and back, and the hint has no other car to show.
    private const string Crossing = """
        ############
        #......*...#
        #......*...#
        #......*...#
        #......*...#
        #......*...#
        #aaa...*....
        #aaa........
        ############
        """;

    // While she stands below a, the search offers a's slide down up to her, which would free b.
    private const string SlideOntoWalker = """
        #############
        #..bbb.aa....
        #..bbb.aa....
        #......aa...#
        #...........#
        #...........#
        #.******....#
        #...........#
        #######..####
        """;

    // She crosses the lane of a near one end of her way, and never that of b. c can only slide until b has left.
    private const string NearTheEnd = """
        ##########
        #.....*..#
        #aaa..*...
        #aaa..*...
        #.....*..#
        #.....*..#
        #cc...*..#
        #cc...*..#
        #cc...*..#
        #.....*..#
        #.....*..#
        #........#
        #bbb......
        #bbb......
        #..#######
        """;

    // a can leave either way, but her way crosses its lane on the right near one end.
    private const string EitherWay = """
        ############
        .aaa...*....
        .aaa...*....
        #......*...#
        #......*...#
        #......*...#
        #......*...#
        #......*...#
        #......*...#
        #......*...#
        #......*...#
        ############
        """;

    // b can leave only once a has left. c can leave at any time.
    private const string Queue = """
        ##..#####
        #aaa.....
        #aaa.....
        #.bb....#
        #.bb.ccc.
        #.bb.ccc.
        #########
        """;

    // c slides onto the end of her way, and a's lane is in its middle.
    private const string SlideIntoHer = """
        #########
        #ccc.*#.#
        #ccc.*#.#
        #aaa.*...
        #aaa.*...
        #....*..#
        #....*..#
        #########
        """;

    // She crosses the lane of a midway, and leaves it clear for 1.5 s at a time.
    private const string Midway = """
        #########
        #....*..#
        #....*..#
        #aaa.*...
        #aaa.*...
        #....*..#
        #....*..#
        #########
        """;

    // She leaves the lane of a clear for 2.5 s at a time, and a takes 0.85 s to pass her way.
    private const string FarAlong = """
        ####################
        #................*.#
        #................*.#
        #................*.#
        #aaa.............*..
        #aaa.............*..
        ####################
        """;

    // The hand shows a to the right, and a swipe to the left slides a into her.
    private const string BackIntoHer = """
        ##########
        #...*....#
        #...*.aaa.
        #...*.aaa.
        #...*....#
        ##########
        """;

    // Once h has slid left onto the end of her way, she comes to wait in the lane of a for good. h can never leave.
    private const string HeldUp = """
        ##########
        #....*...#
        #....*...#
        #....*...#
        #....*...#
        #aaa.*....
        #aaa.*....
        #..#.*hhh#
        #..#..hhh#
        ##########
        """;

    // Once c has slid up into the lane of a while she crosses it, the search finds nothing and keeps its move for a.
    private const string SlideIntoLane = """
        ###########
        #aaa....*..
        #aaa....*..
        #.......*.#
        #.......*.#
        #...cc..*.#
        #...cc..*.#
        #...cc..*.#
        ###########
        """;

    [Fact]
    public void A_bought_hint_restarts_the_level_leads_through_it_and_ends_with_it()
    {
        using var game = TestGame.Create().WithLevels(Pinwheel).RunOnRepeatedLevel(5);
        var level = game.Contexts.game;
        game.Swipe('d', Down);

        game.Tap("HintButton");
        game.WatchAd();
        game.Until(() => level.hasHint, "the hint shows");
        Assert.Equal(2, game.Car('d').bounds.Value.Min.Y);
        Assert.Equal((Vector2.UnitX, new Vector2(2.5f, 5.5f)), (level.hint.Direction, level.hint.Position));
        Assert.True(level.currentLevelMetaData.Data.Hint);

        game.Run();
        level = game.Contexts.game;
        List<Vector2Int> swipes = [];
        while (level.hasHint)
        {
            swipes.Add(new Vector2Int((int)level.hint.Direction.X, (int)level.hint.Direction.Y));
            var car = level.GetBlockers().Single(car => car.hasCarId && car.bounds.Value.Center == level.hint.Position);
            game.Swipe(car, swipes[^1]);
            game.Wait(1.5f);
        }

        Assert.Equal([Right, Up, Left, Down, Right], swipes);
        game.Tap("ContinueButton");
        game.Until(() => !level.hasLevelHint, "the hint is dropped");
        game.Frames(2);
        Assert.False(level.hasHint || Runtime.Preferences.HasKey("Game.Level.Hint"));
    }

    [Theory]
    [InlineData(Crossing, 7, 2)]
    [InlineData(SlideOntoWalker, 7, 2)]
    [InlineData(EitherWay, 7, 9)]
    public void The_hand_shows_a_move_only_while_a_swipe_begun_within_a_reaction_time_stays_clear_and_a_quick_follower_wins(
        string lot, int x, int y)
    {
        using var game = StartHinted(lot);
        var level = game.Contexts.game;
        var walker = TheWalker(level);
        List<(int Frame, float Reach)> shown = [];
        List<int> crossing = [];
        (Vector2, Vector2)? last = null;
        var since = 0;

        for (var frame = 0; frame < 8 / GameDriver.Step; frame++)
        {
            game.Frames();
            (Vector2, Vector2)? hand = level.hasHint ? (level.hint.Position, level.hint.Direction) : null;
            if (hand != last)
                (last, since) = (hand, frame);
            // A new hand must stay clear for as long as its first drag and a reaction take, and then for a reaction at least.
            var watched = (frame - since) * GameDriver.Step;
            var promise = HandGesture.ReactionTime + Math.Max(0, HandGesture.HintDragEnds - watched);
            if (hand is not null && PassingTime(game, new(x, y)) is { } passing)
                shown.Add((frame, promise + ShowHintSystem.TimeToSwipe + passing));
            if (walker.hitBox.Value.Contains(new(x, y)))
                crossing.Add(frame);
        }

        // A swipe takes a moment to reach the car, and the car a moment more to pass her way.
        var late = shown.Where(hand => crossing.Exists(frame =>
            frame >= hand.Frame && (frame - hand.Frame + 1) * GameDriver.Step < hand.Reach));
        Assert.Empty(late);
        Assert.True(shown.Count > 0 && shown.Count < 8 / GameDriver.Step, $"The hand showed in {shown.Count} frames.");
        game.FollowHand(reaction: 0);
        Assert.True(level.isLevelComplete);
    }

    [Fact]
    public void The_hand_stays_on_a_move_while_it_stays_clear_and_then_goes_over_to_another_for_good()
    {
        using var game = StartHinted(NearTheEnd);
        var level = game.Contexts.game;
        List<(Vector2, Vector2)?> shown = [];

        for (var frame = 0; frame < 8 / GameDriver.Step; frame++)
        {
            game.Frames();
            (Vector2, Vector2)? hand = level.hasHint ? (level.hint.Position, level.hint.Direction) : null;
            if (shown.Count == 0 || shown[^1] != hand)
                shown.Add(hand);
        }

        // It used to leave a each time she was about to step into its lane, and to come back as soon as she had left it.
        (Vector2, Vector2)? a = (game.Car('a').bounds.Value.Center, Vector2.UnitX);
        (Vector2, Vector2)? b = (game.Car('b').bounds.Value.Center, Vector2.UnitX);
        Assert.True(shown.SequenceEqual([a, b]), $"The hand showed {string.Join(", ", shown)}.");

        // A slide of c while a is clear for long leaves the hand on b too.
        var walker = TheWalker(level);
        game.Until(() => walker.hitBox.Value.Single().Y == walker.obstaclePath.Value.Min(cell => cell.Y), "she is far from a");
        game.Swipe('c', Up);
        game.Wait(0.5f);
        Assert.Equal(b, (level.hint.Position, level.hint.Direction));
        game.FollowHand(reaction: ShowHintSystem.TimeToFollow);
        Assert.True(level.isLevelComplete);
    }

    [Theory]
    [InlineData(Midway)]
    [InlineData(FarAlong)]
    public void A_lane_that_a_walker_leaves_clear_for_less_than_a_player_takes_to_follow_the_hand_gets_no_hand(string lot)
    {
        using var game = StartHinted(lot);
        var level = game.Contexts.game;

        for (var frame = 0; frame < 8 / GameDriver.Step; frame++)
        {
            game.Frames();
            Assert.False(level.hasHint, $"The hand shows a in frame {frame}.");
        }

        Assert.True(level.hasHintMove);
    }

    [Fact]
    public void A_walker_held_up_in_the_only_lane_out_by_a_car_on_her_way_is_let_go_by_the_hand()
    {
        using var game = StartHinted(HeldUp);
        var level = game.Contexts.game;
        var walker = TheWalker(level);
        var end = walker.obstaclePath.Value.MinBy(cell => cell.Y);
        game.Until(() => walker.hitBox.Value.Single().Y > end.Y + 2, "she is away from the end of her way");
        game.Swipe('h', Left);
        game.Until(() => walker.hitBox.Value.Single() == end + Up, "she waits for the cell under h");
        game.Wait(1);

        Assert.Equal(end + Up, walker.hitBox.Value.Single());
        Assert.True(level.hasHint, "The hand shows nothing.");
        Assert.Equal((Vector2.UnitX, game.Car('h').bounds.Value.Center), (level.hint.Direction, level.hint.Position));
        game.Swipe('h', Right);
        var a = game.Car('a');
        game.Until(() => level.hasHint && level.hint.Position == a.bounds.Value.Center, "the hand shows a");
        game.Swipe(a, Right);
        game.Until(() => a.hasMove, "a drives out");
        Assert.False(level.isLevelFailed);
    }

    [Fact]
    public void A_move_that_the_search_found_before_another_car_came_into_its_lane_is_not_shown()
    {
        using var game = StartHinted(SlideIntoLane);
        var level = game.Contexts.game;
        var walker = TheWalker(level);
        game.Until(() => level.hasHint, "the hand shows");
        game.Until(() => walker.hitBox.Value.Single().Y >= 6, "she is in the lane of a");

        game.Swipe('c', Up);
        game.Wait(1);

        // A swipe of a would only bump c now; sliding c back is the way on.
        Assert.Contains(game.Log, entry => entry.Message == "Needs higher search depth");
        Assert.True(level.hasHint, "The hand shows nothing.");
        Assert.Equal((-Vector2.UnitY, game.Car('c').bounds.Value.Center), (level.hint.Direction, level.hint.Position));
    }

    [Fact]
    public void A_hand_whose_car_waits_for_the_road_goes_off_and_then_shows_the_search_s_next_move()
    {
        using var game = StartHinted(Queue);
        var level = game.Contexts.game;
        var a = game.Car('a');
        game.Until(() => level.hasHint, "the hand shows");
        Assert.Equal(a.bounds.Value.Center, level.hint.Position);

        // The road is clear, so a waits only for the frame in which the swipe arrives.
        game.Request(a.carId.Value, Right);
        Assert.True(a.hasRequestingMove);
        while (!a.hasMove)
        {
            Assert.False(a.hasRequestingMove && level.hasHint, "The hand shows another car while a waits.");
            game.Frames();
        }

        game.Frames(2);
        Assert.Equal((Vector2.UnitY, game.Car('b').bounds.Value.Center), (level.hint.Direction, level.hint.Position));
    }

    [Theory]
    [InlineData(SlideIntoHer, 'c', 1, 6)]
    [InlineData(BackIntoHer, 'a', -1, 3)]
    public void No_hand_is_left_or_comes_up_once_the_level_is_lost(string lot, char car, int towards, int hersY)
    {
        using var game = StartHinted(lot);
        var level = game.Contexts.game;
        var walker = TheWalker(level);
        game.Until(() => walker.hitBox.Value.Single().Y == hersY, "she is in the way of the swipe");

        game.Swipe(car, new Vector2Int(towards, 0));
        game.Until(() => level.isLevelFailed, "the level is lost");
        game.Wait(3);

        Assert.False(level.hasHint, "The hand shows behind the popup.");
    }

    [Theory]
    [InlineData('#')]
    [InlineData('.')]
    public void A_hand_that_stays_on_its_move_while_another_car_slides_or_drives_out_does_not_begin_its_gesture_again(
        char endOfLane)
    {
        using var game = StartHinted($"""
            #########
            #aaa.....
            #aaa.....
            #.......#
            #bbb....{endOfLane}
            #bbb....{endOfLane}
            #########
            """);
        var level = game.Contexts.game;
        game.Until(() => level.hasHint, "the hand shows");
        var gestures = new Gestures();
        level.CreateListenerEntity(gestures).AddAnyHintListener(gestures);

        game.Swipe('b', Right);
        game.Wait(1);

        Assert.Equal((Vector2.UnitX, game.Car('a').bounds.Value.Center), (level.hint.Direction, level.hint.Position));
        Assert.Equal(0, gestures.Begun);
    }

    [Fact]
    public void A_hand_left_where_another_car_has_come_is_judged_by_that_car()
    {
        // She crosses the lane of b near one end of her way. No hint is held, so nothing searches anew.
        using var game = TestGame.Start("""
            #########
            #bbb..*..
            #bbb..*..
            #.....*.#
            #.....*.#
            #.....*.#
            #.....*.#
            #########
            """);
        var level = game.Contexts.game;
        var (b, walker) = (game.Car('b'), TheWalker(level));
        var bounds = b.bounds.Value;
        var towards = walker.hitBox.Value.First().X > bounds.Max.X ? Right : Left;
        var lane = b.hitBox.Value.SelectMany(cell => Enumerable.Range(1, 8).Select(step => cell + (towards * step))).ToHashSet();

        // The search's last move stands where b stands now, as if it had been found for a car that stood there before.
        level.ReplaceHintMove(towards, bounds.Center);
        HashSet<bool> shown = [];
        for (var frame = 0; frame < 6 / GameDriver.Step; frame++)
        {
            game.Frames();
            shown.Add(level.hasHint);
            Assert.False(level.hasHint && walker.hitBox.Value.Overlaps(lane), $"The hand sends b into her in frame {frame}.");
        }

        Assert.Equal([false, true], shown.Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Frames_in_which_nothing_changes_allocate_nothing_whether_a_hint_is_held_or_not(bool isHinted)
    {
        using var game = isHinted ? StartHinted(Crossing) : TestGame.Start(Crossing);
        game.Wait(1);
        var allocated = new long[120];

        for (var frame = 0; frame < allocated.Length; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Frames();
            allocated[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Her steps and those moments at which the hand's look ahead comes to see another of her cells are changes.
        Assert.Equal(0, allocated.Order().ElementAt(allocated.Length / 2));
    }

    [Theory]
    [InlineData("#...#\n.aaa.\n.aaa.", 0, 1)]
    [InlineData("#aaa#.bbb#\n#aaa#.bbb#", 0, null)]
    [InlineData("#aaa.\n#aaa.", 4, null)]
    public void The_hint_prefers_forward_and_shows_nothing_on_a_stuck_lot_or_another_level(string lot, int boughtAt, int? x)
    {
        using var game = TestGame.Start(lot, saved => saved.SetInt("Game.Level.Hint", boughtAt));

        Assert.Equal(x, (int?)game.Contexts.game.hintEntity?.hint.Direction.X);
    }

    // A hint bought for the first level is held from its first frame.
    private static TestGame StartHinted(string lot) => TestGame.Start(lot, saved => saved.SetInt("Game.Level.Hint", 0));

    private static GameEntity TheWalker(GameContext level) => level.GetGroup(GameMatcher.Obstacle).Single();

    /// <returns>Seconds from the swipe that the hand shows until the car has passed the cell, or null if its way misses it.</returns>
    private static float? PassingTime(TestGame game, Vector2Int cell)
    {
        var level = game.Contexts.game;
        var car = level.GetBlockers().Single(car => car.hasCarId && car.bounds.Value.Center == level.hint.Position);
        var direction = new Vector2Int((int)level.hint.Direction.X, (int)level.hint.Direction.Y);
        var over = Enumerable.Range(1, 30).Where(steps => car.hitBox.Value.Shifted(direction * steps).Contains(cell)).ToList();
        return over.Count == 0 ? null : (over[^1] + 1) / game.Contexts.config.velomir.CarSpeed;
    }

    private sealed class Gestures : IAnyHintListener
    {
        public int Begun { get; private set; }

        public void OnAnyHint(GameEntity entity, Vector2 direction, Vector2 position) => Begun++;
    }
}

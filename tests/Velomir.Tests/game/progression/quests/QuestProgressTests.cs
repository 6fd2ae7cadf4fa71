/*
 * Proves for every quest type that its own play, and nothing else in that play, moves its count.
 * Plays pairs each type with a scripted round and the amount it adds, and many rounds include a
 * near miss, such as a challenge beside a normal level, that must not count. The main test plays
 * the round, restarts, plays it again to reach a goal of twice the amount, and then lets the popup
 * complete the quest.
 */
using static Velomir.QuestType;

namespace Velomir.Tests;

public sealed class QuestProgressTests
{
    // Three short cars, one of middle length and two long ones.
    private const string Lot = """
        ############
        ..aaa.bbb..#
        ..aaa.bbb..#
        ..ccc.dddd.#
        ..ccc.dddd.#
        ..eeeee....#
        ..eeeee....#
        ..fffff....#
        ..fffff....#
        ############
        """;

    private const string Crossing = """
        ########
        .aaa..*#
        .aaa..*#
        ......*#
        ########
        """;

    /// <summary>What the player does, and what that adds. Each play ends with a normal level in play.</summary>
    private static readonly Dictionary<QuestType, (Action<TestGame> Play, int Adds)> Plays = new()
    {
        [QuestType.Velomir] = (Win, 6),
        [UnlockShortCars] = (Win, 3),
        [UnlockLongCars] = (Win, 2),
        [BumpCars] = (game => Bump(game, cars: 2, walls: 1), 2),
        [BumpObstacles] = (game => Bump(game, cars: 1, walls: 2), 2),
        [CompleteLevels] = (WinALevelAndAChallenge, 1),
        [CompleteChallengeLevels] = (WinALevelAndAChallenge, 1),
        [EarnCoins] = (Win, 25),
        [UpgradeIdleModeHouse] = (VisitTheIsland, 1),
        [CollectCoinsFromIdleModeHouse] = (VisitTheIsland, 2),
        [GetCarSkin] = (BuyACar, 1),
        [ReachLevel] = (WinALevelAndAChallenge, 1),
        [MeetGranny] = (WinTwice, 1),
    };

    /// <summary>
    /// Taken from the enum, so a new quest type without an entry in Plays fails at the lookup.
    /// </summary>
    public static TheoryData<QuestType> Types => [.. Enum.GetValues<QuestType>()];

    [Theory]
    [MemberData(nameof(Types))]
    public void A_quest_counts_its_own_play_keeps_that_over_a_restart_and_is_paid_by_the_next_popup(QuestType type)
    {
        var (play, adds) = Plays[type];
        // MeetGranny needs the crossing, which lies on even levels only. From level 5 on, winning
        // two levels in a row meets it exactly once. The fixed pay of 25 coins makes the EarnCoins
        // amount exact.
        using var game = TestGame.CreateIdle()
            .WithLevels([.. Enumerable.Range(0, 12).Select(level => type == MeetGranny && level % 2 == 0 ? Crossing : Lot)])
            .Configure("Velomir CurrencyConfig", "CurrencyFromLevelCompleteMin", 25)
            .Configure("Velomir CurrencyConfig", "CurrencyFromLevelCompleteMax", 25)
            .WithQuests(goal: 2 * adds, [type])
            .RunAt(5);
        Assert.Equal(0, game.Quest().questData.CurrentAmount);

        play(game);
        Assert.Equal(adds, game.Quest().questData.CurrentAmount);
        // Half the goal must survive the restart without completing the quest.
        game.Run().Wait(1);
        Assert.Equal((adds, false), (game.Quest().questData.CurrentAmount, game.Quest().isQuestCompleted));
        play(game);
        Assert.Equal(2 * adds, game.Quest().questData.CurrentAmount);

        game.ShowQuests();
        game.Wait(3);
        Assert.True(game.Quest().isQuestCompleted);
        Assert.Equal($"TrackQuestComplete(00{type})", Assert.Single(game.Tracked, line => line.Contains("TrackQuest")));
    }

    /// <summary>
    /// Cars are credited with the win of their level, so the one that left before the skip is lost
    /// to the quest. QuestType.Velomir is written in full because the bare name means the
    /// namespace.
    /// </summary>
    [Fact]
    public void A_skipped_level_counts_as_a_level_but_its_cars_do_not()
    {
        using var game = TestGame.Create().WithLevels(Lot).WithQuests(goal: 9, [QuestType.Velomir], [CompleteLevels]).Run();
        game.Swipe('a', Vector2Int.Left);
        game.Until(() => game.Car('a').isCarComplete, "the car has left");

        LevelAttempt.RecordSkip();
        game.ShowQuests();

        Assert.Equal((0, 1), (game.Quest(0).questData.CurrentAmount, game.Quest(1).questData.CurrentAmount));
    }

    /// <summary>
    /// Two pickups before one frame must add up to 12, not leave only the last 7. The restart
    /// follows at once, so the sum has to be saved in that same frame.
    /// </summary>
    [Fact]
    public void The_pickups_of_one_frame_are_summed_and_saved_though_no_frame_follows()
    {
        using var game = TestGame.Create().WithQuests(goal: 99, [EarnCoins]).Run();
        game.Contexts.game.CollectCurrency(5);
        game.Contexts.game.CollectCurrency(7);
        game.Frames();

        Assert.Equal(12, game.Run().Quest().questData.CurrentAmount);
    }

    private static void Win(TestGame game)
    {
        game.Solve();
        game.ContinueToNextLevel();
        game.Wait(1);
    }

    private static void WinTwice(TestGame game)
    {
        Win(game);
        Win(game);
    }

    /// <summary>
    /// Adds 1 to CompleteLevels and 1 to CompleteChallengeLevels, which shows that neither counts
    /// the other's win.
    /// </summary>
    private static void WinALevelAndAChallenge(TestGame game)
    {
        Win(game);
        game.StartChallenge(0);
        game.Solve();
        game.ContinueToNextLevel();
        game.Wait(1);
    }

    /// <summary>
    /// Car b has car a on its left and the wall on its right, so the direction chooses what is hit.
    /// The unequal numbers expose a quest that counts both kinds: it would get 3 instead of 2.
    /// </summary>
    private static void Bump(TestGame game, int cars, int walls)
    {
        foreach (var direction in Enumerable.Repeat(Vector2Int.Left, cars).Concat(Enumerable.Repeat(Vector2Int.Right, walls)))
        {
            game.Swipe('b', direction);
            game.Wait(1);
        }
    }

    // One upgrade of a building, one of a decoration, and two collections.
    private static void VisitTheIsland(TestGame game)
    {
        game.SetCoins(1000);
        game.OpenIdleWorld();
        game.OpenBuildPanel();
        game.BuyFromPanel();
        game.WatchFromPanel();
        game.Tap(new Vector2(540, 1700));
        game.MoveCalendar(200);
        game.Wait(1.1f);
        game.Tap("Area-1-1/Income");
        game.MoveCalendar(200);
        game.PlayVideo("CollectAllButton", AdOutcome.Watched);
        game.CloseIdleWorld();
    }

    /// <summary>
    /// The lucky pick gives the one car skin that counts. The trail unlocked afterwards is a skin
    /// of another kind and must add nothing.
    /// </summary>
    private static void BuyACar(TestGame game)
    {
        game.SetCoins(5000);
        game.OpenSkins();
        game.Tap("LuckyPickButton");
        game.Wait(4);
        game.ReturnToLevel();
        game.Contexts.game.EntityOf(SkinService.GetLockedSkins(SkinType.Trail)[0]).isSkinUnlocked = true;
        game.Frames(2);
    }
}

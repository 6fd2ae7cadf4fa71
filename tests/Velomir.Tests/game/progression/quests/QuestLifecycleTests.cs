/*
 * Follows a quest from full bar to payment, cool-down and successor, and along the shortcuts of
 * skipping it or getting a new one for a video. ShowQuests wins the level in play and brings up
 * the cards; the bar then runs for a moment before the quest is marked completed and paid. In
 * season a quest pays tokens, otherwise coins. Restarts through Run are placed in the middle of
 * these steps to prove that the state was saved by then.
 */
using static Velomir.QuestType;

namespace Velomir.Tests;

public sealed class QuestLifecycleTests
{
    /// <summary>
    /// Null while no such reminder is pending. Two of them would throw, so reading it also checks
    /// that there is at most one.
    /// </summary>
    private static DateTime? Reminder => Runtime.Service<LocalNotifications>().Pending
        .SingleOrDefault(reminder => reminder.Id == NotificationIds.QuestCooldown)?.DueUtc;

    /// <summary>
    /// The cool-down lasts 300 seconds. Moving the calendar by 270 leaves under 30 after the
    /// restart, and the completion must not be reported again. When the time is up the card still
    /// waits for a win, which brings BumpCars with an empty bar.
    /// </summary>
    [Theory]
    [InlineData(true, 0, TestGame.QuestTokens)]
    [InlineData(false, TestGame.QuestCoins, 0)]
    public void A_full_quest_pays_cools_down_over_a_restart_and_is_followed_at_a_later_win(bool inSeason, int coins, int tokens)
    {
        using var game = TestGame.Create().WithQuests(goal: 1, [CompleteLevels, BumpCars]);
        (inSeason ? game : game.OutOfSeason()).Run().ShowQuests();
        Assert.Equal(("1/1", 0f, 1f), BarOf(game));

        game.Wait(3);
        Assert.Equal((coins, tokens), (game.Coins, game.Contexts.game.token.Value));
        Assert.Matches(@"^New quest in 00:04:5\d$", game.TextOf("Cooldown"));
        Assert.InRange((Reminder - TimeService.Instance.UtcNow)!.Value.TotalSeconds, 297, 300);

        game.MoveCalendar(270);
        game.Run().ShowQuests();
        game.Wait(3);
        Assert.Matches(@"^New quest in 00:00:2\d$", game.TextOf("Cooldown"));
        Assert.DoesNotContain(game.Tracked, line => line.Contains("TrackQuest"));

        game.Wait(30);
        Assert.Equal("Win a level for a new quest", game.TextOf("Cooldown"));
        game.ContinueToNextLevel();
        game.ShowQuests();
        Assert.Equal(("0/1", 0f, 0f), BarOf(game));
        Assert.Equal((BumpCars, false), (game.Run().Quest().questData.Type, game.Quest().isQuestCompleted));
    }

    /// <summary>
    /// The popup is destroyed while the bar still runs, and the game restarts as soon as the quest
    /// is completed, so payment and saving may depend on neither the popup nor a later frame.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quest_is_paid_though_its_popup_has_closed_and_stays_paid_if_no_frame_follows(bool inSeason)
    {
        using var game = TestGame.Create().WithQuests(goal: 1, [CompleteLevels]);
        (inSeason ? game : game.OutOfSeason()).Run().ShowQuests();
        LevelService.StartNextLevel();
        game.Until("Quests").GetComponentInParent<LevelEndPopupView>()!.LinkedEntity.isDestroyed = true;
        game.Wait(1);
        // Read before the quest is paid but after the win's own pay, so that the difference is the
        // quest's reward alone.
        var before = Balance();

        game.Until(() => game.Quest().isQuestCompleted, "the bar is full");
        game.Run();

        Assert.Equal(before + (inSeason ? TestGame.QuestTokens : TestGame.QuestCoins), Balance());
        Assert.True(game.Quest() is { isQuestCompleted: true, hasQuestCooldown: true });

        int Balance() => inSeason ? game.Contexts.game.token.Value : game.Coins;
    }

    /// <summary>
    /// The three delays put the skip at different moments of the bar's run. The automatic
    /// completion and the skip must not both pay, nor may the late completion hit BumpCars, the
    /// quest that follows.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.2f)]
    [InlineData(1.7f)]
    public void Skipping_a_full_quest_while_its_bar_runs_pays_once_and_leaves_the_next_alone(float after)
    {
        using var game = TestGame.Create().WithQuests(goal: 1, [CompleteLevels, BumpCars, EarnCoins]).Run();
        game.ShowQuests();
        game.Wait(after);

        game.Tap("SkipQuestButton");
        game.WatchAd();
        game.Wait(5);

        Assert.Equal(TestGame.QuestTokens, game.Contexts.game.token.Value);
        Assert.Equal((BumpCars, false), (game.Quest().questData.Type, game.Quest().isQuestCompleted));
        Assert.Equal("Bump into cars", game.TextOf("Description"));
    }

    /// <summary>
    /// The second card is put on cool-down, which plans the reminder. A video closed early changes
    /// nothing but still counts as a placement; the watched skip pays and is tracked, and the
    /// watched Get only replaces the quest.
    /// </summary>
    [Fact]
    public void Skip_pays_and_Get_does_not_and_neither_takes_the_reminder_away()
    {
        using var game = TestGame.Create().WithQuests(goal: 5, [BumpCars, EarnCoins], [CompleteLevels, MeetGranny]).Run();
        DebugOptions.Current.CompleteQuestsCategory2();
        game.ShowQuests();
        var due = Reminder!.Value;

        game.PlayVideo("Quest1/SkipQuestButton", AdOutcome.ClosedEarly);
        Assert.Equal(BumpCars, game.Quest(0).questData.Type);
        game.PlayVideo("Quest1/SkipQuestButton", AdOutcome.Watched);
        game.PlayVideo("Quest2/GetQuestButton", AdOutcome.Watched);

        Assert.Equal((EarnCoins, MeetGranny), (game.Quest(0).questData.Type, game.Quest(1).questData.Type));
        Assert.Equal(TestGame.QuestTokens, game.Contexts.game.token.Value);
        Assert.Equal(["skip_quest", "skip_quest", "get_quest"], game.AdPlacements);
        Assert.Equal(["TrackQuestSkip(00BumpCars)"], game.Tracked.Where(line => line.Contains("TrackQuest")));
        Assert.Equal(due, Reminder!.Value, TimeSpan.FromSeconds(10));
    }

    /// <summary>
    /// A ReachLevel quest drawn this late starts at 1025 rather than 0, and its goal lies 10
    /// further on. Both are read after a restart, so they have to come from the save.
    /// </summary>
    [Fact]
    public void A_level_to_reach_counts_from_the_completed_levels_in_a_replay_round_too_and_its_goal_is_kept()
    {
        using var game = TestGame.Create().WithQuests(goal: 5, [BumpCars, ReachLevel]).RunAt(1024);

        Skip(game);
        var data = game.Run().Quest().questData;

        Assert.Equal((ReachLevel, 1025, 1035), (data.Type, data.CurrentAmount, data.GoalAmount));
    }

    /// <summary>
    /// With the skins unlocked GetCarSkin cannot be done, and the other card holds EarnCoins. Four
    /// types therefore leave BumpCars and MeetGranny. With only GetCarSkin and EarnCoins the rule
    /// about the other card gives way first, and a lone GetCarSkin is drawn all the same.
    /// </summary>
    [Theory]
    [InlineData(new[] { BumpCars, EarnCoins, GetCarSkin, MeetGranny }, new[] { BumpCars, MeetGranny })]
    [InlineData(new[] { GetCarSkin, EarnCoins }, new[] { EarnCoins })]
    [InlineData(new[] { GetCarSkin }, new[] { GetCarSkin })]
    public void The_draw_avoids_what_cannot_be_done_and_another_cards_type_as_far_as_it_can(QuestType[] types, QuestType[] drawn)
    {
        // Starting at the last place means the collection's fixed order is used up by the first
        // skip, and the draws follow.
        using var game = TestGame.Create().WithQuests(goal: 5, types, [EarnCoins]).Run(
            saved => saved.SetInt("Velomir.QuestForCollection0", types.Length - 1));
        DebugOptions.Current.UnlockAllSkins();

        var seen = Enumerable.Range(0, 40).Select(_ => Skip(game)).Distinct().Order().ToArray();

        Assert.Equal(drawn, seen);
        Assert.True(game.Run().Quest().isQuestSequenceCompleted);
    }

    /// <summary>
    /// The kind of reward is fixed when the quest is given: the one from the season still pays
    /// tokens, its successor coins.
    /// </summary>
    [Fact]
    public void A_quest_pays_tokens_past_its_season_and_the_next_one_pays_coins()
    {
        using var game = TestGame.Create().WithQuests(goal: 5, [BumpCars, EarnCoins]);
        game.WithSeasonLeft(TimeSpan.FromSeconds(8)).Run();
        game.Until(() => !game.Contexts.game.isBattlePassAvailable, "the season has ended");
        game.ShowQuests();

        game.PlayVideo("SkipQuestButton", AdOutcome.Watched);

        Assert.Equal((0, TestGame.QuestTokens), (game.Coins, game.Contexts.game.token.Value));
        Assert.Equal((TestGame.QuestCoins, false), (game.Quest().questData.Reward, game.Quest().questData.IsToken));
    }

    /// <summary>
    /// The progress settings make the first win complete a skin, whose offer then covers the cards.
    /// </summary>
    [Fact]
    public void The_cards_make_way_for_a_skins_offer_and_take_no_taps_until_they_are_back()
    {
        using var game = TestGame.Create().Configure("Velomir SkinConfig", "MinProgress", 100)
            .Configure("Velomir SkinConfig", "MaxProgress", 101)
            .Run();
        game.ShowQuests();
        var skip = game.Until("Quest1/SkipQuestButton");

        game.Until("LoseSkinButton");
        Assert.False(Visibility.IsShown(skip) || Visibility.TakesPresses(skip));
        game.Tap("LoseSkinButton");
        game.Until("ContinueButton");

        Assert.True(Visibility.IsShown(skip) && Visibility.TakesPresses(skip));
    }

    private static (string Text, float Before, float Now) BarOf(TestGame game)
    {
        var card = game.Get<QuestBaseView>("Quest1");
        return (card.ProgressLabel.Text, card.ProgressImage.FillAmount, card.ProgressEarnedImage.FillAmount);
    }

    /// <summary>
    /// Skips without a video. The frame has to pass before the type is read, because the next quest
    /// is given in it.
    /// </summary>
    private static QuestType Skip(TestGame game)
    {
        game.Quest().MarkQuestCompleted(0);
        game.Quest().isQuestSkipped = true;
        game.Frames();
        return game.Quest().questData.Type;
    }
}

/*
 * Drives the challenge list and the popup that reminds a player of it, starting from saved
 * progress and coins. The list tests check where it opens, how few cells it keeps and what happens
 * to a card that scrolling gives to another challenge. The reminder tests check who gets it, that
 * it comes once, what a tap does while it is up and that it holds back while the menu is open.
 */
namespace Velomir.Tests;

public sealed class ChallengeScreenTests
{
    private const string Reminder = "Velomir ChallengeRemainderPopup";

    [Theory]
    [InlineData(9, 0)]
    [InlineData(31, 1600)]
    [InlineData(299, 10968)]
    public void The_list_opens_on_the_card_before_the_furthest_on_offer_with_a_handful_of_cells(int completed, float offset)
    {
        using var game = TestGame.Create().RunWithChallenges(completed, coins: 0);

        // The second visit shows that reopening finds the same offset again and does not add to
        // the five cells.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Tap("ChallengesButton");
            game.Wait(1);
            var list = game.Get<ScrollView>("ChallengeList");
            Assert.Equal(offset, list.Offset, tolerance: 0.5);
            Assert.Equal(5, list.Content.SceneObject.Children.Count);
            game.Press(Key.Escape);
        }
    }

    [Fact]
    public void A_recycled_card_follows_only_the_challenge_that_it_shows()
    {
        using var game = TestGame.Create().RunWithChallenges(completed: 5, coins: 99);
        // Index 10 is the card named Challenge11, since the names count from 1. It has to turn up
        // as the timed kind of card after the jump.
        game.TimeChallenge(10, seconds: 60);
        var badge = game.Get<OpenChallengesButton>("ChallengesButton").Notification;
        game.Tap("ChallengesButton");
        // The first challenge costs 100, so 99 coins leave its button and the badge off, and a
        // single coin must switch both on while the list is open.
        var unlock = game.Get<UiButton>("Challenge1/UnlockButton");
        Assert.Equal((false, false), (unlock.RespondsToInteraction, badge.Active));
        game.Contexts.game.CollectCurrency(1);
        game.Wait(1);
        Assert.Equal((true, true), (unlock.RespondsToInteraction, badge.Active));

        game.Get<ScrollView>("ChallengeList").JumpTo(4000);
        game.Frames(2);

        Assert.IsType<ChallengeUiViewTime>(game.Get<ChallengeUiView>("Challenge11"));
        Assert.Equal("Level 74", game.Get<UiLabel>("Challenge11/UnlockLevel").Text);
        // The first challenge must let go of its listener once its card has scrolled away;
        // otherwise its changes would reach a card that shows another one. The button held from
        // before the jump has to be hidden as well.
        Assert.False(game.Challenge(0).hasChallengeStateListener || unlock.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The first row just meets the conditions. The others each miss by one thing: a level too few,
    /// a coin too few, or a first challenge that has already been played and failed.
    /// </summary>
    [Theory]
    [InlineData(7, 100, ChallengeState.Available, true)]
    [InlineData(6, 100, ChallengeState.Available, false)]
    [InlineData(7, 99, ChallengeState.Available, false)]
    [InlineData(9, 100, ChallengeState.Failed, false)]
    public void The_reminder_comes_once_to_a_player_who_could_buy_a_first_challenge(
        int completed, int coins, ChallengeState first, bool isReminded)
    {
        using var game = TestGame.Create().RunWithChallenges(completed, coins, first);
        Assert.Equal(isReminded, game.Shows(Reminder));

        // Left alone, the reminder goes away within eight seconds, and a restart on the same saved
        // values must not bring it back.
        game.Wait(8);
        Assert.False(game.Shows(Reminder));
        Assert.False(game.Run().Shows(Reminder));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_the_lit_button_opens_the_list_and_one_elsewhere_only_frees_the_lot(bool onButton)
    {
        using var game = TestGame.Create().RunWithChallenges(completed: 7, coins: 100);
        game.Wait(1);
        Assert.False(GameDriver.TakesPresses(game.Car(1)));

        // The tap goes to a point on the screen rather than to a named button, so it lands on
        // whatever lies on top there.
        game.Tap(Visibility.CenterOf(game.Until(onButton ? "ChallengesButton" : "PauseButton")));
        game.Wait(0.5f);

        Assert.Equal((onButton, !onButton), (game.Shows(ChallengeScreenView.AssetName), GameDriver.TakesPresses(game.Car(1))));
    }

    [Fact]
    public void The_reminder_waits_for_the_menu_to_close()
    {
        using var game = TestGame.Create().RunWithChallenges(completed: 6, coins: 100);
        game.Tap("PauseButton");
        game.Wait(1);
        LevelService.StartNextLevel();
        // Level 7 is reached behind the menu, and the wait is longer than the reminder lasts
        // untouched. If its time ran under the menu, it would be over before Play is tapped.
        game.Wait(10);
        var mask = game.Get<ChallengeReminderPopup>(Reminder).CutoutMaskUI;
        Assert.Equal(0, mask.Color.A);

        game.Tap("PlayButton");
        game.Wait(1.3f);

        Assert.Equal(0.5f, mask.Color.A);
    }
}

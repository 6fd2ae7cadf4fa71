/*
 * Goes back and forth between the two worlds and checks that nothing of one shows in the other.
 * The tests start in the puzzle or on the islands, bring up something that belongs there, such as
 * a popup, confetti or a bubble, and cross over by a request entity, a helper or the back key.
 * What counts afterwards is what is visible.
 */
namespace Velomir.Tests;

/// <summary>What happens between the puzzle and the islands.</summary>
public sealed class IdleCrossingTests
{
    [Fact]
    public void The_back_key_shuts_a_popup_then_the_build_panel_and_then_the_world()
    {
        using var game = TestGame.StartOnIslands();
        game.OpenBuildPanel();
        game.Contexts.game.CreateGamePopup("NoAdsPopup", pooled: false);
        game.Wait(1);
        (bool Popup, bool Panel, bool World) Back()
        {
            // Each press may undo only the topmost layer, so the three results lose one flag at a
            // time.
            game.Press(Key.Escape);
            game.Wait(1);
            return (game.Shows("NoAdsPopup"), game.SelectedArea.HasValue, game.Contexts.game.isIdleWorld);
        }

        Assert.Equal((false, true, true), Back());
        Assert.Equal((false, false, true), Back());
        Assert.Equal((false, false, false), Back());
        // A handler left in the list would catch a later press of the back key in the puzzle.
        Assert.Empty(game.Contexts.app.goBackActions.Value);
    }

    [Fact]
    public void The_screen_is_covered_from_the_request_until_the_other_side_stands()
    {
        using var game = TestGame.StartIdle();
        foreach (var isOpening in (bool[])[true, false])
        {
            // A crossing is asked for by an entity with one of two flags; exactly one of them is
            // set here.
            var request = game.Contexts.game.CreateEntity();
            (request.isIdleOpenWorld, request.isIdleCloseWorld) = (isOpening, !isOpening);
            // The body runs before the condition, so the first frame after the request is checked,
            // and so is the one in which the area appears or goes.
            do
            {
                game.Frames(1);
                Assert.True(game.Get<CanvasGroup>("IdleCurtain").Alpha > 0.9f);
            }
            while (game.Shows("Area-1-1") != isOpening);

            game.Wait(0.5f);
            Assert.False(game.Shows("IdleCurtain"));
        }
    }

    [Fact]
    public void The_islands_confetti_stays_behind()
    {
        using var game = TestGame.StartOnIslands(coins: 30);
        // The building costs exactly the 30 coins given, and buying it sets off the confetti.
        game.Buy(game.Building(0, 0));
        game.Until(IdleMarkers.ConfettiName);

        game.CloseIdleWorld();

        Assert.False(game.Shows(IdleMarkers.ConfettiName));
    }

    [Fact]
    public void The_bubble_of_the_challenge_reminder_does_not_come_along()
    {
        using var game = TestGame.Create().RunWithChallenges(completed: 7, coins: 100);
        game.Wait(2);
        var bubble = game.Get<ChallengeReminderPopup>("Velomir ChallengeRemainderPopup").InfoPopupView.BubbleCanvasGroup;
        // The bubble must be there first, or its absence on the islands would prove nothing.
        Assert.True(bubble.SceneObject.ActiveInHierarchy);
        game.Tap(Visibility.CenterOf(game.Until("IdleOpenButton")));

        game.OpenIdleWorld();

        Assert.False(bubble.SceneObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_player_who_has_left_the_islands_is_reminded_of_their_income(bool hasLeft)
    {
        using var game = TestGame.StartOnIslands(coins: 30);
        game.Buy(game.Building(0, 0));
        if (hasLeft)
            game.CloseIdleWorld();

        // Just past the two hours that an area takes, so income is ready in both cases and only
        // the place of the player differs.
        game.MoveCalendar(121);
        game.Wait(0.5f);

        Assert.Equal(hasLeft, game.Shows("Toast"));
    }
}

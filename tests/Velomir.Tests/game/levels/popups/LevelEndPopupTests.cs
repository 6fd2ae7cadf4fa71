/*
 * Checks the popups that end a level, from the moment Continue can be used to the ad, skip or
 * rating that follows. A test either opens a template directly, or sets isLevelComplete or
 * isLevelFailed and lets the game bring up its own popup. It then presses the buttons as a player
 * would, and LevelService.CompletedLevels shows whether the game moved on, and by no more than one
 * level. WithEagerAds lets ads come from the first level on.
 */
namespace Velomir.Tests;

public sealed class LevelEndPopupTests
{
    /// <summary>
    /// Functions rather than scene objects, so that each opening builds its own; the test data,
    /// which takes constants only, picks them by name.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject>> Templates = new()
    {
        ["plain"] = LevelEndTemplates.Complete,
        ["currency"] = LevelEndTemplates.CompleteWithCurrency,
        ["skin"] = LevelEndTemplates.CompleteWithSkin,
        ["daily"] = LevelEndTemplates.CompleteDaily,
        ["all"] = LevelEndTemplates.AllComplete,
        ["fail"] = LevelEndTemplates.Fail,
        ["custom fail"] = LevelEndTemplates.FailWithSkip,
    };

    [Theory]
    [InlineData("plain", 1.5f, "level_complete", 1)]
    [InlineData("currency", 1.6f, "level_complete", 1)]
    [InlineData("skin", 2.8f, "level_complete", 1)]
    [InlineData("daily", 3, "level_complete", 1)]
    [InlineData("all", 2.1f, "level_all_complete", 1)]
    [InlineData("fail", 2, "level_fail", 0)]
    [InlineData("custom fail", 3.9f, "level_fail", 0)]
    public void Continue_comes_on_time_and_is_locked_during_its_ad(string name, float ready, string placement, int completed)
    {
        // The late start of the ad leaves time to press Continue again while it loads.
        using var game = WithEagerAds().Configure("Desktop Config", "AdStartSeconds", 10).Run();
        var popup = game.OpenPopup(name, Templates[name]());
        var button = popup.view.Value.sceneObject.RequireComponent<LevelEndPopupView>().ContinueButton;
        game.Wait(1.3f);
        Assert.False(Visibility.IsShown(button.SceneObject));
        game.Press(Key.Escape);
        // Both waits together end 0.1 s before the button is due, and the next one ends 0.1 s
        // after: for 1.5 that is 1.4 and 1.6. The Escape in between must not bring it forward.
        game.Wait(ready - 1.4f);
        Assert.False(button.RespondsToInteraction);
        game.Wait(0.2f);
        Assert.True(button.RespondsToInteraction);

        game.Tap("ContinueButton");
        game.Tap("AsyncLoading/CloseButton");
        // This press lands on the button while the ad loads; a second placement or a second
        // completed level would show that it was not locked.
        game.Tap(Visibility.CenterOf(button.SceneObject));
        game.Wait(1);
        game.WatchAd();

        Assert.Equal([placement], game.AdPlacements);
        Assert.Equal(completed, LevelService.CompletedLevels);
        Assert.False(popup.IsAlive);
    }

    [Fact]
    public void Two_clicks_within_a_frame_move_on_by_one_level_and_the_popup_serves_again()
    {
        using var game = TestGame.Start();
        for (var level = 1; level <= 2; level++)
        {
            game.Contexts.game.isLevelComplete = true;
            var button = game.Until("ContinueButton");
            game.Wait(1);
            for (var click = 0; click < 2; click++)
            {
                // Posted straight to the input with no frame in between, so both clicks are
                // waiting when the next frame reads them.
                Runtime.Input.Post(new InputEvent.Press(Visibility.CenterOf(button)));
                Runtime.Input.Post(new InputEvent.Release(Visibility.CenterOf(button)));
            }

            game.Wait(1);
            Assert.Equal(level, LevelService.CompletedLevels);
        }
    }

    [Fact]
    public void A_pooled_popup_that_first_appears_under_another_still_leads_on_when_that_one_closes()
    {
        using var game = TestGame.Start();
        // The first win serves to put the popup into the pool, so that the second win takes it
        // from there.
        game.Contexts.game.isLevelComplete = true;
        game.Tap("ContinueButton");
        game.Wait(1);

        // In the pass that adds the level's popup, one more popup comes on top of it.
        game.Contexts.game.isLevelComplete = true;
        game.Until(() => game.Contexts.game.GetGroup(GameMatcher.Modal).Any(IsUnplacedLevelPopup), "the popup is asked for");
        game.Contexts.game.CreateGamePopup("NoAdsPopup", pooled: false);
        game.Tap("OkButton");
        game.Tap("ContinueButton");
        game.Wait(1);

        Assert.Equal(2, LevelService.CompletedLevels);
        Assert.False(game.Contexts.game.HasLevelEnded);

        // True only between the request for the popup and its placing, while it has no modal state
        // yet.
        static bool IsUnplacedLevelPopup(GameEntity entity) =>
            entity.isModal && !entity.hasModalState && entity.asset.Value.EndsWith("LevelCompleteSkinPopup", StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(AdOutcome.ClosedEarly)]
    [InlineData(AdOutcome.Failed)]
    [InlineData(AdOutcome.NotReady)]
    public void A_lost_level_is_skipped_only_for_a_video_that_paid(AdOutcome firstTry)
    {
        using var game = TestGame.Create().Configure("Desktop Config", "AdStartSeconds", 10).Run();
        game.Contexts.game.isLevelFailed = true;

        // After a video that did not pay, the level must stay lost and the buttons must come back
        // for a second try.
        game.PlayVideo("Footer/SkipButton", firstTry);
        game.Wait(3);
        Assert.Equal(0, LevelService.CompletedLevels);
        Assert.True(Visibility.TakesPresses(game.Until("ContinueButton")));

        game.Tap("Footer/SkipButton");
        game.Tap("AsyncLoading/CloseButton");
        Assert.False(Visibility.TakesPresses(game.Until("ContinueButton")) || Visibility.TakesPresses(game.Until("SkipButton")));
        game.WatchAd();

        Assert.Equal((1, "level_fail_skip"), (LevelService.CompletedLevels, game.AdPlacements.Last()));
        // One line for two tries: the first must not be tracked as a skip.
        Assert.Single(game.Tracked, line => line.StartsWith("TrackLevelSkip", StringComparison.Ordinal));
    }

    /// <summary>
    /// LaterButton puts the question off by the interval of two levels, which gives 2, 4, 6 or 3,
    /// 5, while either of the other answers ends it.
    /// </summary>
    [Theory]
    [InlineData("currency", "LaterButton", new[] { 2, 4, 6 })]
    [InlineData("daily", "LaterButton", new[] { 3, 5 })]
    [InlineData("daily", "DeclineButton", new[] { 3 })]
    [InlineData("daily", "RateButton", new[] { 3 })]
    public void A_rating_is_asked_for_in_place_of_the_ad_until_it_is_answered(string name, string answer, int[] expected)
    {
        using var game = WithEagerAds()
            .Configure("Velomir LevelConfig", "RatePopupLevelStart", 2)
            .Configure("Velomir LevelConfig", "RatePopupLevelInterval", 2)
            .Configure("Velomir SkinConfig", "MaxProgress", 16)
            .Run();
        var asked = new List<int>();
        for (var level = 1; level <= 6; level++)
        {
            game.OpenPopup(name, Templates[name]());
            game.Tap("ContinueButton");
            game.Wait(2);
            if (game.Contexts.app.isShowingAd)
                game.WatchAd();
            Assert.Equal(level, LevelService.CompletedLevels);
            if (!game.Shows("AppRatingPopup"))
                continue;

            asked.Add(level);
            game.Tap(answer);
            game.Wait(1);
        }

        Assert.Equal(expected, asked);
        // Each of the six levels leads to either an ad or the question, so three questions leave
        // three ads.
        Assert.Equal(6 - asked.Count, game.Contexts.app.totalInterstitials.Value);
    }

    /// <summary>
    /// Empty pieces are dropped and the rest trimmed, so Hooray is the only choice in the first row
    /// and the result does not hang on chance.
    /// </summary>
    [Theory]
    [InlineData(", Hooray ,,", "Hooray")]
    [InlineData(",,", ",,")]
    public void The_title_is_a_piece_of_the_list_or_all_of_one_without_pieces(string titles, string expected)
    {
        using var game = TestGame.Start();
        game.Contexts.app.ReplaceLocalization(new Localization("LevelComplete.Title = " + titles, null));

        game.OpenPopup("popup", LevelEndTemplates.Complete());

        Assert.Equal(expected, game.Get<UiLabel>("Ribbon/Title").Text);
    }

    /// <summary>
    /// Gives the game before it runs, so that a test can add its own settings and then call Run.
    /// </summary>
    private static TestGame WithEagerAds() =>
        TestGame.Create().Configure("App Config", "AdFreeSkips", 0).Configure("Velomir LevelConfig", "MinLevelForAds", 0);
}

/*
 * Checks when AdService lets an ad through, what it counts, and how it reports the end of each ad.
 * The pacing tests build their game with Paced and start it at a chosen level. They then call
 * ShowsAfter, which moves the calendar, asks for an interstitial and watches it if one comes. An
 * interstitial needs the minimum level, and then either enough time since the last ad or enough
 * refused requests.
 */
namespace Velomir.Tests;

public sealed class AdServiceTests
{
    [Fact]
    public void An_interstitial_waits_longer_in_the_first_session_and_every_ad_restarts_the_wait()
    {
        // 99 skips are never reached here, so time alone decides.
        using var game = Paced(skips: 99).RunAt(3);
        // The waits add up: 290 is under the first limit of 300 and 300 meets it; after that ad,
        // 110 is under 120 and 120 meets it.
        Assert.Equal([false, true, false, true], ShowAfter(game, 290, 10, 110, 10));

        game.Calendar.Now += TimeSpan.FromSeconds(100);
        AdService.Instance.ShowRewardedVideo("cheat", null);
        game.WatchAd();
        // 200 seconds have passed since the last interstitial but only 100 since the video, which
        // restarted the wait of 120.
        Assert.False(ShowsAfter(game, 100));

        game.Calendar.Now += TimeSpan.FromDays(1);
        game.Run();
        // In a later session the first wait is 120 too, counted from the start of the run.
        Assert.Equal([false, true], ShowAfter(game, 110, 10));
        var app = game.Contexts.app;
        Assert.Equal((3, 2), (app.totalInterstitials.Value, app.totalInterstitialsFirstSession.Value));
        Assert.Equal((1, 1), (app.totalRewardedVideos.Value, app.totalRewardedVideosFirstSession.Value));
    }

    [Fact]
    public void Chances_missed_in_the_first_levels_count_towards_the_first_interstitial()
    {
        using var game = Paced(skips: 2).RunAt(2);
        // Level 2 is below the minimum of 3, so all three are refused, yet they count as skips.
        Assert.Equal([false, false, false], ShowAfter(game, 0, 0, 0));

        LevelService.StartNextLevel();
        game.Frames(2);

        // No time passes, so skips alone decide: the earlier refusals allow the first at once,
        // then two more are needed before the next.
        Assert.Equal([true, false, false, true], ShowAfter(game, 0, 0, 0, 0));
    }

    [Fact]
    public void Disabling_ads_ends_the_banner_and_interstitials_but_not_videos()
    {
        using var game = Paced(skips: 0).RunAt(3);

        game.Contexts.app.areAdsDisabled = true;
        // 999 seconds and no required skips would allow an interstitial, so only the disabled flag
        // holds it back.
        Assert.False(ShowsAfter(game, 999) || game.Shows("PlaceholderBanner"));
        AdService.Instance.ShowRewardedVideo("cheat", null);
        game.WatchAd();
        Assert.Equal((0, 1), (game.Contexts.app.totalInterstitials.Value, game.Contexts.app.totalRewardedVideos.Value));

        game.Contexts.app.areAdsDisabled = false;
        game.Frames();
        Assert.True(game.Shows("PlaceholderBanner"));
    }

    [Theory]
    [InlineData(AdOutcome.Watched, "reward")]
    [InlineData(AdOutcome.ClosedEarly, "")]
    [InlineData(AdOutcome.Failed, "failure")]
    [InlineData(AdOutcome.NotReady, "failure")]
    public void Every_end_of_a_video_is_told_once_and_frees_the_screen_and_the_button(AdOutcome outcome, string expected)
    {
        using var game = TestGame.Start();
        // The callbacks append, so a reward told twice would read "rewardreward". A video closed
        // early calls neither.
        var told = "";
        var button = game.Get<UiButtonBase>("PauseButton");
        // The button is borrowed: without its own listeners, a tap only asks for the video.
        button.RemoveAllClickListeners();
        button.AddClickListener(_ => button.ShowRewardedVideo("cheat", () => told += "reward", () => told += "failure"));

        game.PlayVideo("PauseButton", outcome);
        // Leaves time for a late second callback to show up.
        game.Wait(1);

        Assert.Equal(expected, told);
        Assert.Equal(outcome == AdOutcome.Watched ? 1 : 0, game.Contexts.app.totalRewardedVideos.Value);
        Assert.False(game.Contexts.app.isShowingAd);
        Assert.True(Visibility.TakesPresses(button.SceneObject));
    }

    [Theory]
    [InlineData(AdSupply.Failing)]
    [InlineData(AdSupply.NotReady)]
    public void An_interstitial_that_does_not_come_is_not_counted_and_frees_the_screen(AdSupply supply)
    {
        using var game = Paced(skips: 0).RunAt(3);
        game.Wait(1);
        game.Ads.Supply = supply;
        // A count and not a flag, so that a second answer would be noticed.
        var answers = 0;

        AdService.Instance.ShowInterstitial("cheat", () => answers++);
        game.Wait(2);

        Assert.Equal((1, 0, false), (answers, game.Contexts.app.totalInterstitials.Value, game.Contexts.app.isShowingAd));
        Assert.True(Visibility.TakesPresses(game.Until("PauseButton")));
    }

    [Fact]
    public void An_interstitial_cannot_be_left_before_its_time()
    {
        using var game = Paced(skips: 0).RunAt(3);
        game.Wait(1);
        AdService.Instance.ShowInterstitial("cheat", null);
        game.Until("PlaceholderAd");

        // The waits add up: Escape does nothing after 1.3 seconds and closes the ad after 1.6.
        foreach (var (seconds, stays) in new[] { (1.3f, true), (0.3f, false) })
        {
            game.Wait(seconds);
            game.Press(Key.Escape);
            game.Frames();
            Assert.Equal(stays, game.Shows("PlaceholderAd"));
        }

        Assert.Contains("TrackScreen Game: Velomir Screen: ad", game.Tracked);
    }

    private static TestGame Paced(int skips) => TestGame.Create()
        .Configure("App Config", "FirstAdFreeSeconds", 300)
        .Configure("App Config", "AdFreeSeconds", 120)
        .Configure("App Config", "AdFreeSkips", skips)
        .Configure("Velomir LevelConfig", "MinLevelForAds", 3);

    /// <summary>
    /// The waits run in order and each builds on the time and skips left by those before it.
    /// </summary>
    private static bool[] ShowAfter(TestGame game, params int[] waits) => [.. waits.Select(seconds => ShowsAfter(game, seconds))];

    private static bool ShowsAfter(TestGame game, int seconds)
    {
        game.Calendar.Now += TimeSpan.FromSeconds(seconds);
        var answers = 0;
        AdService.Instance.ShowInterstitial("cheat", () => answers++);
        // A refused request answers before the call returns, while a shown ad answers only when it
        // ends. No answer yet therefore means an ad is up.
        var shows = answers == 0;
        if (shows)
            game.WatchAd();
        game.Frames(2);
        // Refused or watched, the request must have been answered exactly once.
        Assert.Equal(1, answers);
        return shows;
    }
}

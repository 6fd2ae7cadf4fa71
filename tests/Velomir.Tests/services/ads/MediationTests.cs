/*
 * Covers what surrounds an ad in the game: loading and retrying, the hold on time, sound and input
 * while one is up, and the room the banner takes. The tests steer the network through its supply
 * setting and read its load calls from the journal.
 */
namespace Velomir.Tests;

public sealed class MediationTests
{
    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        using var game = TestGame.Create().Configure("Desktop Config", "AdSupply", "NotReady").Run();
        // The wait doubles from 4 seconds but stops at 30, where doubling would give 32.
        Assert.Equal([4, 8, 16, 30], Enumerable.Range(0, 4).Select(_ => SecondsUntilNextLoad(game)));
        Assert.False(game.Contexts.app.isRewardedVideoAvailable);

        game.Ads.Supply = AdSupply.Ready;
        // Just over the longest wait, so one more attempt is sure to fall within it.
        game.Wait(31);
        Assert.True(game.Contexts.app.isRewardedVideoAvailable);

        game.Ads.Supply = AdSupply.Failing;
        AdService.Instance.ShowRewardedVideo("cheat", null);
        // The failed show makes a new load necessary, and its wait is 4 again because the success
        // reset the series.
        Assert.Equal(4, SecondsUntilNextLoad(game));
    }

    [Fact]
    public void An_ad_holds_time_sound_and_input_and_does_not_end_the_session()
    {
        using var game = TestGame.Start();
        var sessions = game.Contexts.app.totalSessions.Value;
        AdService.Instance.ShowRewardedVideo("cheat", null);
        game.Until("PlaceholderAd");
        var time = Runtime.Clock.Time;

        // Leaving and returning to the app under the ad must neither restart time and sound nor
        // count as a new session.
        game.SetPaused(true);
        game.SetPaused(false);
        game.Wait(1);

        Assert.Equal((time, true), (Runtime.Clock.Time, Runtime.Mixer.IsPaused));
        Assert.False(Visibility.TakesPresses(game.Until("PauseButton")));
        game.WatchAd();
        Assert.True(Runtime.Clock.Time > time && !Runtime.Mixer.IsPaused);
        Assert.Equal(sessions, game.Contexts.app.totalSessions.Value);
        Assert.Contains("TrackRewardedVideoComplete", game.Tracked);
    }

    [Theory]
    [InlineData("Top", "PauseButton")]
    [InlineData("Bottom", "RestartButton")]
    public void The_one_banner_covers_no_button_and_gives_its_room_back(string position, string neighbour)
    {
        using var game = TestGame.Create().Configure("Service Config", "BannerPosition", position).RunOnRepeatedLevel(5);
        game.Wait(1);
        var button = game.Until(neighbour).RectTransform;
        var before = button.WorldRect;
        Assert.Single(Runtime.Stage.AllObjects, node => node.Name == "PlaceholderBanner");
        // A height of zero or less means that the two at most touch.
        Assert.True(before.Intersect(game.Until("PlaceholderBanner/Strip").RectTransform.WorldRect).Height <= 0);

        game.Contexts.app.areAdsDisabled = true;
        game.Frames(2);

        // Takes the distance without its sign, since buttons at the top and bottom move in
        // opposite directions.
        Assert.Equal(UiBanner.StripHeight, Math.Abs(button.WorldRect.Center.Y - before.Center.Y), tolerance: 0.1);
    }

    private static int SecondsUntilNextLoad(TestGame game)
    {
        var loads = game.AdCalls("LoadRewardedAd").Count();
        var start = Runtime.Clock.RealTime;
        // Measured in real time and given up after 60 seconds, so a load that never comes yields a
        // wrong number and not an endless loop.
        while (game.AdCalls("LoadRewardedAd").Count() == loads && Runtime.Clock.RealTime < start + 60)
            game.Frames();
        return (int)Math.Round(Runtime.Clock.RealTime - start);
    }
}

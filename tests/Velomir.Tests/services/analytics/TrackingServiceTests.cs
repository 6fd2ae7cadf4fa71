/*
 * Checks the rules that TrackingService applies before and around its trackers: consent, failures,
 * milestones and the click on a promoted app. Events are observed through the lines in Tracked,
 * and the click through a local server and a counted callback.
 */
namespace Velomir.Tests;

public sealed class TrackingServiceTests
{
    [Fact]
    public void Without_consent_events_are_dropped_and_a_change_waits_for_the_next_start()
    {
        using var game = TestGame.Start(saved => saved.SetInt("Ostrum.Gdpr.Consent.Analytics", (int)GdprStatus.OptOut));
        // The new answer is stored but leaves the running service as it is: the rating below is
        // dropped, and only the next Run lets events through.
        game.Contexts.app.ReplaceGdprAnalytics(GdprStatus.OptIn);
        game.Frames();
        TrackingService.Instance.TrackRate();
        Assert.Empty(game.Tracked);

        game.Run();
        TrackingService.Instance.TrackLevelHint(level: 4, shownLevel: 9, reused: true);
        Assert.Equal("TrackLevelHint(5, 10, True)", game.Tracked.Last());
    }

    [Fact]
    public void A_failing_tracker_does_not_stop_the_next_and_a_milestone_precedes_its_ad()
    {
        // With 24 saved, the next interstitial is number 25, a milestone with an event of its own.
        using var game = TestGame.Start(saved => saved.SetInt("Ostrum.Ads.TotalInterstitials", 24));
        // The failing tracker comes first, so the second is reached only if the exception is
        // caught between them. A service built by hand also needs its consent set, or it would
        // drop the event.
        var service = new TrackingService(game.Contexts, [new FailingTracker(), new DebugTracker()]);
        service.SetGdprConsent(true);

        service.TrackInterstitialShow("level", funnel: null);

        Assert.Equal(["TrackInterstitial25", "TrackInterstitialShow - trigger: level - total: 25"], game.Tracked.TakeLast(2));
        Assert.Contains(
            game.Log, entry => entry.Level == LogLevel.Warn && entry.Message.EndsWith("offline", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_on_a_promoted_app_goes_on_whatever_its_endpoint_and_its_token_cannot_add_to_the_link(bool isUsable)
    {
        using var server = new LoopbackServer(Reply.Status(500));
        using var game = TestGame.Create().Configure("Attribution Config", "ClickEndpoint", isUsable ? server.Url : "no").Run();
        var entry = new XpromoEntry
        {
            Name = "Other",
            AppStoreAppId = "",
            GooglePlayAppId = "",
            AndroidTracker = "hush/a?b",
            iOSTracker = "",
            VideoClip = XpromoTemplates.Finlit(),
        };
        var answers = 0;

        TrackingService.Instance.TrackXpromo(entry, () => answers++);
        game.AwaitRequests();

        // The callback must run exactly once, whether the server answers 500 or the endpoint is no
        // address at all.
        Assert.Equal(1, answers);
        // The slash and the question mark in the token are escaped, so it stays one path segment
        // and does not begin a query.
        Assert.Equal(isUsable ? ["/hush%2Fa%3Fb"] : [], server.Requests.Select(request => request.Path.Split('?')[0]));
        Assert.DoesNotContain(game.Log, line => line.Message.Contains("hush"));
    }

    /// <summary>
    /// Implements a single operation; the interface's own empty ones serve for the rest.
    /// </summary>
    private sealed class FailingTracker : ITracker
    {
        public void TrackInterstitialShow(string? trigger, int total, string? funnel) => throw new IOException("offline");
    }
}

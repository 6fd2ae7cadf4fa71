/*
 * Checks, against a local HTTP server, how the game asks for a prediction after interstitials and
 * what it does with the answer. Asking starts a game whose prediction URL is set before the run,
 * CloseInterstitial plays the part of one closed ad, and the tests then read the server's requests
 * and the game's journal and log.
 */
namespace Velomir.Tests;

public sealed class PredictionTests
{
    private const string Answer = """{"predictedLtv": 1.5, "conversionValue": 7, "segment": "keen", "unknown": []}""";

    [Theory]
    [InlineData(23.9, true)]
    [InlineData(24, false)]
    public void Every_other_interstitial_asks_and_the_value_is_passed_on_only_within_the_window(double hours, bool isPassedOn)
    {
        using var server = new LoopbackServer(Reply.Ok(Answer));
        using var game = Asking(server.Url + "${api_version}/ltv");
        // 23.9 hours pass the value on and exactly 24 do not, so the end of the window is
        // exclusive.
        game.Calendar.Now += TimeSpan.FromHours(hours);

        CloseInterstitial(game);
        CloseInterstitial(game);

        // Two closings leave one request, and its body counts one interstitial: the first closing
        // asked and the second did not.
        var request = Assert.Single(server.Requests);
        Assert.Equal("/v1/ltv", request.Path);
        Assert.StartsWith($$"""{"gameBundleId":"{{AppInfo.PackageId}}","sessions":1,"idleCollects":0,""", request.Body);
        Assert.Contains("\"inters\":1,", request.Body);
        // The segment is set in both cases; only the conversion value depends on the window.
        Assert.Contains("SetUserProperty['segment','keen']", game.CallsTo("firebase"));
        Assert.Equal(isPassedOn, game.Log.Exists(entry => entry.Message == "UpdateConversionValue 7"));
    }

    [Theory]
    [InlineData("refusal", 3)]
    [InlineData("status", 3)]
    [InlineData("garbage", 3)]
    [InlineData("silence", 3)]
    [InlineData("not json", 1)]
    public void A_failure_is_tried_three_times_and_nothing_unusable_is_reported(string trouble, int tries)
    {
        using var server = new LoopbackServer(trouble switch
        {
            "status" => Reply.Status(503, Answer),
            "garbage" => Reply.Garbage,
            "silence" => Reply.Silence,
            _ => Reply.Ok("<html>"),
        });
        // A refusal never reaches the server, so the reply chosen for it above plays no part.
        using var game = Asking(trouble == "refusal" ? LoopbackServer.RefusingUrl : server.Url);

        CloseInterstitial(game);
        // No second try may come within 2.9 seconds. The later waits bring the total to 3.1, 9.2
        // and 22.2 seconds, which leaves room for a fourth try to show itself.
        game.Wait(2.9f);
        Assert.Single(game.CallsTo("web"));
        foreach (var seconds in new[] { 0.2f, 6.1f, 13 })
        {
            game.Wait(seconds);
            game.AwaitRequests();
        }

        Assert.Equal(tries, game.CallsTo("web").Length);
        Assert.DoesNotContain(game.Tracked, line => line.StartsWith("TrackConversionValue", StringComparison.Ordinal));
    }

    private static TestGame Asking(string url)
    {
        var game = TestGame.Create().Configure("App Config", "LtvPredictionUrlPattern", url);
        // Only a URL with a placeholder keeps the normal timeout; the failure cases need the short
        // one so that a silent server is given up in time.
        return (url.Contains('$') ? game : game.WithShortWebTimeout()).Run();
    }

    private static void CloseInterstitial(TestGame game)
    {
        var app = game.Contexts.app;
        app.ReplaceTotalInterstitials(app.totalInterstitials.Value + 1);
        app.ReplaceInterstitial(TimeService.Instance.UtcNow);
        game.Frames();
        game.AwaitRequests();
    }
}

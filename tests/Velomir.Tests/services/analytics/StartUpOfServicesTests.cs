/*
 * Starts games with different saved consents and compares the calls that reach the analytics,
 * crash and ad services. SwitchesWith runs one game for a pair of answers and returns its calls,
 * labelled by service, so that two runs can be subtracted from each other. The other tests start
 * their own game and search its journal and log for leaked tokens, web requests and user
 * properties.
 */
namespace Velomir.Tests;

public sealed class StartUpOfServicesTests
{
    /// <summary>
    /// The calls are collected in this order, service by service, so the expected lists below must
    /// follow it too.
    /// </summary>
    private static readonly string[] Services = ["adjust", "engine", "facebook", "firebase", "crashes", "ads"];

    [Fact]
    public void An_opt_out_run_differs_from_an_opt_in_run_in_its_switches_and_its_silence()
    {
        var consenting = SwitchesWith(GdprStatus.OptIn, GdprStatus.OptIn, out var events);
        var refusing = SwitchesWith(GdprStatus.OptOut, GdprStatus.OptOut, out var eventsAfterRefusal);

        // Subtracting the consenting run leaves just what a refusal adds. The user id calls are
        // taken out because they carry an id and are no switches.
        Assert.Equal(
            [
                "adjust SetEnabled[false]",
                "adjust DisableThirdPartySharing[]",
                "engine SetEnabled[false]",
                "engine SetDeviceStatsEnabled[false]",
                "engine SetLimitUserTracking[true]",
                "engine SetPerformanceReportingEnabled[false]",
                "facebook SetAdvertiserIdCollectionEnabled[false]",
                "facebook SetAutoLogAppEventsEnabled[false]",
                "facebook SetDataProcessingOptions[['LDU']]",
                "facebook SetAudienceNetworkDataProcessingOptions[['LDU']]",
                "firebase SetAnalyticsCollectionEnabled[false]",
                "crashes SetCrashlyticsCollectionEnabled[false]",
                "ads SetHasUserConsent[false]",
            ],
            refusing.Except(consenting).Where(call => !call.Contains("SetUserId", StringComparison.Ordinal)));
        // The opposite difference: this call is made with consent and is missing after a refusal.
        Assert.Contains("engine ResumeInitialization[]", consenting.Except(refusing));
        // User properties are still set after a refusal; it is the events that stop.
        Assert.Contains("firebase SetUserProperty['highest_level','1']", refusing);
        Assert.Equal((true, false), (events, eventsAfterRefusal));
    }

    [Theory]
    [InlineData(GdprStatus.OptOut, GdprStatus.OptIn)]
    [InlineData(GdprStatus.OptIn, GdprStatus.OptOut)]
    public void Each_answer_turns_only_its_own_switches(GdprStatus advertising, GdprStatus analytics)
    {
        var calls = SwitchesWith(advertising, analytics, out var events);

        string[] ofAdvertising =
            ["adjust DisableThirdPartySharing[]", "facebook SetDataProcessingOptions[['LDU']]", "ads SetHasUserConsent[false]"];
        string[] ofAnalytics =
            ["adjust SetEnabled[false]", "engine SetEnabled[false]", "facebook SetAutoLogAppEventsEnabled[false]"];
        // Filtering both lists by the calls made must give back exactly the refused answer's list.
        // A switch that is missing fails the test, and so does one that belongs to the other
        // answer.
        Assert.Equal(
            advertising == GdprStatus.OptOut ? ofAdvertising : ofAnalytics,
            ofAdvertising.Concat(ofAnalytics).Where(calls.Contains));
        Assert.Equal(analytics == GdprStatus.OptIn, events);
    }

    [Fact]
    public void A_default_run_asks_nothing_of_the_network_and_no_token_reaches_the_log_or_the_journal()
    {
        const string Secret = "hush-hush";
        using var game = TestGame.Create().Configure("Service Config", "AdjustSecretInfo1", 987654321987);
        // Every text setting gets the same marker, found by reflection, so a setting added later
        // is covered without a change here. This has to happen before the run reads the
        // configuration.
        foreach (var member in typeof(IServiceConfig).GetProperties().Where(member => member.PropertyType == typeof(string)))
            game.Configure("Service Config", member.Name, Secret);
        game.Run(saved => saved.SetInt("Ostrum.Ads.TotalInterstitials", 1));

        game.Contexts.game.isLevelComplete = true;
        game.Contexts.app.ReplaceInterstitial(default);
        // Gives delayed work, such as a request or its retries, time to appear before the journal
        // is read.
        game.Wait(25);

        // The service names come from the journal itself, so no service that was called escapes
        // the search.
        var written = game.Journal.Select(entry => entry.Service).Distinct().SelectMany(game.CallsTo).ToArray();
        // Proves that events with a masked token were written at all; without it the search for
        // the secret could pass on an empty journal.
        Assert.Contains(written, call => call.StartsWith("TrackEvent['***'", StringComparison.Ordinal));
        Assert.DoesNotMatch($"{Secret}|987654321987", string.Concat(written.Concat(game.Log.Select(entry => entry.Message))));
        Assert.Empty(game.CallsTo("web"));
        Assert.Equal([game.Contexts.app.adId.Value], game.AdCalls("SetUserId"));
        Assert.Contains("AddSessionCallbackParameter['game','Velomir']", written);
    }

    [Fact]
    public void The_user_properties_tell_of_the_device_and_follow_the_ads()
    {
        using var game = TestGame.Start();

        game.Contexts.app.areAdsDisabled = true;
        game.Frames(2);

        // The first value dates from the start, the second from the change; the id and the memory
        // are set once and not repeated.
        Assert.Equal(["false", "true"], ValuesOf("noads"));
        Assert.Equal([game.Contexts.app.adId.Value], ValuesOf("ad_id"));
        Assert.Equal([Runtime.Service<IDeviceInfo>().MemoryMegabytes.ToText()], ValuesOf("device_ram"));

        // Arguments are held as objects, so the name is compared with Equals by its text. A value
        // that is not a string would come out as null.
        IEnumerable<string?> ValuesOf(string property) => game.Journal
            .Where(entry => entry is { Service: "firebase", Call: "SetUserProperty" } && property.Equals(entry.Args[0]))
            .Select(entry => entry.Args[1] as string);
    }

    private static string[] SwitchesWith(GdprStatus advertising, GdprStatus analytics, out bool sentEvents)
    {
        // The answers are saved before the start, because services are switched while the game
        // starts.
        using var game = TestGame.Start(saved =>
        {
            saved.SetInt("Ostrum.Gdpr.Consent.Advertising", (int)advertising);
            saved.SetInt("Ostrum.Gdpr.Consent.Analytics", (int)analytics);
        });
        sentEvents = game.Journal.Exists(entry => entry.Call is "LogEvent" or "LogAppEvent" or "Custom" or "Level");
        return [.. Services.SelectMany(service => game.CallsTo(service).Select(call => $"{service} {call}"))];
    }
}

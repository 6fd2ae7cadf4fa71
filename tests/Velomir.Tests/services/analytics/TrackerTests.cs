/*
 * Checks what each analytics service receives for one and the same game event, since names, types
 * and ids differ between them. A test sets up game state, calls TrackingService or lets the
 * systems run for some frames, and compares the journal as text through CallsTo. The game is
 * shared by a test's steps and is started and disposed anew for each test, as xUnit creates an
 * instance of the class for each.
 */
namespace Velomir.Tests;

public sealed class TrackerTests : IDisposable
{
    /// <summary>
    /// The duration is above a thousand and has a fraction, so that the formats can be told apart:
    /// '1,234.50', '1234' and the number 1234.5.
    /// </summary>
    private static readonly LevelMetaData Attempt = new() { Duration = 1234.5f, Fails = 2, Retries = 1, Hint = true };

    private readonly TestGame _game = TestGame.Start();

    private static TrackingService Tracking => TrackingService.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_service_hears_of_a_won_level_in_its_own_names_and_types()
    {
        // Read before the event is tracked, as the expected Firebase text has to contain the same
        // start time.
        var start = _game.Contexts.game.levelStartTimestamp.Value.ToUnixSeconds();
        _game.Wait(2.5f);
        // Drops the calls of the start, so that the list of services below holds only this event,
        // in the order in which they are told.
        _game.Journal.Clear();

        // Levels are passed counting from zero and reported counting from one: 4 becomes 5 and the
        // shown 9 becomes 10.
        Tracking.TrackLevelComplete(level: 4, shownLevel: 9, reused: true, Attempt);

        const string Outcome = "'fails':'2','retries':'1','skipped':'False','hint':'True'";
        const string Level = "'level':'5','shown_level':'10','reused':'True'";
        Assert.Equal(["facebook", "firebase", "adjust", "engine"], _game.Journal.Select(entry => entry.Service));
        Assert.Equal($"LogAppEvent['level_complete',null,{{{Level},'duration':'1,234.50',{Outcome}}}]", Last("facebook"));
        Assert.Equal($"Level['Complete',5,{{'shown_level':10,'reused':true,'duration':'1,234.50',{Outcome}}}]", Last("engine"));
        // The wait of 2.5 seconds appears here as a session length of '2', in whole seconds.
        Assert.Equal(
            $"TrackEvent['',{{{Level},'duration':'1234',{Outcome},"
            + "'current_session_length':'2','total_sessions':'1','total_inters':'0','total_rewarded_inters':'0'}]",
            Last("adjust"));
        Assert.Equal(
            "LogEvent['level_end',{'level':5,'level_id':5,'level_number':10,'reused':'True','duration':1234.5,'skipped':'False',"
            + $"'hint':'True','progression':'Normal','level_start_ts':{start},'result':'complete','version':1}}]",
            Last("firebase"));
    }

    [Fact]
    public void A_challenge_reports_its_type_and_limit_and_a_missing_one_costs_only_that_trackers_event()
    {
        var game = _game.Contexts.game;
        game.ReplaceLevelType(LevelTypes.Challenge);
        game.ReplaceChallengeRemainingMoves(3);
        _game.Journal.Clear();

        // No entity describes challenge 99 yet, so Firebase, which reports the challenge's type,
        // gets no event, while Facebook still gets its own.
        Tracking.TrackChallengeLevelFail(level: 99, Attempt);
        Assert.Empty(_game.CallsTo("firebase"));
        Assert.EndsWith("'retries':'0'}]", Last("facebook"));

        // With the entity in place the same call reaches Firebase. The type comes from this
        // entity, the 3 moves left from the component set above.
        var challenge = game.CreateEntity();
        challenge.AddChallengeLevel(99);
        challenge.AddChallengeType("Moves");
        Tracking.TrackChallengeLevelFail(level: 99, Attempt);
        Assert.EndsWith("'result':'fail','challenge_type':'Moves','challenge_moves_left':3,'version':1}]", Last("firebase"));
    }

    [Fact]
    public void An_upgrade_has_another_id_at_each_service()
    {
        _game.Contexts.game.ReplaceCurrency(70);
        var building = _game.Contexts.game.CreateEntity();
        building.AddIdleBuilding(9, 2, 1);
        // The cost is read from the building's entity; the tracking call itself passes none.
        building.AddIdleCurrencyCosts(30);

        Tracking.TrackIdleUpgradeBuilding(island: 9, area: 2, building: 1, level: 3);

        // One upgrade, three ids: Facebook joins island, area, building and level, Adjust puts the
        // type 0 before the building, and Firebase stops after the type. The balance stays 70
        // because reporting an upgrade does not pay for it.
        Assert.EndsWith("{'id':'9_2_1_3','island':'9','area':'9_2','building':'9_2_1','level':'3'}]", Last("facebook"));
        Assert.EndsWith("{'id':'9_2_0_1_3','island':'9','area':'2','type':'0','object':'1','level':'3'}]", Last("adjust"));
        Assert.EndsWith(
            "{'id':'9_2_0','island':9,'area':2,'type':0,'purchase_type':'coins','cost':30,'balance':70,'version':1}]",
            Last("firebase"));
    }

    [Fact]
    public void An_unlocked_skin_is_reported_with_the_way_it_was_won()
    {
        _game.Contexts.game.ReplaceCurrency(70);

        // The flag alone sets off the report; a system picks it up in the next frame, without a
        // call to the tracking service.
        _game.Skin("BeachEnvironment").isSkinUnlocked = true;
        _game.Frames();

        Assert.EndsWith(
            "'skinId':'BeachEnvironment','purchase_type':'Progress','unlock_value':1,'method':'random',"
            + "'balance':70,'cost':0,'version':2}]",
            Assert.Single(_game.CallsTo("firebase"), call => call.Contains("skin_unlocked")));
    }

    // A misspelt operation would compile, and silently leave the interface's empty one in its place.
    [Theory]
    [InlineData(typeof(FacebookTracker), 18)]
    [InlineData(typeof(FirebaseTracker), 19)]
    [InlineData(typeof(AdjustTracker), 54)]
    [InlineData(typeof(EngineTracker), 48)]
    public void A_tracker_is_silent_on_only_the_events_that_its_service_does_not_want(Type tracker, int silences) =>
        Assert.Equal(silences, tracker.GetInterfaceMap(typeof(ITracker)).TargetMethods.Count(to => to.DeclaringType != tracker));

    [Fact]
    public void A_changed_selection_is_reported_once_when_it_is_asked_for()
    {
        var game = _game.Contexts.game;
        // The earlier selection is made to differ from the present one, so the first request has a
        // change to report. The second finds none and must stay silent.
        game.GetEntityWithSkinPreviousSelected(SkinType.Car)!.ReplaceSkinPreviousSelected(SkinType.Car, "Earlier");

        for (var request = 0; request < 2; request++)
        {
            game.CreateEntity().isSkinChangedTrackRequest = true;
            _game.Frames();
        }

        Assert.StartsWith("TrackSkinSelected(Car, ", Assert.Single(_game.Tracked, line => line.Contains("TrackSkin")));
    }

    /// <summary>
    /// Fails with an index error if the service was not called, so a missing event cannot pass
    /// unnoticed.
    /// </summary>
    private string Last(string service) => _game.CallsTo(service)[^1];
}

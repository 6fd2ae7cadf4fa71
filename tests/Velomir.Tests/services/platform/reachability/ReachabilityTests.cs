/*
 * Checks how the game probes a host, when it counts as offline, and how the popup and the pause
 * follow. Probing configures a game with half-second intervals, and a local server plays the host.
 * Answer feeds it one reply per probe, so that a test can count failures exactly, while the other
 * tests set one reply and wait for the outcome.
 */
namespace Velomir.Tests;

public sealed class ReachabilityTests
{
    private static readonly Reply Down = Reply.Status(503);

    /// <summary>
    /// Read from the shared contexts at each access, so it is the state of the moment.
    /// </summary>
    private static Reachability State => Contexts.sharedInstance.app.reachability.Value;

    [Fact]
    public void Only_three_failures_in_a_row_hold_the_game_and_one_success_frees_it()
    {
        using var server = new LoopbackServer();
        using var game = Probing(server.Url).Run();
        // The first probe must be over before replies are counted, or it could be mistaken for the
        // answer to the first of them.
        game.Until(() => State == Reachability.Online, "the first probe is answered");

        // The status 429 has to count as a sign of life: were it a failure, it would be the third
        // in a row and the game would already be held.
        Answer(game, server, Down, Down, Reply.Status(429), Down, Reply.Garbage);
        Assert.Equal((Reachability.Online, false), (State, game.Contexts.gameState.isPause));

        Answer(game, server, Down, Down);
        // Escape must not close the popup, whose retry button is needed in the next step.
        game.Press(Key.Escape);
        game.Tap("RetryButton");
        game.Until("AsyncLoading");
        Assert.Equal((Reachability.Offline, true), (State, game.Contexts.gameState.isPause));
        // Further failures and the retry must not stack a second popup on the first.
        Assert.Single(game.Contexts.app.GetEntityWithModalStack(ModalCategory.ModalPopup)!.modalStack.Value);

        Answer(game, server, Reply.Ok());
        Assert.Equal((Reachability.Online, false), (State, game.Contexts.gameState.isPause));
        Assert.False(game.Contexts.app.isAsyncLoading);
        game.Until(() => !game.Shows("ReachabilityPopup"), "the popup has gone");
    }

    [Fact]
    public void A_host_that_answers_with_a_huge_page_is_online()
    {
        // 3 << 20 is 3,145,728 characters, so the page is about three megabytes.
        using var server = new LoopbackServer(Reply.Ok(new string('x', 3 << 20)));
        using var game = Probing(server.Url).Run();

        game.Until(() => State != Reachability.None, "the probes have a result");

        Assert.Equal(Reachability.Online, State);
    }

    [Fact]
    public void A_pause_that_the_player_began_outlasts_the_outage()
    {
        using var server = new LoopbackServer();
        using var game = Probing(server.Url).Run();
        // The player pauses before the outage starts. When it ends, only the popup may go, and the
        // pause and its menu must remain.
        game.Tap("PauseButton");
        game.Until("PlayButton");

        server.Reply = Down;
        game.Until("ReachabilityPopup");
        server.Reply = Reply.Ok();
        game.Until(() => !game.Shows("ReachabilityPopup"), "the popup has gone");

        Assert.True(game.Contexts.gameState.isPause);
        Assert.True(game.Shows("PlayButton"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_host_that_refuses_or_never_answers_is_offline_and_retrying_only_spins(bool refuses)
    {
        using var server = new LoopbackServer(Reply.Silence);
        using var game = Probing(refuses ? LoopbackServer.RefusingUrl : server.Url).WithShortWebTimeout().Run();

        game.Tap("RetryButton");
        // The spinner is still there after 0.9 seconds and gone after 1.2, while the popup stays,
        // because retrying does not help against this host.
        game.Wait(0.9f);
        Assert.True(game.Shows("AsyncLoading"));
        game.Wait(0.3f);

        Assert.Equal((false, true), (game.Shows("AsyncLoading"), game.Shows("ReachabilityPopup")));
    }

    [Theory]
    [InlineData(false, LoopbackServer.RefusingUrl)]
    [InlineData(true, "")]
    [InlineData(true, "no address")]
    public void Nothing_is_probed_when_it_is_off_or_has_no_usable_host(bool use, string host)
    {
        using var game = Probing(host).Configure("App Config", "UseReachability", use).Run();
        // Three seconds are six probe intervals, enough for an unwanted probe to show in the
        // journal.
        game.Wait(3);

        Assert.Equal(Reachability.None, State);
        Assert.DoesNotContain(game.Journal, entry => entry.Service == "web");
    }

    [Fact]
    public void The_state_of_the_network_is_mirrored_in_the_next_frame()
    {
        using var game = TestGame.Start();
        Runtime.Service<LocalNetwork>().Override = NetworkReachability.ReachableViaCarrierDataNetwork;
        // The change is copied into the game's state within one frame and reported to Firebase
        // once, as 'data'.
        game.Frames();
        Assert.Equal(NetworkReachability.ReachableViaCarrierDataNetwork, game.Contexts.app.networkStatus.Value);
        Assert.Single(game.CallsTo("firebase"), "SetUserProperty['network_status','data']");
    }

    private static TestGame Probing(string host) => TestGame.Create()
        .Configure("App Config", "UseReachability", true)
        .Configure("App Config", "ReachabilityHost", host)
        .Configure("App Config", "ReachabilityOnlineInterval", 0.5f)
        .Configure("App Config", "ReachabilityOfflineInterval", 0.5f);

    /// <summary>Answers one probe with each reply, and lets the game act on it.</summary>
    private static void Answer(TestGame game, LoopbackServer server, params Reply[] replies)
    {
        foreach (var reply in replies)
        {
            // Requests are counted before the reply is set, so the wait ends only with a new
            // probe. Its result must then arrive, and two frames let the state, popup and pause
            // follow before the next reply.
            var heard = server.Requests.Count;
            server.Reply = reply;
            game.Until(() => server.Requests.Count > heard, "a probe arrives");
            game.AwaitRequests();
            game.Frames(2);
        }
    }
}

/*
 * Starts the game without a window and checks it at three turns: a normal start, a switch of game
 * while the app keeps running, and pause notices. The tests act through button names and frames,
 * then read the outcome from the contexts and the stage.
 */
namespace Velomir.Tests;

public sealed class AppLifeTests
{
    [Fact]
    public void The_app_passes_its_gates_and_starts_the_game()
    {
        using var game = TestGame.Start();

        var app = game.Contexts.app;
        Assert.True(app.areAllPreServicesInitialized && app.areAllServicesInitialized && app.isAppInitialized);
        Assert.Equal("Velomir", app.ActiveGameName);
        Assert.True(game.Shows("PauseButton"));
        game.Wait(1);
        Assert.False(game.Shows("SplashPicture"));
    }

    [Fact]
    public void A_switch_ends_all_of_the_game_but_the_mute_and_starts_it_afresh()
    {
        using var game = TestGame.Start();
        game.Tap("PauseButton");
        game.Tap("SettingsButton");
        game.Tap("SoundButton");
        // Copied before the switch, so that the old entities themselves can be asked afterwards
        // whether they still live.
        var before = game.Contexts.game.GetEntitiesWithGameTag("Velomir").ToArray();

        GameSwitcherService.Instance.SwitchGame("Velomir");
        game.Wait(1);

        // Without this, the next check would pass on an empty array.
        Assert.NotEmpty(before);
        Assert.DoesNotContain(before, entity => entity.IsAlive);
        Assert.False(game.Contexts.gameState.isPause);
        Assert.Empty(game.Contexts.app.goBackActions.Value);

        // The pooled menu faded out after its pool had gone.
        Assert.DoesNotContain(Runtime.Stage.AllObjects, node => node.Name is "Velomir MainMenu" or "SettingsScreen");
        Assert.Single(Runtime.Stage.AllObjects, node => node.Name == "PauseButton");
        Assert.True(game.Contexts.audio.isMuted);

        game.Run();
        Assert.True(game.Contexts.audio.isMuted);
        // One session from the first start and one from the run just above: the switch between
        // them counted for none.
        Assert.Equal(2, game.Contexts.app.totalSessions.Value);
        game.Tap("PauseButton");
        game.Until("Velomir MainMenu");
    }

    [Fact]
    public void Each_pause_notice_runs_one_frame_in_which_work_from_other_threads_still_waits()
    {
        using var game = TestGame.Start();
        var frames = new FrameCounter();
        game.Contexts.app.appSystemsAfterEventsBarrier.Value.Add(frames);
        var dispatcher = game.Contexts.app.mainThreadDispatcher.Value;
        var ran = new List<string>();
        var worker = new Thread(() => dispatcher.Queue(() => ran.Add("worker")));
        worker.Start();
        worker.Join();

        game.SetPaused(true);
        // A repeated notice is not swallowed: it runs a frame too, which makes two below.
        game.SetPaused(true);
        // Queued from the test's own thread, this runs at once, ahead of the worker's earlier
        // entry, which waits for an ordinary frame.
        dispatcher.Queue(() => ran.Add("main"));
        Assert.Equal(2, frames.Count);
        Assert.Equal(["main"], ran);

        game.SetPaused(false);
        Assert.Equal(2, frames.Count);
        game.Frames();
        Assert.Equal(["main", "worker"], ran);
    }

    private sealed class FrameCounter : IExecuteSystem
    {
        public int Count { get; private set; }

        public void Execute() => Count++;
    }
}

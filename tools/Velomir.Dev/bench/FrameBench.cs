using System.Diagnostics;
using System.Text.Json;

namespace Velomir.Dev;

/// <summary>Measures the frames of the level with the most cars, and of those the largest lot.</summary>
internal sealed class FrameBench(GameDriver game, GameWindow window, int level)
{
    private const double Frame = 1000.0 / 60;
    private const int Rounds = 12;
    private const int FramesOfARound = 20;
    private const int CarsDriving = 3;

    private readonly List<double> _loads = [];
    private readonly List<double> _logic = [];
    private readonly List<double> _drawn = [];
    private readonly List<double> _empty = [];
    private readonly List<double> _idleBytes = [];
    private readonly List<double> _idleLogic = [];
    private readonly List<double> _hintedBytes = [];
    private readonly List<double> _hintedLogic = [];

    /// <summary>In the program as it is shipped, where the first build of a level runs precompiled code.</summary>
    public static Figure[] Measure(ProbeProcess probes) =>
        JsonSerializer.Deserialize<Figure[]>(probes.Run(Probe.Frames).Answer)
        ?? throw new FatalError($"The probe \"{Probe.Frames}\" has failed.");

    /// <summary>In this process.</summary>
    public static Figure[] Measure()
    {
        using var window = Probes.OpenWindow();
        using var data = new TemporaryFolder();
        using var game = new GameDriver(new GameOptions { DataFolder = data.Path });
        game.Launch();
        game.Until(() => game.Contexts.app.isGameReady, "the game is ready");

        var config = game.Contexts.config.velomir;
        var largest = config.LevelTextures.Index()
            .Select(image => (image.Index, Layout: image.Item.Read(new LevelColors(config))))
            .MaxBy(level => (level.Layout.Cars.Length, level.Layout.Extent.Size.X * level.Layout.Extent.Size.Y))
            .Index;
        return new FrameBench(game, window, largest).Run();
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private Figure[] Run()
    {
        for (var round = 0; round < Rounds; round++)
        {
            Load(isHinted: true);
            Think(_hintedBytes, _hintedLogic);
            Load(isHinted: false);
            Think(_idleBytes, _idleLogic);
            Drive();
        }

        return
        [
            new("frame_vs_empty", _drawn.Median(), _empty.Median(), "ms", AtMost: 30),
            new("logic_share", _logic.Median(), Frame, "ms", AtMost: 0.02),
            new("level_load_frames", _loads.Median(), Frame, "ms", AtMost: 1),
            new("idle_bytes_per_frame", _idleBytes.Median(), 1, "bytes", AtMost: 0),
            new("hinted_idle_bytes_per_frame", _hintedBytes.Median(), 1, "bytes", AtMost: 0),
            new("hinted_idle_vs_idle", _hintedLogic.Median(), _idleLogic.Median(), "ms", AtMost: 1.2),
        ];
    }

    // From another lot, since a restart of the same one finds its scenery already built. A hint held for the level is
    // shown from its first frame, as after a restart for one.
    private void Load(bool isHinted)
    {
        LevelService.StartLevel(0);
        game.Frames(2);
        LevelService.StartLevel(level);
        if (isHinted)
            game.Contexts.game.ReplaceLevelHint(LevelService.CompletedLevels);
        else if (game.Contexts.game.hasLevelHint)
            game.Contexts.game.RemoveLevelHint();
        var load = Milliseconds(() => game.Frames());
        if (!isHinted)
            _loads.Add(load);
        game.Wait(3);
        game.ReturnToLevel();
        if (isHinted != game.Contexts.game.hasHint)
            throw new FatalError(isHinted ? "The hint shows no move." : "A hint shows, although none is held.");
    }

    // The player looks at the lot, with the hint's hand going over and over if one is held.
    private void Think(List<double> bytes, List<double> logic)
    {
        for (var frame = 0; frame < FramesOfARound; frame++)
        {
            // Nothing of the measuring itself is counted: no delegate, and the lists grow after.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            game.Frames();
            var elapsed = Stopwatch.GetElapsedTime(start);
            window.Present();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            logic.Add(elapsed.TotalMilliseconds);
            bytes.Add(allocated);
        }
    }

    // The baseline is taken between the frames, so that both meet the same load on the machine.
    private void Drive()
    {
        var driving = game.Contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.CarId, GameMatcher.Move));
        game.SolveUntil(() => driving.Count >= CarsDriving);
        for (var frame = 0; frame < FramesOfARound && driving.Count >= CarsDriving; frame++)
        {
            _logic.Add(Milliseconds(() => game.Frames()));
            _drawn.Add(_logic[^1] + Milliseconds(window.Present) + Milliseconds(window.Finish));
            _empty.Add(Milliseconds(window.PresentEmpty) + Milliseconds(window.Finish));
        }
    }
}

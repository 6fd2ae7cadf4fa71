namespace Velomir.Dev;

/// <summary>Lets a <see cref="Monkey"/> play. All that it does is a line of a script, so that any run can be repeated.</summary>
public sealed class Soak : IDisposable
{
    private const int MostTriesToReachALevel = 600;

    // So that a short run, too, meets what opens only later in the game.
    private static readonly int[] FirstLevels = [1, 4, 14, 24, 49];

    private readonly GameDriver _game;
    private readonly Random _random;
    private readonly Monkey _monkey;
    private readonly Screenshots _screenshots = new(size: null);
    private readonly ScriptRunner _runner;
    private readonly ProgressWatch _progress = new();
    private readonly GrowthWatch _growth = new();
    private int _frames;

    public Soak(GameDriver game, int seed)
    {
        _game = game;
        _random = new Random(seed);
        _monkey = new Monkey(game, _random);
        _runner = new ScriptRunner(game, _screenshots, TextWriter.Null);
    }

    public List<string> Script { get; } = [];

    /// <returns>A line that sums the run up.</returns>
    /// <exception cref="DriverFailure">Something unsound has happened.</exception>
    public string Run(int frames)
    {
        _game.Launch();
        _game.Frames();
        _game.FrameEnded = () => _frames++;
        Play("level " + _random.Pick(FirstLevels).ToText());

        // A restart clears whatever has leaked, so the second half has none.
        while (_frames < frames)
        {
            var mayRestart = _frames < frames / 2;
            for (var act = _random.Next(40); act > 0; act--)
                Play(_monkey.Anything(mayRestart));
            ReachALevel();
            if (!mayRestart)
                _growth.Sample(_game.Contexts, _frames);
            if (_random.Next(4) > 0)
                Play("try solve", "wait " + _random.Next(4).ToText());
        }

        Play("restart");
        return $"{_frames.ToText()} frames and {Script.Count.ToText()} lines, to {_progress}. {_growth}";
    }

    public void Dispose() => _screenshots.Dispose();

    private void ReachALevel()
    {
        for (var tries = 0; !_monkey.CanSwipe; tries++)
        {
            if (tries == MostTriesToReachALevel)
                throw new DriverFailure("No level can be reached from here.");
            Play(_monkey.Onwards());
        }
    }

    private void Play(params IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            Script.Add(line);
            _runner.RunLine(line);
            _progress.Check(_game.Contexts);
        }
    }
}

namespace Velomir.Dev;

/// <summary>Fails when the player loses what cannot be lost, also across a restart.</summary>
public sealed class ProgressWatch
{
    private static readonly (string Name, Func<GameContext, int> Read)[] Achievements =
    [
        ("completed levels", game => game.completedLevels.Value),
        ("as the highest", game => game.highestLevel.Value),
        ("skins", game => game.GetGroup(GameMatcher.SkinUnlocked).Count),
    ];

    private readonly int[] _reached = new int[Achievements.Length];

    public void Check(Contexts contexts)
    {
        var game = contexts.game;
        if (game.hasCurrency && game.currency.Value < 0)
            throw new DriverFailure("The balance is below 0.");

        foreach (var (index, (name, read)) in Achievements.Index())
        {
            var now = read(game);
            if (now < _reached[index])
                throw new DriverFailure($"Progress has gone back, from {_reached[index].ToText()} to {now.ToText()} {name}.");
            _reached[index] = now;
        }
    }

    public override string ToString() =>
        string.Join(", ", _reached.Zip(Achievements, (count, what) => $"{count.ToText()} {what.Name}"));
}

/// <summary>
/// Fails when something keeps growing. Counts rise and fall with the level, so it looks at the lowest of each stretch of
/// play, and only a long row of rises is a leak. A pool keeps as many objects as were ever in use at once, for instance a
/// screen opened again while its last copy still slides away, so the objects that are parked out of sight are not counted.
/// </summary>
public sealed class GrowthWatch
{
    private const int Stretch = 10_000;
    private const int RisesOfALeak = 8;

    private static readonly (string Name, Func<Contexts, int> Count)[] Counts =
    [
        ("entities", contexts => contexts.allContexts.Sum(context => context.Count) - contexts.game.GetBlockers().Count),
        ("objects", _ => Runtime.Stage.AllObjects.Count(IsCounted)),
        ("tweens", _ => Runtime.Tweens.Count),
    ];

    private readonly List<int[]> _lows = [];
    private int _stretch = -1;

    public void Sample(Contexts contexts, int frame)
    {
        var counts = Array.ConvertAll(Counts, count => count.Count(contexts));
        if (frame / Stretch == _stretch)
        {
            _lows[^1] = [.. _lows[^1].Zip(counts, Math.Min)];
            return;
        }

        foreach (var (index, (name, _)) in Counts.Index())
        {
            var lows = _lows.TakeLast(RisesOfALeak + 1).Select(low => low[index]).ToArray();
            if (lows.Length > RisesOfALeak && lows.Zip(lows.Skip(1)).All(pair => pair.First < pair.Second))
                throw new DriverFailure($"The {name} keep growing: {string.Join(", ", lows)}.");
        }

        _stretch = frame / Stretch;
        _lows.Add(counts);
    }

    private static bool IsCounted(SceneObject node) => node.ActiveInHierarchy && node.GetComponentInParent<CarView>() is null;

    public override string ToString() => string.Join(' ', Counts.Select((count, index) =>
        $"Fewest {count.Name}: {string.Join(", ", _lows.Select(low => low[index].ToText()))}."));
}

namespace Velomir;

/// <summary>
/// Seeded random values. A seed gives the same sequence for ever: the order of replayed levels and the pay of each level
/// depend on that, and a test pins it.
/// </summary>
public class RandomService(int seed)
{
    private const string _chars = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    private readonly Random _random = new(seed);

    /// <summary>For draws during the game. Made anew at each game start.</summary>
    public static RandomService Game { get; internal set; } = null!;

    public static RandomService App { get; internal set; } = null!;

    /// <summary>For choices that only change how things look.</summary>
    public static RandomService View { get; internal set; } = null!;

    public virtual bool Bool(float chance) => Float() < chance;

    public virtual int Int() => _random.Next();

    /// <summary>Below <paramref name="maxValue"/>.</summary>
    public virtual int Int(int maxValue) => _random.Next(maxValue);

    /// <summary>Below <paramref name="maxValue"/>, unless the bounds are equal.</summary>
    public virtual int Int(int minValue, int maxValue) => _random.Next(minValue, maxValue);

    public virtual int Sign() => Int(0, 2) == 1 ? 1 : -1;

    public virtual float Float() => (float)_random.NextDouble();

    public virtual float Float(float minValue, float maxValue) => (maxValue - minValue) * Float() + minValue;

    public virtual T Element<T>(IList<T> elements) => elements[Int(0, elements.Count)];

    public virtual Vector2 Vector2(Vector2 min, Vector2 max) => new(Float(min.X, max.X), Float(min.Y, max.Y));

    public virtual Vector3 Vector3(Vector3 min, Vector3 max) =>
        new(Float(min.X, max.X), Float(min.Y, max.Y), Float(min.Z, max.Z));

    public virtual string String(int length) =>
        string.Concat(Enumerable.Range(0, Math.Max(0, length)).Select(_ => _chars[Int(0, _chars.Length)]));
}

public sealed class InitRandomSystem : IInitializeSystem
{
    public void Initialize()
    {
        var seeds = new RandomService(Runtime.Clock.TickCount);
        Runtime.SeedRandom(seeds.Int());
        RandomService.App = new RandomService(seeds.Int());
        RandomService.View = new RandomService(seeds.Int());
    }
}

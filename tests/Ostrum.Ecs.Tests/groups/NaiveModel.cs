namespace Ostrum.Ecs.Tests;

/// <summary>An entity as plain data: the value of each component that it has, by the component's name.</summary>
internal sealed class NaiveCar(YardEntity real)
{
    public YardEntity Real => real;

    public Dictionary<string, int> Values { get; } = [];

    public bool IsAlive { get; set; } = true;

    public bool Has(string component) => Values.ContainsKey(component);
}

/// <summary>What a group and its two collectors should hold, kept in plain lists.</summary>
/// <param name="watched">The components that the rule reads.</param>
internal sealed class NaiveGroup(Func<NaiveCar, bool> rule, params string[] watched)
{
    public List<NaiveCar> Members { get; } = [];

    public List<NaiveCar> Added { get; } = [];

    public List<NaiveCar> Removed { get; } = [];

    public void Update(NaiveCar car, string? replaced)
    {
        var (was, belongs) = (Members.Contains(car), car.IsAlive && rule(car));
        var rejoins = was && watched.Contains(replaced);
        if (was && !belongs)
            Members.Remove(car);
        if (belongs && !was)
            Members.Add(car);

        if (((was && !belongs) || rejoins) && !Removed.Contains(car))
            Removed.Add(car);
        if (((belongs && !was) || rejoins) && !Added.Contains(car))
            Added.Add(car);
    }
}

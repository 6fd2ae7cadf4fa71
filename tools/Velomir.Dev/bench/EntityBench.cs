/*
 * Times adding and removing a component on many entities against adding and removing the same
 * entities in a dictionary. Measure alternates the two passes over many rounds and hands the
 * median of each to one Figure. Nanoseconds repeats a pass and divides the time by the number of
 * entities handled.
 */
using System.Diagnostics;

namespace Velomir.Dev;

/// <summary>Measures adding and removing a component that a group and a collector watch.</summary>
internal static class EntityBench
{
    private const int Entities = 1000;
    private const int Passes = 100;
    private const int Rounds = 60;

    public static Figure Measure()
    {
        var context = new Contexts().game;
        var collector = context.CreateCollector(GameMatcher.StartLevel.Added());
        var entities = Enumerable.Range(0, Entities).Select(_ => context.CreateEntity()).ToArray();
        var dictionary = new Dictionary<GameEntity, int>();

        // Alternating within a round lets a slow spell of the machine hit both sides. ToArray
        // matters: without it, each of the two medians would run all the rounds again.
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Component: Nanoseconds(WithComponent), Dictionary: Nanoseconds(WithDictionary)))
            .ToArray();
        return new Figure(
            "component_vs_dictionary",
            rounds.Select(round => round.Component).Median(),
            rounds.Select(round => round.Dictionary).Median(),
            "ns",
            AtMost: 6);

        void WithComponent()
        {
            foreach (var entity in entities)
                entity.AddStartLevel(1);
            foreach (var entity in entities)
                entity.RemoveStartLevel();
            // Empties the collector, so that the next pass has to collect every entity anew.
            collector.Clear();
        }

        void WithDictionary()
        {
            foreach (var entity in entities)
                dictionary.Add(entity, 1);
            // The next pass adds the same keys, and Add throws if one is still there.
            foreach (var entity in entities)
                dictionary.Remove(entity);
        }
    }

    private static double Nanoseconds(Action pass)
    {
        var start = Stopwatch.GetTimestamp();
        for (var count = 0; count < Passes; count++)
            pass();
        // Divides by 100 passes times 1000 entities, so the result is the time for one addition
        // and one removal together.
        return Stopwatch.GetElapsedTime(start).TotalNanoseconds / (Passes * Entities);
    }
}

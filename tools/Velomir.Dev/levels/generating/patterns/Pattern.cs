using static Velomir.Dev.Symmetry;

namespace Velomir.Dev;

/// <summary>A way to park a lot that a player can recognise.</summary>
/// <param name="Draw">Parks the cars of a strict pattern. A loose one has none: it is packed, and then rearranged.</param>
public sealed record Pattern(Symmetry[] Symmetries, Action<Draughtsman>? Draw = null)
{
    public static readonly Pattern Rows = new([HalfTurn, HalfTurn, LeftRight, TopBottom], StrictPatterns.Rows);
    public static readonly Pattern Parquet = new([HalfTurn, None], StrictPatterns.Parquet);
    public static readonly Pattern Pinwheels = new([HalfTurn], StrictPatterns.Pinwheels);
    public static readonly Pattern Rings = new([HalfTurn], StrictPatterns.Rings);
    public static readonly Pattern Herringbone = new([HalfTurn, LeftRight, TopBottom], StrictPatterns.Herringbone);
    public static readonly Pattern Blocks = new([HalfTurn], StrictPatterns.Blocks);
    public static readonly Pattern Jam = new([None]);
    public static readonly Pattern Whirl = new([HalfTurn]);
    public static readonly Pattern Mirrored = new([LeftRight, TopBottom]);
    public static readonly Pattern Emblem = new([Fourfold]);
    public static readonly Pattern Garden = new([HalfTurn, HalfTurn, TopBottom]);

    public bool IsLoose => Draw is null;

    /// <returns>Null if this try has left no room for the walkers.</returns>
    public Sketch? TrySketch(Recipe recipe, Random random)
    {
        // A strict pattern does not fit every size.
        var width = Math.Min(recipe.Width + random.Next(-1, 2), LotRules.Widest);
        var height = Math.Min(recipe.Height + random.Next(-1, 2), LotRules.Tallest);
        var sketch = new Sketch(width, height, random.Pick(Symmetries));
        var draughtsman = new Draughtsman(sketch, random, aisleChance: recipe.Walkers > 0 ? 0.6 : 0.35);
        if (IsLoose && recipe.HasProps)
            Furniture.PlantOrnament(sketch, random);
        Draw?.Invoke(draughtsman);
        if (!Furniture.TryAddWalkers(sketch, recipe.Walkers, random))
            return null;

        draughtsman.Pack(sketch.Inside);
        if (!IsLoose && recipe.HasProps)
            Furniture.PlantHoles(sketch);
        return sketch;
    }
}

namespace Velomir.Dev;

/// <summary>What a level is to be like. The generator comes as near as its pattern allows.</summary>
/// <param name="Number">Counts from 1 within its kind.</param>
/// <param name="Tangle">From 0 for a lot with many ways in, to 1 for a long chain of cars that wait for each other.</param>
public sealed record Recipe(LevelKind Kind, int Number, Pattern Pattern, int Width, int Height, float Tangle)
{
    public int Slides { get; init; }

    /// <summary>A lot that needs fewer will not do.</summary>
    public int FewestSlides { get; init; }

    /// <summary>The share of the inside for cars to cover. An airy lot is easier to read.</summary>
    public float Cover { get; init; } = 0.74f;

    public int Walkers { get; init; }

    public bool HasProps { get; init; }

    public string File => FormattableString.Invariant($"{Kind.Folder()}/{Number:000}.png");
}

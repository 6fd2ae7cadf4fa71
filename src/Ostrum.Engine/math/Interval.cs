namespace Ostrum.Engine;

/// <summary>A range of numbers to draw from. A single number is a range too.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

namespace Velomir.Dev;

/// <summary>How the shipped levels grow, and in what order their patterns come.</summary>
public static class Curriculum
{
    /// <summary>The normal levels up to this one are drawn by hand, and each brings one idea.</summary>
    public const int HandMade = 11;

    private const int NormalLevels = 300;
    private const int Challenges = 30;
    private const int EventLevels = 6;

    // The effort of ten levels running: a small peak at the fifth and a great one at the tenth, each with a rest after it.
    private static readonly float[] Wave = [0, 0.25f, 0.45f, 0.55f, 0.8f, 0.1f, 0.35f, 0.5f, 0.65f, 1];

    // Their count shares no factor with the wave's or the walkers', so that each comes both easy and hard.
    private static readonly Pattern[] Rota =
    [
        Pattern.Blocks, Pattern.Pinwheels, Pattern.Mirrored, Pattern.Rows, Pattern.Whirl, Pattern.Parquet, Pattern.Jam,
        Pattern.Rings, Pattern.Garden, Pattern.Herringbone, Pattern.Whirl, Pattern.Emblem, Pattern.Garden,
    ];

    private static readonly Pattern[] Knots = [Pattern.Whirl, Pattern.Jam, Pattern.Garden, Pattern.Whirl, Pattern.Jam];

    private static readonly Pattern[] Sprints =
        [Pattern.Rows, Pattern.Pinwheels, Pattern.Mirrored, Pattern.Blocks, Pattern.Parquet, Pattern.Whirl];

    public static Recipe[] Recipes() =>
    [
        .. Enumerable.Range(HandMade + 1, NormalLevels - HandMade).Select(Normal),
        .. Enumerable.Range(1, Challenges).Select(Challenge),
        .. Enumerable.Range(1, EventLevels).Select(Event),
    ];

    private static Recipe Normal(int number)
    {
        var progress = MathF.Pow((float)(number - HandMade) / (NormalLevels - HandMade), 0.6f);
        var effort = Wave[(number - 1) % Wave.Length];
        var scale = 0.04f + 0.42f * progress + effort * (0.3f + 0.24f * progress);
        var slides = effort < 0.6f - 0.25f * progress ? 0 : 1 + (int)(effort * effort * (0.8f + 2.6f * progress));
        var pattern = Rota[number % Rota.Length];

        // Rows seldom lock each other, so they make no peak.
        if (pattern == Pattern.Rows && slides > 1)
            pattern = Pattern.Rings;

        var tangle = effort * (0.7f + 0.3f * progress);
        return new Recipe(LevelKind.Normal, number, pattern, Between(14, 26, scale), Between(10, 18, scale), tangle)
        {
            Slides = slides,
            Cover = 0.63f + 0.11f * progress + 0.05f * effort,
            Walkers = number % 7 is not (0 or 3) ? 0 : number > 30 && number % 3 == 0 ? 2 : 1,
            HasProps = pattern == Pattern.Garden || number % 3 == 1,
        };
    }

    private static Recipe Challenge(int number)
    {
        var progress = (number - 1f) / (Challenges - 1);
        var pattern = Knots[(number - 1) % Knots.Length];
        var slides = 1 + (number + 1) / 5;
        return new Recipe(LevelKind.Challenge, number, pattern, Between(14, 21, progress), Between(10, 15, progress), Tangle: 1)
        {
            Slides = slides,
            FewestSlides = Math.Max(slides - 1, 1),
            Walkers = number % 4 == 0 ? 1 : 0,
            HasProps = pattern == Pattern.Garden,
        };
    }

    private static Recipe Event(int number) =>
        new(LevelKind.Event, number, Sprints[number - 1], 12 + number / 3, 9 + number / 5, Tangle: 0.08f * number)
        {
            Slides = number == EventLevels ? 1 : 0,
            Walkers = number == 4 ? 1 : 0,
        };

    private static int Between(int least, int most, float share) => (int)MathF.Round(float.Lerp(least, most, share));
}

/*
 * Decides whether a lot can be a level, and stops at the first problem. Shape, symbols and drawn
 * paths are checked before the solver runs, and the solver's moves are then tried against the
 * walkers. The kind comes last: a normal level must also work by its hint, a challenge must need a
 * slide, and an event has no further test.
 */
namespace Velomir;

/// <summary>Each is kept in the folder of its name, in lower case.</summary>
public enum LevelKind { Normal, Challenge, Event }

/// <summary>A level has either a solution or a problem.</summary>
public readonly record struct Verdict(Solution? Solution, string? Problem);

/// <summary>What every level must be, taken by itself.</summary>
public static class LotRules
{
    /// <summary>
    /// SymbolRules also follows a run of ground no further than this, which is enough because the
    /// lot's size is checked before it.
    /// </summary>
    public const int Widest = 26;
    public const int Tallest = 18;

    // The road round a longer and narrower lot reaches the buttons.
    private const float LongestShape = 1.8f;

    public static Verdict Judge(LevelPlan lot, LevelKind kind)
    {
        if ((FindShapeProblem(lot) ?? SymbolRules.FindProblem(lot) ?? WalkerRules.FindProblem(lot)) is { } problem)
            return new Verdict(null, problem);
        if (Solver.Solve(lot) is not { } solution)
            return new Verdict(null, "the solver finds no way to empty the lot");

        problem = WalkerRules.FindProblem(lot, solution, byHint: false) ?? kind switch
        {
            LevelKind.Normal => FindHintProblem(lot),
            LevelKind.Challenge when solution.Slides == 0 => "a challenge must need a slide",
            _ => null,
        };
        return new Verdict(problem is null ? solution : null, problem);
    }

    public static string Name(ParkedCar car) => $"the car at ({car.X.ToText()}, {car.Y.ToText()})";

    /// <summary>
    /// Renaming a member of the enum therefore changes the folder that its levels belong to.
    /// </summary>
    public static string Folder(this LevelKind kind) => kind.ToString().ToLowerInvariant();

    private static string? FindShapeProblem(LevelPlan lot)
    {
        if (lot.Width > Widest || lot.Height > Tallest)
            return $"the lot is larger than {Widest.ToText()} × {Tallest.ToText()}";
        // A lot 26 wide must be at least 15 tall, since 1.8 × 14 is only 25.2.
        if (lot.Width < lot.Height || lot.Width > LongestShape * lot.Height)
            return FormattableString.Invariant($"the lot must be 1 to {LongestShape} times as wide as it is tall");

        Vector2Int[] corners = [new(0, 0), new(lot.Width - 1, 0), new(0, lot.Height - 1), new(lot.Width - 1, lot.Height - 1)];
        if (!corners.All(lot.Walls.Contains))
            return "the lot is not framed: each corner must be a wall";
        return lot.Cars.Where(car => !car.Cells().All(lot.IsInside))
            .Select(car => $"{Name(car)} stands on the outer ring")
            .FirstOrDefault();
    }

    /// <summary>
    /// The hint may empty the lot by other moves than the solver's, so its moves are tried against
    /// the walkers separately, with the wait for each hint counted.
    /// </summary>
    private static string? FindHintProblem(LevelPlan lot) => HintMirror.Follow(lot) is { } hinted
        ? WalkerRules.FindProblem(lot, hinted, byHint: true)
        : "the hint runs out before the lot is empty";
}

namespace Velomir;

public static class IntExtensions
{
    /// <summary>The remainder that is never negative for a positive <paramref name="m"/>, and 0 for 0.</summary>
    public static int Mod(this int x, int m) => m == 0 ? 0 : x % m < 0 ? x % m + m : x % m;

    /// <summary>Whether n is start, start + interval, and so on. With an interval of 0, only start is.</summary>
    public static bool IsInIntervalSequence(this int n, int start, int interval) =>
        n >= start && (interval == 0 ? n == start : ((long)n - start) % interval == 0);

    /// <summary>Plain decimal digits, whatever the machine's culture.</summary>
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);
}

/*
 * Copies a colour with another alpha, and wraps text in a colour tag.
 */
namespace Velomir;

public static class ColorExtension
{
    public static Color WithA(this Color c, float a) => c with { A = a };
}

public static class StringExtensions
{
    /// <summary>The text inside a label's colour tag.</summary>
    public static string Colorize(this string s, Color color)
    {
        // The tag carries red, green and blue only; alpha is dropped.
        var (r, g, b, _) = (Color32)color;
        return $"<color=#{Convert.ToHexString([r, g, b])}>{s}</color>";
    }
}

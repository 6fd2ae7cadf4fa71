/*
 * Draws the tab bar as SVG, in one picture for each tab that can be open, so three tabs give three
 * pictures and picture 0 has the first tab open. Bar lays down the rail and joins the shapes that
 * Tab returns, in order from the left.
 */
namespace Velomir;

/// <summary>Draws the tab bar: a rail from which the open page's tab hangs lower, in gold.</summary>
public static class SkinTabPictures
{
    /// <summary>The room on each side of the tabs.</summary>
    public const int Margin = 24;

    private const int Width = 1080;

    /// <summary>One picture for each tab.</summary>
    public static Sprite[] Of(int tabs) => [.. Enumerable.Range(0, tabs).Select(open => Bar(tabs, open))];

    private static SvgSprite Bar(int tabs, int open) => new($"Tab {open + 1} of {tabs}", $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="150">
          <linearGradient id="open" x2="0" y2="1">
            <stop stop-color="#FFC526"/><stop offset="1" stop-color="#FFF2B0"/>
          </linearGradient>
          <linearGradient id="shut" x2="0" y2="1">
            <stop stop-color="#4A35A8"/><stop offset="1" stop-color="#8663F0"/>
          </linearGradient>
          <rect width="{Width}" height="142" fill="#27305E"/>
          <rect width="{Width}" height="136" fill="#3B2C8F"/>
          {string.Concat(Enumerable.Range(0, tabs).Select(tab => Tab(tab, (Width - 2 * Margin) / tabs, tab == open)))}
        </svg>
        """);

    private static string Tab(int place, int width, bool isOpen)
    {
        // With three tabs each is (1080 - 48) / 3 = 344 wide, and the second starts at 24 + 344 =
        // 368. The division drops any remainder, so five tabs leave 2 units spare on the right.
        var x = Margin + place * width;
        // Shapes start at -40, which cuts their rounded top corners off. An open tab so ends at
        // 150, the picture's edge, and a shut one at 126, within the rail.
        var (height, face, lip) = isOpen ? (190, "open", "#E08A12") : (166, "shut", "#5537BE");
        return $"""
            <rect x="{x + 4}" y="-40" width="{width - 8}" height="{height}" rx="40" fill="#27305E"/>
            <rect x="{x + 10}" y="-40" width="{width - 20}" height="{height - 6}" rx="34" fill="{lip}"/>
            <rect x="{x + 10}" y="-40" width="{width - 20}" height="{height - 16}" rx="34" fill="url(#{face})"/>
            """;
    }
}

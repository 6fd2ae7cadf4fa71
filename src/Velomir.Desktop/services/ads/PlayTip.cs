/*
 * Holds the fixed list of tips that the ad card and the banner draw from, by chance with Any or in
 * list order with Next.
 */
namespace Velomir.Desktop;

/// <summary>What a placeholder shows in the place of an advertiser's message.</summary>
internal sealed record PlayTip(string Key, string Icon, Hue Hue)
{
    private static readonly PlayTip[] All =
    [
        new(Localization.KeyDesktopTipEdges, "icons/play", Hue.Green),
        new(Localization.KeyDesktopTipRoom, "icons/skip", Hue.Orange),
        new(Localization.KeyDesktopTipWalkers, "icons/exclamation", Hue.Red),
        new(Localization.KeyDesktopTipBackwards, "icons/back", Hue.Teal),
        new(Localization.KeyDesktopTipHint, "icons/bulb", Hue.Purple),
        new(Localization.KeyDesktopTipRestart, "icons/restart", Hue.Blue),
    ];

    public static PlayTip Any => All[Runtime.Random.Next(All.Length)];

    /// <summary>
    /// Records compare by value, so the tip finds itself in the list. The last of the six has index
    /// 5, and (5 + 1) % 6 leads back to the first.
    /// </summary>
    public PlayTip Next => All[(Array.IndexOf(All, this) + 1) % All.Length];
}

/*
 * Takes one kind of ad through loading and showing. Load sets IsLoaded after a configured delay;
 * Show uses the loaded ad up and, after a second delay, puts up the card or reports a failure. The
 * notices are read when a delay ends, so a set assigned meanwhile is the one called.
 */
namespace Velomir.Desktop;

/// <summary>Loads and shows one kind of full-screen ad.</summary>
internal sealed class LocalAdSlot(IDesktopConfig config, bool isRewarded)
{
    private const int NothingToLoad = 1;
    private const int CannotShow = 2;

    public AdNotices Notices { get; set; } = new();

    public bool IsLoaded { get; private set; }

    public void Load(AdSupply supply) => After(config.AdLoadSeconds, () =>
    {
        IsLoaded = supply != AdSupply.NotReady;
        if (IsLoaded)
            Notices.Loaded?.Invoke();
        else
            Notices.LoadFailed?.Invoke(NothingToLoad);
    });

    public void Show(AdSupply supply)
    {
        var fails = !IsLoaded || supply == AdSupply.Failing;
        // Cleared before the delay, so a second Show during it fails, and each Show needs a new
        // Load, even after a failure.
        IsLoaded = false;
        After(config.AdStartSeconds, () =>
        {
            if (fails)
                Notices.FailedToDisplay?.Invoke(CannotShow);
            else
                PlaceholderAdCard.Show(isRewarded, isRewarded ? config.RewardedAdSeconds : config.InterstitialSeconds, Notices);
        });
    }

    /// <summary>
    /// Real time, so the answer comes even if game time stands still.
    /// </summary>
    private static void After(float seconds, Action answer) => Tween.DelayedCall(seconds, answer).InRealTime();
}

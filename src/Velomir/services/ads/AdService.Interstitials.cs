/*
 * Decides whether a chance for an interstitial is used, and keeps the pacing between them. A
 * chance is passed over when ads are disabled or none is ready, and counted as skipped when it
 * comes too early or is blocked. Otherwise the ad runs under a cover, and OnInterstitial records
 * it, lifts the cover and lets the caller go on.
 */
namespace Velomir;

public sealed partial class AdService
{
    /// <summary>
    /// Compares by identity. Blocking twice with one object counts once, so a single Unblock
    /// releases it.
    /// </summary>
    private readonly HashSet<object> _adBlockers = new(ReferenceEqualityComparer.Instance);

    public bool ShouldShowInterstitial => !App.areAdsDisabled && _adProvider.IsInterstitialReady;

    /// <summary>
    /// Either limit is enough. If AdFreeSkips is 3, the chance after three skips is due however
    /// little time has passed.
    /// </summary>
    private bool IsInterstitialDue =>
        App.skippedInterstitial.Value >= _contexts.config.app.AdFreeSkips
        || (TimeService.Instance.UtcNow - App.lastInterstitial.Value).TotalSeconds >= _contexts.config.app.AdFreeSeconds;

    /// <summary>Holds interstitials back until every blocker has unblocked.</summary>
    public void Block(object blocker)
    {
        _adBlockers.Add(blocker);
        App.areAdsBlocked = true;
    }

    public void Unblock(object blocker)
    {
        _adBlockers.Remove(blocker);
        // Other blockers may remain, so the flag falls with the last of them.
        App.areAdsBlocked = _adBlockers.Count > 0;
    }

    /// <summary>Shows one if the pacing allows.</summary>
    /// <param name="onComplete">Runs exactly once: after the ad, or within this call.</param>
    public void ShowInterstitial(string placement, Action? onComplete)
    {
        if (!ShouldShowInterstitial)
        {
            onComplete?.Invoke();
        }
        else if (!IsInterstitialDue || App.areAdsBlocked)
        {
            _logger.Debug("ShowInterstitial - skip " + App.skippedInterstitial.Value.ToText());
            App.ReplaceSkippedInterstitial(App.skippedInterstitial.Value + 1);
            onComplete?.Invoke();
        }
        else
        {
            _logger.Debug(nameof(ShowInterstitial));
            Cover(() => _adProvider.ShowInterstitial(placement, shown => Queue(() => OnInterstitial(shown, onComplete))));
        }
    }

    private void OnInterstitial(bool shown, Action? onComplete)
    {
        _logger.Debug("ShowInterstitial - onComplete");
        // An ad that was not shown leaves pacing and totals as they were, so the next chance is
        // still due.
        if (shown)
        {
            App.ReplaceInterstitial(RestartPacing());
            App.ReplaceTotalInterstitials(App.totalInterstitials.Value + 1);
            if (App.isFirstSession)
                App.ReplaceTotalInterstitialsFirstSession(App.totalInterstitials.Value);
        }

        // Done after a failure too, and before the callback, so the caller continues with the
        // cover lifted.
        Uncover();
        onComplete?.Invoke();
    }

    /// <returns>The time from which it now counts.</returns>
    private DateTime RestartPacing()
    {
        // One reading of the clock serves both this and the caller, which keeps the two stored
        // times equal.
        var now = TimeService.Instance.UtcNow;
        App.ReplaceLastInterstitial(now);
        App.ReplaceSkippedInterstitial(0);
        return now;
    }
}

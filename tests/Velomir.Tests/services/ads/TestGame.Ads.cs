namespace Velomir.Tests;

public enum AdOutcome
{
    Watched,
    ClosedEarly,
    Failed,
    NotReady,
}

public sealed partial class TestGame
{
    public LocalAdMediation Ads => Runtime.Service<LocalAdMediation>();

    /// <summary>The placements of the ads that have been shown.</summary>
    public IEnumerable<string> AdPlacements => Tracked
        .Select(line => line.Split(' '))
        .Where(words => words[0] is "TrackInterstitialShow" or "TrackRewardedVideoShow")
        .Select(words => words[3]);

    /// <summary>Taps a button that asks for a video, and lets that come to this end. Afterwards ads work again.</summary>
    public void PlayVideo(string button, AdOutcome outcome)
    {
        Until(() => Contexts.app.isRewardedVideoAvailable, "a video has loaded");
        Ads.Supply = outcome switch
        {
            AdOutcome.NotReady => AdSupply.NotReady,
            AdOutcome.Failed => AdSupply.Failing,
            _ => AdSupply.Ready,
        };
        Tap(button);
        if (outcome == AdOutcome.Watched)
            WatchAd();
        else if (outcome == AdOutcome.ClosedEarly)
            CloseAdEarly();
        else
            Tap("NoAdsPopup/OkButton");
        Ads.Supply = AdSupply.Ready;
        Until(() => Ads.IsRewardedAdReady(""), "the next video has loaded");
    }

    /// <summary>The first argument of each call of that name to the ad mediation.</summary>
    public IEnumerable<object?> AdCalls(string call) =>
        Journal.Where(entry => entry.Service == "ads" && entry.Call == call).Select(entry => entry.Args[0]);
}

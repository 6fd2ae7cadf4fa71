/*
 * Stands in for an ad network so that a test decides when and how each ad ends. The constructor
 * puts a new AdService over this provider in place of the current one. A show call only records
 * the placement and stores the ending in _end; nothing is reported until End runs it with an
 * outcome.
 */
namespace Velomir.Tests;

public enum AdOutcome
{
    Watched,
    ClosedEarly,
    Failed,
    NotReady,
}

/// <summary>An ad network whose ads last until the test ends them.</summary>
public sealed class ScriptedAds : IAdProvider
{
    private readonly TestGame _game;
    /// <summary>
    /// Set from the moment an ad is shown until End takes it; null means that no ad is up.
    /// </summary>
    private Action<AdOutcome>? _end;

    /// <summary>Takes the place of the running game's network.</summary>
    public ScriptedAds(TestGame game)
    {
        _game = game;
        AdService.Instance = new AdService(game.Contexts, this);
        AdService.Instance.SetConsent();
    }

    public event Action? OnInitialized;

    public List<string> Placements { get; } = [];

    public bool IsInterstitialReady { get; set; } = true;

    public bool IsRewardedVideoReady { get; set; } = true;

    public bool ShowsBanner { get; private set; }

    /// <summary>Taps a button that asks for a video, and lets that come to this end.</summary>
    public void PlayVideo(string button, AdOutcome outcome)
    {
        // Set before the tap, which asks for the video. When not ready no ad begins, so End is
        // skipped, as it would wait for one.
        IsRewardedVideoReady = outcome != AdOutcome.NotReady;
        _game.Tap(button);
        if (IsRewardedVideoReady)
            End(outcome);
        if (outcome is AdOutcome.Failed or AdOutcome.NotReady)
            _game.Tap("NoAdsPopup/OkButton");
    }

    public void End(AdOutcome outcome)
    {
        _game.Until(() => _end is not null, "an ad has begun");
        (var end, _end) = (_end!, null);
        // The field is already cleared, so an ad that this callback starts keeps its own ending.
        end(outcome);
        _game.Frames(2);
    }

    public void SetConsent(bool consent) => OnInitialized?.Invoke();

    public void ShowBanner() => ShowsBanner = true;

    public void DestroyBanner() => ShowsBanner = false;

    /// <summary>
    /// Completion is true only for a watched ad; closing early and failing both give false.
    /// </summary>
    public void ShowInterstitial(string placement, Action<bool> onComplete) =>
        ShowRewardedVideo(placement, onComplete, () => onComplete(false));

    public void ShowRewardedVideo(string placement, Action<bool> onRewardedVideo, Action onRewardedVideoFailed)
    {
        Placements.Add(placement);
        _end = outcome =>
        {
            if (outcome == AdOutcome.Failed)
                onRewardedVideoFailed();
            else
                onRewardedVideo(outcome == AdOutcome.Watched);
        };
    }

    public void PreloadAds()
    {
    }

    public void SetBannerBackgroundColor(Color color)
    {
    }

    public void OnAppPause(bool paused)
    {
    }
}

/*
 * Runs rewarded videos through the mediation in the same cycle as the interstitials, with a reward
 * to keep track of. ShowRewardedVideo stores the placement and both callbacks. The reward notice
 * only sets a flag, and the hidden notice turns it into the answer and loads the next video.
 * LoadRewardedAd and the loaded notice also keep isRewardedVideoAvailable in the app context up to
 * date for the rest of the game.
 */
namespace Velomir;

public sealed partial class MaxAdProvider
{
    private string _rewardedVideoTrigger = "";
    private Action<bool>? _onRewardedVideo;
    private Action? _onRewardedVideoFailed;
    /// <summary>
    /// Belongs to one show: cleared before the video starts, set by the reward notice and read when
    /// the video is hidden.
    /// </summary>
    private bool _receivedReward;
    private int _rewardedVideoRetries;
    private string? _lastRewardedFunnel;

    public bool IsRewardedVideoReady => _mediation.IsRewardedAdReady(_rewardedAdUnitId);

    public void ShowRewardedVideo(string placement, Action<bool> onRewardedVideo, Action onRewardedVideoFailed)
    {
        // A video that is not loaded is answered at once through the failure callback, not with a
        // false reward.
        if (!IsRewardedVideoReady)
        {
            _logger.Debug("ShowRewardedVideo - not loaded yet");
            onRewardedVideoFailed();
            return;
        }

        _logger.Debug(nameof(ShowRewardedVideo));
        _rewardedVideoTrigger = placement;
        _onRewardedVideo = onRewardedVideo;
        _onRewardedVideoFailed = onRewardedVideoFailed;
        // Must be reset before the show, or the reward of the previous video would count for this
        // one.
        _receivedReward = false;
        _mediation.ShowRewardedAd(_rewardedAdUnitId);
    }

    private void InitializeRewardedAds()
    {
        _logger.Debug(nameof(InitializeRewardedAds));
        _mediation.RewardedNotices = new AdNotices
        {
            Loaded = OnRewardedAdLoadedEvent,
            LoadFailed = code => OnRewardedAdFailed("OnRewardedAdLoadFailedEvent ", code),
            Displayed = OnRewardedAdDisplayedEvent,
            FailedToDisplay = code => OnRewardedAdFailed("OnRewardedAdFailedToDisplayEvent ", code),
            Clicked = OnRewardedAdClickedEvent,
            RewardReceived = OnRewardedAdReceivedRewardEvent,
            Hidden = OnRewardedAdHiddenEvent,
        };
    }

    private void LoadRewardedAd()
    {
        _lastRewardedFunnel = RandomService.App.String(FunnelLength);
        _logger.Debug(nameof(LoadRewardedAd));
        // The flag stays false from here until the loaded notice, and so also through failed loads
        // and the waits between them.
        contexts.app.isRewardedVideoAvailable = false;
        _mediation.LoadRewardedAd(_rewardedAdUnitId);
    }

    private void OnRewardedAdLoadedEvent()
    {
        _logger.Debug(nameof(OnRewardedAdLoadedEvent));
        _rewardedVideoRetries = 0;
        contexts.app.isRewardedVideoAvailable = true;
    }

    private void OnRewardedAdDisplayedEvent()
    {
        _logger.Debug(nameof(OnRewardedAdDisplayedEvent));
        Tracking.TrackRewardedVideoShow(_rewardedVideoTrigger, _lastRewardedFunnel);
    }

    private void OnRewardedAdClickedEvent()
    {
        _logger.Debug(nameof(OnRewardedAdClickedEvent));
        Tracking.TrackRewardedVideoClick(_rewardedVideoTrigger, _lastRewardedFunnel);
    }

    private void OnRewardedAdReceivedRewardEvent(AdReward reward)
    {
        _logger.Debug($"{nameof(OnRewardedAdReceivedRewardEvent)} {reward}");
        // Nothing is paid yet; the caller hears of the reward only when the video is hidden.
        _receivedReward = true;
    }

    private void OnRewardedAdHiddenEvent()
    {
        _logger.Debug(nameof(OnRewardedAdHiddenEvent));
        if (_receivedReward)
            Tracking.TrackRewardedVideoComplete(_rewardedVideoTrigger, _lastRewardedFunnel);
        // A video closed early is not a failure: the caller gets onRewardedVideo(false), and no
        // completion is tracked.
        CompleteRewardedVideo(() => _onRewardedVideo?.Invoke(_receivedReward));
        LoadRewardedAd();
    }

    private void OnRewardedAdFailed(string notice, int code)
    {
        _logger.Debug(notice + code.ToText());
        Tracking.TrackRewardedVideoFail(_rewardedVideoTrigger, code.ToText(), _lastRewardedFunnel);
        // The callback is null if a load failed while no show was waiting.
        CompleteRewardedVideo(_onRewardedVideoFailed);
        Retry(ref _rewardedVideoRetries, LoadRewardedAd);
    }

    /// <summary>
    /// Runs the one answer that settles the show, then drops both callbacks, so that a failed load
    /// after a paid video cannot also report that video as failed. The answer is guarded because
    /// the caller's code must not keep the next load from starting.
    /// </summary>
    private void CompleteRewardedVideo(Action? answer)
    {
        Runtime.Log.Guard(answer);
        _onRewardedVideo = null;
        _onRewardedVideoFailed = null;
    }
}

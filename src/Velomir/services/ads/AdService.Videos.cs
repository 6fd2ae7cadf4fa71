namespace Velomir;

public sealed partial class AdService
{
    /// <summary>Exactly one of the callbacks runs, once. A failure has already been explained to the player.</summary>
    /// <param name="onRewardedVideo">Told whether the reward was earned.</param>
    public void ShowRewardedVideo(string placement, Action<bool>? onRewardedVideo, Action? onRewardedVideoFailed = null)
    {
        if (!_adProvider.IsRewardedVideoReady)
        {
            _logger.Debug("ShowRewardedVideo - not ready");
            Apologize(onRewardedVideoFailed);
            return;
        }

        _logger.Debug(nameof(ShowRewardedVideo));
        Cover(() => _adProvider.ShowRewardedVideo(
            placement,
            earned => Queue(() => OnRewardedVideo(earned, onRewardedVideo)),
            () => Queue(() => OnRewardedVideoFailed(onRewardedVideoFailed))));
    }

    private void OnRewardedVideo(bool earned, Action<bool>? onRewardedVideo)
    {
        _logger.Debug($"OnRewardedVideo - {earned}");
        if (earned)
        {
            App.ReplaceRewardedVideo(RestartPacing());
            App.ReplaceTotalRewardedVideos(App.totalRewardedVideos.Value + 1);
            if (App.isFirstSession)
                App.ReplaceTotalRewardedVideosFirstSession(App.totalRewardedVideos.Value);
        }

        Uncover();
        onRewardedVideo?.Invoke(earned);
    }

    private void OnRewardedVideoFailed(Action? onFailed)
    {
        _logger.Debug("ShowRewardedVideo - fail");
        Uncover();
        Apologize(onFailed);
    }

    private void Apologize(Action? onFailed)
    {
        _contexts.game.CreateGamePopup("NoAdsPopup", pooled: false);
        onFailed?.Invoke();
    }

    /// <summary>Fades the loading overlay in, and then starts the ad.</summary>
    private void Cover(Action show)
    {
        App.isAsyncLoading = true;
        App.asyncLoadingEntity!.isCancelable = true;
        App.asyncLoadingEntity.isAsyncLoadingFadeIn = true;
        App.isShowingAd = true;
        if (_contexts.config.theme.AsyncLoadingFadeInDuration is > 0 and var fade)
            Tween.DelayedCall(fade, show).InRealTime();
        else
            show();
    }

    // The flag lasts to the end of the frame, so that the resume which follows an ad is still put down to it.
    private void Uncover()
    {
        App.isAsyncLoading = false;
        App.showingAdEntity?.isDestroyed = true;
    }
}

namespace Velomir;

/// <summary>Ads that a button asks for. It takes no presses until the ad has answered.</summary>
public static class AdServiceUiButtonExtension
{
    extension(UiButtonBase button)
    {
        public void ShowInterstitial(string placement, Action? onComplete)
        {
            button.IsInteractable = false;
            AdService.Instance.ShowInterstitial(placement, () => button.Release(onComplete));
        }

        /// <param name="onReward">Runs only if the reward was earned.</param>
        public void ShowRewardedVideo(string placement, Action? onReward, Action? onFailed = null)
        {
            button.IsInteractable = false;
            AdService.Instance.ShowRewardedVideo(
                placement, earned => button.Release(earned ? onReward : null), () => button.Release(onFailed));
        }

        private void Release(Action? then)
        {
            button.IsInteractable = true;
            then?.Invoke();
        }
    }
}

/*
 * Shows the popup that blocks play while the connection is down. ReachabilityService creates it by
 * its asset name and destroys it. Until then a press on retry only shows the loading state for
 * RetrySeconds.
 */
namespace Velomir;

/// <summary>Only a probe that succeeds closes it. The button sends none of its own: the next is never far off.</summary>
public sealed class ReachabilityPopupView : ModalUiPopup, IModalDelegate
{
    private const float RetrySeconds = 1;

    private Tween? _retry;

    public required UiButton RetryButton { get; init; }

    public void AddListeners() => RetryButton.AddClickListener(Retry);

    public void RemoveListeners() => RetryButton.RemoveAllClickListeners();

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        // The popup can close within the delay, which is then cut short. The loading flag is
        // cleared here instead, or it would stay set.
        _retry?.Kill();
        StopLoading();
    }

    private void Retry(UiButtonBase button)
    {
        Contexts.app.isAsyncLoading = true;
        // Counts real time, as the game is paused while this popup is up.
        _retry = Tween.DelayedCall(RetrySeconds, StopLoading).InRealTime();
    }

    private void StopLoading() => Contexts.app.isAsyncLoading = false;
}

public static class ReachabilityTemplates
{
    [Asset("ReachabilityPopup")]
    public static SceneObject Popup() => Popups.Card(
            Popups.Ribbon(Localization.KeyReachabilityTitle),
            Popups.Well(330, Pictures.Stretched("street/unplugged").Size(640, 300).With(new Sway(4, 1, 3))),
            Labels.Copy(Localization.KeyReachabilityCopy),
            Buttons.Text(
                "RetryButton", UiButtonStyle.Accent1, Localization.KeyReachabilityRetryButton, out var retry, "icons/restart"))
        .Crowned(Mascots.Presenting(Hue.Red, "worried", "mascot/cone"))
        .With(new ReachabilityPopupView { RetryButton = retry });
}

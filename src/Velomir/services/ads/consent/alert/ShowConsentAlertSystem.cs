/*
 * Turns a ShowConsentAlert request into a prompt and an answer. The request is read and removed
 * first. Then either the prompt follows directly, or a popup is opened whose Allow leads to it.
 * Prompt tracks the outcome, stores the status in the app context and calls back.
 */
namespace Velomir;

/// <summary>Shows the platform's tracking prompt, after a popup that explains it if the configuration wants one.</summary>
public sealed class ShowConsentAlertSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.ShowConsentAlert.Added();

    protected override bool Filter(AppEntity entity) => entity.hasShowConsentAlert;

    protected override void Execute(List<AppEntity> entities)
    {
        var config = contexts.config.app;
        var trigger = contexts.app.showConsentAlert.Trigger;
        var onComplete = contexts.app.showConsentAlert.OnComplete;
        // The component is unique, so it is cleared before anything else runs; a callback can then
        // put up a new request. Trigger and callback were copied out above for that reason.
        contexts.app.showConsentAlertEntity!.Destroy();
        if (!config.ConsentAlertShowPreConsent)
        {
            Prompt(trigger, onComplete);
            return;
        }

        TrackingService.Instance.TrackPreConsentAlertShow(trigger);
        // Type 1 gives "ConsentAlertPrePopup1", which must be the name of an existing template.
        var popup = contexts.game.CreateAppPopup("ConsentAlertPrePopup" + config.ConsentAlertPopupType.ToText(), pooled: false);
        popup.AddConsentAlertPrePopup(trigger, result =>
        {
            // Deny and Later open no prompt, but the caller still hears back, with the status as
            // it stands. The stored status is left alone.
            if (result == ConsentAlertPrePopupResult.Allow)
                Prompt(trigger, onComplete);
            else
                onComplete?.Invoke(PrivacyService.Instance.GetTrackingAuthorizationStatus());
        });
    }

    private void Prompt(string trigger, Action<TrackingAuthorizationStatus>? onComplete)
    {
        TrackingService.Instance.TrackConsentAlertShow(trigger);
        PrivacyService.Instance.RequestTrackingAuthorization(status =>
        {
            // NotDetermined and NotRequired are no decision by the player, so they are tracked as
            // neither.
            if (status is TrackingAuthorizationStatus.Restricted or TrackingAuthorizationStatus.Denied)
                TrackingService.Instance.TrackConsentAlertCancel(trigger);
            else if (status == TrackingAuthorizationStatus.Authorized)
                TrackingService.Instance.TrackConsentAlertOk(trigger);
            // Stored before the callback, which can then read the new status from the context.
            contexts.app.ReplaceTrackingAuthorizationStatus(status);
            onComplete?.Invoke(status);
        });
    }
}

/// <summary>For a platform with a prompt: notes the answer of an earlier run. It is not in the root feature.</summary>
public sealed class TrackingAuthorizationStatusSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() =>
        contexts.app.ReplaceTrackingAuthorizationStatus(PrivacyService.Instance.GetTrackingAuthorizationStatus());
}

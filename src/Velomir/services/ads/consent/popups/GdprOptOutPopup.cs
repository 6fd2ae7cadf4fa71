namespace Velomir;

/// <summary>Changes the advertising and analytics answers. A refusal must then be confirmed.</summary>
public sealed class GdprOptOutPopup : GdprPrivacyPolicyPopup, IModalDelegate
{
    public required ConsentRow Advertising { get; init; }

    public required ConsentRow Analytics { get; init; }

    public required UiButton AccessDataButton { get; init; }

    public required UiButton DeleteDataButton { get; init; }

    public required UiButton SaveButton { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Advertising.Switch.SetIsToggled(ShowsOn(contexts.app.gdprAdvertising.Value), animated: false);
        Analytics.Switch.SetIsToggled(ShowsOn(contexts.app.gdprAnalytics.Value), animated: false);

        // While the start waits for the answer, a way back would leave it waiting for ever.
        UiPopup.BackButton.SceneObject.SetActive(contexts.app.isContinueWithGdprConsent);
    }

    public void AddListeners()
    {
        Advertising.AddListeners();
        Analytics.AddListeners();
        AccessDataButton.AddClickListener(_ => Contexts.game.CreateAppPopup("GdprAccessDataPopup", pooled: false));
        DeleteDataButton.AddClickListener(_ => Contexts.game.CreateAppPopup("GdprDeleteDataPopup", pooled: false));
        SaveButton.AddClickListener(_ => Save());
    }

    public void RemoveListeners()
    {
        Advertising.RemoveListeners();
        Analytics.RemoveListeners();
        ConsentParts.Silence(AccessDataButton, DeleteDataButton, SaveButton);
    }

    internal static void Conclude(AppContext app)
    {
        app.isContinueWithGdprConsent = true;
        app.CreateEntity().isGdprConsentUpdated = true;
    }

    private bool ShowsOn(GdprStatus status) =>
        Contexts.app.isUserAffectedByCcpa ? status != GdprStatus.OptOut : status == GdprStatus.OptIn;

    private void Save()
    {
        Contexts.app.ReplaceGdprAdvertising(Advertising.Answer);
        Contexts.app.ReplaceGdprAnalytics(Analytics.Answer);
        LinkedEntity.isDestroyed = true;
        if (Advertising.Switch.IsToggled && Analytics.Switch.IsToggled)
            Conclude(Contexts.app);
        else
            Contexts.game.CreateAppScreen("GdprOptOutConfirmationScreen", pooled: false);
    }
}

public sealed class GdprOptOutConfirmationScreenView : ModalUiScreen, IModalDelegate
{
    public required UiButton GoBackButton { get; init; }

    public required UiButton ConfirmButton { get; init; }

    public void AddListeners()
    {
        GoBackButton.AddClickListener(_ => Reconsider());
        ConfirmButton.AddClickListener(_ => Confirm());
    }

    public void RemoveListeners() => ConsentParts.Silence(GoBackButton, ConfirmButton);

    private void Reconsider()
    {
        LinkedEntity.isDestroyed = true;
        Contexts.game.CreateAppPopup("GdprOptOutPopup", pooled: false);
    }

    private void Confirm()
    {
        var app = Contexts.app;
        TrackingService.Instance.TrackGdprOptOut(
            app.gdprAdvertising.Value != GdprStatus.OptOut, app.gdprAnalytics.Value != GdprStatus.OptOut);
        LinkedEntity.isDestroyed = true;
        GdprOptOutPopup.Conclude(app);
    }
}

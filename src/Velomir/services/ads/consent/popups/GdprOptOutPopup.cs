/*
 * Lets the player change the two answers and leads a refusal through a second step. Save stores
 * the answers and closes the popup; with both switches on it concludes at once, otherwise it opens
 * the confirmation screen. There the player either returns to a new popup or confirms, which
 * tracks the refusal and concludes. The two views share no fields, only the statuses in the app
 * context.
 */
namespace Velomir;

/// <summary>Changes the advertising and analytics answers. A refusal must then be confirmed.</summary>
public sealed class GdprOptOutPopup : GdprAnswersPopup
{
    public required UiButton AccessDataButton { get; init; }

    public required UiButton DeleteDataButton { get; init; }

    public required UiLabel AppPrivacyPolicyPart1 { get; init; }

    public required UiLabel AppPrivacyPolicyPart2 { get; init; }

    public required UiButton SaveButton { get; init; }

    public required SceneObject NextStartNote { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);

        // While the start waits for the answer, that counts at once, and a way back would leave it waiting for ever.
        NextStartNote.SetActive(contexts.app.isContinueWithGdprConsent);
        UiPopup.BackButton.SceneObject.SetActive(contexts.app.isContinueWithGdprConsent);
    }

    public override void Show(Action<ModalEngineView>? onComplete = null) =>
        base.Show(ConsentParts.SetPolicyThen(AppPrivacyPolicyPart1, AppPrivacyPolicyPart2, onComplete));

    public override void AddListeners()
    {
        base.AddListeners();
        Opens(AccessDataButton, "GdprAccessDataPopup");
        Opens(DeleteDataButton, "GdprDeleteDataPopup");
        SaveButton.AddClickListener(_ => Save());
    }

    public override void RemoveListeners()
    {
        base.RemoveListeners();
        ConsentParts.Silence(AccessDataButton, DeleteDataButton, SaveButton);
    }

    /// <summary>
    /// The common end of both ways out. It lets the start go on and creates an entity that
    /// announces the changed consent.
    /// </summary>
    internal static void Conclude(AppContext app)
    {
        app.isContinueWithGdprConsent = true;
        app.CreateEntity().isGdprConsentUpdated = true;
    }

    /// <summary>
    /// Under CCPA a status that is neither OptIn nor OptOut shows as on, while elsewhere it shows
    /// as off.
    /// </summary>
    protected override bool ShowsOn(GdprStatus status) =>
        Contexts.app.isUserAffectedByCcpa ? status != GdprStatus.OptOut : base.ShowsOn(status);

    private void Save()
    {
        // The answers are stored before the refusal is confirmed, because the confirmation screen
        // reads them from the context.
        SaveAndClose();
        if (IsRefused)
            Contexts.game.CreateAppScreen("GdprOptOutConfirmationScreen", pooled: false);
        else
            Conclude(Contexts.app);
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

    /// <summary>
    /// The refusal is already stored, so the new popup opens with the refused switches off.
    /// </summary>
    private void Reconsider()
    {
        LinkedEntity.isDestroyed = true;
        Contexts.game.CreateAppPopup("GdprOptOutPopup", pooled: false);
    }

    private void Confirm()
    {
        // The arguments say what is still allowed: advertising OptIn with analytics OptOut is
        // tracked as true, false.
        var app = Contexts.app;
        TrackingService.Instance.TrackGdprOptOut(
            app.gdprAdvertising.Value != GdprStatus.OptOut, app.gdprAnalytics.Value != GdprStatus.OptOut);
        LinkedEntity.isDestroyed = true;
        GdprOptOutPopup.Conclude(app);
    }
}

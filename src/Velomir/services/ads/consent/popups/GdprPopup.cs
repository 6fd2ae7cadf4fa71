/*
 * Asks for advertising, analytics and age before the game goes on. The base class handles the
 * first two rows, and this class adds the age row, which controls whether StartButton can be
 * pressed. Accept stores all three answers, then either lets the start continue or opens
 * GdprOptOutPopup, which takes over that duty.
 */
namespace Velomir;

/// <summary>The three questions of a first start under GDPR.</summary>
public sealed class GdprPopup : GdprAnswersPopup
{
    public required UiButton AgeButton { get; init; }

    public required UiSwitch AgeSwitch { get; init; }

    public required UiImageButton AgeDetailsButton { get; init; }

    public required UiLabel Title { get; init; }

    public required UiButton StartButton { get; init; }

    public required UiButton DetailsButton { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Title.Localize(texts => texts.GdprTitle(AppInfo.ProductName));
        AgeSwitch.SetIsToggled(ShowsOn(contexts.app.gdprAge.Value), animated: false);
        UpdateStartButton();
    }

    public override void Resume(Action<ModalEngineView>? onComplete = null)
    {
        base.Resume(onComplete);
        UpdateStartButton();
    }

    public override void AddListeners()
    {
        base.AddListeners();
        Flips(AgeButton, AgeSwitch);
        Opens(AgeDetailsButton, "GdprPrivacyPolicyPopup");
        Opens(DetailsButton, "GdprDetailsPopup");
        AgeSwitch.AddToggleListener(_ => UpdateStartButton());
        StartButton.AddClickListener(_ => Accept());
    }

    public override void RemoveListeners()
    {
        base.RemoveListeners();
        // Silence removes only click listeners, so the toggle listener has to be removed
        // separately.
        AgeSwitch.RemoveAllToggleListeners();
        ConsentParts.Silence(AgeButton, AgeDetailsButton, StartButton, DetailsButton);
    }

    /// <summary>
    /// Called from Link and Resume as well as on a toggle, so the button also matches the switch
    /// when no toggle was heard.
    /// </summary>
    private void UpdateStartButton() => StartButton.UiElement.IsEnabled = AgeSwitch.IsToggled;

    private void Accept()
    {
        SaveAndClose();
        // SaveAndClose stores only the two answers of the base class. Age has no part in IsRefused
        // either.
        Contexts.app.ReplaceGdprAge(AnswerOf(AgeSwitch));
        if (IsRefused)
            Contexts.game.CreateAppPopup("GdprOptOutPopup", pooled: false);
        else
            Contexts.app.isContinueWithGdprConsent = true;
    }
}

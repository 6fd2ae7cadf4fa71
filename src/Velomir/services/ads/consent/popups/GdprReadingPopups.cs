/*
 * Holds the popups that only inform and store no answer; they are opened from the consent popups'
 * details buttons.
 */
namespace Velomir;

public sealed class GdprDetailsPoppup : ModalUiPopup, IModalDelegate
{
    public required UiLabel Title { get; init; }

    public required UiButton BackButton { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        // The title contains the product name, so it is composed here and not bound to a key in
        // the template.
        Title.Text = contexts.app.localization.value.GdprDetailsTitle(AppInfo.ProductName);
    }

    public void AddListeners() => BackButton.AddClickListener(_ => LinkedEntity.isDestroyed = true);

    public void RemoveListeners() => BackButton.RemoveAllClickListeners();
}

public sealed class GdprPrivacyPolicyPopup : ModalUiPopup
{
    public required UiLabel AppPrivacyPolicyPart1 { get; init; }

    public required UiLabel AppPrivacyPolicyPart2 { get; init; }

    /// <summary>
    /// The policy texts go in as the completion of the show, and the caller's own onComplete runs
    /// after them.
    /// </summary>
    public override void Show(Action<ModalEngineView>? onComplete = null) =>
        base.Show(ConsentParts.SetPolicyThen(AppPrivacyPolicyPart1, AppPrivacyPolicyPart2, onComplete));
}

public sealed class GdprAdvertisingPartnersPopup : ModalUiPopup;

public sealed class GdprAnalyticsPartnersPopup : ModalUiPopup;

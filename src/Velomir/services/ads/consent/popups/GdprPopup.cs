namespace Velomir;

/// <summary>The three questions of a first start under GDPR.</summary>
public sealed class GdprPopup : ModalUiPopup, IModalDelegate
{
    public required ConsentRow Advertising { get; init; }

    public required ConsentRow Analytics { get; init; }

    public required ConsentRow Age { get; init; }

    public required UiLabel Title { get; init; }

    public required UiButton StartButton { get; init; }

    public required UiButton DetailsButton { get; init; }

    private ConsentRow[] Rows => [Advertising, Analytics, Age];

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Title.Text = contexts.app.localization.value.GdprTitle(AppInfo.ProductName);
        Advertising.Switch.SetIsToggled(contexts.app.gdprAdvertising.Value == GdprStatus.OptIn, animated: false);
        Analytics.Switch.SetIsToggled(contexts.app.gdprAnalytics.Value == GdprStatus.OptIn, animated: false);
        Age.Switch.SetIsToggled(contexts.app.gdprAge.Value == GdprStatus.OptIn, animated: false);
        UpdateStartButton();
    }

    public override void Resume(Action<ModalEngineView>? onComplete = null)
    {
        base.Resume(onComplete);
        UpdateStartButton();
    }

    public void AddListeners()
    {
        foreach (var row in Rows)
        {
            row.AddListeners();
            row.Switch.AddToggleListener(_ => UpdateStartButton());
        }

        StartButton.AddClickListener(_ => Accept());
        DetailsButton.AddClickListener(_ => Contexts.game.CreateAppPopup("GdprDetailsPopup", pooled: false));
    }

    public void RemoveListeners()
    {
        foreach (var row in Rows)
        {
            row.RemoveListeners();
            row.Switch.RemoveAllToggleListeners();
        }

        ConsentParts.Silence(StartButton, DetailsButton);
    }

    private void UpdateStartButton() => StartButton.UiElement.IsEnabled = Age.Switch.IsToggled;

    private void Accept()
    {
        Contexts.app.ReplaceGdprAdvertising(Advertising.Answer);
        Contexts.app.ReplaceGdprAnalytics(Analytics.Answer);
        Contexts.app.ReplaceGdprAge(Age.Answer);
        LinkedEntity.isDestroyed = true;
        if (Advertising.Switch.IsToggled && Analytics.Switch.IsToggled)
            Contexts.app.isContinueWithGdprConsent = true;
        else
            Contexts.game.CreateAppPopup("GdprOptOutPopup", pooled: false);
    }
}

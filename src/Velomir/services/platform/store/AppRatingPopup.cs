/*
 * Asks the player to rate the app, put off the question or decline it. RatingTemplates builds the
 * card, receives the three buttons through out variables and hands them to the AppRatingPopup it
 * attaches. AddListeners connects the clicks and RemoveListeners clears them. Each choice ends in
 * Close, which flags the linked entity as destroyed.
 */
namespace Velomir;

public sealed class AppRatingPopup : ModalUiPopup, IModalDelegate
{
    public required UiButton RateButton { get; init; }

    public required UiButton LaterButton { get; init; }

    /// <summary>Counts as a rating, so that the player is never asked again.</summary>
    public required UiButton DeclineButton { get; init; }

    public void AddListeners()
    {
        RateButton.AddClickListener(Rate);
        LaterButton.AddClickListener(Close);
        DeclineButton.AddClickListener(Decline);
    }

    /// <summary>
    /// Clears every click listener on the three buttons, including any that other code has added to
    /// them.
    /// </summary>
    public void RemoveListeners()
    {
        RateButton.RemoveAllClickListeners();
        LaterButton.RemoveAllClickListeners();
        DeclineButton.RemoveAllClickListeners();
    }

    private void Rate(UiButtonBase button)
    {
        AppRating.Rate();
        Close(button);
    }

    private void Decline(UiButtonBase button)
    {
        Contexts.app.isAppRated = true;
        Close(button);
    }

    /// <summary>
    /// Removes nothing itself: it sets a flag on the entity, so LinkedEntity must be present when a
    /// click arrives.
    /// </summary>
    private void Close(UiButtonBase button) => LinkedEntity.isDestroyed = true;
}

public static class RatingTemplates
{
    /// <summary>
    /// The out variables are assigned while the card's arguments are evaluated, so the closing With
    /// can already use them.
    /// </summary>
    [Asset("AppRatingPopup")]
    public static SceneObject RatingPopup() => Popups.Card(
            Popups.Ribbon(Labels.Localized(UiLabelStyle.PopupTitle, Localization.KeyAppRatingTitle), Hue.Purple),
            Labels.Copy(Localization.KeyAppRatingSubtitle),
            Popups.Well(190, Stacks.Row(6, Enumerable.Range(0, 5).Select(_ => Pictures.Icon("mascot/star", 116)))),
            Buttons.Text("RateButton", UiButtonStyle.Accent1, Localization.KeyAppRatingRateButton, out var rate).Glinting(),
            Stacks.Row(20,
                Buttons.Text("LaterButton", UiButtonStyle.Subtle, Localization.KeyAppRatingLaterButton, out var later)
                    .Size(330, 110),
                Buttons.Text("DeclineButton", UiButtonStyle.Subtle, Localization.KeyAppRatingDeclineButton, out var decline)
                    .Size(330, 110)).High(60))
        .Crowned(Mascots.Smitten())
        .Closable()
        .With(new AppRatingPopup { RateButton = rate, LaterButton = later, DeclineButton = decline });
}

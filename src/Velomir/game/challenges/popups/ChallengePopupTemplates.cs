/*
 * Builds the popups that end a challenge: one for a win, and two for a loss that differ only in
 * the view given to Lost. The pictures and buttons are made before LevelEndTemplates.Card is
 * called, because the view is Card's first argument and should already hold its parts by then.
 */
namespace Velomir;

public static class ChallengePopupTemplates
{
    [Asset("ChallengeCompletePopup")]
    public static SceneObject Complete()
    {
        var inside = SceneObject.Ui("Inside",
            Pictures.Stretched("icons/coins").Size(372, 204).At(0, 78).Get(out UiImage icon).Add(Effects.Sparkles(440, 220)),
            RewardPictures.Amount(104, out var amount).Size(440, 120).At(0, -78),
            Labels.Localized(UiLabelStyle.PopupCopy, Localization.KeyCurrencyName)
                .Size(440, 50)
                .At(0, -162)
                .Get(out UiLabel name));
        // One view serves in two places: it is attached to the badge, and handed to the popup,
        // which tells it when to play.
        var reward = new ChallengeRewardUiView
        {
            Inside = inside.RectTransform,
            RewardLabel = amount,
            RewardIcon = icon,
            RewardNameLabel = name,
        };
        // The flare is turned by its own AutoRotateView and faded by the popup, so it is caught
        // here for the latter.
        var picture = SceneObject.Ui("Prize",
            Pictures.Icon("effects/rays", 560).Named("Flare").Tinted(Color.Hex(0xFFC23A)).At(0, 20).Get(out Image flare)
                .With(new AutoRotateView(new Vector3(0, 0, -72))),
            SceneObject.Ui("Badge", inside).With(reward));
        return LevelEndTemplates.Card(
                new ChallengeCompletePopup { ChallengeReward = reward, Flare = flare },
                Popups.Ribbon(out _),
                Mascots.Champion(),
                LevelEndTemplates.Subtitle(Localization.KeyChallengeCompletePopupDescription),
                picture.Fill(6).With(new Mask { CornerRadius = 46 }),
                LevelEndTemplates.ContinueButton(Localization.KeyLevelCompleteContinue))
            .Celebrating()
            .Add(CurrencyCounters.Coins(out _));
    }

    [Asset("ChallengeFailPopup")]
    public static SceneObject Fail() => Lost(new ChallengeFailPopup());

    [Asset("Velomir ChallengeFailPopup")]
    public static SceneObject FailOrCrash() => Lost(new VelomirChallengeFailPopup());

    private static SceneObject Lost(ChallengeFailPopup view)
    {
        // The keys must equal the causes given to ShowCause, which turns on the picture with the
        // matching key and the others off. A new type of challenge needs an entry here, or its
        // popup would show no picture. The plain ChallengeFailPopup passes only the challenge's
        // type, so the accident picture stays hidden in it.
        view.Pictures[ChallengeType.Moves] = StreetPictures.Stranded(Hue.Red, "challenges/moves");
        view.Pictures[ChallengeType.Time] = StreetPictures.Stranded(Hue.Red, "skins/clock");
        view.Pictures[VelomirChallengeFailPopup.Accident] = StreetPictures.Scolding(Hue.Red);
        var retry = Buttons.Text(
            "RetryButton", UiButtonStyle.Reward, Localization.KeyChallengeFailPopupRetry, out var button, "icons/video");
        // Assigned afterwards because the caller has already made the view.
        view.RetryButton = button;
        // Card is given every picture at once through Pictures.Values, so the dictionary must be
        // filled before this point; one added later would not be in the tree.
        return LevelEndTemplates.Card(
            view,
            Popups.Ribbon(Labels.Dynamic("Title", UiLabelStyle.PopupTitle, out _), Hue.Blue),
            Mascots.Worried(),
            LevelEndTemplates.Subtitle(Localization.KeyChallengeFailPopupDescription),
            SceneObject.Ui("Cause", view.Pictures.Values),
            retry,
            Buttons.Text("ContinueButton", UiButtonStyle.Light, Localization.KeyChallengeFailPopupContinue, out _)
                .Size(480, 140)
                .At(0, LevelEndTemplates.SecondButtonY));
    }
}

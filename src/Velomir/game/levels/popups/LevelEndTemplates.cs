/*
 * Builds the object trees of the level-end popups and ties each to its view. Where a view needs
 * parts of its blocks, the blocks are made first and hand those parts out through out parameters.
 * Won and Lost add what the popups of one outcome share, and Card assembles the tree and fills in
 * the properties that LevelEndPopupView animates and locks. Continue must be the last button that
 * reaches Card.
 */
namespace Velomir;

/// <summary>Those without an asset name are other looks for the three that the game opens.</summary>
public static class LevelEndTemplates
{
    /// <summary>
    /// Counted from the Buttons node, which has no size and itself sits at -76 in the footer, so a
    /// button placed here ends up at -260.
    /// </summary>
    public const float SecondButtonY = -184;

    /// <summary>
    /// Parade sets its cars 330 apart, so these four stand at -495, -165, 165 and 495, a line wider
    /// than the 660 of the picture. Fewer colours would let the seam show.
    /// </summary>
    public static SceneObject Complete() => Won(
        new LevelCompletePopupView(),
        Mascots.Finishing(),
        Localization.KeyLevelCompleteText,
        StreetPictures.Parade(Hue.Gold, Hue.Blue, Hue.Pink, Hue.Orange));

    [Asset("Velomir LevelCompletePopup")]
    public static SceneObject CompleteWithCurrency()
    {
        // The offer comes out apart from the coins because the two part ways: the coins go into
        // the well as the picture, the offer into the footer beside Continue.
        var coins = PayBlocks.CoinsWithOffer(PayBlocks.Wide, out var offer, out var reward);
        var counter = CurrencyCounters.Coins(out var balance, fades: true);
        var view = new LevelCompleteCurrencyPopupView { CurrencyReward = reward, CurrencyUiView = balance };
        return Won(view, Mascots.Dazzled(), Localization.KeyLevelCompleteText, coins, offer.At(0, SecondButtonY)).Add(counter);
    }

    public static SceneObject CompleteWithSkin()
    {
        var skin = SkinProgressTemplates.Block(out var progress);
        // The view needs the layout of this row itself, since it closes the spacing for the first
        // phase and opens it again in the second.
        var row = Row(out var layout, skin, PayBlocks.CoinsWithOffer(PayBlocks.Narrow, out var offer, out var reward));
        var counter = CurrencyCounters.Coins(out var balance, fades: true);
        var view = new LevelCompleteSkinPopupView
        {
            HorizontalLayoutGroup = layout,
            SkinProgress = progress,
            CurrencyReward = reward,
            CurrencyUiView = balance,
        };
        // The null leaves the popup without a subtitle: Card makes no row for it, and Present
        // skips its reveal.
        return Won(view, Mascots.Stylish(), null, row, offer.At(0, SecondButtonY)).Offering(progress).Add(counter);
    }

    [Asset("Velomir LevelCompleteSkinPopup")]
    public static SceneObject CompleteDaily()
    {
        // Made before the coin block, which takes it in. The same object becomes TokenDisplay,
        // which the view switches off when no season runs.
        var tokens = PayBlocks.Tokens(out var tokenView);
        var skin = SkinProgressTemplates.DailyBlock(out var progress);
        var row = Row(out var layout, skin, PayBlocks.Coins(PayBlocks.Narrow, tokens, out var reward));
        var coinCounter = CurrencyCounters.Coins(out var coinBalance, fades: true);
        var tokenCounter = CurrencyCounters.Tokens(out var tokenBalance, fades: true);
        // Won receives this slot as an offer, so the quests hang in the footer and stop taking
        // presses together with the buttons. They come before Continue there, as Card requires.
        var quests = SceneObject.Ui("QuestSlot", QuestTemplates.Panel(out var questsView).At(0, -104));
        // The quests lie outside the skin block, so their group is handed to the progress here. It
        // belongs to the slot and therefore covers the whole panel.
        progress.HideOnCompleteGroup.Add(quests.GetOrAddComponent<CanvasGroup>());
        var view = new LevelCompleteDailyPopupView
        {
            HorizontalLayoutGroup = layout,
            SkinProgress = progress,
            BonusCurrencyReward = reward,
            CurrencyUiView = coinBalance,
            TokenUiView = tokenBalance,
            TokenViews = [tokenView],
            TokenDisplay = tokens,
            QuestsView = questsView,
        };

        // The mascot is smaller and the card higher than elsewhere, to leave room for the quests.
        return Won(view, Mascots.Cheering().Scaled(0.8f), null, row, quests)
            .Set<UiPopup>(popup => popup.Popup.SceneObject.At(0, 8))
            .Offering(progress)
            .Add(coinCounter, tokenCounter);
    }

    public static SceneObject AllComplete()
    {
        // The block is never set up, so it has no amount, and its pile takes the middle.
        var coins = PayBlocks.CoinsWithOffer(PayBlocks.Wide, out var offer, out var reward);
        reward.AmountLabel.SceneObject.SetActive(false);
        // Won is passed over because its ribbon waits for a title picked in Link. This view has no
        // TitlesKey, so the ribbon has to bring its own text.
        return Card(
                new AllLevelsCompletePopupView { CurrencyReward = reward },
                Popups.Ribbon(Labels.Localized(UiLabelStyle.PopupTitle, Localization.KeyAllLevelsCompleteTile), Hue.Red),
                Mascots.Champion(),
                Subtitle(Localization.KeyAllLevelsCompleteDescription, lines: 3),
                coins,
                offer.At(0, SecondButtonY),
                ContinueButton(Localization.KeyAllLevelsCompleteContinue))
            .Celebrating();
    }

    public static SceneObject Fail() => Lost(
        new LevelFailPopupView(), Mascots.Worried(), Hue.Red, ContinueButton(Localization.KeyLevelFailContinue));

    [Asset("Velomir LevelFailPopup")]
    public static SceneObject FailWithSkip()
    {
        var offer = Buttons.Text("SkipButton", UiButtonStyle.Reward, Localization.KeyLevelFailSkip, out var skip, "icons/video");
        // Continue takes the lower place under the offer, yet is still passed last, since Card
        // goes by the order of the arguments and not by position.
        var retry = ContinueButton(Localization.KeyLevelFailContinue).At(0, SecondButtonY);
        return Lost(new CustomLevelFailPopupView { SkipButton = skip }, Mascots.Dizzy(), Hue.Orange, offer, retry);
    }

    /// <summary>
    /// Continue is appended after the offers, so callers pass only the extra buttons. The label of
    /// the ribbon is discarded because Card looks it up again.
    /// </summary>
    private static SceneObject Won(
        LevelEndPopupView view, SceneObject mascot, string? subtitleKey, SceneObject picture, params SceneObject[] offers) =>
        Card(
            view,
            Popups.Ribbon(out _),
            mascot,
            subtitleKey is null ? null : Subtitle(subtitleKey),
            picture,
            [.. offers, ContinueButton(Localization.KeyLevelCompleteContinue)])
        .Celebrating();

    /// <summary>
    /// Unlike Won, this adds no button: callers pass them all, with Continue at the end. The ribbon
    /// starts with a placeholder text, which Link replaces with a title from TitlesKey.
    /// </summary>
    private static SceneObject Lost(LevelEndPopupView view, SceneObject mascot, Hue car, params SceneObject[] buttons) => Card(
        view,
        Popups.Ribbon(Labels.Dynamic("Title", UiLabelStyle.PopupTitle, out _), Hue.Blue),
        mascot,
        Subtitle(Localization.KeyLevelFailText),
        StreetPictures.Scolding(car),
        buttons);

    // The buttons hang on the card's lower edge, so that it looks whole before they have come.
    public static SceneObject Card(
        LevelEndPopupView view,
        SceneObject ribbon,
        SceneObject mascot,
        SceneObject? subtitle,
        SceneObject picture,
        params SceneObject[] buttons)
    {
        var footer = SceneObject.Ui("Footer", SceneObject.Ui("Buttons", buttons).Size(0, 0).At(0, -76)).High(0);
        view.Emoji = mascot.GetOrAddComponent<CanvasGroup>();
        // Single throws unless there is exactly one label, so neither the ribbon nor the subtitle
        // below may gain a second.
        view.Title = ribbon.GetComponentsInChildren<UiLabel>().Single();
        view.Subtitle = subtitle?.GetComponentsInChildren<UiLabel>().Single();
        // Whichever button comes last gets the Continue listener and the timed reveal. An empty
        // array throws here.
        view.ContinueButton = buttons[^1].RequireComponent<UiButton>();
        // One group above all the buttons lets the view lock them with a single TakesPointer,
        // whatever their own IsInteractable says.
        view.Footer = footer.GetOrAddComponent<CanvasGroup>();
        // The subtitle may be null, and OfType drops it, which leaves two rows: the well and the
        // footer.
        SceneObject?[] rows = [subtitle, Popups.Well(420, picture), footer];
        return Popups.Card(ribbon, rows.OfType<SceneObject>()).Crowned(mascot).With(view);
    }

    // In a slot of its own, since the column would not let it slide.
    public static SceneObject Subtitle(string key, int lines = 1) =>
        SceneObject.Ui("Subtitle", Labels.Localized(UiLabelStyle.PopupCopy, key)).High(56 * lines);

    private static SceneObject Row(out StackLayout layout, params SceneObject[] blocks) => Stacks.Row(24, blocks).Get(out layout);

    /// <summary>
    /// The button component is discarded, as Card fetches it from the finished object.
    /// </summary>
    public static SceneObject ContinueButton(string key) =>
        Buttons.Text("ContinueButton", UiButtonStyle.Accent1, key, out _).Glinting();
}

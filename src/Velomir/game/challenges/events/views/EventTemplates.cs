/*
 * Builds the scene objects of the event levels: a captioned button, the start screen, the HUD and
 * timer, the fade, and the popups for a win and a loss. Each method lays out a tree, catches the
 * parts its view needs through out variables, and hands them to that view. The tree, or the branch
 * that holds those parts, has to be built before the view is made, because the out variables have
 * no value until then.
 */
namespace Velomir;

public static class EventTemplates
{
    public static SceneObject Button() => Buttons.Tile("EventButton", "icons/stopwatch", Hue.Pink, out var button)
        .Add(Buttons.Caption(Localization.KeyEventLevelsButton))
        .With(new EventLevelButtonView { Button = button });

    /// <summary>
    /// Subtitle, podium and start button are caught at different depths of the page, yet all are in
    /// hand when With makes the screen's view, as C# evaluates the chain from left to right.
    /// </summary>
    [Asset(EventLevelScreen.AssetName)]
    public static SceneObject Screen() => Screens.Page(Localization.KeyEventLevelsGameUiTitle,
            Effects.Rays(2400, Color.White.WithA(0.3f)).At(0, 420),
            Scenery.Clouds(),
            Scenery.Town(),
            Mascots.Finishing().At(Anchor.Top, 0, -470).Scaled(1.1f),
            Pictures.Stretched("ui/panel").Size(960, 830).At(Anchor.Top, 0, -1060).Add(
                Labels.Dynamic("Subtitle", UiLabelStyle.PopupCopy, out var subtitle).Across(1, -104, 124, inset: 60),
                Popups.Well(570, EventPodium.Build(out var chests).At(Anchor.Bottom, 0, 14).Scaled(1.26f))
                    .Across(0, 345, 570, inset: 50)),
            Buttons.Text(
                "StartButton", UiButtonStyle.Accent1, Localization.KeyEventLevelsGameUiStart, out var start, "icons/play")
                .Size(640, 190)
                .At(Anchor.Top, 0, -1620)
                .Glinting())
        .With(new EventLevelScreen { Subtitle = subtitle, Button = start, Chests = chests });

    /// <summary>
    /// The bar is built without splitters: the view gets an empty parent and a template whose
    /// lambda makes one 6 by 42 mark, so their number is not settled here. The sign and the leave
    /// button carry views of their own, apart from the one on the root.
    /// </summary>
    [Asset("Velomir EventLevelsGameUi")]
    public static SceneObject GameUi() => SceneObject.Ui("EventLevelsGameUi",
            HudTemplates.Sign(out var level).With(new CurrentEventLevelView(level)),
            Controls.Bar(Hue.Pink, out var fill).Size(620, 52).At(Anchor.Top, 0, -226).Add(
                SceneObject.Ui("Splitters").Fill(6).Keep(out var splitters),
                Pictures.Icon("mascot/flag", 120).At(Anchor.Right, 22, 4).Turned(0, 0, -12)),
            Buttons.Tile("CancelEventButton", "icons/back", Hue.Orange, out var cancel)
                .Add(Buttons.Caption(Localization.KeyEventLevelsGameUiLeave))
                .At(Anchor.BottomLeft, 130, 140)
                .With(new EventLevelsCancelButton { Button = cancel }))
        .With(new EventLevelsGameUiView
        {
            SplitterTemplate = new Template("Splitter", () => Pictures.Solid(Palettes.Ink).Size(6, 42)),
            SplitterParent = splitters.Transform,
            ProgressBar = fill,
        });

    /// <summary>
    /// Only the label goes to the view; the counter and the medallion around it stay as they are
    /// laid out here.
    /// </summary>
    [Asset("Velomir EventLevelsGameUiTimeView")]
    public static SceneObject Timer() => SceneObject.Ui("EventTimer",
            Pictures.Stretched("ui/counter").Size(400, 124).At(Anchor.Bottom, 24, 140).Add(
                Labels.Dynamic("Time", UiLabelStyle.ButtonText, out var time)
                    .Styled(Fonts.Display(), 78, Color.White)
                    .OneLine()
                    .Fill(96, 10, 30, 14),
                Pictures.Medallion("icons/stopwatch", Hue.Pink, 160).At(Anchor.Left, 10)))
        .With(new EventLevelsTimerView { RemainingTimeLabel = time });

    /// <summary>
    /// Get takes the Image off the solid picture, because the view is built on that component and
    /// not on the scene object.
    /// </summary>
    [Asset("EventLevelsFadeScreen")]
    public static SceneObject Fade() => Pictures.Solid(Palettes.Cream)
        .Get(out Image image)
        .With(new EventLevelsFadeView(image));

    [Asset("EventLevelsCompletePopup")]
    public static SceneObject Complete()
    {
        // Built ahead of the card, because the popup is Card's first argument and already needs
        // the label and the podium that this tree hands out.
        var picture = SceneObject.Ui("Result",
            EventPodium.Build(out var podium).At(Anchor.Bottom, 0, 10),
            Labels.Dynamic("TimeLabel", UiLabelStyle.ButtonText, out var time)
                .Styled(Fonts.Display(), 58, Color.White)
                .OneLine()
                .Across(1, -56, 76, inset: 30));
        // Set reaches into the finished card to move the popup and make its well 660 high. The
        // well is found by name, so this relies on the card having a child called "Well".
        return LevelEndTemplates.Card(
                new EventLevelsCompletePopup { TimeLabel = time, ThroneIcon = podium },
                Popups.Ribbon(out _),
                Mascots.Champion(),
                LevelEndTemplates.Subtitle(Localization.KeyEventLevelsGameUiWinTitle),
                picture,
                LevelEndTemplates.ContinueButton(Localization.KeyEventLevelsGameUiWinCollect))
            .Set<UiPopup>(popup => popup.Popup.SceneObject.At(0, -220).Find("Well")!.High(660))
            .Celebrating();
    }

    [Asset("EventLevelsFailPopup")]
    public static SceneObject Fail()
    {
        // Made before the card for the same reason as the picture in Complete: the popup is
        // evaluated first and takes the retry button.
        var offer = Buttons.Text(
            "RetryButton", UiButtonStyle.Reward, Localization.KeyEventLevelsGameUiFailContinue, out var retry, "icons/video");
        // The continue button is moved to SecondButtonY, because the offer before it is a button
        // as well.
        return LevelEndTemplates.Card(
            new EventLevelsFailPopup { RetryButton = retry },
            Popups.Ribbon(Labels.Localized(UiLabelStyle.PopupTitle, Localization.KeyEventLevelsGameUiFailTitle), Hue.Blue),
            Mascots.Dizzy(),
            SceneObject.Ui("Subtitle", Labels.Dynamic("Reached", UiLabelStyle.PopupCopy, out _)).High(56),
            StreetPictures.Scolding(Hue.Pink),
            offer,
            LevelEndTemplates.ContinueButton(Localization.KeyEventLevelsGameUiFailRestart)
                .At(0, LevelEndTemplates.SecondButtonY));
    }
}

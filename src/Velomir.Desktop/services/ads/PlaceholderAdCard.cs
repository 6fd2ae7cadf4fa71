/*
 * Builds the scene of a full-screen placeholder ad and adds it to the persistent scene. The parts
 * that change while it is up are picked out as the tree is built and handed to PlaceholderAd,
 * which then drives them. Nothing is returned, since the ad destroys itself on closing.
 */
namespace Velomir.Desktop;

internal static class PlaceholderAdCard
{
    public static void Show(bool isRewarded, float seconds, AdNotices notices)
    {
        var finishKey = isRewarded ? Localization.KeyDesktopAdCollect : Localization.KeyDesktopAdContinue;
        // All one expression: the out variables are filled while the children are built, so the
        // behaviour that uses them has to be attached after. The finish button lies almost where
        // the countdown bar is, at -680 against -720, so it starts inactive and PlaceholderAd
        // swaps the two at the end. The sorting order of -1 is above the placeholder banner's -2
        // on the same layer.
        Runtime.Stage.Scenes.Persistent.Add(SceneObject.Ui("PlaceholderAd",
                Pictures.Stretched("backgrounds/sky").TakingPointer(),
                Pictures.Icon("effects/rays", 2600).Tinted(Color.White.WithA(0.35f)).At(0, 520).Keep(out var rays),
                Scenery.Clouds(),
                Scenery.Town(),
                SceneObject.Ui("Stand", Mascots.Presenting(Hue.Gold, "wink", "icons/bulb").Keep(out var mascot)).Size(0, 0)
                    .At(0, 560),
                Card(PlayTip.Any),
                Pictures.Stretched(Hue.White.Of("ui/button")).Size(470, 110).At(Anchor.TopLeft, 270, -96)
                    .Add(Labels.Localized(UiLabelStyle.LightButtonText, Localization.KeyDesktopAdMark)
                        .OneLine()
                        .Fill(44, 16, 44, 28)),
                Buttons.Icon("CloseAdButton", "ui/close", 124, out var close).At(Anchor.TopRight, -100, -96),
                Controls.Bar(Hue.Gold, out var progress).Size(700, 64).At(0, -720).Keep(out var countdown)
                    .Add(Labels.Dynamic("Countdown", UiLabelStyle.ButtonText, out var label).OneLine().Size(700, 84).At(0, 90)),
                Buttons.Text("FinishAdButton", UiButtonStyle.Accent1, finishKey, out var finish).At(0, -680).Inactive())
            .With(new SortingGroup { Layer = UiLayer.Overlay, Order = -1 })
            .With(new Canvas())
            .With(new PlaceholderAd(isRewarded, seconds, notices)
            {
                CloseButton = close,
                FinishButton = finish,
                Countdown = countdown,
                CountdownLabel = label,
                Progress = progress,
                Rays = rays.Transform,
                Mascot = mascot.RectTransform,
            }));
    }

    /// <summary>
    /// The well is 340 high with its middle 300 below the panel's top, so it ends at 470. The text
    /// begins at 490, which leaves a gap of 20; move the two together.
    /// </summary>
    private static SceneObject Card(PlayTip tip) => Pictures.Stretched("ui/panel")
        .Size(Popups.Width, 820)
        .At(0, -120)
        .Add(
            Popups.Well(340, Pictures.Medallion(tip.Icon, tip.Hue, 250)).Across(1, -300, 340, inset: 80),
            Labels.Localized(UiLabelStyle.PopupCopy, tip.Key).Styled(Fonts.Heavy(), 54, Palettes.Ink).Fill(80, 490, 80, 80),
            Popups.Ribbon(Localization.KeyDesktopAdTitle).At(Anchor.Top, 0, 0));
}

/*
 * Builds the button that opens the challenges, the screen that lists them and the fade that covers
 * a start. Screen collects its working parts through out variables while the tree is built, then
 * hands them to ChallengeScreenView, which fades the background and fills the list. The background
 * stays outside the masked Clip, so the mask does not cut it.
 */
namespace Velomir;

public static class ChallengeScreenTemplates
{
    /// <summary>
    /// A card is 376 wide, so this pitch leaves a gap of 24 between neighbours, the same as Margin.
    /// ChallengeScreenView also reads it from the list as the distance to scroll for one card.
    /// </summary>
    private const float CardPitch = 400;
    private const float Margin = 24;

    public static SceneObject OpenButton() => Buttons.Tile("ChallengesButton", "challenges/icon", Hue.Orange, out var button)
        .Add(Buttons.Caption(Localization.KeyChallengeScreenHeader).Across(0, 8, 56, inset: -10))
        .Badged(out var badge)
        .With(new OpenChallengesButton { Button = button, Notification = badge });

    [Asset(ChallengeScreenView.AssetName)]
    public static SceneObject Screen() => SceneObject.Ui("Screen",
            // Wide enough to stand still, as it seems, while the rest slides.
            Pictures.Stretched("challenges/night").Named("Background").Fill(-1100, -200, -1100, -200).TakingPointer()
                .With(new CanvasGroup(), out var background),
            SceneObject.Ui("Clip",
                    Effects.Rays(2000, Color.Hex(0x9CC8FF).WithA(0.5f)).At(0, 600),
                    Mascots.Presenting(Hue.Gold, "wink", "challenges/icon").Scaled(0.74f).At(0, 676),
                    Popups.Ribbon(Labels.Localized(UiLabelStyle.PopupTitle, Localization.KeyChallengeScreenHeader), Hue.Red)
                        .Scaled(0.92f)
                        .At(0, 470),
                    List(out var list))
                .Fill(0, -200, 0, -200)
                .With(new Mask()),
            CurrencyCounters.Coins(out _),
            Buttons.Round("BackButton", "icons/back", Hue.Orange, out var back).At(Anchor.TopLeft, 98, -102))
        .Themed(new UiScreen { BackButton = back })
        .With(new ChallengeScreenView { Background = background, ScrollRect = list });

    /// <summary>
    /// Takes the pointer, so that taps land on it and not on the cards beneath. A card's Play
    /// creates it, waits for ChallengeFadeView.Seconds and only then starts the challenge.
    /// </summary>
    [Asset("ChallengeFadeScreen")]
    public static SceneObject Fade() => Pictures.Solid(Color.Hex(0x221A73))
        .Fill(-400)
        .TakingPointer()
        .OnLayer(UiLayer.ChallengeFade)
        .Get(out Image image)
        .With(new ChallengeFadeView(image));

    /// <summary>
    /// Cells are built empty: ChallengeUiViewCell fetches a card for the challenge's type when it
    /// is set up, so one cell can serve different types in turn. The road and the cards come first
    /// because the scroll view needs both, the cards as its content and the car as its thumb.
    /// </summary>
    private static SceneObject List(out RecyclingList list) => Pictures.HitArea()
        .Named("ChallengeList")
        .Across(0.5f, -270, 1250)
        .Add(
            Road(out var thumb).Across(0, 110, 130),
            SceneObject.Ui("Cards").Size(0, 1000).Pivot(Anchor.Left).At(Anchor.Left, 0, 80).Keep(out var cards))
        .With(new ScrollView(Axis.Horizontal) { Content = cards.RectTransform, Thumb = thumb.RectTransform }, out var scroll)
        .With(list = new RecyclingList
        {
            ScrollView = scroll,
            Cell = new Template("Cell", () => SceneObject.Ui("Cell").Size(CardPitch, 1000).With(new ChallengeUiViewCell())),
            Pitch = CardPitch,
            Margin = Margin,
        });

    /// <summary>The scroll bar: a car on its way to the finishing line.</summary>
    private static SceneObject Road(out SceneObject thumb) => Pictures.Stretched("challenges/road").Add(
        SceneObject.Ui("Track", SceneObject.Ui("Thumb",
                    Pictures.Icon("street/puff", 64).At(-108, -6).With(new Sway(2, 0, 0.7f)),
                    Pictures.Stretched(Hue.Pink.Of("street/car")).Size(176, 110).At(0, 22).With(new Sway(1.5f, 1, 0.6f)))
                .Keep(out thumb))
            .Fill(110, 0, 90, 0));
}

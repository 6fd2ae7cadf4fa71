/*
 * Builds the chest popup in code: a ribbon, rows of cards, a footer, and the hoard that crowns it.
 * Popup lists the paints, Card makes a model and a content view for each, and the helpers hand
 * back their view components through out parameters, so that ChestsPopupView can be given them at
 * the end. Chests and cards stay in one order, on which the popup's indexes rest. Prize icons
 * start without a sprite, because the skin is known only at run time.
 */
namespace Velomir;

public static class ChestTemplates
{
    /// <summary>
    /// Three cards of 252 with two gaps of 20 take 796 of the popup's width of 930.
    /// </summary>
    private const int Columns = 3;
    private const float CardWidth = 252;
    private const float CardHeight = 318;
    private const float Gap = 20;

    [Asset("ChestsPopup")]
    public static SceneObject Popup()
    {
        // The number of paints sets the number of chests; six fill two rows of three.
        Color[] paints = [Tones.Red, Tones.Blue, Tones.Green, Tones.Orange, Tones.Teal, Tones.Pink];
        var chests = new ChestView[paints.Length];
        // ToArray runs the lambda once for each paint. Left lazy, the query would build new cards,
        // and refill chests, each time it was read.
        var cards = paints.Select((paint, index) => Card(index + 1, paint, out chests[index])).ToArray();
        // The hint and the button each have a CanvasGroup of their own, so that the popup can fade
        // one out as the other comes in.
        var footer = SceneObject.Ui("Footer",
                Labels.Localized(UiLabelStyle.ButtonText, Localization.KeyChestsInfoLabel)
                    .Styled(Fonts.Money(), 84, Color.White)
                    .OneLine()
                    .With(new CanvasGroup(), out var info),
                Buttons.Text("ContinueButton", UiButtonStyle.Accent1, Localization.KeyChestsContinueLabel, out var next)
                    .Glinting()
                    .With(new CanvasGroup(), out var nextGroup))
            .High(164);
        var ribbon = Popups.Ribbon(Labels.Localized(UiLabelStyle.PopupTitle, Localization.KeyChestsTitle), Hue.Purple);
        var rows = cards.Chunk(Columns).Select(row => Stacks.Row(Gap, row).High(CardHeight));
        return Popups.Card(ribbon, rows.Append(footer))
            .Crowned(Hoard(out var best))
            .Set<UiPopup>(popup => popup.Popup.SceneObject.Size(930, 0).At(0, -236))
            .Celebrating()
            .Add(CurrencyCounters.Coins(out _), Glitter().Keep(out var glitter))
            .With(new ChestsPopupView
            {
                ContinueButtonCanvasGroup = nextGroup,
                InfoLabelCanvasGroup = info,
                ContinueButton = next,
                Chests = chests,
                ChestUiViews = [.. cards.Select(card => card.RequireComponent<ChestContentView>())],
                BestReward = best,
                UiRender = glitter,
            });
    }

    /// <summary>
    /// The number serves only the object's name and counts from 1, so Chest1 is index 0 in the
    /// popup.
    /// </summary>
    private static SceneObject Card(int number, Color paint, out ChestView chest)
    {
        var eye = Viewpoint.Orbit(new Vector3(0, 0.15f, 0), yaw: -24, pitch: 19, distance: 10.2f);
        // Made at full size and scaled by 0.56 below: 410 by 164 shows as about 230 by 92, which
        // fits the card's width of 252.
        var video = Buttons.Text(
            "RewardedButton", UiButtonStyle.Reward, Localization.KeyChestsOpenWithAdLabel, out var rewarded, "icons/video");
        // Later children cover earlier ones, so the flare lies behind the prize and the glitter in
        // front of it.
        return Pictures.Stretched("ui/niche").Named("Chest" + number.ToText()).Size(CardWidth, CardHeight)
            .Add(
                SceneObject.Ui("Light", Effects.Rays(460, Color.White.WithA(0.2f))).Fill(6).With(new Mask { CornerRadius = 46 }),
                SceneObject.Ui("Stage", ChestModel.Build(paint, out chest))
                    .Size(280, 300)
                    .At(0, 20)
                    .With(new ModelImage { Viewpoint = eye }),
                Pictures.Icon("effects/rays", 430).Named("Flare").Tinted(Tones.Yellow).Get(out Image flare),
                SceneObject.Ui("Inside", Coins(out var coins), Skin(out var skin)).Keep(out var inside),
                video.Size(410, 164).Scaled(0.56f).At(Anchor.Bottom, 0, 30),
                Effects.Burst().Get(out UiParticles glitter))
            .With(new ChestContentView
            {
                Flare = flare,
                SkinRewardView = skin,
                CoinReward = coins,
                RewardedButton = rewarded,
                Inside = inside.RectTransform,
                Glitter = glitter,
            });
    }

    /// <summary>
    /// Coins and Skin share the inside of a card. Setup turns both off, and only the one that was
    /// won is turned on.
    /// </summary>
    private static SceneObject Coins(out CoinRewardView view) => SceneObject.Ui("Coins",
            Pictures.Icon("icons/coins", 224).At(0, 44),
            RewardPictures.Amount(88, out var label).Across(0, 80, 110, inset: 16))
        .With(view = new CoinRewardView { CoinLabel = label });

    private static SceneObject Skin(out SkinRewardView view) => Pictures.Icon(Hue.Gold.Of("ui/tile"), 226)
        .Named("Skin")
        .Add(Pictures.Icon((Sprite?)null, 210).At(0, 10).Get(out Image icon))
        .With(view = new SkinRewardView { Icon = icon });

    // The badge covers the great coin, which takes its place once every chest skin is won.
    private static SceneObject Hoard(out BestRewardView view) => SceneObject.Ui("Hoard",
            Effects.Glow(900, Color.Hex(0xFFE9A8).WithA(0.6f)),
            Pictures.Icon("icons/coins", 360).At(-250, -70).Turned(0, 0, 7),
            Pictures.Icon("icons/coins", 360).At(250, -70).Turned(0, 0, -7),
            Pictures.Icon("icons/coin", 300).At(0, 20),
            Pictures.Icon(Hue.Gold.Of("ui/round"), 380)
                .Named("BestReward")
                .At(0, 30)
                .Add(
                    Pictures.Icon(Hue.White.Of("ui/round"), 316).At(0, 8),
                    Pictures.Icon((Sprite?)null, 290).At(0, 6).With(new Sway(5, 4, 2.4f)).Get(out Image icon),
                    Pictures.Stretched(Hue.Red.Of("ui/button")).Size(600, 164).Scaled(0.6f).At(0, 176)
                        .Add(Labels.Localized(UiLabelStyle.ButtonText, Localization.KeyChestsBestReward)
                            .Styled(Fonts.Ribbon(), 84, Color.White)
                            .OneLine()
                            .Fill(44, 14, 44, 30)))
                .With(view = new BestRewardView { Icon = icon }))
        .Size(720, 420);

    /// <summary>
    /// Needs a canvas of its own, because ChestsPopupView detaches it from the popup on waking.
    /// </summary>
    private static SceneObject Glitter() => SceneObject.Ui("UiRender", Effects.Sparkles(1000, 1500))
        .With(new Canvas())
        .OnLayer(UiLayer.FlyingCoins);
}

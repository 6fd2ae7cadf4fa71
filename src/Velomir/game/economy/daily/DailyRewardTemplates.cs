/*
 * Builds the daily gift popup, the plaques for its days and the gift icon. Screen assembles the
 * card and connects the claim button and the column of days to their views. The day assets pass
 * their prize, width and colour to Day, which adds the common parts and hands them to a
 * CustomDailyRewardButtonView. Gift shapes the mesh behind the icon.
 */
namespace Velomir;

public static class DailyRewardTemplates
{
    /// <summary>
    /// Together with Gap this sets the width of wide plaques: three days and two gaps make 3 * 208
    /// + 2 * 20 = 664.
    /// </summary>
    private const float DayWidth = 208;
    private const float DayHeight = 250;
    private const float Gap = 20;

    private static readonly Color Sky = Color.Hex(0xB5DEFF);

    [Asset(DailyRewardScreenView.AssetName)]
    public static SceneObject Screen()
    {
        // Fits its content, since the rows are added only when DailyRewardsView wakes.
        var week = Stacks.Column(Gap).Set<StackLayout>(column => column.FitsContent = true);
        // The same view is attached to the column and given to the screen, so that a claim reaches
        // the buttons it has made.
        var days = new DailyRewardsView
        {
            RowTemplate = new Template("Row", () => Stacks.Row(Gap).High(DayHeight)),
            RowParent = week.Transform,
        };
        // Placed below in a footer of height 0, so the button hangs 76 beneath that point without
        // taking up height in the card.
        var claim = Buttons.Text("ClaimButton", UiButtonStyle.Accent1, Localization.KeyDailyRewardClaim, out var button);
        return Popups.Card(
                Popups.Ribbon(Localization.KeyDailyRewardTitle),
                Labels.Localized(UiLabelStyle.PopupCopy, Localization.KeyDailyRewardSubtitle).High(52),
                week.With(days),
                SceneObject.Ui("Footer", claim.Glinting().At(0, -76)).High(0))
            .Crowned(Mascots.Presenting(Hue.Gold, "happy", "Gift Icon"))
            .Set<UiPopup>(popup => popup.Popup.SceneObject.At(0, -236))
            .Closable()
            .Celebrating()
            .Add(CurrencyCounters.Coins(out _))
            .With(new DailyRewardScreenView { DailyRewardsView = days, ClaimButton = button });
    }

    [Asset("Daily Coin")]
    public static SceneObject Coin() => Day(DayWidth, Sky, Coin(100, 0, 0));

    /// <summary>
    /// The large coin is added last, to lie over the two smaller ones.
    /// </summary>
    [Asset("Daily Coins")]
    public static SceneObject Coins() => Day(DayWidth, Sky, Coin(78, -42, -8), Coin(78, 42, -8), Coin(98, 0, 0));

    [Asset("Daily Heap")]
    public static SceneObject Heap() => Day(DayWidth, Sky, Pictures.Icon("icons/coins", 184).At(0, 4));

    /// <summary>As wide as three days.</summary>
    [Asset("Daily Car")]
    public static SceneObject Car() => Day(
        3 * DayWidth + 2 * Gap,
        Color.Hex(0xD7B5FF),
        Effects.Glow(330, Color.White.WithA(0.8f)).At(-170, -24),
        Pictures.Icon("Gift Icon", 190).At(-232, -22),
        Pictures.Icon("Town Car Icon", 200).At(-92, -34),
        Labels.Localized(UiLabelStyle.ButtonText, Localization.KeyDailyRewardNewCar)
            .Styled(Fonts.Gilded(Hue.Purple.Ink, Palettes.Cream), 62, Color.White)
            .Size(290, 150)
            .At(160, -24),
        Effects.Sparkles(600, 160).At(0, -24));

    [Asset("Gift Icon")]
    public static Sprite GiftIcon() => Models.Icon("Gift Icon", () => Shapes.Make(Gift), span: 3.5f, middle: 1.1f);

    private static SceneObject Coin(float size, float x, float y) => Pictures.Icon("icons/coin", size).At(x, y);

    /// <summary>
    /// The order of the parts is the order of drawing: the highlight lies over the plaque but under
    /// the label, prize and amount. The prize sits inside Locked, so collecting the day hides it
    /// and shows the check mark instead. The prize's positions count from the middle of the plaque.
    /// </summary>
    private static SceneObject Day(float width, Color color, params SceneObject[] prize) =>
        Pictures.Stretched(Hue.White.Of("ui/plaque"))
            .Size(width, DayHeight)
            .Get(out UiImage background)
            .Add(
                Pictures.Stretched(Hue.Gold.Of("ui/plaque")).Named("Highlight").Keep(out var highlight).Add(
                    SceneObject.Ui("Light", Effects.Rays(width * 2, Color.White.WithA(0.7f)))
                        .Fill(8, 66, 8, 18)
                        .With(new Mask { CornerRadius = 28 })),
                Labels.Dynamic("Day", UiLabelStyle.ButtonText, out var day)
                    .Styled(Fonts.Display(), 38, Color.White)
                    .OneLine()
                    .Across(1, -36, 52, inset: 16),
                SceneObject.Ui("Locked", prize).Keep(out var locked),
                Pictures.Icon("icons/check", 116).Named("Unlocked").Keep(out var unlocked),
                RewardPictures.Amount(54, out var amount).Across(0, 50, 68, inset: 14))
            .With(new CustomDailyRewardButtonView
            {
                Locked = locked,
                Unlocked = unlocked,
                Highlight = highlight,
                DayLabel = day,
                RewardLabel = amount,
                Background = background,
                LockedColor = color,
                UnlockedColor = Color.Hex(0xC8F5A0),
            });

    /// <summary>
    /// Body, lid, ribbon and bow overlap on purpose, so that no gaps show. The body spans heights 0
    /// to 1.4 and the lid 1.22 to 1.68, as 1.45 plus or minus 0.23. The ribbon is 1.76 deep against
    /// the body's 1.7, so it stands out by 0.03 at each end; change the two together, or the ribbon
    /// sinks into the box.
    /// </summary>
    private static void Gift(MeshBuilder gift)
    {
        var band = Tones.Shiny(Tones.Yellow) with { Glow = 0.25f };
        gift.Box(new(0, 0.7f, 0), new(1.7f, 1.4f, 1.7f), 0.14f, Tones.Paint, detail: 3)
            .Box(new(0, 1.45f, 0), new(1.95f, 0.46f, 1.95f), 0.14f, Tones.Paint, detail: 3)
            .Ball(new(0, 1.8f, 0), 0.24f, band, 14)
            .Times(2, side => gift.At(default, new(0, 90 * side, 0), () => gift
                .Box(new(0, 0.7f, 0), new(0.42f, 1.42f, 1.76f), 0.06f, band, detail: 2)
                .Box(new(0, 1.46f, 0), new(0.44f, 0.52f, 2.02f), 0.12f, band, detail: 2)))
            .At(default, new(0, -38, 0), () => gift.BothSides(() => gift.At(
                new(0.46f, 2.04f, 0), new(90, 0, 0), new(1.2f, 1.8f, 0.85f), () => gift.Torus(default, 0.3f, 0.12f, band, 18))));
    }
}

/*
 * Assembles the scene objects that show a level's coins and tokens, and attaches to each the view
 * that later fills in and pays the amount. Coins and CoinsWithOffer share Block, which makes the
 * pile and the figure and hands back the content and label for the view; Tokens uses a Chip
 * instead. The amounts are written by the views' Setup, so that has to run before a block is
 * shown.
 */
namespace Velomir;

/// <summary>Builders for the blocks that show a level's pay in the well of its popup.</summary>
public static class PayBlocks
{
    /// <summary>For a block that has the well to itself.</summary>
    public const float Wide = 440;

    /// <summary>For a block that shares the well.</summary>
    public const float Narrow = 300;

    /// <summary>
    /// Has to hold pile and figure: 440 * 0.548 + 130 is about 371 for Wide, and 300 * 0.548 + 112
    /// about 276 for Narrow, which leaves some 104 for what goes below.
    /// </summary>
    private const float Height = 380;

    /// <param name="below">Goes under the amount, and takes room only while it is active.</param>
    public static SceneObject Coins(float width, SceneObject below, out CustomBonusCurrencyView view) =>
        Block(width, [below], out var content, out var amount)
            .With(view = new CustomBonusCurrencyView { Label = content, AmountLabel = amount });

    /// <param name="offer">For the caller to put among the popup's buttons.</param>
    public static SceneObject CoinsWithOffer(float width, out SceneObject offer, out BonusCurrencyView view)
    {
        // The caption starts empty because the button's own label becomes MultiplierLabel, which
        // BonusCurrencyView.Setup fills.
        var bonus = Buttons.Text("BonusButton", UiButtonStyle.Reward, "", out var button, "icons/video").Size(720, 164);
        button.Label.SceneObject.Fill(170, 14, 270, 30);
        bonus.Add(Chip("icons/coin", Hue.Purple.Ink.WithA(0.7f), 200, out var multiplied).At(Anchor.Right, -138, 8));
        // Button and claimed label share one parent, so the view can swap one for the other after
        // the video. The parent starts inactive, and ShowAnimation turns it on only if Setup found
        // that the level has an offer.
        offer = SceneObject.Ui("Offer",
                bonus,
                Labels.Localized(UiLabelStyle.ButtonText, Localization.KeyCurrencyLevelCompleteBonusClaimed)
                    .Styled(Fonts.Money(), 64, Color.White)
                    .OneLine()
                    .Keep(out var claimed))
            .Size(720, 164)
            .With(new CanvasGroup(), out var group)
            .Inactive();
        return Block(width, [], out var content, out var amount).With(view = new BonusCurrencyView
        {
            Label = content,
            AmountLabel = amount,
            BonusCurrencyParent = group,
            BonusButton = button,
            MultiplierLabel = button.Label,
            BonusCurrencyWithRewarded = multiplied,
            ClaimedLabel = claimed,
        });
    }

    /// <summary>
    /// LevelEndPayView.Setup looks for the LayoutElement beside the view, to take the block out of
    /// the layout on a failed level; without one it skips that step silently.
    /// </summary>
    public static SceneObject Tokens(out TokenView view) => Chip("icons/token", Color.Hex(0x7B42DB), 190, out var amount)
        .Named("TokenDisplay")
        .With(new LayoutElement())
        .With(view = new TokenView { AmountLabel = amount });

    /// <summary>
    /// The content is a child of the returned block, so a view can hide it through Label while its
    /// own object stays active.
    /// </summary>
    private static SceneObject Block(float width, SceneObject[] below, out SceneObject content, out UiLabel amount)
    {
        var pile = SceneObject.Ui("Pile", Pictures.Stretched("icons/coins"), Effects.Sparkles(width, width * 0.5f))
            .Size(width, width * 0.548f);
        // Any width below Wide gets the smaller type, not just Narrow.
        var figure = Labels.Dynamic("Coins", UiLabelStyle.ButtonText, out amount)
            .Styled(Fonts.Money(), width < Wide ? 92 : 112, Color.White)
            .OneLine()
            .Size(width, width < Wide ? 112 : 130);
        content = Stacks.Column(0, [pile, figure, .. below]).Size(width, Height);
        return SceneObject.Ui("CoinBlock", content)
            .Size(width, Height)
            .With(new CanvasGroup())
            .With(new LayoutElement { PreferredWidth = width });
    }

    private static SceneObject Chip(string icon, Color color, float width, out UiLabel amount) => SceneObject.Ui("Chip",
            Pictures.Stretched("ui/pill").Tinted(color).Fill(10, 6, 0, 6),
            Labels.Dynamic("Amount", UiLabelStyle.ButtonText, out amount)
                .Styled(Fonts.Display(), 50, Color.White)
                .OneLine()
                .Fill(84, 10, 18, 12),
            Pictures.Icon(icon, 84).At(Anchor.Left, 40))
        .Size(width, 84);
}

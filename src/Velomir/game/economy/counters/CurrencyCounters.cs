/*
 * Builds the coin and token counters from one shared layout, and supplies the assets for the
 * particles that fly to them. Coins and Tokens let Counter make the picture, then hand its label,
 * icon and optional canvas group to their own view, which keeps the balance current.
 */
namespace Velomir;

/// <summary>Builders for the counters. They stand at the top right of their parent, the tokens below the coins.</summary>
public static class CurrencyCounters
{
    /// <param name="fades">It starts invisible, and shows when it is told to or when it counts up.</param>
    public static SceneObject Coins(out CurrencyUiView view, bool fades = false) =>
        Counter("CoinCounter", "icons/coin", fades, out var parts)
            .At(Anchor.TopRight, -170, -102)
            .With(view = new CurrencyUiView { MoneyText = parts.Text, Icon = parts.Icon, CanvasGroup = parts.Group });

    /// <inheritdoc cref="Coins"/>
    public static SceneObject Tokens(out TokenUiView view, bool fades = false) =>
        Counter("TokenCounter", "icons/token", fades, out var parts)
            .At(Anchor.TopRight, -170, -218)
            .With(view = new TokenUiView { MoneyText = parts.Text, Icon = parts.Icon, CanvasGroup = parts.Group });

    /// <summary>
    /// The template has no sprite, because the view sets one on each particle to suit the type of
    /// its flight.
    /// </summary>
    [Asset("FlyingCurrency")]
    public static SceneObject Flights() => SceneObject.Ui("FlyingCurrency")
        .OnLayer(UiLayer.FlyingCoins)
        .With(new FlyingCurrencyView(() => Pictures.Icon(sprite: (Sprite?)null, 128).Named("FlyingParticle")));

    /// <summary>
    /// The view builds this name from "FlyingParticle" and the enum value, so renaming either
    /// breaks the lookup.
    /// </summary>
    [Asset("FlyingParticleCurrency")]
    public static Sprite CoinParticle() => Pictures.Sprite("icons/coin");

    [Asset("FlyingParticleExperience")]
    public static Sprite ExperienceParticle() => Pictures.Sprite("icons/star");

    [Asset("FlyingParticleToken")]
    public static Sprite TokenParticle() => Pictures.Sprite("icons/token");

    private static SceneObject Counter(
        string name, string sprite, bool fades, out (UiLabel Text, Transform Icon, CanvasGroup? Group) parts)
    {
        // At a height of 104, coins at -102 and tokens at -218 stand 116 apart, which leaves a gap
        // of 12.
        var counter = SceneObject.Ui(name,
                Pictures.Stretched("ui/counter").Fill(36, 6, 0, 6),
                Labels.Dynamic("Balance", UiLabelStyle.ButtonText, out var text)
                    .Styled(Fonts.Display(), 52, Color.White)
                    .OneLine()
                    .Fill(108, 14, 26, 18),
                Pictures.Icon(sprite, 104).Named("Icon").At(Anchor.Left, 52).Keep(out var icon))
            .Size(292, 104);
        parts = (text, icon.Transform, fades ? counter.GetOrAddComponent<CanvasGroup>() : null);
        return counter;
    }
}

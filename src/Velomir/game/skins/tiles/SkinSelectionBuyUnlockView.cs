/*
 * Adds a second button to a tile, and the shared ending for when its skin is won. The button and
 * the tile itself both lead to OnClicked, where a subclass decides whether the skin may be had; it
 * then calls CompleteUnlock to unlock, select and celebrate it. The buying subclass takes coins
 * for it, and follows currency events to enable its button.
 */
namespace Velomir;

/// <summary>A tile with a button that gets its skin on the spot.</summary>
public abstract class SkinSelectionOfferView : SkinSelectionBase
{
    private Sequence? _unlock;

    public required UiButton BuyButton { get; init; }

    /// <summary>The rays that turn behind a skin that has just been unlocked.</summary>
    public required CanvasGroup RotatorImage { get; init; }

    protected ISkinConfig Config => Contexts.config.skin;

    public override void OnDestroyed(GameEntity entity)
    {
        // Completing, rather than just stopping, also runs the step that hides the rays.
        _unlock?.Kill(complete: true);
        base.OnDestroyed(entity);
    }

    protected override void OnWake()
    {
        base.OnWake();
        BuyButton.AddClickListener(_ => OnClicked());
    }

    protected void CompleteUnlock()
    {
        LinkedEntity.isSkinUnlocked = true;
        ApplySkin();
        Celebrate();

        // Has to come before the rays are switched on, since completing an earlier sequence
        // switches them off.
        _unlock?.Kill(complete: true);
        RotatorImage.SceneObject.SetActive(true);
        View.Icon.Color = Config.SkinProgressUnlockedIcon.BaseColor;
        // Lasts 2 s: the rays fade in over the first 0.3 s, turn throughout, and fade out from 1.7
        // s to 2 s.
        _unlock = Tween.Sequence()
            .Append(RotatorImage.Fade(1, 0.3f))
            .Join(Tween.Value(0, 180, 2, degrees => RotatorImage.SceneObject.Turned(0, 0, degrees)).SetEase(Ease.Linear))
            .Insert(1.7f, RotatorImage.Fade(0, 0.3f))
            .SetTarget(this)
            .OnComplete(() => RotatorImage.SceneObject.SetActive(false));
    }
}

public sealed class SkinSelectionBuyUnlockView : SkinSelectionOfferView, IAnyCurrencyListener
{
    public required UiLabel CostLabel { get; init; }

    /// <summary>
    /// For this kind of skin UnlockOrder is the price in coins.
    /// </summary>
    private int Price => Skin.UnlockOrder;

    /// <summary>
    /// The test of the lock keeps an owned skin from being paid for again.
    /// </summary>
    private bool CanBuy => IsLocked && Contexts.game.currency.Value >= Price;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyCurrencyListener(this);
        CostLabel.Text = Price.ToText();
        UpdateCurrency();
    }

    public void OnAnyCurrency(GameEntity entity, int value) => UpdateCurrency();

    protected override void StopListening(GameEntity entity)
    {
        entity.RemoveAnyCurrencyListener(this);
        base.StopListening(entity);
    }

    protected override void UpdateUnlocked()
    {
        base.UpdateUnlocked();
        View.Icon.Color = (IsLocked ? Config.SkinProgressUnlockableIcon : Config.SkinProgressUnlockedIcon).BaseColor;
    }

    protected override void OnClicked()
    {
        // Selects the skin if it is already owned, in which case CanBuy is false and nothing is
        // charged.
        base.OnClicked();
        if (!CanBuy)
            return;

        // Cannot go below zero, as CanBuy has just compared the two: 500 coins less a price of 300
        // leave 200.
        Contexts.game.ReplaceCurrency(Contexts.game.currency.Value - Price);
        CompleteUnlock();
    }

    private void UpdateCurrency() => BuyButton.UiElement.IsEnabled = CanBuy;
}

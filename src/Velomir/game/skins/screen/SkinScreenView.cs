/*
 * Runs the skin screen's own controls: two buttons that unlock a random skin, one that pays coins
 * for a video, and the price label. Link subscribes to price and currency events, then builds the
 * pages and opens the first. Price and button state belong to the page that GetSkinPage returns,
 * so they change meaning with the open page. Afterwards a price event redraws the label and
 * rechecks the buttons, while a currency event just rechecks them.
 */
namespace Velomir;

/// <summary>The whole catalogue, a page for each type of skin. It is built anew at every opening.</summary>
public sealed partial class SkinScreenView : ModalUiScreen, IModalDelegate, IAnySkinCostListener, IAnyCurrencyListener
{
    public required UiButton UnlockRandomMoneyButton { get; init; }

    public required UiButton GetMoneyThroughAdsButton { get; init; }

    public required UiButton UnlockRandomRewardedButton { get; init; }

    public required UiLabel SkinCostText { get; init; }

    public required UiLabel AdRewardText { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnySkinCostListener(this);
        entity.AddAnyCurrencyListener(this);
        ResetState();
        RenderPages();
        SetPage(0, initial: true);
        AdRewardText.Text = "+" + contexts.config.skin.AdReward.ToText();
    }

    public override void OnDestroyed(GameEntity entity)
    {
        _unlockTween?.Kill();
        // Raised at closing whether or not the skin was changed while the screen was open.
        Contexts.game.CreateEntity().isSkinChangedTrackRequest = true;
        base.OnDestroyed(entity);
    }

    public void AddListeners()
    {
        UnlockRandomMoneyButton.AddClickListener(_ => UnlockRandomSkin(SkinUnlockType.Money));
        // The unlock is passed as a callback, so it waits on the video, unlike the money button,
        // which unlocks at once.
        UnlockRandomRewardedButton.AddClickListener(button =>
            button.ShowRewardedVideo("skin_unlock_rewarded_random", () => UnlockRandomSkin(SkinUnlockType.RewardedRandom)));
        GetMoneyThroughAdsButton.AddClickListener(button => button.ShowRewardedVideo("skin_get_money", GetMoneyThroughAds));
    }

    public void RemoveListeners()
    {
        UnlockRandomMoneyButton.RemoveAllClickListeners();
        UnlockRandomRewardedButton.RemoveAllClickListeners();
        GetMoneyThroughAdsButton.RemoveAllClickListeners();
    }

    public void OnAnySkinCost(GameEntity entity, string type, int value)
    {
        // Prices are kept by type, and a change to another page's price concerns neither the label
        // nor the buttons.
        if (type != GetSkinPage().Type)
            return;

        UpdateSkinCost();

        // The price rises a frame after the coins are taken.
        CheckButtonState();
    }

    public void OnAnyCurrency(GameEntity entity, int value) => CheckButtonState();

    public bool HasEnoughMoney() => Contexts.game.CanAffordRandomSkin(GetSkinPage().Type);

    protected override void OnDestroy() => ResetState();

    private void UpdateSkinCost()
    {
        // Without a cost entity for this type the label keeps its previous text.
        if (Contexts.game.GetEntityWithSkinCost(GetSkinPage().Type) is { } cost)
            SkinCostText.Text = cost.skinCost.Value.ToText();
    }

    private void CheckButtonState()
    {
        var type = GetSkinPage().Type;
        // Coins alone are not enough: with 500 coins and a price of 300 the button still stays off
        // once no skin of this type is left to buy.
        UnlockRandomMoneyButton.UiElement.IsEnabled =
            SkinService.GetLockedSkins(type, SkinUnlockType.Money) is not [] && HasEnoughMoney();
        UnlockRandomRewardedButton.UiElement.IsEnabled =
            SkinService.GetLockedSkins(type, SkinUnlockType.RewardedRandom) is not [];
    }

    private void GetMoneyThroughAds()
    {
        var (game, reward) = (Contexts.game, Contexts.config.skin.AdReward);
        game.CreateEntity().AddStartFlyingParticles(
            FlyingParticleType.Currency,
            GetMoneyThroughAdsButton.Transform.Position.XY(),
            Contexts.config.currency.FlyingMoneyParticles);
        game.Deposit(CurrencyType.Coin, reward);
        CheckButtonState();
        // Reads the balance after the deposit, so 100 coins and a reward of 50 are reported as
        // 150.
        TrackingService.Instance.TrackCurrencyReceived("rewarded_ad", reward, game.currency.Value, "Coin");
    }
}

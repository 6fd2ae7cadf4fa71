/*
 * Shoots coins and tokens being offered, paid and in flight. The tours set balances and completion
 * flags directly, then wait for a button, particle or coin to appear and time the shot from that
 * point, since the flights are brief.
 */
namespace Velomir.Dev;

public static class CoinTours
{
    [Tour]
    public static void Multiplier(Gallery gallery)
    {
        var game = gallery.Game;
        gallery.Start(saved => saved.SetInt(BalanceKeys.Coins, 1280));
        // The level comes from the config, so the tour follows when the multiplier's starting
        // level changes.
        game.StartLevel(game.Contexts.config.currency.CurrencyMultiplierLevelStart - 1);
        game.Contexts.game.ReplaceLevelEndCurrency(32);
        game.OpenPopup("popup", LevelEndTemplates.CompleteWithCurrency());
        gallery.Shot("multiplier-offer", after: 2.3f);
        game.Tap("BonusButton");
        game.WatchAd();
        // Counting from the first particle makes the 0.7 seconds independent of how long the ad
        // took.
        game.Until("FlyingParticle");
        gallery.Shot("multiplier-flight", after: 0.7f);
        gallery.Shot("multiplier-claimed", after: 1.2f);
    }

    [Tour]
    public static void LevelPay(Gallery gallery)
    {
        gallery.Start();
        var game = gallery.Game.Contexts.game;
        game.isBattlePassAvailable = true;
        game.ReplaceLevelEndToken(7);
        // Set last, so that the pass and the 7 tokens are already in place when the level end is
        // shown.
        game.isLevelComplete = true;
        gallery.Game.Until("ContinueButton");
        gallery.Shot("pay-with-tokens");
        game.ReplaceToken(25);
        game.CreateEntity().AddStartFlyingParticles(FlyingParticleType.Token, new Vector2(540, 700), 10);
        gallery.Shot("token-flight", after: 0.8f);
    }

    [Tour]
    public static void RoadCoin(Gallery gallery)
    {
        var game = gallery.Game;
        gallery.Start();
        game.Wait(1);
        // Takes the move the hint search finds and sends it as a swipe, so the tour names no car.
        // The board must have a move, or reading Value throws.
        var move = HintSearch.Find(game.Contexts.game.ReadBoard(_ => true))!.Value;
        game.Contexts.game.CreateEntity().AddSwipeInput(move.Car.Id, move.Direction);
        game.Until("Coin");
        gallery.Shot("road-coin", after: 0.22f);
    }
}

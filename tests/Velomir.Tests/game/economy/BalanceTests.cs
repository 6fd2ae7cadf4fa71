/*
 * Checks how changes of coins and tokens are gathered, counted and saved. The pickup test listens
 * to the component groups to see what a single frame produces. The other two start from saved
 * values, change the balance and run the game again, so what they read has been through a save.
 */
namespace Velomir.Tests;

public sealed class BalanceTests
{
    [Fact]
    public void The_pickups_of_a_frame_are_paid_together_and_those_with_a_source_fly()
    {
        using var game = TestGame.Create().Configure("Velomir CurrencyConfig", "FlyingMoneyParticles", 10).Run();
        var context = game.Contexts.game;
        var (flights, balances) = (new List<(Vector2, int)>(), new List<int>());
        context.GetGroup(GameMatcher.StartFlyingParticles).EntityAdded +=
            request => flights.Add((request.startFlyingParticles.ScreenPosition, request.startFlyingParticles.Amount));
        context.GetGroup(GameMatcher.Currency).EntityAdded += entity => balances.Add(entity.currency.Value);
        game.Wait(2);

        var pickup = context.CollectCurrencyAt(new Vector2(100, 200), 5);
        context.CollectCurrencyAt(new Vector3(2, 3, 0), 25);
        context.CollectCurrency(7);
        game.Frames();

        // One entry means one change of balance for all three pickups: 5 + 25 + 7 = 37.
        Assert.Equal([37], balances);
        // The 25 coins fly as 10 particles because the setting caps them, while 5 stays 5. The 7
        // coins have no place to fly from and start no flight. A position in the world arrives
        // converted to the screen.
        Assert.Equal([(new(100, 200), 5), (Runtime.Stage.MainCamera!.WorldToScreenPoint(new(2, 3, 0)), 10)], flights);
        Assert.False(pickup.IsAlive);
        Assert.Empty(context.GetGroup(GameMatcher.StartFlyingParticles));
    }

    [Fact]
    public void Only_a_net_fall_counts_as_spent_and_the_last_frame_is_saved_too()
    {
        // The first fall is 800 - 500 = 300. The second, 100 less with 30 gained in the same
        // frame, counts as 70, which makes 370 and leaves 430. No frame passes before the restart,
        // so that last change has to be saved on the way out.
        using var game = TestGame.Start(saved => saved.SetInt("Game.Currency", 800));
        game.Contexts.game.ReplaceCurrency(500);
        game.Frames(2);
        game.Contexts.game.ReplaceCurrency(400);
        game.Contexts.game.CollectCurrency(30);

        game.Run();

        Assert.Equal((430, 370), (game.Coins, Runtime.Preferences.GetInt("Game.CurrencySpent")));
        Assert.Equal("370", game.Journal.Last(entry => entry.Args is ["total_coins_spent", _]).Args[1]);
    }

    /// <summary>
    /// Both cases start from 4 saved tokens and set 9. Without a season the restart finds the 4
    /// again.
    /// </summary>
    [Theory]
    [InlineData(true, 9)]
    [InlineData(false, 4)]
    public void Tokens_are_saved_only_while_a_season_runs(bool season, int expected)
    {
        using var game = TestGame.Start(saved => saved.SetInt("Game.Tokens", 4));
        game.Contexts.game.isBattlePassAvailable = season;
        game.Contexts.game.ReplaceToken(9);

        Assert.Equal(expected, game.Run().Contexts.game.token.Value);
    }
}

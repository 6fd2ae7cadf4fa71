/*
 * Pushes a car out of a small lot and checks the coin that appears where it reaches the road. The
 * coin is an entity with a position and the "Coin" asset, found through the Position3 group, and
 * it is only for show: the balance stays at 0.
 */
namespace Velomir.Tests;

public sealed class RoadCoinTests
{
    /// <summary>
    /// Car a has free rows above and below it, so it can drive out in either direction.
    /// </summary>
    private const string Lot = """
        #......#
        ........
        .aa..bb.
        .aa..bb.
        .aa..bb.
        ........
        #......#
        """;

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_coin_pops_up_where_and_when_the_car_reaches_the_road_and_pays_nothing(int direction)
    {
        using var game = TestGame.Start(Lot);
        var car = game.ViewOf('a').Transform;
        var coins = game.Contexts.game.GetGroup(GameMatcher.Position3);

        game.Push('a', new(0, direction));
        game.Until(() => coins.Any(IsCoin), "the coin is there");
        var coin = coins.Single(IsCoin);
        // Has to be compared at once, as the car drives on while the coin stays.
        Assert.InRange(Vector2.Distance(car.Position.XY(), coin.position3.Value.XY()), 0, 1);
        game.Wait(0.6f);

        // After the animation the view must be back at the entity's own place, drawn at depth -4.
        Assert.Equal(coin.position3.Value with { Z = -4 }, coin.view.Value.sceneObject.Transform.Position);
        Assert.Single(game.SoundsPlayed, "Coin");
        Assert.Equal(0, game.Coins);
        // A restart has to destroy the coin's entity too, not just hide it.
        game.Tap("RestartButton");
        game.Wait(1);
        Assert.False(coin.IsAlive);
    }

    [Fact]
    public void A_challenge_has_no_coins()
    {
        using var game = TestGame.Start(Lot);
        game.Contexts.game.ReplaceLevelType(LevelTypes.Challenge);

        game.Push('a', new(0, 1));
        // Leaves time for a coin to appear; checking at once would prove nothing.
        game.Wait(3);

        Assert.DoesNotContain(game.Contexts.game.GetGroup(GameMatcher.Position3), IsCoin);
    }

    private static bool IsCoin(GameEntity entity) => entity is { hasAsset: true, asset.Value: "Coin" };
}

/*
 * Checks the coin counter against the flying coins that feed it. CollectCurrencyAt starts a flight
 * from a screen point, and the counter's text and transparency are then sampled while the count
 * runs and after it has ended. The waits matter, since the first sample has to fall in the middle
 * of a count.
 */
namespace Velomir.Tests;

public sealed class CounterTests
{
    [Theory]
    [InlineData("nothing", "100")]
    [InlineData("spending", "10")]
    [InlineData("hiding", "100")]
    [InlineData("another flight", "105")]
    public void The_counter_counts_up_and_ends_on_the_balance_whatever_comes_between(string interruption, string expected)
    {
        using var game = TestGame.Start();
        var counter = game.Get<CurrencyUiView>("CoinCounter");
        game.Contexts.game.CollectCurrencyAt(new Vector2(300, 300), 100);
        game.Wait(0.8f);
        // Proves that the count is under way, neither at 0 nor at 100, so that the interruption
        // really falls in between.
        Assert.InRange(int.Parse(counter.MoneyText.Text, CultureInfo.InvariantCulture), 1, 99);

        if (interruption == "spending")
            game.Contexts.game.ReplaceCurrency(10);
        if (interruption == "another flight")
            game.Contexts.game.CollectCurrencyAt(new Vector2(300, 300), 5);
        // Leaves the counter active in the other cases. When hidden, it must still end on 100.
        counter.SceneObject.SetActive(interruption != "hiding");
        game.Wait(2);

        Assert.Equal((expected, Vector3.One), (counter.MoneyText.Text, counter.Icon.LocalScale));
    }

    [Fact]
    public void Coins_fly_to_the_counter_enabled_last_which_shows_for_as_long_as_it_counts()
    {
        using var game = TestGame.Start();
        // This counter joins the canvas after the game's own, which makes it the one enabled last
        // and so the target of the flight.
        game.AddToCanvas(CurrencyCounters.Coins(out var counter, fades: true).At(Anchor.BottomLeft, 200, 200));
        counter.StayVisibleAfterGain = false;
        game.Frames();
        Assert.Equal(0, counter.CanvasGroup!.Alpha);

        for (var flight = 0; flight < 2; flight++)
        {
            game.Contexts.game.CollectCurrencyAt(new Vector2(900, 900), 1);
            var coin = game.Until("FlyingParticle");
            // The particle is switched off on arrival but keeps its last position, which must lie
            // within one unit of the counter.
            game.Until(() => !coin.ActiveSelf, "the coin has arrived");
            Assert.InRange(Vector2.Distance(coin.Transform.Position.XY(), counter.GetPosition()), 0, 1);
            Assert.Equal(1, counter.CanvasGroup.Alpha);
            game.Wait(1.5f);
            Assert.Equal(0, counter.CanvasGroup.Alpha);
        }

        // No counter takes tokens here, and the one coin has served twice.
        game.Contexts.game.CreateEntity().AddStartFlyingParticles(FlyingParticleType.Token, Vector2.Zero, 5);
        game.Frames(5);
        // Single fails on none as well as on two, so both flights must have shared one object and
        // the tokens must have made none.
        Assert.Single(Runtime.Stage.AllObjects, node => node.Name == "FlyingParticle");
    }
}

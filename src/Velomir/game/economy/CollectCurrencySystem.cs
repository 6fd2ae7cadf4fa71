namespace Velomir;

/// <summary>Each makes a pickup, whose coins reach the balance at the next run of <see cref="CollectCurrencySystem"/>.</summary>
public static class GameContextCurrencyExtensions
{
    public static GameEntity CollectCurrency(this GameContext context, int amount)
    {
        var pickup = context.CreateEntity();
        pickup.isCollectableCurrency = true;
        pickup.isCurrencyCollected = true;
        pickup.AddCurrencyAmount(amount);
        return pickup;
    }

    /// <summary>The coins fly from this point of the screen.</summary>
    public static GameEntity CollectCurrencyAt(this GameContext context, Vector2 position, int amount)
    {
        var pickup = context.CollectCurrency(amount);
        pickup.AddCurrencySourceScreen(position);
        return pickup;
    }

    /// <summary>The coins fly from where this point of the world shows.</summary>
    public static GameEntity CollectCurrencyAt(this GameContext context, Vector3 position, int amount)
    {
        var pickup = context.CollectCurrency(amount);
        pickup.AddCurrencySourceWorld(position);
        return pickup;
    }
}

/// <summary>Pays all the pickups of a frame with one change of the balance.</summary>
public sealed class CollectCurrencySystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), ITearDownSystem
{
    /// <summary>A payment is saved a frame after it was made, and no frame may follow.</summary>
    public void TearDown()
    {
        Execute();
        UserData.Write(BalanceKeys.Coins, contexts.game.currency.Value);
    }

    protected override Trigger<GameEntity> GetTrigger() =>
        GameMatcher.AllOf(GameMatcher.CurrencyAmount, GameMatcher.CurrencyCollected).Added();

    protected override bool Filter(GameEntity entity) => entity.hasCurrencyAmount && entity.isCurrencyCollected;

    protected override void Execute(List<GameEntity> entities)
    {
        var sum = 0L;
        foreach (var pickup in entities)
        {
            var amount = pickup.currencyAmount.Value;
            contexts.StartFlight(pickup, FlyingParticleType.Currency, amount);
            sum += amount;
            pickup.isDestroyed = true;
        }

        contexts.game.Deposit(CurrencyType.Coin, sum);
    }
}

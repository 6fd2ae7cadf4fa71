namespace Velomir;

/// <summary>Only the net fall between two runs counts as spending.</summary>
public sealed class TotalCurrencySpentSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    private int _currency;

    public void Initialize() => _currency = contexts.game.currency.Value;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Currency.Added();

    protected override bool Filter(GameEntity entity) => entity.hasCurrency;

    protected override void Execute(List<GameEntity> entities)
    {
        var balance = contexts.game.currency.Value;
        if (balance < _currency)
            contexts.game.ReplaceTotalCurrencySpent(contexts.game.totalCurrencySpent.Value + _currency - balance);
        _currency = balance;
    }
}

public sealed partial class TotalCurrencySpentUserDataSystem
{
    /// <summary>The total changes after this system's turn, and no frame may follow.</summary>
    public override void TearDown() => Execute();

    protected override void Save()
    {
        base.Save();
        if (HasValue)
            FirebaseAnalytics.SetUserProperty("total_coins_spent", Value);
    }
}

/// <summary>Tokens are saved only while a season runs.</summary>
public sealed partial class TokenUserDataSystem
{
    protected override bool Filter(GameEntity entity) => entity.hasToken && Contexts.game.isBattlePassAvailable;
}

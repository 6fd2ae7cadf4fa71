namespace Velomir;

/// <summary>A block of a level-complete popup that shows what the level pays, and pays that once for each set-up.</summary>
public abstract class LevelEndPayView(CurrencyType type) : Behaviour
{
    public CurrencyType Type { get; } = type;

    public required UiLabel AmountLabel { get; init; }

    /// <summary>From the set-up until the popup has closed.</summary>
    public bool IsOpen { get; private set; }

    protected Contexts Contexts { get; private set; } = null!;

    protected int Amount { get; private set; }

    /// <summary>Something else has been paid in place of the amount.</summary>
    protected bool IsClaimed { get; private set; }

    protected abstract int? Drawn { get; }

    public static void Report(CurrencyType type, int amount, int balance) =>
        TrackingService.Instance.TrackCurrencyReceived("level_end", amount, balance, type.ToString());

    public virtual void Setup(Contexts contexts)
    {
        Contexts = contexts;
        IsOpen = true;
        IsClaimed = false;
        var failed = contexts.game.isLevelFailed;
        GetComponent<LayoutElement>()?.IgnoreLayout = failed;
        Amount = failed ? 0 : Drawn ?? 0;
        if (!failed)
            AmountLabel.Text = $"+{Amount.ToText()}";
    }

    /// <summary>The popup calls this when it has closed. Being disabled is no sign: a covered popup is disabled too.</summary>
    public void Close()
    {
        if (TakeUnpaid() is { } amount)
            Pay(amount);
    }

    /// <summary>Leaves the payment to the caller.</summary>
    /// <returns>Null when there is none to make.</returns>
    public int? TakeUnpaid()
    {
        var isDue = IsOpen && !IsClaimed;
        IsOpen = false;
        if (isDue)
            Balances.Settle(Type, Amount);
        return isDue ? Amount : null;
    }

    /// <param name="paid">What was paid in place of the amount.</param>
    protected void MarkClaimed(int paid)
    {
        IsClaimed = true;
        Balances.Settle(Type, paid);
    }

    protected abstract void Pay(int amount);
}

/// <summary>The level's coins, with no offer to multiply them.</summary>
public class CustomBonusCurrencyView() : LevelEndPayView(CurrencyType.Coin)
{
    /// <summary>All that the block shows.</summary>
    public required SceneObject Label { get; init; }

    protected override int? Drawn => Contexts.game.levelEndCurrencyEntity?.levelEndCurrency.Value;

    public override void Setup(Contexts contexts)
    {
        base.Setup(contexts);
        Label.SetActive(!contexts.game.isLevelFailed);
    }

    protected override void Pay(int amount)
    {
        Contexts.game.CollectCurrency(amount);
        Report(Type, amount, Contexts.game.currency.Value + amount);
    }
}

/// <summary>The level's tokens, which count only while a season runs.</summary>
public sealed class TokenView() : LevelEndPayView(CurrencyType.Token)
{
    protected override int? Drawn => Contexts.game.levelEndTokenEntity?.levelEndToken.Value;

    public static void AddTokens(GameContext game, int amount)
    {
        game.Deposit(CurrencyType.Token, amount);
        Report(CurrencyType.Token, amount, game.token.Value);
    }

    protected override void Pay(int amount)
    {
        if (Contexts.game.isBattlePassAvailable)
            AddTokens(Contexts.game, amount);
    }
}

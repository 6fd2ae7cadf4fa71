namespace Velomir;

/// <summary>The coin and token balances, whichever is meant.</summary>
public static class Balances
{
    /// <summary>
    /// Adds to a balance at once. Amounts may come from the remote document, so a negative one counts as nothing, and the
    /// balance stops at the largest that can be saved.
    /// </summary>
    public static void Deposit(this GameContext game, CurrencyType type, long amount)
    {
        if (type == CurrencyType.Coin)
            game.ReplaceCurrency(Sum(game.currency.Value, amount));
        else
            game.ReplaceToken(Sum(game.token.Value, amount));
    }

    /// <summary>Saves what a won level has yet to pay. If the game is killed before then, the next start pays it.</summary>
    public static void NoteUnpaid(CurrencyType type, int amount) => UserData.Write(UnpaidKey(type), amount);

    public static void ForgetUnpaid(CurrencyType type) => Runtime.Preferences.DeleteKey(UnpaidKey(type));

    /// <summary>Works on the saved balances, and so must come before they are loaded.</summary>
    public static void SettleUnpaid()
    {
        foreach (var type in Enum.GetValues<CurrencyType>())
            Settle(type, UserData.Read(UnpaidKey(type), 0));
    }

    /// <summary>
    /// Moves an amount from what is owed onto the saved balance at once. The balance itself is saved a frame or two
    /// later, once its pickup has landed, and a save in between must not hold the amount in neither place.
    /// </summary>
    public static void Settle(CurrencyType type, int amount)
    {
        if (amount > 0)
            UserData.Write(Key(type), Sum(UserData.Read(Key(type), 0), amount));
        ForgetUnpaid(type);
    }

    private static int Sum(int balance, long amount) => UserData.ToCount(balance + Math.Max(amount, 0));

    private static string Key(CurrencyType type) => type == CurrencyType.Coin ? BalanceKeys.Coins : BalanceKeys.Tokens;

    private static string UnpaidKey(CurrencyType type) => Key(type) + ".Unpaid";
}

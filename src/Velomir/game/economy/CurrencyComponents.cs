namespace Velomir;

/// <summary>A receipt reports its currency by these names.</summary>
public enum CurrencyType
{
    Coin,
    Token,
}

public static class BalanceKeys
{
    public const string Coins = "Game.Currency";
    public const string Tokens = "Game.Tokens";
}

/// <summary>The coin balance. Coins come in through pickups; a spender checks the balance and replaces it.</summary>
[Game, Unique, Event(Target.Any), Saved(BalanceKeys.Coins)]
public sealed class CurrencyComponent : IComponent { public int Value; }

[Game, Unique, Saved("Game.CurrencySpent")]
public sealed class TotalCurrencySpentComponent : IComponent { public int Value; }

/// <summary>The balance of the season pass's currency.</summary>
[Game, Unique, Event(Target.Any), Saved(BalanceKeys.Tokens)]
public sealed class TokenComponent : IComponent { public int Value; }

[Game]
public sealed class CollectableCurrencyComponent : IComponent;

[Game, Event(Target.Self)]
public sealed class CurrencyCollectedComponent : IComponent;

[Game]
public sealed class CurrencyAmountComponent : IComponent { public int Value; }

/// <summary>Where a pickup's flight starts. Without a source it is paid unseen.</summary>
[Game]
public sealed class CurrencySourceScreenComponent : IComponent { public Vector2 Value; }

/// <inheritdoc cref="CurrencySourceScreenComponent"/>
[Game]
public sealed class CurrencySourceWorldComponent : IComponent { public Vector3 Value; }

/// <summary>The coins won by the level just completed.</summary>
[Game, Unique]
public sealed class LevelEndCurrencyComponent : IComponent { public int Value; }

/// <summary>The tokens won by the level just completed.</summary>
[Game, Unique]
public sealed class LevelEndTokenComponent : IComponent { public int Value; }

/// <summary>A chest is due after the level just completed.</summary>
[Game, Unique]
public sealed class ChestReadyComponent : IComponent;

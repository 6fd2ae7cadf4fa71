namespace Velomir;

/// <summary>The coin balance.</summary>
[Game, Unique, Event(Target.Any), Saved("Game.Currency")]
public sealed class CurrencyComponent : IComponent { public int Value; }

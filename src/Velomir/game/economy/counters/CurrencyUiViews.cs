/*
 * Ties the shared counter to the coin and token balances: each view subscribes its listener entity
 * and passes changes on to OnBalance.
 */
namespace Velomir;

public sealed class CurrencyUiView() : CounterView(FlyingParticleType.Currency), IAnyCurrencyListener
{
    /// <summary>
    /// Null while no entity holds the currency; OnEnable then leaves the label unwritten.
    /// </summary>
    protected override int? Balance => Game.currencyEntity?.currency.Value;

    public void OnAnyCurrency(GameEntity entity, int value) => OnBalance(value);

    protected override void Listen(GameEntity listener) => listener.AddAnyCurrencyListener(this);
}

public sealed class TokenUiView() : CounterView(FlyingParticleType.Token), IAnyTokenListener
{
    protected override int? Balance => Game.tokenEntity?.token.Value;

    public void OnAnyToken(GameEntity entity, int value) => OnBalance(value);

    protected override void Listen(GameEntity listener) => listener.AddAnyTokenListener(this);
}

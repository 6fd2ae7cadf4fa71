/*
 * Loads the currency config and settles unpaid winnings first, because Ostrum.CurrencyFeature,
 * added after, loads the saved coin balance that the settling rewrites.
 */
namespace Velomir;

public sealed class CurrencyFeature : Feature
{
    public CurrencyFeature(Contexts contexts)
    {
        Add(new InitializeCurrencyFeatureSystem(contexts));
        Add(new Ostrum.CurrencyFeature(contexts));
    }
}

public sealed class InitializeCurrencyFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.config.ReplaceCurrencyConfig(Assets.Require<TemplateCurrencyConfig>(cache: true, "Velomir CurrencyConfig"));
        Balances.SettleUnpaid();
    }
}

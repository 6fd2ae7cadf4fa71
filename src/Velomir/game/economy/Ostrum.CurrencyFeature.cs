namespace Ostrum;

/// <summary>The balance is loaded before spending is watched, so that loading never counts as spending.</summary>
public sealed class CurrencyFeature : Feature
{
    public CurrencyFeature(Contexts contexts)
    {
        Add(new InitializeFlyingCurrencySystem(contexts));
        Add(new CurrencyUserDataSystem(contexts));
        Add(new CollectCurrencySystem(contexts));
        Add(new TotalCurrencySpentUserDataSystem(contexts));
        Add(new TotalCurrencySpentSystem(contexts));
    }
}

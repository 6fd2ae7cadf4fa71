namespace Velomir;

[Config, Unique, TemplateConfig]
public interface ICurrencyConfig : IRemoteConfig
{
    /// <summary>How far the particles fan out round their start, as a share of the flight's length.</summary>
    float FlyingMoneyCurveDistance { get; }

    /// <summary>Seconds of a flight, and of a counter's count-up.</summary>
    float FlyingMoneyDuration { get; }

    /// <summary>The latest start of a particle, as a share of one particle's trip.</summary>
    float FlyingMoneyDelay { get; }

    /// <summary>The most that one pickup shows.</summary>
    int FlyingMoneyParticles { get; }

    int CurrencyFromLevelCompleteMin { get; }

    /// <summary>Inclusive.</summary>
    int CurrencyFromLevelCompleteMax { get; }

    [RemoteConfigValue]
    int CurrencyMultiplier { get; }

    /// <summary>The first level that offers the multiplier, counted from 1.</summary>
    [RemoteConfigValue]
    int CurrencyMultiplierLevelStart { get; }

    /// <summary>With 0 it is offered only once.</summary>
    [RemoteConfigValue]
    int CurrencyMultiplierLevelInterval { get; }
}

public sealed partial class TemplateCurrencyConfig
{
    partial void Validate(ConfigNode node)
    {
        node.Require(FlyingMoneyCurveDistance >= 0, nameof(FlyingMoneyCurveDistance), "must not be negative");
        node.Require(FlyingMoneyDelay >= 0, nameof(FlyingMoneyDelay), "must not be negative");
        node.Require(FlyingMoneyDuration > 2 * FlyingMoneyDelay, nameof(FlyingMoneyDuration), "must exceed twice the delay");
        node.RequireWithin(FlyingMoneyDuration, 0, 10);
        node.RequireWithin(FlyingMoneyParticles, 0, 200);
        node.Require(CurrencyFromLevelCompleteMin >= 0, nameof(CurrencyFromLevelCompleteMin), "must not be negative");
        node.Require(
            CurrencyFromLevelCompleteMax >= CurrencyFromLevelCompleteMin,
            nameof(CurrencyFromLevelCompleteMax),
            "must not be below the minimum");
        node.Require(CurrencyMultiplier >= 1, nameof(CurrencyMultiplier), "must be at least 1");
    }
}

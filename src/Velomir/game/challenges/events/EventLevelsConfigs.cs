namespace Velomir;

[Config, Unique, TemplateConfig]
public interface IEventLevelsConfig
{
    /// <summary>Counted from 1.</summary>
    int MinLevelForEventLevels { get; }

    /// <summary>For gold, silver and bronze. The whole series must take less.</summary>
    int[] RequiredTimesInSeconds { get; }

    SkinUnlockType[] ForbiddenSkinUnlockTypesForRewards { get; }
}

public sealed partial class TemplateEventLevelsConfig
{
    public const int Medals = 3;

    partial void Validate(ConfigNode node) => node.Require(
        RequiredTimesInSeconds is [> 0 and var gold, var silver, var bronze] && gold < silver && silver < bronze,
        nameof(RequiredTimesInSeconds),
        "must be three rising times above 0");
}

/// <summary>What a medal's chest holds.</summary>
public sealed class EventLevelsRewardConfig
{
    /// <summary>Its first opening gives a skin of this type.</summary>
    public required string SkinType;

    /// <summary>The coins in the skin's place, when none is left to give.</summary>
    public int FallbackCurrency;

    /// <summary>The coins of every later opening.</summary>
    public int RepeatCurrency;
}

[Config, Unique]
public interface IEventLevelsRewardConfig
{
    /// <summary>From gold down.</summary>
    EventLevelsRewardConfig[] GetRewards();
}

[Config, Unique, ScriptableConfig]
public interface IVelomirEventLevelsRewardConfig
{
    EventLevelsRewardConfig[] Rewards { get; }
}

public sealed partial class ScriptableVelomirEventLevelsRewardConfig : IEventLevelsRewardConfig
{
    public EventLevelsRewardConfig[] GetRewards() => Rewards;

    partial void Validate(ConfigNode node)
    {
        string[] types = [SkinType.Car, SkinType.Environment, SkinType.MovingObstacle, SkinType.Trail];
        node.Require(Rewards.Length == TemplateEventLevelsConfig.Medals, nameof(Rewards), "must be three");
        node.Require(Rewards.All(reward => types.Contains(reward.SkinType)), nameof(Rewards), "must each name a type of skin");
        node.Require(
            Rewards.All(reward => reward is { FallbackCurrency: >= 0, RepeatCurrency: >= 0 }),
            nameof(Rewards),
            "must not have a negative amount");
    }
}

/*
 * Lists the daily rewards and, through Validate, requires at least one day and checks each reward,
 * naming the member at fault by its index.
 */
namespace Velomir;

[Config, Unique, ScriptableConfig]
public interface IDailyRewardsConfig
{
    /// <summary>With 0, all days share one row.</summary>
    int MaxElementsPerRow { get; }

    /// <summary>One for each day, in order.</summary>
    BaseRewardType[] Rewards { get; }
}

public sealed partial class ScriptableDailyRewardsConfig
{
    partial void Validate(ConfigNode node)
    {
        node.Require(MaxElementsPerRow >= 0, nameof(MaxElementsPerRow), "must not be negative");
        node.Require(Rewards.Length > 0, nameof(Rewards), "must hold a day");
        foreach (var (day, reward) in Rewards.Index())
        {
            var member = $"{nameof(Rewards)}[{day.ToText()}]";
            var hasLabel = reward.Label.Length > 0;
            // Zero passes, so a reward may pay nothing.
            var isNegative = reward is CoinReward { Amount: < 0 } or SkinReward { FallbackAmount: < 0 };
            // Comparing the two bools refuses both a CoinReward with an empty label and any other
            // reward with a filled one.
            node.Require(hasLabel == reward is CoinReward, member, "must have a label exactly if it is a CoinReward");
            node.Require(!isNegative, member, "must not have a negative amount");
        }
    }
}

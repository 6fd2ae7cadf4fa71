namespace Velomir;

/// <summary>
/// Each array has an entry for every challenge. A remote text is a list of numbers between commas, which takes the place of
/// as many entries from the first on.
/// </summary>
[Config, Unique, TemplateConfig]
public interface IChallengeConfig : IRemoteConfig
{
    /// <summary>Counted from 1.</summary>
    int[] UnlockLevels { get; }

    [RemoteConfigValue]
    string? RemoteUnlockLevels { get; }

    int[] Costs { get; }

    [RemoteConfigValue]
    string? RemoteCosts { get; }

    int[] Rewards { get; }

    [RemoteConfigValue]
    string? RemoteRewards { get; }
}

public sealed partial class TemplateChallengeConfig
{
    partial void Validate(ConfigNode node)
    {
        var count = LevelImage.InFolder(Runtime.Resources.Files, "challenge").Length;
        Check(UnlockLevels, nameof(UnlockLevels));
        Check(Costs, nameof(Costs));
        Check(Rewards, nameof(Rewards));

        void Check(int[] values, string member)
        {
            node.Require(values.Length >= count, member, "must have an entry for every image in levels/challenge");
            node.Require(values.All(value => value >= 0), member, "must hold no negative number");
        }
    }
}

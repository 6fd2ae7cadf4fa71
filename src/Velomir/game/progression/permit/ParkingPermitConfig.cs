/*
 * Reads the season pass from a config node and checks it while it is being built, so that code
 * using it can rely on the ranges. The tracks are arrays in which a reward's index is its permit
 * level. The remaining types hold the icons and colours that the pass is drawn with.
 */
namespace Velomir;

public sealed class ParkingPermitConfig : ConfigAsset
{
    /// <summary>What the analytics know this season's pass by.</summary>
    public readonly string PassId;

    public readonly int TokenFromLevelCompleteMin;

    /// <summary>Inclusive.</summary>
    public readonly int TokenFromLevelCompleteMax;

    /// <summary>The tokens that it costs to leave each permit level. The last entry repeats.</summary>
    public readonly int[] LevelPoints;

    /// <summary>
    /// The first reward has index 0, so it is open at token level 0.
    /// </summary>
    public readonly PermitRewardData[] FreeCollection;
    public readonly PermitRewardData[] PremiumCollection;

    public ParkingPermitConfig(ConfigNode node)
    {
        // The field names are the keys in the config, so renaming a field changes what is read.
        PassId = node.Read<string>(nameof(PassId));
        TokenFromLevelCompleteMin = node.Read<int>(nameof(TokenFromLevelCompleteMin));
        TokenFromLevelCompleteMax = node.Read<int>(nameof(TokenFromLevelCompleteMax));
        LevelPoints = node.Read<int[]>(nameof(LevelPoints));
        FreeCollection = ReadTrack(node, nameof(FreeCollection));
        PremiumCollection = ReadTrack(node, nameof(PremiumCollection));

        // Equal bounds are allowed and give a fixed number of tokens; 0 to 0 passes too.
        var isRange = TokenFromLevelCompleteMin >= 0 && TokenFromLevelCompleteMin <= TokenFromLevelCompleteMax;
        node.Require(isRange, nameof(TokenFromLevelCompleteMin), "must lie between 0 and the maximum");
        // The length is tested first, because Min throws on an empty array.
        node.Require(LevelPoints.Length > 0 && LevelPoints.Min() > 0, nameof(LevelPoints), "must hold costs above 0");
        node.Require(FreeCollection.Length > 0, nameof(FreeCollection), "must hold a reward");
        // With 30 free rewards, 30 premium ones pass and 29 do not. As the free track is not
        // empty, neither is this one.
        node.Require(PremiumCollection.Length >= FreeCollection.Length, nameof(PremiumCollection), "must not be the shorter");
    }

    private static PermitRewardData[] ReadTrack(ConfigNode node, string track)
    {
        var rewards = node.Read<PermitRewardData[]>(track);
        foreach (var (level, reward) in rewards.Index())
        {
            // Names the faulty entry by its index, as in FreeCollection[3].
            var member = $"{track}[{level.ToText()}]";
            node.Require(reward.Amount >= 0, member, "must not have a negative amount");
            // Coins that take a video are refused: an empty RewardId with IsRewarded set does not
            // pass.
            node.Require(reward.IsSkin || !reward.IsRewarded, member, "must be a skin, since it takes a video");
        }

        return rewards;
    }
}

/// <summary>The colours of a track's cells.</summary>
public sealed class ParkingPermitTypeMapping
{
    public PermitType Type;
    public Color LockedColor;

    /// <summary>Despite its name, the colour of a reward that has been claimed.</summary>
    public Color ClaimableColor;

    public Color UnlockedColor;
}

/// <summary>
/// Ties an icon to a reward type. What is paid depends on RewardId and Amount, not on this type.
/// </summary>
public sealed class ParkingPermitMapping
{
    public RewardType Type;
    public required Sprite Icon;
}

public sealed class ParkingPermitLevelColors
{
    public Color LockedBackgroundColor;
    public Color UnlockedBackgroundColor;
    public Color LockedTextColor;
    public Color UnlockedTextColor;
}

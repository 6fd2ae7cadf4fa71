namespace Velomir;

/// <summary>The numbers are part of the saved keys.</summary>
public enum PermitType
{
    Free,
    Premium,
}

/// <summary>Chooses a reward's icon, and nothing else.</summary>
public enum RewardType
{
    SmallCoin,
    BigCoin,
    SkinCar,
    SkinEnv,
    SkinGranny,
    SkinTrail,
}

/// <summary>The numbers are saved.</summary>
public enum RewardState
{
    Unavailable,
    Available,
    Claimed,
}

public sealed class PermitRewardData
{
    public RewardType Type;

    /// <summary>The coins paid, unless the reward is a skin.</summary>
    public int Amount;

    /// <summary>The id of the skin paid; empty for coins.</summary>
    public string RewardId = "";

    /// <summary>It takes a video to claim. Only for skins.</summary>
    public bool IsRewarded;

    public bool IsSkin => RewardId.Length > 0;
}

namespace Velomir;

public sealed class SkinType : StringEnum
{
    public const string Car = "Car";
    public const string Environment = "Environment";
    public const string MovingObstacle = "MovingObstacle";
    public const string Trail = "Trail";
}

/// <summary>How a skin is unlocked, which also decides what its <see cref="SkinData.UnlockOrder"/> means.</summary>
public enum SkinUnlockType
{
    Disabled = -1,

    /// <summary>Drawn at random, for coins.</summary>
    Money,

    /// <summary>The order is the number of completed levels needed.</summary>
    Level,
    Instagram,
    Progress,

    /// <summary>The order is the price.</summary>
    Buy,
    Chest,
    Rewarded,
    RewardedRandom,

    /// <summary>The order is the wait in seconds.</summary>
    Time,

    /// <summary>The order is the number of completed challenges needed.</summary>
    Challenge,
    ParkingPermit,
}

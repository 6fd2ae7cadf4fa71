namespace Velomir;

public enum IdleIslandUnlockType
{
    /// <summary>Nothing unlocks it. This is also the sign after the last island.</summary>
    ComingSoon = -1,

    Level,
}

public sealed class IdleIslandConfig
{
    public IdleIslandUnlockType UnlockType;

    /// <summary>The level to reach, counted from 1.</summary>
    public int UnlockAmountRequired;

    public required IdleAreaConfig[] Areas;
}

public sealed class IdleAreaConfig
{
    public required IdleBuildingConfig[] Buildings;
    public required IdleDecorationConfig[] Decorations;
    public required IdleIslandUpgradeConfig[] IslandUpgrades;
}

/// <summary>The file holds one empty entry for each level, level 0 included. Their numbers are worked out at the start.</summary>
public sealed class IdleBuildingConfig { public required IdleBuildingLevelConfig[] Levels; }

/// <inheritdoc cref="IdleBuildingConfig"/>
public sealed class IdleDecorationConfig { public required IdleDecorationLevelConfig[] Levels; }

/// <inheritdoc cref="IdleBuildingConfig"/>
public sealed class IdleIslandUpgradeConfig { public required IdleIslandUpgradeLevelConfig[] Levels; }

/// <summary>What it costs to reach one level of a structure, and what that brings.</summary>
public abstract class IdleStructureConfig
{
    public int Experience { get; init; }
}

public sealed class IdleBuildingLevelConfig : IdleStructureConfig
{
    public int CurrencyCosts { get; init; }

    public int CurrencyGain { get; init; }
}

public sealed class IdleDecorationLevelConfig : IdleStructureConfig
{
    public int AdCosts { get; init; }
}

public sealed class IdleIslandUpgradeLevelConfig : IdleStructureConfig
{
    public int LevelCost { get; init; }
}

/// <summary>For each area of one island, the multiple of the base price that a building's first level costs.</summary>
public sealed class IslandMultiplier { public required int[] Multiplier; }

public sealed class IdleIslandUnlockViewConfig
{
    public IdleIslandUnlockType Type;
    public required Template View;
}

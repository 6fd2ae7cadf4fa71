namespace Velomir;

[Config, Unique, ScriptableConfig]
public interface IIdleConfig
{
    /// <summary>The experience that each idle level takes. The last entry holds for all later levels.</summary>
    int[] ExperienceBase { get; }

    int CollectAllMultiplier { get; }

    /// <summary>The first level that shows the way in, counted from 1.</summary>
    [ImplementManually]
    int MinLevelForIdleWorld { get; }

    /// <summary>By area, alike on every island.</summary>
    int[] IdleCooldownInSeconds { get; }

    int MaxBuildingVisuals { get; }

    IdleIslandConfig[] IdleIslands { get; }

    /// <summary>The unit of prices and incomes.</summary>
    int BaseValue { get; }

    /// <summary>A factor of all prices.</summary>
    float Difficulty { get; }

    /// <summary>The experience for each level of a decoration or an island upgrade.</summary>
    int DecorationExp { get; }

    IslandMultiplier[] LevelMultiplierStart { get; }

    /// <summary>A factor of income, by island.</summary>
    float[] IslandMultiplier { get; }

    /// <summary>A factor of income, by area.</summary>
    float[] AreaMultiplier { get; }

    /// <summary>The experience for each level of a building, by area.</summary>
    int[] BuildingExp { get; }

    IdleIslandUnlockViewConfig[] IslandUnlockViews { get; }

    /// <summary>The camera's distance back along its view, and then the height and the depth of the line it looks at.</summary>
    Vector3 CameraOffset { get; }

    /// <summary>By building level, from 1.</summary>
    Material[] BuildingMaterials { get; }

    /// <summary>By area, four to an island.</summary>
    Color[] BuildingColors { get; }

    float BuildingZoomOnFocus { get; }

    float StructureZoomOnLevelUp { get; }

    float IdleBuildingSpawnScaleDuration { get; }

    Curve IdleBuildingSpawnScaleCurve { get; }

    float IslandUnlockAnimationDuration { get; }

    Curve IslandUnlockAnimationYScaleCurve { get; }

    Curve IslandUnlockAnimationXZScaleCurve { get; }

    /// <summary>Seconds of half a breath of a standing building.</summary>
    float BuildingAnimationDuration { get; }

    float BuildingAnimationYStartScale { get; }

    float BuildingAnimationYEndScale { get; }

    float BuildingAnimationXZStartScale { get; }

    float BuildingAnimationXZEndScale { get; }

    Curve BuildingAnimationYScaleCurve { get; }

    Curve BuildingAnimationXZScaleCurve { get; }

    AudioClip SfxLevelUp { get; }

    AudioClip SfxBuildStructure { get; }

    AudioClip SfxUpgradeStructure { get; }

    AudioClip SfxCollectArea { get; }
}

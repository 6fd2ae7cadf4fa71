/*
 * Loads the idle game's balance and checks it before other code relies on it.
 * IdleInitializeConfigSystem fetches the asset and puts it into the config context, from which
 * systems read it as contexts.config.idle. Validate reads the one property implemented by hand,
 * then checks single numbers, then the lists that must match the islands, and hands each island to
 * ValidateIsland for the lists that go by area. Update can later replace the minimum level, and
 * only that, with a remote value.
 */
namespace Velomir;

public sealed partial class ScriptableIdleConfig
{
    /// <summary>
    /// A plain field, since Update passes it by ref to be overwritten.
    /// </summary>
    private int _minLevelForIdleWorld;

    public int MinLevelForIdleWorld => _minLevelForIdleWorld;

    /// <summary>Applies the remote document. The start does not call it: this is no <see cref="IRemoteConfig"/>.</summary>
    public void Update() => new RemoteValues("Idle").Override(nameof(MinLevelForIdleWorld), ref _minLevelForIdleWorld);

    partial void Validate(ConfigNode node)
    {
        _minLevelForIdleWorld = node.Read<int>(nameof(MinLevelForIdleWorld));
        // The length is tested first because Min throws on an empty list. Zero is refused because
        // the level-up loops subtract a level's requirement until too little is left: a last entry
        // of 0 would keep them running for ever.
        node.Require(
            ExperienceBase.Length > 0 && ExperienceBase.Min() > 0, nameof(ExperienceBase), "must list numbers above 0");
        node.Require(IdleCooldownInSeconds.All(seconds => seconds >= 0), nameof(IdleCooldownInSeconds), "must not be negative");
        node.RequireWithin(CollectAllMultiplier, 1, 100);
        node.Require(MaxBuildingVisuals >= 1, nameof(MaxBuildingVisuals), "must be at least 1");
        node.RequireWithin(BaseValue, 0, 10_000);
        node.RequireWithin(IslandUnlockAnimationDuration, 0, 10);
        node.RequireWithin(Difficulty, 0, 1000);
        foreach (var factor in IslandMultiplier)
            node.RequireWithin(factor, 0, 100, nameof(IslandMultiplier));
        foreach (var factor in AreaMultiplier)
            node.RequireWithin(factor, 0, 100, nameof(AreaMultiplier));
        node.Require(DecorationExp >= 0, nameof(DecorationExp), "must not be negative");
        node.Require(BuildingExp.All(experience => experience >= 0), nameof(BuildingExp), "must not be negative");
        node.Require(BuildingColors.Length > 0, nameof(BuildingColors), "must not be empty");
        node.Require(BuildingMaterials.Length > 0, nameof(BuildingMaterials), "must not be empty");
        // The first island is skipped, so its type needs no sign, and ComingSoon is added for the
        // end of the row. Islands of types Level, Level, ComingSoon thus need signs for Level and
        // ComingSoon. Except also drops duplicates, so each missing type is named once.
        var signs = IdleIslands.Skip(1).Select(island => island.UnlockType).Append(IdleIslandUnlockType.ComingSoon);
        var missing = signs.Except(IslandUnlockViews.Select(sign => sign.Type)).ToArray();
        node.Require(missing.Length == 0, nameof(IslandUnlockViews), $"must have a sign for {string.Join(" and ", missing)}");
        RequireOneEach(node, nameof(LevelMultiplierStart), LevelMultiplierStart, IdleIslands, "island");
        RequireOneEach(node, nameof(IslandMultiplier), IslandMultiplier, IdleIslands, "island");
        // Zip stops at the shorter list, so surplus price entries are neither used nor checked
        // here.
        foreach (var (island, prices) in IdleIslands.Zip(LevelMultiplierStart))
            ValidateIsland(node, island.Areas, prices.Multiplier);
    }

    /// <summary>
    /// Longer lists pass: only a missing entry is an error. Taking Array lets one method compare
    /// lists of different element types.
    /// </summary>
    private static void RequireOneEach(ConfigNode node, string member, Array entries, Array owners, string owner) =>
        node.Require(entries.Length >= owners.Length, member, $"must have an entry for every {owner}");

    /// <summary>
    /// Runs once for each island, because islands may differ in their number of areas and the lists
    /// by area must cover the largest.
    /// </summary>
    private void ValidateIsland(ConfigNode node, IdleAreaConfig[] areas, int[] prices)
    {
        RequireOneEach(node, nameof(IdleCooldownInSeconds), IdleCooldownInSeconds, areas, "area");
        RequireOneEach(node, nameof(AreaMultiplier), AreaMultiplier, areas, "area");
        RequireOneEach(node, nameof(BuildingExp), BuildingExp, areas, "area");
        RequireOneEach(node, nameof(LevelMultiplierStart), prices, areas, "area");
        node.Require(prices.All(price => price >= 0), nameof(LevelMultiplierStart), "must not be negative");

        // Level 0 is the unbuilt state, and the sums of experience skip its entry. All is true for
        // an empty list, so an area without decorations or upgrades passes.
        var hasLevels = areas.All(area => area.Buildings.All(building => building.Levels.Length > 0)
            && area.Decorations.All(decoration => decoration.Levels.Length > 0)
            && area.IslandUpgrades.All(upgrade => upgrade.Levels.Length > 0));
        node.Require(hasLevels, nameof(IdleIslands), "must give every structure an entry for level 0");
    }
}

public sealed class IdleInitializeConfigSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.config.SetIdleConfig(Assets.Require<ScriptableIdleConfig>(cache: false, "Idle Config"));

        // First needed when the world opens, which is no time to find it malformed.
        Assets.Require<ScriptableRenderPipelineConfig>(cache: true, "Idle RenderPipelineAsset");
    }
}

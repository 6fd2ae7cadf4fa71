namespace Velomir;

/// <param name="kind">The structures whose levels are saved.</param>
/// <param name="word">What their keys call them.</param>
public abstract class IdleStructureLevelUserDataSystem(Contexts contexts, Matcher<GameEntity> kind, string word)
    : EntityUserDataSystem<int>(contexts, kind, GameMatcher.IdleStructureLevel)
{
    protected override void Load(GameEntity entity)
    {
        // Keys had no island in them while there was only one.
        if (IdlePlace.Of(entity) is (0, var area, var index))
            UserData.Migrate(FormattableString.Invariant($"Game.Idle.{word}.{area}-{index}.Level"), KeyOf(entity));
        base.Load(entity);
    }

    protected override FormattableString GetKey(GameEntity entity)
    {
        var (island, area, index) = IdlePlace.Of(entity);
        return $"Game.Idle.{word}.{island}-{area}-{index}.Level";
    }

    protected override int GetValue(GameEntity entity) => entity.idleStructureLevel.Value;

    protected override void SetValue(GameEntity entity, int value) =>
        entity.AddIdleStructureLevel(Math.Clamp(value, 0, entity.idleStructureMaxLevel.Value));
}

public sealed class IdleBuildingLevelUserDataSystem(Contexts contexts)
    : IdleStructureLevelUserDataSystem(contexts, GameMatcher.IdleBuilding, "Building");

public sealed class IdleDecorationLevelUserDataSystem(Contexts contexts)
    : IdleStructureLevelUserDataSystem(contexts, GameMatcher.IdleDecoration, "Decoration");

public sealed class IdleIslandUpgradeLevelUserDataSystem(Contexts contexts)
    : IdleStructureLevelUserDataSystem(contexts, GameMatcher.IdleIslandUpgrade, "Upgrade");

/// <summary>The islands share these keys. That does no harm: it is a new video that buys a level, never a stored count.</summary>
public sealed class IdleDecorationAdsWatchedUserDataSystem(Contexts contexts)
    : EntityUserDataSystem<int>(contexts, GameMatcher.IdleDecoration, GameMatcher.IdleStructureAdsWatched)
{
    protected override FormattableString GetKey(GameEntity entity) =>
        $"Game.Idle.Decoration.{entity.idleDecoration.AreaIndex}-{entity.idleDecoration.DecorationIndex}.AdsWatched";

    protected override int GetValue(GameEntity entity) => entity.idleStructureAdsWatched.Value;

    protected override void SetValue(GameEntity entity, int value) => entity.AddIdleStructureAdsWatched(Math.Max(value, 0));
}

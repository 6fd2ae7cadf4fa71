/*
 * Saves two flags for each island: whether it is unlocked and whether its unlock was seen. Each
 * system maps one flag component to a key of its own, so an island can be stored as unlocked but
 * not yet seen.
 */
namespace Velomir;

public sealed class IdleIslandUnlockedUserDataSystem(Contexts contexts)
    : EntityUserDataSystem<bool>(contexts, GameMatcher.IdleIsland, GameMatcher.IdleIslandUnlocked)
{
    /// <summary>
    /// The key holds the index from 0, so reordering the islands would hand their saved flags to
    /// others.
    /// </summary>
    protected override FormattableString GetKey(GameEntity entity) =>
        $"Game.Idle.Island.{entity.idleIsland.IslandIndex}.Unlocked";

    protected override bool GetValue(GameEntity entity) => entity.isIdleIslandUnlocked;

    protected override void SetValue(GameEntity entity, bool value) => entity.isIdleIslandUnlocked = value;
}

public sealed class IdleIslandUnlockSeenUserDataSystem(Contexts contexts)
    : EntityUserDataSystem<bool>(contexts, GameMatcher.IdleIsland, GameMatcher.IdleIslandUnlockSeen)
{
    protected override FormattableString GetKey(GameEntity entity) =>
        $"Game.Idle.Island.{entity.idleIsland.IslandIndex}.UnlockSeen";

    protected override bool GetValue(GameEntity entity) => entity.isIdleIslandUnlockSeen;

    protected override void SetValue(GameEntity entity, bool value) => entity.isIdleIslandUnlockSeen = value;
}

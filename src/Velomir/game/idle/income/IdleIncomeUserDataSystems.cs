/*
 * Keeps each area's last collection time and the lifetime total across sessions. The area system
 * supplies the key, the default and the access to the component, and a loaded time sets the area's
 * cool-down going again.
 */
namespace Velomir;

public sealed class IdleAreaLastCollectedUserDataSystem(Contexts contexts)
    : EntityUserDataSystem<DateTime>(contexts, GameMatcher.IdleArea, GameMatcher.IdleLastCollected)
{
    /// <summary>
    /// Area 2 of the first island is stored under "Game.Idle.Area.2.LastCollected", that of the
    /// second under "Game.Idle.Area.1-2.LastCollected". Changing either form loses the times
    /// already saved.
    /// </summary>
    protected override FormattableString GetKey(GameEntity entity) => entity.idleArea switch
    {
        { IslandIndex: 0 } first => FirstIslandKey(first.AreaIndex),
        var other => $"Game.Idle.Area.{other.IslandIndex}-{other.AreaIndex}.LastCollected",
    };

    // All islands once shared the first island's keys.
    protected override DateTime DefaultValue(GameEntity entity) =>
        UserData.Read(FormattableString.Invariant(FirstIslandKey(entity.idleArea.AreaIndex)), TimeService.Instance.UtcNow);

    protected override DateTime GetValue(GameEntity entity) => entity.idleLastCollected.Value;

    /// <summary>
    /// Adds rather than replaces, so the area must not have a time yet.
    /// </summary>
    protected override void SetValue(GameEntity entity, DateTime value) => entity.AddIdleLastCollected(value);

    private static FormattableString FirstIslandKey(int area) => $"Game.Idle.Area.{area}.LastCollected";
}

public sealed partial class TotalIdleCollectUserDataSystem
{
    /// <summary>A collection comes after this system's turn, and no frame may follow.</summary>
    public override void TearDown() => Execute();
}

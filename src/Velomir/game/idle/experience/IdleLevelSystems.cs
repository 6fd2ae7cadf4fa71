/*
 * Keeps the idle level and the experience gathered towards the next one. The stored experience is
 * a remainder, not a lifetime sum: each level reached takes its requirement away. At the start
 * both are rebuilt from the structures' levels; afterwards IdleLevelUpSystem moves them on
 * whenever experience changes, and IdleUserPropertySystem reports the remainder to analytics.
 */
namespace Velomir;

/// <summary>Earns the saved levels' experience once more, silently.</summary>
public sealed class IdleInitializeLevelAndExperienceSystem(Contexts contexts) : IInitializeSystem
{
    private readonly Group<GameEntity> _structures =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleStructureLevel, GameMatcher.IdleStructureConfigs));

    /// <summary>
    /// The structures must already have their saved levels and configs, or their experience is
    /// missing from the sum. A structure at level 2 whose entries give 0, 10 and 15 adds 25.
    /// </summary>
    public void Initialize()
    {
        var experience = _structures
            .SelectMany(structure => structure.idleStructureConfigs.Value.Skip(1).Take(structure.idleStructureLevel.Value))
            .Sum(reached => reached.Experience);
        var level = 0;
        // With requirements of 10, 20 and 20, a sum of 35 pays 10 and 20 and ends at level 2 with
        // 5 left.
        while (experience >= IdleService.GetRequiredExperienceForLevel(level))
            experience -= IdleService.GetRequiredExperienceForLevel(level++);

        contexts.game.ReplaceIdleLevel(level);
        // What is left is below the level's requirement, so the level-up system that this wakes
        // has nothing to raise or track.
        contexts.game.ReplaceIdleExperience(experience);
    }
}

public sealed class IdleLevelUpSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    /// <summary>
    /// Worked out at each read, so it follows idleLevel as the loop raises it.
    /// </summary>
    private int Required => IdleService.GetRequiredExperienceForLevel(contexts.game.idleLevel.Value);

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleExperience.Added();

    protected override bool Filter(GameEntity entity) => entity.hasIdleExperience;

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        while (game.idleExperience.Value >= Required)
        {
            // The subtraction must precede the level change, or it would take the next level's
            // requirement. The loop lets one large gain cross several levels, each tracked
            // separately.
            game.ReplaceIdleExperience(game.idleExperience.Value - Required);
            game.ReplaceIdleLevel(game.idleLevel.Value + 1);
            TrackingService.Instance.TrackIdleLevelUp(game.idleLevel.Value);
        }
    }
}

public sealed class IdleUserPropertySystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleExperience.Added();

    protected override bool Filter(GameEntity entity) => entity.hasIdleExperience;

    protected override void Execute(List<GameEntity> entities) =>
        FirebaseAnalytics.SetUserProperty("idle_xp", contexts.game.idleExperience.Value);
}

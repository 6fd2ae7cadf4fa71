/*
 * Unlocks skins by completed levels, completed challenges or elapsed time. The level and challenge
 * systems react to an added component and pass a count to SkinThresholds, which picks the locked
 * skins of that kind and flags their entities. The timed system has no event to wait for, so each
 * Execute compares the stored moments with the current UTC time.
 */
namespace Velomir;

/// <summary>A skin comes with the start of the next level, not with the win.</summary>
public sealed class SkinLevelUnlockSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CurrentLevel.Added();

    protected override void Execute(List<GameEntity> entities) =>
        SkinThresholds.Unlock(contexts.game, SkinUnlockType.Level, reached: LevelService.CompletedLevels);
}

public sealed class UnlockChallengeSkinSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelComplete.Added();

    protected override bool Filter(GameEntity entity) => entity.isLevelComplete;

    protected override void Execute(List<GameEntity> entities) =>
        SkinThresholds.Unlock(contexts.game, SkinUnlockType.Challenge, reached: contexts.game.CountCompletedChallenges());
}

public sealed class SkinTimeUnlockSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<GameEntity> _timed = contexts.game.GetGroup(GameMatcher.SkinUnlockTime);

    public void Execute()
    {
        var now = TimeService.Instance.UtcNow;
        foreach (var skin in _timed)
        {
            if (skin.skinUnlockTime.Value <= now)
                skin.isSkinUnlocked = true;
        }
    }
}

file static class SkinThresholds
{
    public static void Unlock(GameContext game, SkinUnlockType kind, int reached)
    {
        // UnlockOrder serves as an inclusive threshold: with reached at 5, locked skins of orders
        // 3 and 5 are unlocked and one of order 6 waits.
        foreach (var skin in SkinService.GetLockedSkins(kind).Where(skin => skin.UnlockOrder <= reached))
            game.EntityOf(skin).isSkinUnlocked = true;
    }
}

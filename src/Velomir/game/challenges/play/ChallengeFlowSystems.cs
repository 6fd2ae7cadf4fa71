/*
 * Starts a challenge on request and records how it ends. StartChallengeSystem fills in the steps
 * its base class leaves open, while the fail and complete systems react to the level's flags, send
 * tracking and then set the state of the challenge in play. A win overrides an earlier loss, but a
 * loss leaves Completed standing.
 */
namespace Velomir;

/// <summary>The challenge's state is not looked at.</summary>
public sealed class StartChallengeSystem(Contexts contexts)
    : StartSideLevelSystem<IChallengeLevelProvider>(contexts, GameMatcher.StartChallenge, LevelTypes.Challenge)
{
    protected override int LevelOf(GameEntity request) => request.startChallenge.Value;

    protected override void InitializeMetaData(int level) => LevelService.InitializeChallengeMetaData(level);

    protected override void Create(IChallengeLevelProvider provider, int level) => provider.CreateChallenge(level);
}

public sealed class ChallengeFailSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelFailed.Added();

    /// <summary>
    /// The flag is tested again because it may have been cleared after the trigger picked the
    /// entity up.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.isLevelFailed && contexts.game.IsChallengeLevel;

    protected override void Execute(List<GameEntity> entities)
    {
        TrackingService.Instance.TrackChallengeLevelFail(LevelService.CurrentLevel, contexts.game.currentLevelMetaData.Data);
        contexts.game.FailCurrentChallenge();
    }
}

public sealed class ChallengeCompleteSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelComplete.Added();

    protected override bool Filter(GameEntity entity) => entity.isLevelComplete && contexts.game.IsChallengeLevel;

    protected override void Execute(List<GameEntity> entities)
    {
        TrackingService.Instance.TrackChallengeLevelComplete(LevelService.CurrentLevel, contexts.game.currentLevelMetaData.Data);
        // Set whatever the state was, so a retry that succeeds turns Failed into Completed.
        contexts.game.CurrentChallenge?.ReplaceChallengeState(ChallengeState.Completed);
    }
}

public sealed class GameUiChallengeBlockerSystem(Contexts contexts)
    : GameUiSideLevelBlockerSystem(contexts, LevelTypes.Challenge);

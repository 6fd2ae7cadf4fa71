namespace Velomir;

/// <summary>Starts the challenge that was asked for last, whatever its state.</summary>
public sealed class StartChallengeSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private IChallengeLevelProvider? Provider =>
        contexts.game.levelProviderEntity?.levelProvider.Value as IChallengeLevelProvider;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.StartChallenge.Added();

    protected override bool Filter(GameEntity entity) => entity.hasStartChallenge && Provider is not null;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var request in entities)
            request.isDestroyed = true;

        var game = contexts.game;
        var level = Math.Max(entities[^1].startChallenge.Value, 0);
        LevelService.InitializeChallengeMetaData(level);
        LevelService.CleanUp();
        game.currentLevelMetaData.Data.Retries++;
        game.SaveLevelMetaData();
        game.ReplaceLevelType(LevelTypes.Challenge);
        game.ReplaceCurrentLevel(level);
        Provider!.CreateChallenge(level);
        Provider.OnLevelStart(level);
        TrackingService.Instance.TrackLevelStart(level, level, false, LevelTypes.Challenge);
    }
}

public sealed class ChallengeFailSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelFailed.Added();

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
        contexts.game.CurrentChallenge?.ReplaceChallengeState(ChallengeState.Completed);
    }
}

/// <summary>Hides the views of an ordinary level during a challenge.</summary>
public sealed class GameUiChallengeBlockerSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelType.Added();

    protected override void Execute(List<GameEntity> entities)
    {
        var blockers = contexts.game.defaultGameUiBlockers.Value;
        if (contexts.game.IsChallengeLevel ? blockers.Add(this) : blockers.Remove(this))
            contexts.game.ReplaceDefaultGameUiBlockers(blockers);
    }
}

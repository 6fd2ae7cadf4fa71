namespace Velomir;

/// <summary>A bought hint outlasts restarts of the level and of the app, but not the level.</summary>
public sealed class LevelHintFeature : Feature
{
    public LevelHintFeature(Contexts contexts)
    {
        Add(new LevelHintUserDataSystem(contexts));
        Add(new RemoveLevelHintSystem(contexts));
    }
}

public sealed class RemoveLevelHintSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CompletedLevels.Added();

    protected override void Execute(List<GameEntity> entities)
    {
        if (contexts.game.hasLevelHint && contexts.game.levelHint.Value != LevelService.CompletedLevels)
            contexts.game.RemoveLevelHint();
    }
}

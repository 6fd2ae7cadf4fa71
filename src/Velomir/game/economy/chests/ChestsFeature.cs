namespace Velomir;

public sealed class ChestsFeature : Feature
{
    public ChestsFeature(Contexts contexts) => Add(new ChestSystem(contexts));
}

/// <summary>Decides at every win whether the chests come before the level's popup.</summary>
public sealed class ChestSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelComplete.Added();

    protected override bool Filter(GameEntity entity) => entity.isLevelComplete;

    protected override void Execute(List<GameEntity> entities)
    {
        // The level just won is not counted yet.
        var config = contexts.config.skin;
        var isDue = LevelService.CompletedLevels.IsInIntervalSequence(config.ChestLevelStart - 1, config.ChestLevelInterval);
        contexts.game.isChestReady =
            isDue && (config.ChestWithoutSkinsEnabled || SkinService.GetLockedSkins(SkinUnlockType.Chest).Length > 0);
    }
}

namespace Velomir;

// What the two kinds of level beside the normal ones, challenges and event levels, do alike.

/// <summary>Starts the level that was asked for last, if the provider makes levels of that type.</summary>
public abstract class StartSideLevelSystem<TProvider>(Contexts contexts, Matcher<GameEntity> request, string type)
    : ReactiveSystem<GameEntity>(contexts.game) where TProvider : class, ILevelProvider
{
    protected Contexts Contexts { get; } = contexts;

    private TProvider? Provider => Contexts.game.levelProviderEntity?.levelProvider.Value as TProvider;

    protected override Trigger<GameEntity> GetTrigger() => request.Added();

    protected override bool Filter(GameEntity entity) => request.Matches(entity) && Provider is not null;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            entity.isDestroyed = true;

        var game = Contexts.game;
        var level = Math.Max(LevelOf(entities[^1]), 0);
        InitializeMetaData(level);
        LevelService.CleanUp();
        game.currentLevelMetaData.Data.Retries++;
        game.SaveLevelMetaData();
        game.ReplaceLevelType(type);
        game.ReplaceCurrentLevel(level);
        Create(Provider!, level);
        Provider!.OnLevelStart(level);
        TrackingService.Instance.TrackLevelStart(level, ShownLevel(level), false, type);
    }

    protected abstract int LevelOf(GameEntity request);

    protected abstract void InitializeMetaData(int level);

    protected abstract void Create(TProvider provider, int level);

    protected virtual int ShownLevel(int level) => level;
}

/// <summary>Each level of the type keeps its own record, over all attempts at it.</summary>
public abstract class SideLevelMetaDataUserDataSystem(Contexts contexts, string type) : ReactiveSystem<GameEntity>(contexts.game)
{
    /// <returns>Null when the record is missing or malformed.</returns>
    protected static CurrentLevelMetaData? Read(string type, int level) =>
        UserData.ReadRecord<CurrentLevelMetaData>(KeyOf(type, level)) is { Data: not null } saved ? saved : null;

    /// <summary>A missing or malformed record leaves the component as it is.</summary>
    protected static void Load(string type, int level)
    {
        if (Read(type, level) is { } saved)
            Contexts.sharedInstance.game.ReplaceCurrentLevelMetaData(saved.Level, type, saved.Data);
    }

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CurrentLevelMetaData.Added();

    protected override bool Filter(GameEntity entity) =>
        entity.hasCurrentLevelMetaData && contexts.game.levelTypeEntity?.levelType.Value == type;

    protected override void Execute(List<GameEntity> entities) =>
        UserData.WriteRecord(KeyOf(type, LevelService.CurrentLevel), contexts.game.currentLevelMetaData);

    private static string KeyOf(string type, int level) =>
        UserData.KeyFor(Contexts.sharedInstance, $"{{game}}.Level.{type}.{level.ToText()}.MetaData");
}

/// <summary>Hides the views of an ordinary level during a level of the type.</summary>
public abstract class GameUiSideLevelBlockerSystem(Contexts contexts, string type)
    : ReactiveSystem<GameEntity>(contexts.game), ITearDownSystem
{
    /// <summary>The set outlives the game, so a game that ends in such a level must not leave this in it.</summary>
    public void TearDown() => Block(false);

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelType.Added();

    protected override void Execute(List<GameEntity> entities) => Block(contexts.game.levelTypeEntity?.levelType.Value == type);

    private void Block(bool blocks)
    {
        var blockers = contexts.game.defaultGameUiBlockers.Value;
        if (blocks ? blockers.Add(this) : blockers.Remove(this))
            contexts.game.ReplaceDefaultGameUiBlockers(blockers);
    }
}

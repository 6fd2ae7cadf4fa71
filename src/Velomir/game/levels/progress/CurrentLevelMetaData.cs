namespace Velomir;

/// <summary>The record of the level in play. <see cref="Level"/> is the level's number, not the place of its image.</summary>
[Game, Unique]
public sealed class CurrentLevelMetaData : IComponent
{
    public int Level;
    public required string Type;
    public required LevelMetaData Data;
}

public sealed partial class GameContext
{
    /// <summary>Announces a change that was made to the record in place, which has it saved.</summary>
    public void SaveLevelMetaData() =>
        ReplaceCurrentLevelMetaData(currentLevelMetaData.Level, currentLevelMetaData.Type, currentLevelMetaData.Data);
}

/// <summary>Keeps the record of the normal level in play, so that its counts go on after a restart of the app.</summary>
public sealed class CurrentLevelMetaDataUserDataSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    private (int Level, int Fails, int Retries, bool Skipped, bool Hint)? _savedCounts;

    private static string Key => UserData.KeyFor(Contexts.sharedInstance, "{game}.Level.Normal.MetaData");

    /// <summary>A missing or malformed record leaves the component as it is.</summary>
    public static void LoadMetaData()
    {
        Runtime.Log.Write(Runtime.Preferences.GetString(Key), LogLevel.Debug);
        if (UserData.ReadRecord<CurrentLevelMetaData>(Key) is { Data: not null } saved)
            Contexts.sharedInstance.game.ReplaceCurrentLevelMetaData(saved.Level, LevelTypes.Normal, saved.Data);
    }

    public void Initialize() => LoadMetaData();

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CurrentLevelMetaData.Added();

    protected override void Execute(List<GameEntity> entities)
    {
        if (contexts.game is not { IsNormalLevel: true, hasCurrentLevelMetaData: true })
            return;

        // The play time alone is no reason to go to disk every few seconds.
        var record = contexts.game.currentLevelMetaData;
        var counts = (record.Level, record.Data.Fails, record.Data.Retries, record.Data.Skipped, record.Data.Hint);
        UserData.WriteRecord(Key, record, running: counts == _savedCounts);
        _savedCounts = counts;
    }
}

namespace Velomir;

// A player who leaves on a won level comes back to the next one, as if they had continued.

public sealed partial class HighestLevelUserDataSystem
{
    public override void TearDown()
    {
        if (Contexts.game.isLevelComplete)
            SaveCountingWin();
    }

    public void SaveCountingWin()
    {
        var completed = LevelService.CompletedLevels + 1;
        var next = HighestLevelSystem.Reached(LevelService.IsAtLevelCap ? completed : Value + 1, completed);
        UserData.Write(Key, Contexts.game is { isLevelComplete: true, IsNormalLevel: true } ? next : Value);
    }
}

public sealed partial class CompletedLevelsUserDataSystem
{
    public override void TearDown()
    {
        if (Contexts.game.isLevelComplete)
            SaveCountingWin();
    }

    public void SaveCountingWin() =>
        UserData.Write(Key, Contexts.game is { isLevelComplete: true, IsNormalLevel: true } ? Value + 1 : Value);
}

/// <summary>Saves a win as it happens, since a killed game has no tear-down, and the true counts once it is over.</summary>
public sealed class SaveWonLevelSystem(
    Contexts contexts, HighestLevelUserDataSystem highest, CompletedLevelsUserDataSystem completed)
    : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelComplete.AddedOrRemoved();

    protected override void Execute(List<GameEntity> entities)
    {
        highest.SaveCountingWin();
        completed.SaveCountingWin();
    }
}

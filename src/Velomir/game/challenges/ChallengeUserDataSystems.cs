namespace Velomir;

/// <summary>Earlier versions saved under keys without the game's name. They stay, and the further value wins.</summary>
public sealed class ChallengeMigrationSystem(Contexts contexts) : IInitializeSystem
{
    private static readonly string[] Suffixes = ["RewardClaimed", "Score", "State"];

    public void Initialize()
    {
        var store = Runtime.Preferences;
        foreach (var challenge in contexts.game.GetGroup(GameMatcher.ChallengeLevel))
        {
            foreach (var suffix in Suffixes)
            {
                var oldKey = $"Challenge.{challenge.challengeLevel.Value.ToText()}.{suffix}";
                var key = UserData.KeyFor(contexts, "{game}." + oldKey);
                store.SetInt(key, Math.Max(store.GetInt(oldKey), store.GetInt(key)));
            }
        }
    }
}

public abstract class ChallengeUserDataSystem<TValue>(Contexts contexts, Matcher<GameEntity> saved, string suffix)
    : EntityUserDataSystem<TValue>(contexts, GameMatcher.ChallengeLevel, saved) where TValue : notnull
{
    protected override FormattableString GetKey(GameEntity entity) =>
        $"{{game}}.Challenge.{entity.challengeLevel.Value}.{suffix}";
}

public sealed class ChallengeRewardClaimedUserDataSystem(Contexts contexts)
    : ChallengeUserDataSystem<bool>(contexts, GameMatcher.ChallengeRewardClaimed, "RewardClaimed")
{
    protected override bool GetValue(GameEntity entity) => entity.isChallengeRewardClaimed;

    protected override void SetValue(GameEntity entity, bool value) => entity.isChallengeRewardClaimed = value;
}

public sealed class ChallengeStateUserDataSystem(Contexts contexts)
    : ChallengeUserDataSystem<ChallengeState>(contexts, GameMatcher.ChallengeState, "State")
{
    protected override ChallengeState GetValue(GameEntity entity) => entity.challengeState.Value;

    protected override void SetValue(GameEntity entity, ChallengeState value) => entity.ReplaceChallengeState(value);
}

public sealed class ChallengeScoreUserDataSystem(Contexts contexts)
    : ChallengeUserDataSystem<int>(contexts, GameMatcher.ChallengeScore, "Score")
{
    protected override int GetValue(GameEntity entity) => entity.challengeScore.Value;

    protected override void SetValue(GameEntity entity, int value) => entity.ReplaceChallengeScore(value);
}

/// <summary>Every challenge keeps its own record, over all attempts at it.</summary>
public sealed class CurrentChallengeLevelMetaDataUserDataSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    /// <returns>Null when the record is missing or malformed.</returns>
    public static CurrentLevelMetaData? ReadMetaData(int level) =>
        UserData.ReadRecord<CurrentLevelMetaData>(KeyOf(level)) is { Data: not null } saved ? saved : null;

    /// <summary>A missing or malformed record leaves the component as it is.</summary>
    public static void LoadMetaData(int level)
    {
        if (ReadMetaData(level) is { } saved)
            Contexts.sharedInstance.game.ReplaceCurrentLevelMetaData(saved.Level, LevelTypes.Challenge, saved.Data);
    }

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CurrentLevelMetaData.Added();

    protected override bool Filter(GameEntity entity) => entity.hasCurrentLevelMetaData && contexts.game.IsChallengeLevel;

    protected override void Execute(List<GameEntity> entities) =>
        UserData.WriteRecord(KeyOf(LevelService.CurrentLevel), contexts.game.currentLevelMetaData);

    private static string KeyOf(int level) =>
        UserData.KeyFor(Contexts.sharedInstance, $"{{game}}.Level.Challenge.{level.ToText()}.MetaData");
}

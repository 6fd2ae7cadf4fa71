/*
 * Carries the saved progress of challenges between the preferences and their entities. The
 * migration first merges old keys into the current ones; three small systems then each handle one
 * component, with a shared base class that forms the key from the challenge's index and a suffix.
 * Because the index is part of the key, reordering the challenges would give saved progress to the
 * wrong ones.
 */
namespace Velomir;

/// <summary>Earlier versions saved under keys without the game's name. They stay, and the further value wins.</summary>
public sealed class ChallengeMigrationSystem(Contexts contexts) : IInitializeSystem
{
    /// <summary>
    /// These must equal the suffixes that the systems below pass to their base, or the merged
    /// values land under keys that they do not use.
    /// </summary>
    private static readonly string[] Suffixes = ["RewardClaimed", "Score", "State"];

    public void Initialize()
    {
        var store = Runtime.Preferences;
        foreach (var challenge in contexts.game.GetGroup(GameMatcher.ChallengeLevel))
        {
            foreach (var suffix in Suffixes)
            {
                // The first challenge's state, for example, has the old key Challenge.0.State, and
                // the new key puts the game's name before it.
                var oldKey = $"Challenge.{challenge.challengeLevel.Value.ToText()}.{suffix}";
                var key = UserData.KeyFor(contexts, "{game}." + oldKey);
                // An old 4 (Completed) against a new 1 (Available) gives 4. The old key is only
                // read, so a repeated run cannot lower what is stored.
                store.SetInt(key, Math.Max(store.GetInt(oldKey), store.GetInt(key)));
            }
        }
    }
}

public abstract class ChallengeUserDataSystem<TValue>(Contexts contexts, Matcher<GameEntity> saved, string suffix)
    : EntityUserDataSystem<TValue>(contexts, GameMatcher.ChallengeLevel, saved) where TValue : notnull
{
    /// <summary>
    /// The doubled braces come out as {game} when formatted, the same placeholder that the
    /// migration gives to KeyFor, so both arrive at one key.
    /// </summary>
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

    /// <summary>
    /// Replacing also counts as adding for the reactive systems, so a loaded state makes
    /// ChallengeAffordableSystem look again.
    /// </summary>
    protected override void SetValue(GameEntity entity, ChallengeState value) => entity.ReplaceChallengeState(value);
}

public sealed class ChallengeScoreUserDataSystem(Contexts contexts)
    : ChallengeUserDataSystem<int>(contexts, GameMatcher.ChallengeScore, "Score")
{
    protected override int GetValue(GameEntity entity) => entity.challengeScore.Value;

    protected override void SetValue(GameEntity entity, int value) => entity.ReplaceChallengeScore(value);
}

/// <summary>
/// Fixes the level type to Challenge, for the instance and for the static calls alike.
/// </summary>
public sealed class CurrentChallengeLevelMetaDataUserDataSystem(Contexts contexts)
    : SideLevelMetaDataUserDataSystem(contexts, LevelTypes.Challenge)
{
    public static CurrentLevelMetaData? ReadMetaData(int level) => Read(LevelTypes.Challenge, level);

    public static void LoadMetaData(int level) => Load(LevelTypes.Challenge, level);
}

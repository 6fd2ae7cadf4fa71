/*
 * Holds the tester options that change the game: currency, tokens, levels, challenges, idle
 * structures and skins. They write components straight into the shared game context or call
 * LevelService. Level changes go through InGame, which refuses them while no game is loaded, and
 * bulk changes through ForEach.
 */
using System.ComponentModel;

namespace Velomir;

public sealed partial class DebugOptions
{
    private const int Largest = UserData.LargestCount;

    [Category("Currency"), NumberRange(1, Largest)]
    public int Currency
    {
        get => Game.hasCurrency ? Game.currency.Value : 0;
        set => Game.ReplaceCurrency(value);
    }

    [Category("Levels"), NumberRange(1, Largest)]
    public int Level
    {
        // Levels count from 1 here and from 0 in LevelService: with 4 completed this reads 5, and
        // setting 5 starts index 4. It reads 0 while there is no count.
        get => Game.hasCompletedLevels ? Game.completedLevels.Value + 1 : 0;
        set => InGame(() => LevelService.StartLevel(value - 1));
    }

    [Category("Token"), NumberRange(1, Largest)]
    public int Token
    {
        get => Game.hasToken ? Game.token.Value : 0;
        set => Game.ReplaceToken(value);
    }

    private static GameContext Game => Contexts.sharedInstance.game;

    private static Matcher<GameEntity> Structures =>
        GameMatcher.AllOf(GameMatcher.IdleStructureLevel, GameMatcher.IdleStructureMaxLevel);

    [Category("Challenges")]
    public void AllChallengesAvailable() => RaiseChallenges(ChallengeState.Available);

    [Category("Challenges")]
    public void AllChallengesUnlocked() => RaiseChallenges(ChallengeState.Unlocked);

    [Category("Currency")]
    public void ResetCurrency() => Currency = 0;

    /// <summary>
    /// Caps before adding, so the sum neither passes Largest nor overflows: from Largest - 2000,
    /// Min gives Largest - 5000 and the result is Largest.
    /// </summary>
    [Category("Currency")]
    public void AddCurrency() => Currency = Math.Min(Currency, Largest - 5000) + 5000;

    [Category("Idle")]
    public void ResetAllIdleStructures() => ForEach(Structures, structure => structure.ReplaceIdleStructureLevel(0));

    [Category("Idle")]
    public void MaxAllStructures() =>
        ForEach(Structures, structure => structure.ReplaceIdleStructureLevel(structure.idleStructureMaxLevel.Value));

    /// <summary>
    /// The earliest possible date puts the last collection further back than a cool-down lasts.
    /// </summary>
    [Category("Idle")]
    public void ReadyAllBuildings() => ForEach(GameMatcher.IdleArea, area => area.ReplaceIdleLastCollected(DateTime.MinValue));

    /// <summary>
    /// Leaves 15 seconds of each area's own cool-down: one of 600 seconds is stamped as collected
    /// 585 seconds ago.
    /// </summary>
    [Category("Idle")]
    public void AlmostReadyAllBuildings() => ForEach(GameMatcher.IdleArea, area => area.ReplaceIdleLastCollected(
        TimeService.Instance.UtcNow.AddSeconds(15 - IdleService.GetCollectCooldownSeconds(area.idleArea.AreaIndex))));

    [Category("Levels")]
    public void PreviousLevel() => InGame(LevelService.StartPreviousLevel);

    [Category("Levels")]
    public void NextLevel() => InGame(LevelService.StartNextLevel);

    [Category("Levels")]
    public void LevelComplete() => InGame(() => Game.isLevelComplete = true);

    [Category("Levels")]
    public void LevelFail() => InGame(() => Game.isLevelFailed = true);

    [Category("Skins")]
    public void UnlockAllSkins() => ForEach(GameMatcher.SkinId, skin => skin.isSkinUnlocked = true);

    [Category("Skins")]
    public void LockAllSkins() => ForEach(GameMatcher.SkinId, skin => skin.isSkinUnlocked = false);

    /// <summary>
    /// Does nothing while no skin progress entity exists.
    /// </summary>
    [Category("Skins")]
    public void FillProgressionSkin() => Game.skinProgressEntity?.ReplaceSkinProgress(100);

    [Category("Token")]
    public void ResetToken() => Token = 0;

    [Category("Token")]
    public void AddToken() => Token = Math.Min(Token, Largest - 100) + 100;

    /// <summary>
    /// Only raises, by the order of the ChallengeState values; a challenge already at or past the
    /// state keeps its own.
    /// </summary>
    private static void RaiseChallenges(ChallengeState state) => ForEach(GameMatcher.ChallengeState, challenge =>
    {
        if (challenge.challengeState.Value < state)
            challenge.ReplaceChallengeState(state);
    });

    /// <summary>
    /// ToList takes a copy, so a change that moves entities into or out of the group does not
    /// disturb the loop.
    /// </summary>
    private static void ForEach(Matcher<GameEntity> matcher, Action<GameEntity> change) =>
        Game.GetGroup(matcher).ToList().ForEach(change);

    private static void InGame(Action action)
    {
        if (App.ActiveGameName is null)
            Runtime.Log.Warning("No game is loaded.");
        else
            action();
    }
}

/*
 * Sends the end of a challenge level to the challenge popups and leaves other levels to the base
 * class, whose particles a won challenge therefore goes without.
 */
namespace Velomir;

/// <summary>For a game with challenge levels, which have popups of their own and never end in chests.</summary>
public abstract class AbstractChallengeLevelProvider(Contexts contexts)
    : AbstractDefaultLevelProvider(contexts), IChallengeLevelProvider
{
    public abstract void InitializeChallenge(GameEntity entity, int level);

    public abstract void CreateChallenge(int level);

    public override void OnLevelComplete(int level)
    {
        if (Game.IsChallengeLevel)
            OpenDefaultCompletePopup("ChallengeCompletePopup");
        else
            base.OnLevelComplete(level);
    }

    public override void OnLevelFailed(int level)
    {
        if (Game.IsChallengeLevel)
            OpenDefaultFailPopup("ChallengeFailPopup");
        else
            base.OnLevelFailed(level);
    }

    /// <summary>
    /// Waits for the win animation instead of the base class's delay. A challenge's popup passes
    /// through ChestsOr unchanged, since its level is not a normal one.
    /// </summary>
    protected override void OpenDefaultCompletePopup(string popup) =>
        OpenCompletePopupAfter(Contexts.config.level.WinAnimationDuration, () => ChestsOr(popup));
}

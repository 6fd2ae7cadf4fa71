namespace Velomir;

/// <summary>For a game with challenge levels, which never end in chests.</summary>
public abstract class AbstractChallengeLevelProvider(Contexts contexts) : AbstractDefaultLevelProvider(contexts)
{
    protected override void OpenDefaultCompletePopup(string popup) => OpenCompletePopupAfter(
        Contexts.config.level.WinAnimationDuration,
        () => Game.levelType.Value == LevelTypes.Challenge ? popup : ChestsOr(popup));
}

namespace Velomir;

/// <summary>For a game that shows the progress towards a skin only while there is one to be earned.</summary>
public abstract class AbstractDefaultSkinLevelProvider(Contexts contexts) : AbstractDefaultLevelProvider(contexts)
{
    public override void OnLevelComplete(int level)
    {
        var earnsSkin = SkinService.GetLockedSkins(SkinUnlockType.Progress).Length > 0
            && level >= Contexts.config.skin.MinLevelForProgressSkin - 1;
        PlayLevelCompleteParticles();
        OpenDefaultCompletePopup(GameName + (earnsSkin ? " LevelCompleteSkinPopup" : " LevelCompletePopup"));
    }

    protected override void OpenDefaultCompletePopup(string popup) =>
        OpenCompletePopupAfter(Contexts.config.level.WinAnimationDuration, () => ChestsOr(popup));
}

namespace Velomir;

public class LevelCompletePopupView : LevelEndPopupView
{
    protected override string TitlesKey => Localization.KeyLevelCompleteTitle;

    /// <summary>The completed levels at which a rating is first asked for, not counting the one just won.</summary>
    protected virtual int FirstRatingCount => Contexts.config.level.RatePopupLevelStart - 1;

    protected override void AddSteps(Sequence sequence) => RevealButton(sequence, ContinueButton, at: 1.5f, pressableAt: 1.5f);

    protected override void Continue(UiButtonBase button)
    {
        var interval = Contexts.config.level.RatePopupLevelInterval;
        if (Contexts.app.isAppRated || !LevelService.CompletedLevels.IsInIntervalSequence(FirstRatingCount, interval))
        {
            LeaveAfterInterstitial("level_complete", LevelService.StartNextLevel);
            return;
        }

        Contexts.game.CreateGamePopup("AppRatingPopup", pooled: false);
        Leave(LevelService.StartNextLevel);
    }
}

public sealed class LevelCompleteCurrencyPopupView : LevelCompletePopupView
{
    protected override void AddSteps(Sequence sequence) => RevealButton(sequence, ContinueButton, at: 1.6f, pressableAt: 1.6f);
}

/// <summary>Shows in two phases, of which the second brings Continue.</summary>
public class LevelCompleteSkinPopupView : LevelCompletePopupView
{
    /// <summary>The row between the title and the button.</summary>
    public required StackLayout HorizontalLayoutGroup { get; init; }

    /// <summary>Seconds into the second phase.</summary>
    protected virtual float ContinueDelay => 0.6f;

    protected override void AddSteps(Sequence sequence) => sequence.InsertCallback(0.8f, AfterSkinAnimation);

    private void AfterSkinAnimation() => RevealButton(BeginSequence(), ContinueButton, ContinueDelay, ContinueDelay);
}

public sealed class LevelCompleteDailyPopupView : LevelCompleteSkinPopupView
{
    protected override int FirstRatingCount => base.FirstRatingCount + 1;

    protected override float ContinueDelay => 0.8f;

    protected override void AddSteps(Sequence sequence)
    {
        var row = HorizontalLayoutGroup.SceneObject.GetOrAddComponent<CanvasGroup>();
        row.Alpha = 0;
        base.AddSteps(sequence.Insert(0.5f, row.Fade(1, 0.25f)));
    }
}

public sealed class AllLevelsCompletePopupView : LevelEndPopupView
{
    protected override string? TitlesKey => null;

    protected override void AddSteps(Sequence sequence) => RevealButton(sequence, ContinueButton, at: 1.6f, pressableAt: 2.1f);

    protected override void Continue(UiButtonBase button) =>
        LeaveAfterInterstitial("level_all_complete", LevelService.StartNextLevel);
}

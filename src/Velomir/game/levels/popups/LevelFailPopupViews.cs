/*
 * Handles a lost level. Continue restarts it after an interstitial, and the custom variant also
 * offers a skip, which starts the next level once a rewarded video has been earned. Both pass
 * their start action to LevelEndPopupView, which locks the footer while the ad runs.
 */
namespace Velomir;

public class LevelFailPopupView : LevelEndPopupView
{
    protected override string TitlesKey => Localization.KeyLevelFailTitle;

    protected override void AddSteps(Sequence sequence) => RevealButton(sequence, ContinueButton, at: 1.5f, pressableAt: 2);

    protected override void Continue(UiButtonBase button) => LeaveAfterInterstitial("level_fail", RestartLevel);

    private static void RestartLevel() => LevelService.StartCurrentLevel();
}

/// <summary>Also offers to skip the level for a video.</summary>
public sealed class CustomLevelFailPopupView : LevelFailPopupView
{
    public required UiButton SkipButton { get; init; }

    public override void AddListeners()
    {
        base.AddListeners();
        SkipButton.AddClickListener(Skip);
    }

    /// <summary>
    /// Leave calls this to shut out a second click, so it must undo all that AddListeners adds.
    /// </summary>
    public override void RemoveListeners()
    {
        base.RemoveListeners();
        SkipButton.RemoveClickListener(Skip);
    }

    /// <summary>
    /// Replaces the base timing: the skip appears at 1.5 seconds, and Continue takes presses only
    /// at 3.9 instead of 2.
    /// </summary>
    protected override void AddSteps(Sequence sequence) => RevealSecondChance(sequence, SkipButton);

    private static void SkipLevel()
    {
        // Recorded before StartNextLevel moves on from the level being skipped.
        LevelAttempt.RecordSkip();
        LevelService.StartNextLevel();
    }

    private void Skip(UiButtonBase button) => LeaveAfterVideo("level_fail_skip", SkipLevel);
}

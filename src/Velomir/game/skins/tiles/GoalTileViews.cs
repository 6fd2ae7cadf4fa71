/*
 * Shows progress towards a skin's goal: levels completed, challenges completed or time left. None
 * of these classes sets the unlock flag; they write a label and leave the lock to the base class.
 * The level text follows an event, the challenge text is written when the view is refreshed, and
 * the time text comes from a routine that ticks by the second.
 */
namespace Velomir;

// Tiles whose skins unlock by themselves, and which tell how far off that is. Their texts lie within the lock.

public class SkinSelectionLevelUnlockView(UiLabel levelText) : SkinSelectionBase, IAnyCurrentLevelListener
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyCurrentLevelListener(this);
        UpdateLevel();
    }

    public void OnAnyCurrentLevel(GameEntity entity, int value) => UpdateLevel();

    protected override void StopListening(GameEntity entity)
    {
        entity.RemoveAnyCurrentLevelListener(this);
        base.StopListening(entity);
    }

    /// <summary>
    /// UnlockOrder serves as the goal here: with 4 levels completed and an order of 10, the text is
    /// given 4 and 10.
    /// </summary>
    private void UpdateLevel() =>
        levelText.Text = Texts.SkinSelectorSkinButtonLevelLock(LevelService.CompletedLevels.ToText(), Skin.UnlockOrder.ToText());
}

public sealed class CustomSkinSelectionLevelUnlockView(UiLabel levelText) : SkinSelectionLevelUnlockView(levelText);

public sealed class SkinSelectionChallengeUnlockView(UiLabel levelText) : SkinSelectionBase
{
    /// <summary>
    /// Called from the base Link. Nothing here listens for challenges, so the count stands until
    /// the next refresh.
    /// </summary>
    protected override void RefreshView()
    {
        base.RefreshView();
        var completed = Contexts.game.CountCompletedChallenges();
        levelText.Text = Texts.SkinSelectorSkinButtonChallengeLock(completed.ToText(), Skin.UnlockOrder.ToText());
    }
}

public sealed class SkinSelectionTimeUnlockView(UiLabel remainingTime) : SkinSelectionBase
{
    private Routine? _countdown;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        RestartCountdown();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Starts the countdown afresh when the tile comes back into view. This can also run before
        // Link, which the check on LinkedEntity allows for.
        RestartCountdown();
    }

    private void RestartCountdown()
    {
        // Stops the earlier routine first, as Link and OnEnable both come here and two would write
        // the same label.
        _countdown?.Stop();
        if (LinkedEntity is { IsAlive: true })
            _countdown = StartRoutine(UpdateTimeLeft(LinkedEntity.skinUnlockTime.Value));
    }

    private IEnumerable<Wait> UpdateTimeLeft(DateTime unlockTime)
    {
        DateTime now;
        // The text is written before the test, so a time already past is still shown once.
        do
        {
            now = TimeService.Instance.UtcNow;
            remainingTime.Text = TimeService.Instance.GetReadableTimeSpan(now, unlockTime, Texts);
            // Sleeps until the next whole second: at 250 ms past, it waits 0.75 s.
            yield return Wait.Seconds((1000 - now.Millisecond) / 1000f);
        }
        while (now < unlockTime);
    }
}

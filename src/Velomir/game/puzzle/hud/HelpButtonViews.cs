/*
 * The two kinds of help on sale: skipping the level and getting a hint. Each names its video
 * placement and supplies the Grant that the base runs after an earned video.
 */
namespace Velomir;

public sealed class LevelSkipView(UiBottomUiButton button) : BottomUiButton(button)
{
    public void SkipLevel() => GrantAfterVideo("level_skip");

    protected override void OnClick(UiBottomUiButton clicked) => SkipLevel();

    protected override void Grant()
    {
        // Must come before the flag, since LevelCompleteSystem reads the skip from the record when
        // it reacts to it.
        LevelAttempt.RecordSkip();
        Game.isLevelComplete = true;
    }
}

public sealed class LevelHintView(UiBottomUiButton button)
    : BottomUiButton(button), IAnyLevelHintListener, IAnyLevelHintRemovedListener
{
    /// <summary>
    /// A held hint takes the offer away until it is removed, which is why both hint events are
    /// listened to.
    /// </summary>
    protected override bool IsOnOffer => base.IsOnOffer && !Game.hasLevelHint;

    public void ActivateHint() => GrantAfterVideo("level_hint");

    public void OnAnyLevelHint(GameEntity entity, int value) => UpdateVisible();

    public void OnAnyLevelHintRemoved(GameEntity entity) => UpdateVisible();

    protected override void Listen(GameEntity listener)
    {
        base.Listen(listener);
        listener.AddAnyLevelHintListener(this);
        listener.AddAnyLevelHintRemovedListener(this);
    }

    protected override void OnClick(UiBottomUiButton clicked) => ActivateHint();

    protected override void Grant() => LevelAttempt.RestartWithHint();
}

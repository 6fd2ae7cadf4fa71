/*
 * Shows or hides the help buttons as levels start, end and restart. A level start decides whether
 * the bar is active at all, and the other events only have IsVisible read again. UpdateVisible
 * then fades the bar and switches the buttons on before a fade in, but off only after a fade out.
 */
namespace Velomir;

/// <summary>The bar that offers help. It shows once the player is on a second attempt, or holds a hint.</summary>
public sealed class BottomUiView(BottomUiButton[] bottomUiButtons, CanvasGroup canvasGroup) : DefaultGameUiView,
    IAnyCurrentLevelListener,
    IAnyLevelCompleteListener,
    IAnyLevelCompleteRemovedListener,
    IAnyLevelFailedListener,
    IAnyLevelFailedRemovedListener
{
    private const float FadeSeconds = 0.5f;

    /// <summary>
    /// The count of completed levels at the last level start, not a level number. -1 matches no
    /// count, so the first start is never taken for a second attempt.
    /// </summary>
    private int _lastLevel = -1;
    private bool _active;

    protected override bool IsVisible =>
        base.IsVisible
        && _active
        && Contexts.game is { HasLevelEnded: false, hasCompletedLevels: true }
        && LevelService.CompletedLevels >= Contexts.config.level.MinLevelForBottomUi;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        (_lastLevel, _active) = (-1, false);
        // The base already calls UpdateVisible, so both fields must be reset before it.
        base.Link(contexts, entity);
        entity.AddAnyCurrentLevelListener(this);
        entity.AddAnyLevelCompleteListener(this);
        entity.AddAnyLevelCompleteRemovedListener(this);
        entity.AddAnyLevelFailedListener(this);
        entity.AddAnyLevelFailedRemovedListener(this);
        SceneObject.SiblingIndex = 0;
        // Set at once, so that a newly linked bar starts unseen instead of fading out.
        canvasGroup.Alpha = 0;
        SetButtonsActive(false);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        canvasGroup.KillTweens();
        base.OnDestroyed(entity);
    }

    public void OnAnyCurrentLevel(GameEntity entity, int value)
    {
        // An unchanged count means the same level again. With 7 completed, the first start
        // compares -1 with 7 and stays hidden, a restart compares 7 with 7 and shows, and the next
        // level compares 7 with 8 and hides. The old count must be read before the next line
        // overwrites it.
        _active = _lastLevel == LevelService.CompletedLevels || Contexts.game.hasLevelHint;
        _lastLevel = LevelService.CompletedLevels;
        UpdateVisible();
    }

    public void OnAnyLevelComplete(GameEntity entity) => UpdateVisible();

    public void OnAnyLevelCompleteRemoved(GameEntity entity) => UpdateVisible();

    public void OnAnyLevelFailed(GameEntity entity) => UpdateVisible();

    public void OnAnyLevelFailedRemoved(GameEntity entity) => UpdateVisible();

    protected override void OnWake()
    {
        foreach (var button in bottomUiButtons)
            button.Setup(Contexts.sharedInstance);
    }

    /// <summary>
    /// Leaves out the base, which would switch the whole object off at once and leave no fade to
    /// see.
    /// </summary>
    protected override void UpdateVisible()
    {
        // A fade out still running would end by switching off the buttons that a fade in has just
        // switched on.
        canvasGroup.KillTweens();

        // Help for a level that has just ended must not be bought while the bar fades.
        canvasGroup.TakesPointer = IsVisible;
        if (IsVisible)
        {
            SetButtonsActive(true);
            canvasGroup.Fade(1, FadeSeconds);
        }
        else
        {
            canvasGroup.Fade(0, FadeSeconds).OnComplete(() => SetButtonsActive(false));
        }
    }

    private void SetButtonsActive(bool active)
    {
        foreach (var button in bottomUiButtons)
            button.SceneObject.SetActive(active);
    }
}

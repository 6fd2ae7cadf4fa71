/*
 * Shows a pulsing hint over an empty plot while its building can be bought. Link adds the
 * listeners, hides the hint at once and then lets UpdateHintVisible decide; the four events lead
 * to the same decision later. _hintVisible remembers the last outcome, so repeated events do not
 * restart a fade or the pulse. StopHinting ends the pulse and takes the listeners off again.
 */
namespace Velomir;

public sealed partial class IdleBuildingView :
    IIdleStructureAffordableListener,
    IIdleStructureAffordableRemovedListener,
    IIdleStructureUpgradableListener,
    IIdleStructureUpgradableRemovedListener
{
    private const float HintFade = 0.2f;

    private bool _hintVisible;
    private Tween? _hintTween;

    /// <summary>Shown over an empty plot that can be built on.</summary>
    public required CanvasGroup HintView { get; init; }

    /// <summary>
    /// All three flags must be set. A null entity does not match the pattern and gives false.
    /// </summary>
    public static bool CanBeBought(GameEntity building) =>
        building is { isIdleStructureUpgradable: true, isIdleStructureAffordable: true, isIdleStructureUnlockable: true };

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddIdleStructureAffordableListener(this);
        entity.AddIdleStructureAffordableRemovedListener(this);
        entity.AddIdleStructureUpgradableListener(this);
        entity.AddIdleStructureUpgradableRemovedListener(this);
        // Also resets _hintVisible to false, so the next call starts from a known state and shows
        // the hint if it is wanted.
        HideHint(0);
        UpdateHintVisible();
    }

    public void UpdateHintVisible()
    {
        // Level 0 means that nothing has been built yet. From level 1 on the hint stays away,
        // though CanBeBought may still hold and keep the area's arrow hopping.
        var isWanted = CanBeBought(LinkedEntity) && LinkedEntity.idleStructureLevel.Value == 0;
        if (isWanted && !_hintVisible)
            ShowHint();
        else if (!isWanted && _hintVisible)
            HideHint(HintFade);
    }

    public void ShowHint()
    {
        _hintVisible = true;
        // Ends a fade-out that may still be running, which would otherwise pull against the new
        // fade.
        HintView.KillTweens();
        HintView.Fade(1, HintFade);
        _hintTween?.Kill();
        // The last pulse may have been killed halfway, so the scale goes back to 1, where the loop
        // starts and ends. One round shrinks to 0.7 and grows back in 2 seconds.
        HintView.Transform.LocalScale = Vector3.One;
        _hintTween = Tween.Sequence()
            .Append(HintView.Transform.TweenScale(0.7f, 1).SetEase(Ease.InOutQuad))
            .Append(HintView.Transform.TweenScale(1, 1).SetEase(Ease.InOutQuad))
            .SetLoops(-1);
    }

    public void HideHint(float duration)
    {
        _hintVisible = false;
        HintView.KillTweens();
        HintView.Fade(0, duration);
        // The pulse stops at once, so the hint fades out at the size it has at that moment.
        _hintTween?.Kill();
    }

    public void OnIdleStructureAffordable(GameEntity entity) => UpdateHintVisible();

    public void OnIdleStructureAffordableRemoved(GameEntity entity) => UpdateHintVisible();

    public void OnIdleStructureUpgradable(GameEntity entity) => UpdateHintVisible();

    public void OnIdleStructureUpgradableRemoved(GameEntity entity) => UpdateHintVisible();

    private void StopHinting()
    {
        // The pulse loops without end, so it is killed even if the entity is already gone; the
        // listeners can be removed only from a living one.
        _hintTween?.Kill();
        if (LinkedEntity is not { IsAlive: true })
            return;

        LinkedEntity.RemoveIdleStructureAffordableListener(this);
        LinkedEntity.RemoveIdleStructureAffordableRemovedListener(this);
        LinkedEntity.RemoveIdleStructureUpgradableListener(this);
        LinkedEntity.RemoveIdleStructureUpgradableRemovedListener(this);
    }
}

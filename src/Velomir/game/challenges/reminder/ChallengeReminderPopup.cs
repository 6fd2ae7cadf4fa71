namespace Velomir;

/// <summary>Dims all but the challenges button for a moment, and points at it with a finger and a bubble.</summary>
public sealed class ChallengeReminderPopup : EngineView, IPointerClickHandler, IAnyModalStackListener
{
    private const float DimAlpha = 0.5f;
    private const float BubbleSeconds = 5;

    private bool _isVisible;
    private AppEntity? _listener;
    private Tween? _maskTween;
    private Tween? _bubbleTween;

    /// <summary>Lies over the challenges button.</summary>
    public required UiButtonBase Button { get; init; }

    /// <summary>Takes the pointer while the reminder is visible. The mask has its colour.</summary>
    public required Image InteractableImage { get; init; }

    public required Image CutoutMaskUI { get; init; }

    public required InfoPopupView InfoPopupView { get; init; }

    // The menu is not the only thing that can hide the button as a level starts: so does the daily gift.
    private static bool IsCovered => ModalService.Instance.HasAnyModalUi();

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        if (!IsCovered)
        {
            Show();
            return;
        }

        _listener = contexts.app.CreateListenerEntity(this);
        _listener.AddAnyModalStackListener(this);
        _isVisible = InteractableImage.TakesPointer = false;
        CutoutMaskUI.Color = InteractableImage.Color.WithA(0);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        _maskTween?.Kill();
        _bubbleTween?.Kill();
        _listener?.DestroyListenerEntity(this);
        _listener = null;
        base.OnDestroyed(entity);
    }

    public void OnAnyModalStack(AppEntity entity, ModalCategory category, List<GameEntity> value)
    {
        if (!IsCovered)
            Show();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_isVisible)
            return;

        Button.SceneObject.SetActive(false);
        _isVisible = InteractableImage.TakesPointer = false;
        _maskTween?.Kill();
        _maskTween = CutoutMaskUI.Fade(0, 1);
    }

    protected override void OnEnable() => Button.AddClickListener(OpenChallenges);

    protected override void OnDisable() => Button.RemoveClickListener(OpenChallenges);

    protected override void OnDestroy() => _listener?.DestroyListenerEntity(this);

    private void Show()
    {
        Button.SceneObject.SetActive(true);
        _isVisible = InteractableImage.TakesPointer = true;
        CutoutMaskUI.Color = InteractableImage.Color.WithA(0);
        _maskTween?.Kill();
        _maskTween = Tween.Sequence().Append(CutoutMaskUI.Fade(DimAlpha, 1)).Insert(1.5f, CutoutMaskUI.Fade(0, 1));
        _bubbleTween?.Kill();
        _bubbleTween = Tween.DelayedCall(1, () => InfoPopupView.ShowAndAutoHideAfter(BubbleSeconds, _ => End())).SetTarget(this);
    }

    // It has done its work, and must not go on over a challenge.
    private void OpenChallenges(UiButtonBase button)
    {
        ChallengeScreenView.Open();
        End();
    }

    private void End()
    {
        if (LinkedEntity.IsAlive)
            LinkedEntity.isDestroyed = true;
    }
}

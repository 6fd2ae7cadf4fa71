namespace Velomir;

/// <summary>What popups and screens share: four animations, of which one runs at a time, and the way back.</summary>
public abstract class UiModalWidget : UiWidget
{
    // What a player could act on, told for those who watch the game from outside, such as its window tests.
    private static readonly Logger Logger = new(nameof(UiModalWidget));

    /// <summary>Every modal has one. While its object is inactive, the player cannot go back.</summary>
    public required UiImageButton BackButton { get; init; }

    public Sequence? ShowTween { get; private set; }

    public Sequence? HideTween { get; private set; }

    public Sequence? SuspendTween { get; private set; }

    public Sequence? ResumeTween { get; private set; }

    public IModalDelegate? Delegate => field ??= GetComponent<IModalDelegate>();

    public GameEntity? LinkedEntity => GetComponent<EntityLink>()?.Entity;

    public bool CanGoBack => BackButton.SceneObject.ActiveSelf && LinkedEntity is { IsAlive: true };

    /// <summary>What the back key does while this is open; null leaves the key to whatever lies below.</summary>
    protected abstract Action? BackKeyAction { get; }

    private static List<Action> GoBackActions => Contexts.sharedInstance.app.goBackActions.Value;

    public void Show(Action<UiModalWidget>? onComplete = null)
    {
        TakeBackKey();
        ShowTween = Arrive(ModalState.Show, onComplete);
    }

    public void Hide(Action<UiModalWidget>? onComplete = null)
    {
        GoBackActions.RemoveAll(action => action.Target == this);
        HideTween = Leave(ModalState.Hide, widget =>
        {
            Logger.Debug($"{SceneObject.Name} has closed");
            onComplete?.Invoke(widget);
        });
    }

    public void Suspend(Action<UiModalWidget>? onComplete = null) => SuspendTween = Leave(ModalState.Suspend, onComplete);

    /// <summary>One opened under another in the same pass first comes up here, and takes the back key only now.</summary>
    public void Resume(Action<UiModalWidget>? onComplete = null)
    {
        if (!GoBackActions.Exists(action => action.Target == this))
            TakeBackKey();
        ResumeTween = Arrive(ModalState.Resume, onComplete);
    }

    public void GoBack() => LinkedEntity!.isDestroyed = true;

    public void OnBackButtonClicked(UiButtonBase button) => GoBack();

    public void AddListeners() => BackButton.AddClickListener(OnBackButtonClicked);

    public void RemoveListeners() => BackButton.RemoveAllClickListeners();

    /// <summary>Stops the animations where they stand, without what follows on their end.</summary>
    public virtual void KillTweens()
    {
        ShowTween?.Kill();
        HideTween?.Kill();
        SuspendTween?.Kill();
        ResumeTween?.Kill();
    }

    protected abstract Sequence AnimateTo(ModalState state);

    protected void StopListening()
    {
        RemoveListeners();
        Delegate?.RemoveListeners();
    }

    private void TakeBackKey()
    {
        if (BackKeyAction is { } action)
            GoBackActions.Add(action);
    }

    private Sequence Arrive(ModalState state, Action<UiModalWidget>? onComplete)
    {
        KillTweens();
        return AnimateTo(state).SetTarget(this).OnComplete(() =>
        {
            // A show that ended during a drag has attached them already.
            StopListening();
            AddListeners();
            Delegate?.AddListeners();
            Logger.Debug($"{SceneObject.Name} takes presses");
            onComplete?.Invoke(this);
        });
    }

    private Sequence Leave(ModalState state, Action<UiModalWidget>? onComplete)
    {
        KillTweens();
        StopListening();
        return AnimateTo(state).SetTarget(this).OnComplete(() => onComplete?.Invoke(this));
    }
}

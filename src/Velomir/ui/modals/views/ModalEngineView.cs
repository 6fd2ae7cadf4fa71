namespace Velomir;

/// <summary>A screen or popup whose buttons work only while it stands still on top.</summary>
public interface IModalDelegate
{
    /// <summary>A show or resume has finished.</summary>
    void AddListeners();

    /// <summary>A hide, suspend or drag begins. It may come without an earlier <see cref="AddListeners"/>.</summary>
    void RemoveListeners();
}

/// <summary>The base of every screen and popup: it carries out what the modal stack decides for its entity.</summary>
public class ModalEngineView : EngineView, ITopModalListener, ITopModalRemovedListener
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddTopModalListener(this);
        entity.AddTopModalRemovedListener(this);
        if (entity.hasModalCategory)
            SceneObject.GetOrAddComponent<SortingGroup>().Rank(entity);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        // By the end of the animation the entity has lost its components.
        var pooled = entity.isPooled;
        Hide(_ => Cleanup(pooled));
    }

    public virtual void OnTopModal(GameEntity entity)
    {
        if (entity.modalState.Value == ModalState.Resume)
            Resume();
        else
            Show();
    }

    public virtual void OnTopModalRemoved(GameEntity entity)
    {
        if (entity.modalState.Value == ModalState.Suspend)
            Suspend();
        else if (!entity.isDestroyed)
            Hide();
    }

    public virtual void Show(Action<ModalEngineView>? onComplete = null) => Switch(active: true, onComplete);

    public virtual void Hide(Action<ModalEngineView>? onComplete = null) => Switch(active: false, onComplete);

    public virtual void Suspend(Action<ModalEngineView>? onComplete = null) => Switch(active: false, onComplete);

    public virtual void Resume(Action<ModalEngineView>? onComplete = null) => Switch(active: true, onComplete);

    private void Switch(bool active, Action<ModalEngineView>? onComplete)
    {
        SceneObject.SetActive(active);
        onComplete?.Invoke(this);
    }
}

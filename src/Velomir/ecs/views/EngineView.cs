namespace Velomir;

public interface IView
{
    string name { get; set; }

    SceneObject sceneObject { get; }

    void Link(Contexts contexts, GameEntity entity);
}

/// <summary>
/// The base of every scene object that shows an entity. A pooled view is linked again and again, so a derived view builds
/// its state in <see cref="Link"/> and undoes it in <see cref="OnDestroyed"/>.
/// </summary>
public class EngineView : Behaviour, IView, IGameDestroyedListener
{
    public string name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public SceneObject sceneObject => SceneObject;

    /// <summary>Null before the first link. It stays set, though dead, while the view fades out or waits in its pool.</summary>
    public GameEntity LinkedEntity { get; private set; } = null!;

    protected Contexts Contexts { get; private set; } = null!;

    private EntityLink EntityLink => SceneObject.GetOrAddComponent<EntityLink>();

    public virtual void Link(Contexts contexts, GameEntity entity)
    {
        LinkedEntity = entity;
        Contexts = contexts;
        SceneObject.SetActive(true);
        EntityLink.Attach(entity);
        entity.AddGameDestroyedListener(this);
    }

    /// <summary>Lets go of the entity while both live on, so that the view can be linked to another.</summary>
    public virtual void Unlink()
    {
        if (LinkedEntity is { hasGameDestroyedListener: true })
            LinkedEntity.RemoveGameDestroyedListener(this);
        LinkedEntity = null!;
        EntityLink.Detach();
    }

    public virtual void OnDestroyed(GameEntity entity) => Cleanup(entity.isPooled);

    protected virtual void Cleanup(bool pooled)
    {
        EntityLink.Detach();

        // A game switch may have taken the pool away while the view was fading out.
        if (pooled && Contexts.game.GetEntityWithObjectPool(name) is { } pool)
        {
            SceneObject.SetActive(false);
            pool.objectPool.Value.Push(this);
        }
        else
        {
            SceneObject.Destroy();
        }
    }
}

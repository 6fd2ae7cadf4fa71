namespace Velomir;

/// <summary>Tells the other behaviours of a scene object which entity it shows, and retains that entity meanwhile.</summary>
public sealed class EntityLink : Behaviour
{
    public GameEntity? Entity { get; private set; }

    public void Attach(GameEntity entity)
    {
        if (Entity is not null)
            throw new EntityLayerError(
                $"{SceneObject} is already linked to {Entity}.", "Unlink the view before linking it again.");

        Entity = entity;
        entity.Retain(this);
    }

    public void Detach()
    {
        Entity?.Release(this);
        Entity = null;
    }
}

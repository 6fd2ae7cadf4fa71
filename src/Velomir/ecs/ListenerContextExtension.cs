namespace Velomir;

/// <summary>Entities that only hold the Any listeners of a view or a service.</summary>
public static class ListenerContextExtension
{
    public static TEntity CreateListenerEntity<TEntity>(this Context<TEntity> context, object owner) where TEntity : Entity
    {
        var entity = context.CreateEntity();
        entity.Retain(owner);
        return entity;
    }

    public static void DestroyListenerEntity(this Entity entity, object owner)
    {
        entity.Release(owner);

        // A game switch may have destroyed it already.
        if (entity.IsAlive)
            entity.Destroy();
    }
}

namespace Ostrum.Ecs;

/// <summary>The base of the generated cleanup systems.</summary>
public abstract class CleanupSystem<TEntity>(Group<TEntity> group) : ICleanupSystem where TEntity : Entity
{
    private readonly List<TEntity> _buffer = [];

    public void Cleanup()
    {
        if (group.Count == 0)
            return;

        foreach (var entity in group.GetEntities(_buffer))
        {
            // Cleaning an earlier entity may have taken this one along.
            if (group.Contains(entity))
                Clean(entity);
        }
    }

    protected abstract void Clean(TEntity entity);
}

namespace Ostrum.Ecs;

/// <summary>The live entities of a context that match, always current.</summary>
public sealed class Group<TEntity> : EntitySet<TEntity> where TEntity : Entity
{
    private readonly Matcher<TEntity> _matcher;

    internal Group(Matcher<TEntity> matcher) => _matcher = matcher;

    public event Action<TEntity>? EntityAdded;

    public event Action<TEntity>? EntityRemoved;

    /// <summary>A member's component was replaced: the entity, the previous record and the new one.</summary>
    public event Action<TEntity, IComponent, IComponent>? EntityUpdated;

    public TEntity? GetSingleEntity() => Count <= 1
        ? First
        : throw new EntityLayerError(
            $"{this} holds more than one entity: {string.Join(", ", this.AsEnumerable())}.",
            "A unique component belongs on one entity.");

    public override string ToString() => $"Group {_matcher}";

    internal void Reconsider(TEntity entity)
    {
        if (entity.IsAlive && _matcher.Matches(entity))
        {
            if (Add(entity))
                EntityAdded?.Invoke(entity);
        }
        else if (Remove(entity))
        {
            EntityRemoved?.Invoke(entity);
        }
    }

    /// <summary>A replacement counts as leaving and joining again, but the entity keeps its place.</summary>
    internal void ReportReplacement(TEntity entity, IComponent previous, IComponent next)
    {
        if (!Contains(entity))
            return;

        EntityRemoved?.Invoke(entity);
        EntityAdded?.Invoke(entity);
        EntityUpdated?.Invoke(entity, previous, next);
    }
}

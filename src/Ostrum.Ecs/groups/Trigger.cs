namespace Ostrum.Ecs;

public enum Change
{
    /// <summary>Added or replaced.</summary>
    Added,

    Removed,
}

/// <summary>The changes that a collector gathers. Join several with <c>|</c>.</summary>
public sealed class Trigger<TEntity> where TEntity : Entity
{
    internal Trigger(Matcher<TEntity> matcher, Change change) => Causes = [(matcher, change)];

    private Trigger((Matcher<TEntity>, Change)[] causes) => Causes = causes;

    internal (Matcher<TEntity> Matcher, Change Change)[] Causes { get; }

    public static Trigger<TEntity> operator |(Trigger<TEntity> left, Trigger<TEntity> right) =>
        new([.. left.Causes, .. right.Causes]);
}

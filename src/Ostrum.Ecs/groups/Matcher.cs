/*
 * Describes a filter over component indices as three sets: all required, at least one required,
 * none allowed. Matchers are immutable: AllOf, AnyOf and NoneOf each return a new one with the
 * given indices merged in, so a chain can branch from a shared matcher. Merge keeps each set
 * sorted and free of duplicates, on which equality, hashing and the nesting check rely. A Group
 * asks Matches whether an entity belongs, and Added and Removed pair the matcher with a change to
 * form a Trigger.
 */
namespace Ostrum.Ecs;

/// <summary>Which components an entity must and must not have. Equal matchers share one group.</summary>
public sealed class Matcher<TEntity> : IEquatable<Matcher<TEntity>> where TEntity : Entity
{
    private readonly int[] _all;
    private readonly int[] _any;
    private readonly int[] _none;
    private readonly IReadOnlyList<string> _names;

    /// <summary>The empty matcher of a context, from which the others are narrowed down.</summary>
    public Matcher(IReadOnlyList<string> componentNames) : this(componentNames, [], [], [])
    {
    }

    private Matcher(IReadOnlyList<string> names, int[] all, int[] any, int[] none)
    {
        _names = names;
        _all = all;
        _any = any;
        _none = none;
    }

    /// <summary>
    /// Forbidden indices count too, since gaining or losing such a component also changes whether
    /// an entity matches.
    /// </summary>
    internal int[] Indices => Merge(_all, [.. _any, .. _none]);

    public Matcher<TEntity> AllOf(params int[] indices) => new(_names, Merge(_all, indices), _any, _none);

    public Matcher<TEntity> AnyOf(params int[] indices) => new(_names, _all, Merge(_any, indices), _none);

    public Matcher<TEntity> NoneOf(params int[] indices) => new(_names, _all, _any, Merge(_none, indices));

    public Matcher<TEntity> AllOf(params Matcher<TEntity>[] matchers) => AllOf(Array.ConvertAll(matchers, SingleIndex));

    public Matcher<TEntity> AnyOf(params Matcher<TEntity>[] matchers) => AnyOf(Array.ConvertAll(matchers, SingleIndex));

    public Matcher<TEntity> NoneOf(params Matcher<TEntity>[] matchers) => NoneOf(Array.ConvertAll(matchers, SingleIndex));

    public Trigger<TEntity> Added() => new(this, Change.Added);

    public Trigger<TEntity> Removed() => new(this, Change.Removed);

    public Trigger<TEntity> AddedOrRemoved() => Added() | Removed();

    public bool Matches(TEntity entity)
    {
        foreach (var index in _all)
        {
            if (!entity.HasComponent(index))
                return false;
        }

        // An empty _any makes no demand; without the length test HasAny would return false and
        // reject every entity.
        return (_any.Length == 0 || HasAny(entity, _any)) && !HasAny(entity, _none);
    }

    public bool Equals(Matcher<TEntity>? other) =>
        other is not null && _all.SequenceEqual(other._all) && _any.SequenceEqual(other._any) && _none.SequenceEqual(other._none);

    public override bool Equals(object? obj) => Equals(obj as Matcher<TEntity>);

    /// <summary>
    /// Equal sets have equal sums. AllOf(1, 4) and AllOf(2, 3) both sum to 5 and collide, and
    /// Equals tells them apart.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(_all.Sum(), _any.Sum(), _none.Sum());

    public override string ToString()
    {
        (string Label, int[] Indices)[] clauses = [("AllOf", _all), ("AnyOf", _any), ("NoneOf", _none)];
        return string.Join('.', clauses
            .Where(clause => clause.Indices.Length > 0)
            .Select(clause => $"{clause.Label}({string.Join(", ", clause.Indices.Select(index => _names[index]))})"));
    }

    /// <summary>
    /// Merging [3, 1] with [1, 2] gives [1, 2, 3], so neither the order of calls nor repeats affect
    /// equality.
    /// </summary>
    private static int[] Merge(int[] first, int[] second) => [.. new SortedSet<int>([.. first, .. second])];

    /// <summary>
    /// Turns AllOf(3) into 3, but throws for AllOf(3, 5), for an empty matcher and for one with an
    /// AnyOf or NoneOf index.
    /// </summary>
    private static int SingleIndex(Matcher<TEntity> matcher) => matcher is { _all: [var index], _any: [], _none: [] }
        ? index
        : throw new EntityLayerError($"Cannot nest {matcher} in another matcher.", "Combine matchers of single components.");

    private static bool HasAny(TEntity entity, int[] indices)
    {
        foreach (var index in indices)
        {
            if (entity.HasComponent(index))
                return true;
        }

        return false;
    }
}

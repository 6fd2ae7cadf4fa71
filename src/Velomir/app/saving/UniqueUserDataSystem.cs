namespace Velomir;

/// <summary>
/// Loads a unique component at initialisation and writes it back whenever it changes, which includes that load. The
/// classes derived from this are generated from <see cref="SavedAttribute"/>; a hand-written half may override the rest.
/// </summary>
public abstract class UniqueUserDataSystem<TEntity, TValue>(
    Contexts contexts, Context<TEntity> context, Matcher<TEntity> matcher, SavedAttribute saved)
    : ReactiveSystem<TEntity>(context), IInitializeSystem, ITearDownSystem where TEntity : Entity where TValue : notnull
{
    public string Key => UserData.KeyFor(Contexts, saved.Key);

    protected Contexts Contexts { get; } = contexts;

    protected abstract bool HasValue { get; }

    protected abstract TValue Value { get; set; }

    /// <summary>The value while the key is missing.</summary>
    protected virtual TValue DefaultValue => (saved.Default ?? "") is TValue value ? value : default!;

    public void Initialize()
    {
        if (saved.OldKey is not null)
            UserData.Migrate(saved.OldKey, Key);
        if (saved.Optional && !Runtime.Preferences.HasKey(Key))
            return;

        var value = UserData.Read(Key, DefaultValue);
        if (Accepts(value))
            Value = value;
    }

    public virtual void TearDown()
    {
        if (saved.Running)
            Save();
    }

    /// <summary>A loaded value that is refused leaves the component absent.</summary>
    protected virtual bool Accepts(TValue value) => true;

    protected override Trigger<TEntity> GetTrigger() => matcher.AddedOrRemoved();

    protected override void Execute(List<TEntity> entities) => Save();

    protected virtual void Save()
    {
        if (HasValue)
            UserData.Write(Key, Value, saved.Running);
        else if (saved.Optional)
            Runtime.Preferences.DeleteKey(Key);
    }
}

namespace Velomir;

/// <summary>Saves one value for each of many Game entities, under a key made from the fields that tell them apart.</summary>
/// <param name="owners">The entities that have those fields. Only those that exist at initialisation are loaded.</param>
/// <param name="saved">The component that holds the value.</param>
public abstract class EntityUserDataSystem<TValue>(Contexts contexts, Matcher<GameEntity> owners, Matcher<GameEntity> saved)
    : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem, ITearDownSystem where TValue : notnull
{
    protected Contexts Contexts { get; } = contexts;

    public virtual void Initialize()
    {
        foreach (var entity in Contexts.game.GetGroup(owners).ToArray())
            Load(entity);
    }

    /// <summary>A change made after this system's turn is saved in the next frame, and none may follow.</summary>
    public void TearDown() => Execute();

    protected override Trigger<GameEntity> GetTrigger() => saved.AddedOrRemoved();

    // A flag that was cleared is written as well; a data component that was removed has nothing to write.
    protected override bool Filter(GameEntity entity) =>
        owners.Matches(entity) && (typeof(TValue) == typeof(bool) || saved.Matches(entity));

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            UserData.Write(KeyOf(entity), GetValue(entity));
    }

    protected virtual void Load(GameEntity entity) => SetValue(entity, UserData.Read(KeyOf(entity), DefaultValue(entity)));

    /// <summary>"{game}" in it stands for the active game's name.</summary>
    protected abstract FormattableString GetKey(GameEntity entity);

    protected abstract TValue GetValue(GameEntity entity);

    protected abstract void SetValue(GameEntity entity, TValue value);

    protected virtual TValue DefaultValue(GameEntity entity) => "" is TValue empty ? empty : default!;

    protected string KeyOf(GameEntity entity) => UserData.KeyFor(Contexts, FormattableString.Invariant(GetKey(entity)));
}

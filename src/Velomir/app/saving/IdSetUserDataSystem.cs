namespace Velomir;

/// <summary>Saves a flag of many Game entities as one list of the ids of those that have it.</summary>
/// <param name="key">"{game}" in it stands for the active game's name.</param>
public abstract class IdSetUserDataSystem(Contexts contexts, Matcher<GameEntity> flag, string key)
    : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    public string Key => UserData.KeyFor(Contexts, key);

    protected Contexts Contexts { get; } = contexts;

    public void Initialize()
    {
        foreach (var entity in UserData.ReadIds(Key).Select(FindEntity).OfType<GameEntity>())
            SetFlag(entity);
    }

    protected override Trigger<GameEntity> GetTrigger() => flag.AddedOrRemoved();

    protected override bool Filter(GameEntity entity) => IdOf(entity) is not null;

    // Starts from the stored list, so that ids without an entity in this version are kept.
    protected override void Execute(List<GameEntity> entities)
    {
        var ids = UserData.ReadIds(Key);
        foreach (var entity in entities)
        {
            var id = IdOf(entity)!;
            if (!flag.Matches(entity))
                ids.Remove(id);
            else if (!ids.Contains(id))
                ids.Add(id);
        }

        UserData.WriteIds(Key, ids);
    }

    /// <returns>Null for an entity that has no id, or has lost it.</returns>
    protected abstract string? IdOf(GameEntity entity);

    protected abstract GameEntity? FindEntity(string id);

    protected abstract void SetFlag(GameEntity entity);
}

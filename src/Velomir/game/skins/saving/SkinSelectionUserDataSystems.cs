namespace Velomir;

/// <summary>Keeps one skin id for each skin type, each on an entity of its own.</summary>
/// <param name="key">The type is appended to it.</param>
public abstract class SkinChoiceUserDataSystem(Contexts contexts, Matcher<GameEntity> choice, string key)
    : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    protected GameContext Game => contexts.game;

    public void Initialize()
    {
        foreach (var type in SkinService.GetSkinTypes())
            Load(type, Game.GetEntityWithSkinId(UserData.Read(KeyOf(type), "")));
    }

    protected override Trigger<GameEntity> GetTrigger() => choice.Added();

    protected override bool Filter(GameEntity entity) => choice.Matches(entity);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var (type, id) in entities.Select(ChoiceOf))
            UserData.Write(KeyOf(type), id);
    }

    /// <param name="saved">The skin that the saved id names, if any does.</param>
    protected abstract void Load(string type, GameEntity? saved);

    protected abstract (string Type, string Id) ChoiceOf(GameEntity entity);

    private string KeyOf(string type) => UserData.KeyFor(contexts, key) + type;
}

public sealed class SelectedSkinUserDataSystem(Contexts contexts)
    : SkinChoiceUserDataSystem(contexts, GameMatcher.SkinSelected, "{game}.Skin.Selected.")
{
    protected override void Load(string type, GameEntity? saved)
    {
        // The catalogue is checked for a skin of each type that starts unlocked.
        if (saved is null || saved.skinType.Value != type || saved.skinUnlockType.Value == SkinUnlockType.Disabled)
            saved = Game.GetGroup(GameMatcher.SkinId).ToArray().First(skin => skin.isSkinUnlocked && skin.skinType.Value == type);

        Game.CreateEntity().AddSkinSelected(type, saved.skinId.Value);
    }

    protected override (string, string) ChoiceOf(GameEntity entity) => (entity.skinSelected.Type, entity.skinSelected.Id);
}

public sealed class PreviousSelectedSkinUserDataSystem(Contexts contexts)
    : SkinChoiceUserDataSystem(contexts, GameMatcher.SkinPreviousSelected, "{game}.Skin.PreviousSelected.")
{
    protected override void Load(string type, GameEntity? saved) =>
        Game.CreateEntity().AddSkinPreviousSelected(type, saved?.skinId.Value ?? SkinService.GetSelected<SkinData>(type).Id);

    protected override (string, string) ChoiceOf(GameEntity entity) =>
        (entity.skinPreviousSelected.Type, entity.skinPreviousSelected.Id);
}

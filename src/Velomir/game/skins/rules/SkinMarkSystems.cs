/*
 * Keeps one entity for each skin type with its price, and marks for types that have an affordable
 * skin or unseen ones. Initialize loads the types and usually evaluates them, and after that a
 * change matched by GetTrigger makes Execute evaluate them all again. The subclasses supply the
 * trigger and the rule for one type.
 */
namespace Velomir;

/// <summary>Keeps something up to date for each type of skin.</summary>
public abstract class SkinTypeSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    /// <summary>
    /// Empty until Initialize, so an earlier Execute does nothing.
    /// </summary>
    private string[] _types = [];

    protected Contexts Contexts { get; } = contexts;

    protected GameContext Game => Contexts.game;

    protected virtual bool EvaluatesAtStart => true;

    public void Initialize()
    {
        _types = SkinService.GetSkinTypes();
        if (EvaluatesAtStart)
            Array.ForEach(_types, Evaluate);
    }

    /// <summary>
    /// The changed entities are not looked at: any change evaluates all the types.
    /// </summary>
    protected override void Execute(List<GameEntity> entities) => Array.ForEach(_types, Evaluate);

    protected abstract void Evaluate(string type);
}

public sealed class SkinCostSystem(Contexts contexts) : SkinTypeSystem(contexts)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.SkinUnlocked.AddedOrRemoved();

    protected override void Evaluate(string type)
    {
        var config = Contexts.config.skin;

        // The first is the one that the player starts with.
        var bought = SkinService.GetUnlockedSkins(type, SkinUnlockType.Money).Length - 1;
        // A list of set prices wins over the formula. With a base of 500, a rise of 250 and three
        // unlocked skins, two were bought and the next costs 1000. The cast to long keeps the
        // product from overflowing an int.
        var cost = config.SpecificThemeCost.Length > 0
            ? config.SpecificThemeCost.GetAtIndexClamped(bought)
            : config.BaseThemeCost + (long)config.ThemeCostIncrease * bought;
        (Game.GetEntityWithSkinCost(type) ?? Game.CreateEntity()).ReplaceSkinCost(type, UserData.ToCount(cost));
    }
}

public sealed class SkinCanPurchaseSystem(Contexts contexts) : SkinTypeSystem(contexts)
{
    /// <summary>
    /// The first evaluation waits for a Currency change.
    /// </summary>
    protected override bool EvaluatesAtStart => false;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Currency.Added();

    protected override bool Filter(GameEntity entity) => entity.hasCurrency;

    protected override void Evaluate(string type)
    {
        var isAffordable = SkinService.GetLockedSkins(type, SkinUnlockType.Money) is not [] && Game.CanAffordRandomSkin(type);
        // Sets the flag both ways, so a mark that is due to be destroyed but still there is kept
        // if a skin becomes affordable again.
        if (Game.GetEntityWithCanPurchaseTheme(type) is { } mark)
            mark.isDestroyed = !isAffordable;
        else if (isAffordable)
            Game.CreateEntity().AddCanPurchaseTheme(type);
    }
}

public sealed class UnseenSkinsSystem(Contexts contexts) : SkinTypeSystem(contexts)
{
    protected override Trigger<GameEntity> GetTrigger() =>
        GameMatcher.SkinUnlocked.AddedOrRemoved() | GameMatcher.SkinSeen.AddedOrRemoved();

    protected override void Evaluate(string type)
    {
        var skins = Array.FindAll(Game.GetGroup(GameMatcher.SkinType).ToArray(), skin => skin.skinType.Value == type);
        // Compares counts and not the skins themselves: five unlocked and four seen means news.
        // This relies on locked skins not being marked as seen.
        var hasNews = skins.Count(skin => skin.isSkinSeen) < skins.Count(skin => skin.isSkinUnlocked);
        if (Game.GetEntityWithUnseenThemes(type) is { } mark)
            mark.isDestroyed = !hasNews;
        else if (hasNews)
            Game.CreateEntity().AddUnseenThemes(type);
    }
}

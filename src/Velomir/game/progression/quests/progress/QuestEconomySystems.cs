/*
 * Feeds coin, skin, building and island events into the quests of the matching type. Each system
 * names its trigger and filter, and the base class adds the increment, 1 unless overridden, to the
 * quests. The systems whose values are also set by loading take their starting point in
 * Initialize, so that only later changes count.
 */
namespace Velomir;

public sealed class QuestEarnCoinSystem(Contexts contexts) : QuestProgressSystem(contexts, QuestType.EarnCoins)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CurrencyAmount.Added();

    protected override bool Filter(GameEntity entity) => entity.hasCurrencyAmount;

    /// <summary>
    /// Takes the pickups of a frame together: amounts of 5, 10 and 10 add 25 in one step.
    /// </summary>
    protected override int Increment(List<GameEntity> entities) => entities.Sum(pickup => pickup.currencyAmount.Value);
}

public sealed class QuestGetCarSkinSystem(Contexts contexts)
    : QuestProgressSystem(contexts, QuestType.GetCarSkin), IInitializeSystem
{
    public void Initialize() => ForgetCollected();

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.SkinUnlocked.Added();

    /// <summary>
    /// The increment stays 1, so two car skins unlocked in the same frame count once.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity is { hasSkinType: true, skinType.Value: SkinType.Car };
}

public sealed class QuestIdleLevelUpgradeSystem(Contexts contexts)
    : QuestProgressSystem(contexts, QuestType.UpgradeIdleModeHouse), IInitializeSystem
{
    public void Initialize() => ForgetCollected();

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleStructureLevel.Added();

    protected override bool Filter(GameEntity entity) => entity.hasIdleCurrencyGain && entity.hasIdleBuilding;
}

/// <summary>Counts collections on the islands, whatever they bring: one area's, or all areas' at once.</summary>
public sealed class QuestIdleCoinsSystem(Contexts contexts)
    : QuestProgressSystem<GameStateEntity>(contexts, contexts.gameState, QuestType.CollectCoinsFromIdleModeHouse),
        IInitializeSystem
{
    /// <summary>
    /// The total at the last count, against which the next one is compared.
    /// </summary>
    private int _total;

    /// <summary>
    /// A trigger left over from loading then meets an equal total and adds 0.
    /// </summary>
    public void Initialize() => _total = Contexts.gameState.totalIdleCollect.Value;

    protected override Trigger<GameStateEntity> GetTrigger() => GameStateMatcher.TotalIdleCollect.Added();

    protected override bool Filter(GameStateEntity entity) => entity.hasTotalIdleCollect;

    protected override int Increment(List<GameStateEntity> entities)
    {
        var before = _total;
        // Stored even when the total has fallen, so that the next rise is measured from the new
        // value. From 10 to 25 counts 1, not 15; from 25 to 0 counts 0.
        _total = entities[^1].totalIdleCollect.Value;
        return _total > before ? 1 : 0;
    }
}

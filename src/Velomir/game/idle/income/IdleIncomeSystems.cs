/*
 * Works out what each area pays and pays it out. When a building's gain changes,
 * IdleAreaCurrencyGainSystem sums the buildings of its area, applies the bonus and stores the
 * result on the area. A collect request then makes IdleAreaCollectSystem pay that stored amount,
 * add it to the lifetime total and restart the cool-down through IdleLastCollected.
 */
namespace Velomir;

/// <summary>Every level of every decoration and island upgrade, wherever it stands, raises the income of all areas.</summary>
public sealed class IdleAreaCurrencyGainSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    public const float BonusPerLevel = 0.05f;

    private readonly Group<GameEntity> _boosters =
        contexts.game.GetGroup(GameMatcher.AnyOf(GameMatcher.IdleDecoration, GameMatcher.IdleIslandUpgrade));

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleCurrencyGain.AddedOrRemoved();

    protected override bool Filter(GameEntity entity) => entity.hasIdleCurrencyGain && entity.hasIdleBuilding;

    protected override void Execute(List<GameEntity> entities)
    {
        var now = TimeService.Instance.UtcNow;
        // Levels add up rather than compound: boosters at levels 3 and 1 give 4 * 0.05 + 1 = 1.2.
        // Each booster must have a structure level, even if it is 0.
        var factor = _boosters.Sum(booster => booster.idleStructureLevel.Value) * BonusPerLevel + 1;
        // Several buildings of one area may change together. The area is worked out once, since
        // the sum below covers all its buildings.
        foreach (var (island, index, _) in entities.Select(IdlePlace.Of).DistinctBy(place => place.AreaKey))
        {
            var area = contexts.game.GetEntityWithIdleArea(island, index)!;
            var gain = contexts.game.GetEntitiesWithIdleBuilding(island, index)
                .Sum(building => building.hasIdleCurrencyGain ? building.idleCurrencyGain.Value : 0);

            // The first cool-down starts when the area first earns.
            if (area is { hasIdleAreaCurrencyGain: true, idleAreaCurrencyGain.Value: 0 })
                area.ReplaceIdleLastCollected(now);
            // Must follow the check above, which needs the old gain. An area that has no gain
            // component yet fails that check and so keeps its loaded collection time. A factor of
            // 1.2 on a gain of 12 is 14.4 and is stored as 14.
            area.ReplaceIdleAreaCurrencyGain((int)MathF.Round(factor * gain));
        }
    }
}

public sealed class IdleAreaCollectSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleAreaCollect.Added();

    protected override bool Filter(GameEntity entity) => entity.doIdleAreaCollect && entity.hasIdleAreaCurrencyGain;

    protected override void Execute(List<GameEntity> entities)
    {
        var now = TimeService.Instance.UtcNow;
        // Before the loop, so collecting several areas at once plays one sound.
        contexts.PlayWithImpact(contexts.config.idle.SfxCollectArea, ImpactFeedback.Light);
        foreach (var area in entities)
        {
            var amount = area.idleAreaCurrencyGain.Value;
            Pay(area, amount);
            contexts.gameState.ReplaceTotalIdleCollect(contexts.gameState.totalIdleCollect.Value + amount);
            // Wakes IdleCollectTimeSystem, which sets the next end. Areas collected together share
            // the same start.
            area.ReplaceIdleLastCollected(now);

            var balance = contexts.game.currency.Value + amount;
            TrackingService.Instance.TrackCurrencyReceived("idle", amount, balance, nameof(CurrencyType.Coin));
        }
    }

    /// <summary>
    /// A world position wins over a screen position; with neither, the coins are paid without a
    /// source.
    /// </summary>
    private void Pay(GameEntity area, int amount)
    {
        if (area.hasCurrencySourceWorld)
            contexts.game.CollectCurrencyAt(area.currencySourceWorld.Value, amount);
        else if (area.hasCurrencySourceScreen)
            contexts.game.CollectCurrencyAt(area.currencySourceScreen.Value, amount);
        else
            contexts.game.CollectCurrency(amount);
    }
}

/*
 * Turns paid upgrades into experience. A structure's new level makes
 * IdleExperienceFromUpgradeSystem create a pickup entity through the extension methods; the
 * pickup's IdleGainExperience then wakes IdleGainExperienceSystem, which adds the amount to the
 * single idleExperience value and starts the particles. That change in turn wakes the level-up
 * system.
 */
namespace Velomir;

/// <summary>Each makes a pickup. One that has a place shows particles flying from there to the level badge.</summary>
public static class GameContextExperienceExtensions
{
    /// <summary>
    /// Changes no total itself: the added component is what triggers IdleGainExperienceSystem. The
    /// entity is returned so that the overloads below can give it a place.
    /// </summary>
    public static GameEntity CollectExperience(this GameContext context, int amount)
    {
        var pickup = context.CreateEntity();
        pickup.AddIdleGainExperience(amount);
        return pickup;
    }

    public static GameEntity CollectExperienceAt(this GameContext context, Vector2 screenPosition, int amount)
    {
        var pickup = context.CollectExperience(amount);
        pickup.AddCurrencySourceScreen(screenPosition);
        return pickup;
    }

    public static GameEntity CollectExperienceAt(this GameContext context, Vector3 worldPosition, int amount)
    {
        var pickup = context.CollectExperience(amount);
        pickup.AddCurrencySourceWorld(worldPosition);
        return pickup;
    }
}

/// <summary>Only a level that was paid for earns experience; one that was loaded does not.</summary>
public sealed class IdleExperienceFromUpgradeSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleStructureLevel.Added();

    /// <summary>
    /// The upgrade flag tells a bought level from a loaded one, and must still be set when this
    /// system runs. The config is required because Execute reads the amount from it.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasIdleStructureConfig && entity.doIdleStructureUpgrade;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var structure in entities)
        {
            var amount = structure.idleStructureConfig.Value.Experience;
            // A structure without a position still earns its experience; its pickup just carries
            // no source.
            if (structure.hasPosition3)
                contexts.game.CollectExperienceAt(structure.position3.Value, amount);
            else
                contexts.game.CollectExperience(amount);
        }
    }
}

public sealed class IdleGainExperienceSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleGainExperience.Added();

    protected override bool Filter(GameEntity entity) => entity.hasIdleGainExperience;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var pickup in entities)
        {
            var amount = pickup.idleGainExperience.Value;
            // The total is read afresh for each pickup, so several in one batch add up: from 100,
            // pickups of 20 and 30 give 120 and then 150. It rises before the flight starts and
            // does not wait for the particles.
            contexts.game.ReplaceIdleExperience(contexts.game.idleExperience.Value + amount);
            contexts.StartFlight(pickup, FlyingParticleType.Experience, amount);
        }
    }
}

/*
 * Sets up the series of event levels. The two configs are loaded and the game view is created
 * first, and the systems of Ostrum.EventLevelsFeature are added after that, because the first of
 * them reads the reward config when it initializes.
 */
namespace Velomir;

/// <summary>A series of levels against one clock.</summary>
public sealed class EventLevelsFeature : Feature
{
    public EventLevelsFeature(Contexts contexts)
    {
        Add(new InitializeEventLevelsFeatureSystem(contexts));
        Add(new Ostrum.EventLevelsFeature(contexts));
    }
}

public sealed class InitializeEventLevelsFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.config.ReplaceEventLevelsConfig(
            Assets.Require<TemplateEventLevelsConfig>(cache: true, "Velomir EventLevelsConfig"));
        contexts.config.ReplaceEventLevelsRewardConfig(
            Assets.Require<ScriptableVelomirEventLevelsRewardConfig>(cache: true, "Velomir EventLevelsRewardConfig"));
        contexts.game.CreateGameCanvasView("Velomir EventLevelsGameUi", pooled: true);
    }
}

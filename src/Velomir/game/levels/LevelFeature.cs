/*
 * Sets up the level config and the skip button's canvas view, then adds the Ostrum systems. The
 * initializing system is added first because the replay order is worked out from that config.
 */
namespace Velomir;

public sealed class LevelFeature : Feature
{
    public LevelFeature(Contexts contexts)
    {
        Add(new InitializeLevelFeatureSystem(contexts));
        Add(new Ostrum.LevelFeature(contexts));
    }
}

public sealed class InitializeLevelFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.config.ReplaceLevelConfig(Assets.Require<TemplateLevelConfig>(cache: true, "Velomir LevelConfig"));
        contexts.game.CreateGameCanvasView("Velomir BottomUiSkip", pooled: true);
    }
}

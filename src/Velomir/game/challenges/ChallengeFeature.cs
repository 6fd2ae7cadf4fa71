/*
 * Frames the shared challenge systems with the game's own setup before them and its move counting
 * after them.
 */
namespace Velomir;

public sealed class ChallengeFeature : Feature
{
    public ChallengeFeature(Contexts contexts)
    {
        // Comes first because InitializeChallengeSystem, inside the next feature, reads the config
        // that this stores.
        Add(new InitializeChallengeFeatureSystem(contexts));
        Add(new Ostrum.ChallengeFeature(contexts));
        Add(new ChallengeUseMoveSystem(contexts));
    }
}

public sealed class InitializeChallengeFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.config.ReplaceChallengeConfig(Assets.Require<TemplateChallengeConfig>(cache: false, "Velomir ChallengeConfig"));
        contexts.game.CreateGameCanvasView("Velomir ChallengeGameUi", pooled: true);
    }
}

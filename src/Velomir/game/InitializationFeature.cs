/*
 * Sets the game up once at the start: render settings, configs and random numbers first, then the
 * two basic views, and last the flags that announce the game.
 */
namespace Velomir;

public sealed class InitializationFeature : Feature
{
    public InitializationFeature(Contexts contexts) => Add(new InitializeGameSystem(contexts));
}

public sealed class InitializeGameSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var pipeline = Assets.Require<ScriptableRenderPipelineConfig>(cache: false, "Velomir RenderPipelineAsset");
        Runtime.Stage.RenderSettings = pipeline.ToSettings();
        contexts.config.ReplaceVelomirConfig(Assets.Require<ScriptableVelomirConfig>(cache: false, "Velomir Config"));
        contexts.config.ReplaceGameConfig(Assets.Require<TemplateGameConfig>(cache: false, "Velomir GameConfig"));
        RandomService.Game = new RandomService(RandomService.App.Int());
        // The game canvas must already have its view here, as it becomes the parent.
        contexts.game.CreateGameCanvasView("Velomir GameUi", pooled: true);
        contexts.game.CreateGameCanvasView("Velomir DefaultGameUi", pooled: true);
        // Raised only after the configs and the random service are in place, so whatever reacts to
        // it can use them.
        contexts.app.isGameReady = true;
        contexts.gameState.isStartRound = true;
    }
}

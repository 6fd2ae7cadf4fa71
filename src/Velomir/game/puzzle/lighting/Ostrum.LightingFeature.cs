/*
 * Applies the lighting config to the active scene whenever it is added or replaced. The
 * directional light is exchanged first, then ambient colour and fog are copied over, so a later
 * change to the config takes effect only through another replace.
 */
namespace Ostrum;

public sealed class LightingFeature : Feature
{
    public LightingFeature(Contexts contexts) => Add(new ApplyLightingConfigSystem(contexts));
}

public sealed class ApplyLightingConfigSystem(Contexts contexts) : ReactiveSystem<ConfigEntity>(contexts.config)
{
    protected override Trigger<ConfigEntity> GetTrigger() => ConfigMatcher.LightingConfig.Added();

    protected override bool Filter(ConfigEntity entity) => entity.hasLightingConfig;

    protected override void Execute(List<ConfigEntity> entities)
    {
        var config = contexts.config.lighting;
        ReplaceLight(config.UseDirectionalLight);

        var lighting = Runtime.Stage.Scenes.Active.Lighting;
        lighting.AmbientColor = config.AmbientColor;
        lighting.Fog = config.Fog;
        lighting.FogColor = config.FogColor;
        lighting.FogMode = config.FogMode;
        lighting.FogDensity = config.Density;
        lighting.FogStart = config.FogStart;
        lighting.FogEnd = config.FogEnd;
    }

    private void ReplaceLight(bool isWanted)
    {
        if (contexts.game.directionalLightEntity is { } old)
        {
            old.isDestroyed = true;
            // The destroyed flag only marks the entity, so the light flag is cleared here at once.
            // Otherwise two entities would hold a unique component when the new light is made.
            old.isDirectionalLight = false;
        }

        if (!isWanted)
            return;

        var light = contexts.game.CreateEntity();
        light.isDirectionalLight = true;
        // Needs an active game entity whenever a light is wanted, as its name picks the asset:
        // "Foo" asks for "Foo Directional Light".
        light.AddAsset($"{contexts.app.activeGameEntity!.game.GameName} Directional Light");
    }
}

/*
 * Supplies the game's lighting settings and its sun. The initialize system stores the config asset
 * in the config context, and the Ostrum feature added after it reacts to that by copying the
 * values to the scene and creating the light.
 */
namespace Velomir;

[Config, Unique, TemplateConfig]
public interface ILightingConfig
{
    bool UseDirectionalLight { get; }

    Color AmbientColor { get; }

    bool Fog { get; }

    Color FogColor { get; }

    FogMode FogMode { get; }

    float Density { get; }

    float FogStart { get; }

    float FogEnd { get; }
}

public sealed partial class TemplateLightingConfig
{
    /// <summary>
    /// Equal values are refused too: a start of 20 needs an end above 20.
    /// </summary>
    partial void Validate(ConfigNode node) => node.Require(FogEnd > FogStart, nameof(FogEnd), "must lie beyond FogStart");
}

[Game, Unique]
public sealed class DirectionalLightComponent : IComponent;

public sealed class LightingFeature : Feature
{
    public LightingFeature(Contexts contexts)
    {
        Add(new InitializeLightingFeatureSystem(contexts));
        Add(new Ostrum.LightingFeature(contexts));
    }
}

public sealed class InitializeLightingFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        // Height on the board runs towards negative z, so the scene's up axis has to point that
        // way.
        Runtime.Stage.Scenes.Active.Lighting.Up = -Vector3.UnitZ;
        contexts.config.ReplaceLightingConfig(Assets.Require<TemplateLightingConfig>(cache: true, "Velomir Lighting Config"));
    }
}

public static class LightingTemplates
{
    /// <summary>High on the left of the screen, so that shadows fall beside things and not behind them.</summary>
    [Asset("Velomir Directional Light")]
    public static SceneObject Sun()
    {
        // The asset name above follows the pattern that ApplyLightingConfigSystem builds, the
        // game's name and then " Directional Light"; renaming one side alone breaks the lookup.
        var sun = new SceneObject("Sun").With(new DirectionalLight()).With(new EngineView());
        sun.Transform.LookAt(new Vector3(0.2f, -0.52f, 0.83f), Vector3.UnitX);
        return sun;
    }
}

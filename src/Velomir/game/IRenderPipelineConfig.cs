/*
 * Describes the quality of the 3D picture, checks the loaded values in Validate, and turns them
 * into the RenderSettings that InitializeGameSystem gives to the stage.
 */
namespace Velomir;

[ScriptableConfig]
public interface IRenderPipelineConfig
{
    /// <summary>Samples for each pixel of the 3D picture; 1 switches multisampling off.</summary>
    int Multisamples { get; }

    int ShadowResolution { get; }

    float ShadowDistance { get; }
}

public sealed partial class ScriptableRenderPipelineConfig
{
    /// <summary>
    /// Makes a new object at each call, so altering the result leaves the config alone.
    /// </summary>
    public RenderSettings ToSettings() =>
        new() { Multisamples = Multisamples, ShadowResolution = ShadowResolution, ShadowDistance = ShadowDistance };

    partial void Validate(ConfigNode node)
    {
        node.Require(Multisamples is 1 or 2 or 4 or 8, nameof(Multisamples), "must be 1, 2, 4 or 8");
        node.RequireWithin(ShadowResolution, 64, 4096);
    }
}

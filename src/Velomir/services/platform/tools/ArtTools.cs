namespace Velomir;

public enum ResolutionPlatform
{
    Android,
    iOS,
}

public sealed class PlatformResolutionsConfig
{
    public ResolutionPlatform Platform;

    /// <summary>Width and height in pixels.</summary>
    public required Vector2Int[] Resolutions;
}

/// <summary>For making store videos: the sizes to capture, and the finger that is drawn over them.</summary>
public sealed class ArtToolsScriptableConfig(ConfigNode node) : ConfigAsset
{
    public PlatformResolutionsConfig[] Platforms { get; } = node.Read<PlatformResolutionsConfig[]>(nameof(Platforms));

    public float FingerSize { get; } = node.Read<float>(nameof(FingerSize));

    public float FingerRotation { get; } = node.Read<float>(nameof(FingerRotation));

    public float FingerDownSize { get; } = node.Read<float>(nameof(FingerDownSize));

    public float FingerClickSpeed { get; } = node.Read<float>(nameof(FingerClickSpeed));

    public float FingerSmoothTime { get; } = node.Read<float>(nameof(FingerSmoothTime));
}

namespace Velomir;

[Config, Unique, TemplateConfig]
public interface ILevelConfig : IRemoteConfig
{
    [RemoteConfigValue]
    int RatePopupLevelStart { get; }

    [RemoteConfigValue]
    int RatePopupLevelInterval { get; }

    int MinLevelForAds { get; }

    int MinLevelForBottomUi { get; }

    /// <summary>The share of the levels, from the first on, that replay rounds leave out.</summary>
    float RemovedLowerLevels { get; }

    /// <summary>A replay round is cut into this many stretches, and a level moves only within its own.</summary>
    int ShuffleGroups { get; }

    /// <summary>Seconds from the win to its popup.</summary>
    float WinAnimationDuration { get; }

    float FailAnimationDuration { get; }

    float WinParticlesDelay { get; }

    AudioClip LevelCompleteSfx { get; }

    AudioClip LevelFailedSfx { get; }

    AudioClip LevelCompleteConfettiSfx { get; }
}

public sealed partial class TemplateLevelConfig
{
    partial void Validate(ConfigNode node)
    {
        node.RequireWithin(RemovedLowerLevels, 0, 1);
        node.Require(ShuffleGroups >= 0, nameof(ShuffleGroups), "must not be negative");
        node.RequireWithin(WinAnimationDuration, 0, 10);
        node.RequireWithin(FailAnimationDuration, 0, 10);
        node.RequireWithin(WinParticlesDelay, 0, 10);
    }
}

/*
 * Declares the settings of the skin screen, the progress skin and the chests, and checks the
 * template that supplies them. InitializeSkinFeatureSystem installs that template as the skin
 * config, from which SkinService takes the unlock order. Validate looks at the tiles and at how
 * limits relate, and leaves the other values unchecked.
 */
namespace Velomir;

[Config, Unique, TemplateConfig]
public interface ISkinConfig : IRemoteConfig
{
    /// <summary>Coins for the skin screen's video.</summary>
    [ConfigHeader("Skin Screen"), RemoteConfigValue]
    int AdReward { get; }

    [RemoteConfigValue]
    int BaseThemeCost { get; }

    [RemoteConfigValue]
    int ThemeCostIncrease { get; }

    [RemoteConfigValue]
    int SkinUnlockLevel { get; }

    Color TileBackgroundColor { get; }

    /// <summary>Skin ids between commas. A listed skin's unlock order is its position here.</summary>
    [RemoteConfigValue]
    string? SkinUnlockOrder { get; }

    /// <summary>The price of each random unlock in turn. Unless empty, it takes the place of base and increase.</summary>
    int[] SpecificThemeCost { get; }

    /// <summary>
    /// Needs at least one tile for each unlock type except Disabled, which Validate enforces.
    /// </summary>
    SkinScreenViewConfig[] SelectionTemplates { get; }

    [ConfigHeader("Progress")]
    Material SkinProgressLockedIcon { get; }

    Material SkinProgressUnlockedIcon { get; }

    Material SkinProgressUnlockableIcon { get; }

    [RemoteConfigValue]
    int MinLevelForProgressSkin { get; }

    /// <summary>Percent for each completed level.</summary>
    [RemoteConfigValue]
    int MinProgress { get; }

    [RemoteConfigValue]
    int MaxProgress { get; }

    AudioClip SkinFull { get; }

    [ConfigHeader("Chests")]
    bool ChestWithoutSkinsEnabled { get; }

    [RemoteConfigValue]
    int ChestLevelStart { get; }

    [RemoteConfigValue]
    int ChestLevelInterval { get; }

    [RemoteConfigValue]
    int ChestMinCurrency { get; }

    [RemoteConfigValue]
    int ChestMaxCurrency { get; }
}

public sealed partial class TemplateSkinConfig
{
    partial void Validate(ConfigNode node)
    {
        // Taken from the enum itself, so a new unlock type fails validation until it has a tile.
        var kinds = Enum.GetValues<SkinUnlockType>().Where(kind => kind != SkinUnlockType.Disabled);
        var missing = kinds.Except(SelectionTemplates.Select(tile => tile.Type)).ToArray();
        node.Require(missing.Length == 0, nameof(SelectionTemplates), $"must have a tile for {string.Join(" and ", missing)}");
        // Equal limits pass, which leaves a single possible value.
        node.Require(MinProgress <= MaxProgress, nameof(MinProgress), "must not exceed the maximum");
        // Zero passes, so code that divides by the interval has to deal with it first.
        node.Require(ChestLevelInterval >= 0, nameof(ChestLevelInterval), "must not be negative");
        node.Require(ChestMinCurrency <= ChestMaxCurrency, nameof(ChestMinCurrency), "must not exceed the maximum");
    }
}

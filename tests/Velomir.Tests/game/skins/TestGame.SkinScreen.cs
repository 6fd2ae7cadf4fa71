/*
 * Sets up and drives the skin screen for tests. WithTrailPage belongs before Run, since it changes
 * the configuration; OpenSkins, Wears and SetCoins work on the running game.
 */
namespace Velomir.Tests;

public sealed partial class TestGame
{
    /// <summary>The screen's first page shows these trails, in a group for each kind, and its second the places.</summary>
    public TestGame WithTrailPage(params (string Id, SkinUnlockType Kind, int Order)[] trails)
    {
        // Of the car skins in the shipped configuration just the first is kept.
        return WithTrails(trails).Configure("Velomir SkinsConfig", "CarSkins", FirstOf("CarSkins"))
            .Configure(
                "Velomir SkinsConfig",
                "SkinPages",
                new[]
                {
                    Page(SkinType.Trail, trails.Select(trail => trail.Kind).Append(SkinUnlockType.Level).Distinct()),
                    Page(SkinType.Environment, [SkinUnlockType.Progress]),
                });

        // The configuration counts the kinds from one lower than the enum does. Level is added for
        // the default trail, and Distinct keeps it from getting a second group.
        static object Page(string type, IEnumerable<SkinUnlockType> kinds) => new
        {
            LocalizedName = "SkinSelector.TitleLabel.Tab2",
            Type = type,
            PageIcon = "icons/star",
            Skins = new { SkinUnlock = kinds.Select(kind => (int)kind - 1) },
        };

        object[] FirstOf(string list) =>
            [System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(AssetPath("config/Velomir SkinsConfig.json")))![list]![0]!];
    }

    /// <summary>
    /// The wait lets the screen finish opening before a test taps on it.
    /// </summary>
    public SkinScreenView OpenSkins()
    {
        Contexts.game.CreateGamePopup("SkinScreen", pooled: true);
        Wait(0.6f);
        return Get<SkinScreenView>("SkinScreen");
    }

    /// <summary>
    /// A skin must be both unlocked and selected for its type; an id without an entity gives false.
    /// </summary>
    public bool Wears(string skinId) => Skin(skinId) is { isSkinUnlocked: true } skin
        && Contexts.game.GetEntityWithSkinSelected(skin.skinType.Value)!.skinSelected.Id == skinId;

    /// <summary>
    /// The frames let whatever follows the coins, such as a badge, catch up before it is read.
    /// </summary>
    public void SetCoins(int coins)
    {
        Contexts.game.ReplaceCurrency(coins);
        Frames(3);
    }
}

/*
 * Builds a trail catalogue out of short tuples, to be called before Run, and finds a skin's entity
 * once the game runs. Order becomes UnlockOrder, whose meaning depends on the kind: seconds for
 * Time, a level for Level.
 */
namespace Velomir.Tests;

public sealed partial class TestGame
{
    /// <summary>Replaces the catalogue's trails with a default one, "plain", and these, which are locked.</summary>
    public TestGame WithTrails(params (string Id, SkinUnlockType Kind, int Order)[] trails) => Configure(
        "Velomir SkinsConfig",
        "TrailSkins",
        trails.Prepend((Id: "plain", Kind: SkinUnlockType.Level, Order: 0)).Select(trail => new
        {
            trail.Id,
            LocalizedName = "Skin.Skin.DefaultTrail",
            UnlockOrder = trail.Order,
            UnlockedByDefault = trail.Id == "plain",
            UnlockType = trail.Kind.ToString(),
            Icon = "icons/star",
            ProgressIconOverride = (string?)null,
            DisplayOrder = 0,
            Template = "Pooled Audio Source",
        }).ToArray());

    /// <summary>
    /// The id must be in the catalogue; the null check is silenced here, not made.
    /// </summary>
    public GameEntity Skin(string id) => Contexts.game.GetEntityWithSkinId(id)!;
}

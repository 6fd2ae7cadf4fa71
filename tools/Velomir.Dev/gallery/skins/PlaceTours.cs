/*
 * Shoots the environment skins on a small and a full lot, then their icons on one sheet. Places
 * starts each level once and changes the skin while it runs, leaving out skins that are unlocked
 * by default; the icon sheet includes them.
 */
namespace Velomir.Dev;

public static class PlaceTours
{
    [Tour]
    public static void Places(Gallery gallery)
    {
        gallery.Start();
        foreach (var (level, size) in new[] { (0, "small"), (299, "full") })
        {
            LevelService.StartLevel(level);
            foreach (var skin in Environments(gallery).Where(skin => !skin.UnlockedByDefault))
            {
                gallery.Game.Wear(skin);
                gallery.Shot($"{skin.Id.Replace("Environment", "").ToLowerInvariant()}-{size}");
            }
        }
    }

    [Tour]
    public static void PlaceIcons(Gallery gallery)
    {
        gallery.Start();
        // Two columns at x = -250 and 250, with rows 440 apart: places 0 and 1 are at y = 720,
        // places 2 and 3 at 280.
        var sheet = Pictures.Stretched("backgrounds/sky").Add(Environments(gallery).Select((skin, place) =>
            Pictures.Icon(skin.Icon, 440).At((place % 2 - 0.5f) * 500, 720 - place / 2 * 440)));
        gallery.Game.AddToCanvas(sheet);
        gallery.Shot("place-icons");
    }

    private static IEnumerable<EnvironmentSkinData> Environments(Gallery gallery) =>
        gallery.Game.Catalogue<EnvironmentSkinData>();
}

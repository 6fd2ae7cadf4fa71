/*
 * Pictures the building panel and the income labels of the idle islands. Each tour calls Open,
 * which saves coins, completed levels and any further progress before the game reads them, then
 * opens the idle view. Islands and areas count from 0 in saved keys and in selections, but from 1
 * in the names of labels and pictures.
 */
namespace Velomir.Dev;

public static class IdlePanelTours
{
    [Tour]
    public static void FirstBuilding(Gallery gallery)
    {
        var game = Open(gallery, coins: 40, completedLevels: 5);
        game.Tap("IdleBuyButton");
        gallery.Shot("build-first", after: 1.2f);
        game.Tap("BuyButton");
        gallery.Shot("build-level-up", after: 0.3f);
        gallery.Shot("build-experience-flight", after: 0.3f);
        game.Wait(3);
        game.Tap("BuyButton");
        gallery.Shot("build-not-enough-coins", after: 0.5f);
    }

    [Tour]
    public static void Rows(Gallery gallery)
    {
        var game = Open(gallery, coins: 12500, completedLevels: 30, saved =>
        {
            // Four areas to an island: areas 0 to 3 become 0-0 to 0-3, and area 4 becomes 1-0.
            for (var area = 0; area < 5; area++)
                saved.SetInt($"Game.Idle.Building.{area / 4}-{area % 4}-0.Level", 5);
            foreach (var decoration in (string[])["0-0-0", "0-0-1", "0-1-0", "0-1-1", "1-1-0"])
                saved.SetInt($"Game.Idle.Decoration.{decoration}.Level", 2);
            saved.SetInt("Game.Idle.Upgrade.0-0-0.Level", 3);
            saved.SetInt("Game.Idle.Upgrade.0-1-0.Level", 1);
            saved.SetInt("Game.Idle.Building.1-1-0.Level", 3);
        });
        Select(gallery, "build-finished", 0, 0);
        Select(gallery, "build-island-upgrade", 0, 1);
        Select(gallery, "build-single-level", 1, 1);
        game.Tap("IdleBuildingSingleLevelUi/BuyButton");
        gallery.Shot("build-single-level-owned", after: 4);
        Select(gallery, "build-area-locked", 1, 2);
        Select(gallery, "build-island-locked", 2, 0);
    }

    [Tour]
    public static void AreaLabels(Gallery gallery)
    {
        var game = Open(gallery, coins: 320, completedLevels: 11, saved =>
        {
            saved.SetInt("Game.Idle.Building.0-0-0.Level", 5);
            saved.SetInt("Game.Idle.Building.0-1-0.Level", 2);
            // These keys hold one running area number instead of an island and area pair. A last
            // collection in 1970 makes the income long overdue.
            for (var area = 0; area < 2; area++)
                UserData.Write($"Game.Idle.Area.{area}.LastCollected", DateTime.UnixEpoch);
        });
        gallery.Shot("income-ready");
        game.Tap("Area-1-1/Income");
        gallery.Shot("income-collected", after: 0.45f);
        // Moves the calendar on by 70 seconds without playing them, so that income can build up
        // again before the next tap.
        game.Calendar.Now += TimeSpan.FromSeconds(70);
        game.Wait(2);
        game.Tap("Area-1-1/Income");
        gallery.Shot("income-countdown", after: 0.5f);
        game.Tap("CollectAllButton");
        game.WatchAd();
        gallery.Shot("income-collected-all", after: 0.5f);
    }

    /// <summary>The label and its countdown must stay clear of the counters, even above the tallest roofs.</summary>
    [Tour]
    public static void HighLabels(Gallery gallery)
    {
        var game = Open(gallery, coins: 320, completedLevels: 60, saved =>
        {
            // Twelve areas cover three islands: area 11 becomes 2-3.
            for (var area = 0; area < 12; area++)
                saved.SetInt($"Game.Idle.Building.{area / 4}-{area % 4}-0.Level", 5);
        });
        foreach (var (island, area) in ((int, int)[])[(0, 1), (0, 3), (1, 3), (2, 3)])
        {
            // Selects the area and lets go of it again, with time for each change to settle,
            // before its label is tapped.
            game.Contexts.game.ReplaceIdleAreaSelected(island, area);
            game.Wait(1.2f);
            game.Contexts.game.DeselectIdleArea();
            game.Wait(1.2f);
            game.Tap($"Area-{island + 1}-{area + 1}/Income");
            gallery.Shot($"income-high-{island + 1}-{area + 1}", after: 0.4f);
        }
    }

    /// <summary>
    /// The caller's own values are written last, so they win over the coins and levels set here.
    /// </summary>
    private static GameDriver Open(Gallery gallery, int coins, int completedLevels, Action<PreferenceStore>? saved = null)
    {
        gallery.Start(store =>
        {
            store.SetInt("Velomir.CompletedLevels", completedLevels);
            store.SetInt(BalanceKeys.Coins, coins);
            saved?.Invoke(store);
        });
        // Marks the islands that are already unlocked as seen, so their unlocking does not count
        // as news when the view opens.
        foreach (var island in gallery.Game.Contexts.game.GetGroup(GameMatcher.IdleIsland).ToArray())
            island.isIdleIslandUnlockSeen = island.isIdleIslandUnlocked;
        gallery.Game.Tap("IdleOpenButton");
        gallery.Game.Wait(1.5f);
        return gallery.Game;
    }

    /// <summary>
    /// Sets the selection directly instead of tapping the area, so locked areas can be shown in the
    /// same way.
    /// </summary>
    private static void Select(Gallery gallery, string name, int island, int area)
    {
        gallery.Game.Contexts.game.ReplaceIdleAreaSelected(island, area);
        gallery.Shot(name, after: 1.2f);
    }
}

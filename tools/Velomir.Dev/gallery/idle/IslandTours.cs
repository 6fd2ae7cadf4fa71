/*
 * Pictures the idle islands in several states of building, their unlocking, their level-ups and
 * their icons. Most tours call Open, which saves the completed levels, sets the structures to a
 * share of their highest level and opens the idle view. LookAt then places the camera, and Strip
 * takes a run of pictures of an animation. The icon tour needs no island view and only lays sheets
 * over the canvas.
 */
namespace Velomir.Dev;

public static class IslandTours
{
    [Tour]
    public static void BareIslands(Gallery gallery) => Visit(gallery, "bare", progress: 0, 0, 3);

    [Tour]
    public static void HalfBuiltIslands(Gallery gallery) => Visit(gallery, "half", progress: 0.5f, 1, 3);

    [Tour]
    public static void FinishedIslands(Gallery gallery) => Visit(gallery, "full", progress: 1, 0, 1, 2, 3);

    [Tour]
    public static void IslandCurtain(Gallery gallery)
    {
        Open(gallery, completedLevels: 11, progress: 0);
        gallery.Game.Tap("IdleCloseButton");
        gallery.Shot("island-curtain", after: 0.1f);
    }

    [Tour]
    public static void LockedIslands(Gallery gallery)
    {
        Open(gallery, completedLevels: 11, progress: 0);
        gallery.Game.Contexts.game.ReplaceCurrency(100);
        gallery.Shot("island-first-sight", after: 2);
        LookAt(gallery, IslandPlan.Gate.X - 3);
        gallery.Shot("island-locked", after: 0.1f);
        // Raised while the island view is open, unlike the count that Open saves, so that the
        // change itself can be pictured.
        gallery.Game.Contexts.game.ReplaceCompletedLevels(24);
        gallery.Game.Wait(0.9f);
        Strip(gallery, "island-unlock", 0.22f);
        gallery.Game.Contexts.game.ReplaceCompletedLevels(49);
        gallery.Game.Wait(3);
        // Islands lie Spacing apart, so twice that leads to the third one, and the rest is the
        // same offset as at the first gate above.
        LookAt(gallery, 2 * IslandPlan.Spacing + IslandPlan.Gate.X - 3);
        gallery.Shot("island-coming-soon", after: 0.1f);
    }

    [Tour]
    public static void IslandLevelUps(Gallery gallery)
    {
        Open(gallery, completedLevels: 11, progress: 0.5f);
        var game = gallery.Game.Contexts.game;
        foreach (var (name, structure) in new[]
        {
            ("building", game.GetEntityWithIdleBuilding(0, 0, 0)!),
            ("decoration", game.GetEntityWithIdleDecoration(0, 0, 1)!),
            ("upgrade", game.GetEntityWithIdleIslandUpgrade(0, 0, 0)!),
        })
        {
            // One level above what Open set, changed in play so that the level-up is shown.
            structure.ReplaceIdleStructureLevel(structure.idleStructureLevel.Value + 1);
            gallery.Game.Wait(0.8f);
            Strip(gallery, $"island-level-up-{name}", 0.13f);
            // Lets this structure's effects run out before the next one is raised.
            gallery.Game.Wait(2);
        }
    }

    [Tour]
    public static void IslandIcons(Gallery gallery)
    {
        gallery.Start();
        for (var island = 1; island <= 3; island++)
        {
            // Each area gives 5 building, 4 decoration and 3 upgrade icons. These 12 fill exactly
            // two rows of six below.
            var names = Enumerable.Range(1, IslandPlan.Areas).SelectMany(area => IconNames(island, area));
            // Place 7 is in column 1 of row 1, at x -267 and y 510.
            var sheet = Pictures.Stretched("backgrounds/sky").With(new SortingGroup { Layer = int.MaxValue }).Add(names.Select(
                (name, place) => Pictures.Icon(name, 176).At((place % 6 - 2.5f) * 178, 720 - place / 6 * 210)));
            gallery.Game.AddToCanvas(sheet);
            gallery.Shot($"island-{island}-icons");
            // Removed before the next round, or the sheets would pile up on the canvas.
            sheet.Destroy();
        }
    }

    /// <summary>
    /// Steps 0 to 3 give the decoration endings 1_1, 1_2, 2_1 and 2_2.
    /// </summary>
    private static IEnumerable<string> IconNames(int island, int area) =>
    [
        .. Enumerable.Range(1, 5).Select(level => $"Buildings-{island}/Building_{island}_{area}_1_{level}"),
        .. Enumerable.Range(0, 4)
            .Select(step => $"Decorations-{island}/Decoration_{island}_{area}_{step / 2 + 1}_{step % 2 + 1}"),
        .. Enumerable.Range(1, 3).Select(level => $"IslandUpgrades-{island}/IslandUpgrade_{island}_{area}_1_{level}"),
    ];

    /// <summary>
    /// Shot waits before it takes the picture, so the first one comes one interval in. Six at 0.22
    /// seconds span 1.32 seconds.
    /// </summary>
    private static void Strip(Gallery gallery, string name, float apart)
    {
        for (var frame = 1; frame <= 6; frame++)
            gallery.Shot($"{name}-{frame}", apart);
    }

    /// <summary>
    /// Takes the given areas, counted from 0, on each of three islands. The picture names count
    /// from 1.
    /// </summary>
    private static void Visit(Gallery gallery, string state, float progress, params int[] areas)
    {
        Open(gallery, completedLevels: 60, progress);
        for (var island = 0; island < 3; island++)
        {
            foreach (var area in areas)
            {
                LookAt(gallery, island * IslandPlan.Spacing + area * IslandPlan.AreaWidth + 1);
                // A short wait is enough, as LookAt has already waited for the camera.
                gallery.Shot($"island-{island + 1}-{state}-area-{area + 1}", after: 0.1f);
            }
        }
    }

    /// <summary>
    /// Progress runs from 0, for bare, to 1, for finished.
    /// </summary>
    private static void Open(Gallery gallery, int completedLevels, float progress)
    {
        gallery.Start(saved => saved.SetInt("Velomir.CompletedLevels", completedLevels));
        var game = gallery.Game.Contexts.game;
        foreach (var island in game.GetGroup(GameMatcher.IdleIsland).ToArray())
            island.isIdleIslandUnlockSeen = island.isIdleIslandUnlocked;
        // Rounds up, so at 0.5 a highest level of 5 gives 3 and one of 1 gives 1. Only a progress
        // of 0 leaves a structure at level 0.
        foreach (var structure in game.GetGroup(GameMatcher.IdleStructureMaxLevel).ToArray())
            structure.ReplaceIdleStructureLevel((int)MathF.Ceiling(structure.idleStructureMaxLevel.Value * progress));
        gallery.Game.Frames(2);
        gallery.Game.Tap("IdleOpenButton");
        gallery.Game.Wait(1);
    }

    /// <summary>Leaves the free camera over that x.</summary>
    private static void LookAt(Gallery gallery, float x)
    {
        var game = gallery.Game.Contexts.game;
        // The target stays for 1.1 seconds so that the camera gets there. It is then removed to
        // free the camera, which has as long again to settle.
        game.ReplaceIdleCameraTargetPosition(new Vector3(x, 0, 0), 0, true);
        gallery.Game.Wait(1.1f);
        game.RemoveIdleCameraTargetPosition();
        gallery.Game.Wait(1.1f);
    }
}

/*
 * Gives the idle tests a game with round-number balancing and short ways to act in it. CreateIdle
 * overrides the configuration, StartIdle seeds the preferences and runs the game, and the
 * remaining helpers look up entities or make a request and then run the frames that carry it out.
 * Indices are zero-based here, while scene names count from one: Area(0, 0) is "Area-1-1".
 */
namespace Velomir.Tests;

public sealed partial class TestGame
{
    /// <summary>Runs on round numbers: a level of the first building costs 30, 45, 60, … and adds 10 to its income.</summary>
    public static TestGame StartIdle(int coins = 0, int completed = 5, Action<PreferenceStore>? saved = null) =>
        CreateIdle().Run(store =>
        {
            // The caller's own values are written last, so they can override these defaults.
            store.SetInt("Velomir.CompletedLevels", completed);
            store.SetInt("Velomir.HighestLevel", completed);
            store.SetInt(BalanceKeys.Coins, coins);
            saved?.Invoke(store);
        });

    /// <summary>
    /// A building's income is 10 × level × area multiplier on the first island, so level 1 in the
    /// second area earns 20. The cooldowns go by area, too.
    /// </summary>
    public static TestGame CreateIdle() => Create()
        .Configure("Idle Config", "BaseValue", 10)
        .Configure("Idle Config", "Difficulty", 1.5f)
        .Configure("Idle Config", "LevelMultiplierStart", Enumerable.Repeat(new { Multiplier = (int[])[2, 4, 6, 8] }, 3))
        .Configure("Idle Config", "AreaMultiplier", (float[])[1, 2, 3, 4])
        .Configure("Idle Config", "IslandMultiplier", (float[])[1, 2, 3])
        .Configure("Idle Config", "IdleCooldownInSeconds", (int[])[120, 600, 1800, 3600])
        .Configure("Idle Config", "ExperienceBase", (int[])[10, 20, 30])
        .Configure("Idle Config", "BuildingExp", (int[])[10, 65, 10, 10])
        .Configure("Idle Config", "DecorationExp", 5);

    public GameEntity Area(int island, int area) => Contexts.game.GetEntityWithIdleArea(island, area)!;

    public GameEntity Building(int island, int area) => Contexts.game.GetEntityWithIdleBuilding(island, area, 0)!;

    public GameEntity Decoration(int island, int area) => Contexts.game.GetEntityWithIdleDecoration(island, area, 0)!;

    /// <summary>Asks for the next level of each, in one frame, as their rows of the build panel do.</summary>
    public void Buy(params GameEntity[] structures)
    {
        foreach (var structure in structures)
        {
            // Decorations are paid for with videos, so one more watched ad stands for the
            // purchase.
            if (structure.hasIdleDecoration)
                structure.ReplaceIdleStructureAdsWatched(structure.idleStructureAdsWatched.Value + 1);
            else
                structure.doIdleBuyStructureUpgrade = true;
        }

        Frames(4);
    }

    public void Collect(GameEntity area)
    {
        area.doIdleAreaCollect = true;
        Frames(3);
    }

    public void MoveCalendar(int seconds)
    {
        // Jumps the clock without playing the seconds out; only the frames of the next call run.
        Calendar.Now += TimeSpan.FromSeconds(seconds);
        Frames();
    }

    public void OpenIdleWorld()
    {
        Tap("IdleOpenButton");
        Until("Area-1-1");
    }

    public void CloseIdleWorld()
    {
        Tap("IdleCloseButton");
        Until("RestartButton");
    }
}

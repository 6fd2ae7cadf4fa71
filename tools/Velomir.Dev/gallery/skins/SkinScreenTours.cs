/*
 * Shoots the skin screen with some and then all skins owned, the lucky pick, and the skin progress
 * bar at the end of a level. The screen tours begin with Open, which seeds a save and leaves the
 * pause menu open for SkinButton. The progress tour starts plainly and opens its popups through
 * ShowBar.
 */
namespace Velomir.Dev;

public static class SkinScreenTours
{
    [Tour]
    public static void SkinPages(Gallery gallery)
    {
        var game = Open(gallery, coins: 120);
        game.Contexts.game.isBattlePassAvailable = true;
        // Both lines index into the locked progress skins, so at least one must still be locked
        // each time.
        Locked(game, SkinUnlockType.Progress)[^1].isSkinUnlockable = true;
        Locked(game, SkinUnlockType.Progress)[0].isSkinUnlocked = true;
        gallery.Shot("skins-button");
        game.Tap("SkinButton");
        ShootPages(gallery, "skins");
    }

    [Tour]
    public static void SkinPagesOwned(Gallery gallery)
    {
        var game = Open(gallery, coins: 0);
        foreach (var skin in game.Contexts.game.GetGroup(GameMatcher.SkinId).ToArray())
            skin.isSkinUnlocked = skin.isSkinSeen = true;
        game.Tap("SkinButton");
        ShootPages(gallery, "skins-owned");
    }

    [Tour]
    public static void SkinRoulette(Gallery gallery)
    {
        var game = Open(gallery, coins: 2000);
        game.Tap("SkinButton");
        game.Wait(1);
        game.Tap(Visibility.CenterOf(game.Until("LuckyPickButton")));
        gallery.Shot("skins-roulette");
        gallery.Shot("skins-roulette-won", after: 2.25f);
    }

    [Tour]
    public static void SkinProgress(Gallery gallery)
    {
        gallery.Start();
        var game = gallery.Game;
        // Starting at 40 the bar fills without an offer and ContinueButton closes the popup. The
        // later calls start at 99, which brings up the skin offer and its buttons.
        ShowBar(game, LevelEndTemplates.CompleteDaily, progress: 40);
        gallery.Shot("skin-progress-filling", after: 1.6f);
        gallery.Shot("skin-progress-filled", after: 2.4f);
        game.Tap("ContinueButton");
        foreach (var (name, template) in (ReadOnlySpan<(string, Func<SceneObject>)>)
            [("daily", LevelEndTemplates.CompleteDaily), ("plain", LevelEndTemplates.CompleteWithSkin)])
        {
            var popup = ShowBar(game, template, progress: 99);
            gallery.Shot($"skin-offer-{name}", after: 6);
            game.Tap("GetSkinButton");
            game.WatchAd();
            gallery.Shot($"skin-won-{name}", after: 2.5f);
            // Removed by hand before the next template opens; the wait at the start of ShowBar
            // gives it time to go.
            popup.isDestroyed = true;
        }

        ShowBar(game, LevelEndTemplates.CompleteDaily, progress: 99);
        game.Tap("LoseSkinButton");
        gallery.Shot("skin-declined", after: 2.5f);
    }

    /// <summary>
    /// Progress, currency and tokens are written before the template is built, so the popup finds
    /// them ready. The frame number gives each popup a name of its own.
    /// </summary>
    private static GameEntity ShowBar(GameDriver game, Func<SceneObject> template, int progress)
    {
        game.Wait(1);
        game.Contexts.game.ReplaceSkinProgress(progress);
        game.Contexts.game.ReplaceLevelEndCurrency(32);
        game.Contexts.game.ReplaceLevelEndToken(5);
        return game.OpenPopup($"Popup {Runtime.Clock.Frame}", template());
    }

    /// <summary>
    /// The coins go into the save before the game starts, so the game loads them as its balance.
    /// </summary>
    private static GameDriver Open(Gallery gallery, int coins)
    {
        gallery.Start(saved =>
        {
            saved.SetInt("Velomir.CompletedLevels", 6);
            saved.SetInt("Velomir.HighestLevel", 6);
            saved.SetInt("Game.Currency", coins);
        });
        gallery.Game.Tap("PauseButton");
        return gallery.Game;
    }

    /// <summary>
    /// Returns entities in the order of the locked skins, so the first and last index mean the same
    /// in both.
    /// </summary>
    private static GameEntity[] Locked(GameDriver game, SkinUnlockType kind) =>
        Array.ConvertAll(SkinService.GetLockedSkins(kind), skin => game.Contexts.game.EntityOf(skin));

    /// <summary>
    /// Tabs are found by their position in the config: the page at index 2 is opened with Tab2. The
    /// picture's name comes from the page type instead.
    /// </summary>
    private static void ShootPages(Gallery gallery, string prefix)
    {
        foreach (var (index, page) in gallery.Game.Contexts.config.skinsConfig.value.SkinPages.Index())
        {
            var name = $"{prefix}-{page.Type.ToLowerInvariant()}";
            gallery.Game.Tap($"Tab{index}");
            gallery.Shot(name);
            // Only a page that scrolls by more than 200 gets a second picture of its end. One with
            // an offset of 150 is left at a single shot.
            if (gallery.Game.Until("Pages/Page").RequireComponent<ScrollView>() is not { MaxOffset: > 200 } scroll)
                continue;

            scroll.JumpTo(scroll.MaxOffset);
            gallery.Shot(name + "-end", after: 0.1f);
        }
    }
}

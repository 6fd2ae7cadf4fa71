/*
 * Shoots the chest popup and the week of daily gifts. The chest tour opens the popup twice, the
 * second time with its skins already unlocked. The daily tour claims a gift, moves the game on by
 * a day and repeats, so each day rests on the claim before it.
 */
namespace Velomir.Dev;

public static class RewardTours
{
    [Tour]
    public static void Chests(Gallery gallery)
    {
        var game = gallery.Game;
        gallery.Start();
        var popup = game.Contexts.game.CreateGamePopup("ChestsPopup", pooled: true);
        gallery.Shot("chests-closed", after: 1.5f);
        game.Tap("Chest2");
        gallery.Shot("chests-opening", after: 0.4f);
        gallery.Shot("chests-first-open", after: 2);
        // Watches an ad for as long as the button is offered, so the number of chests isn't
        // written here.
        while (game.Shows("RewardedButton"))
        {
            game.Tap("RewardedButton");
            game.WatchAd();
        }

        gallery.Shot("chests-all-open", after: 2.5f);
        popup.isDestroyed = true;
        game.Wait(1);
        // With no locked chest skins left, the popup opened next has only coins to give.
        foreach (var skin in SkinService.GetLockedSkins(SkinUnlockType.Chest))
            game.Contexts.game.GetEntityWithSkinId(skin.Id)!.isSkinUnlocked = true;
        game.Contexts.game.CreateGamePopup("ChestsPopup", pooled: true);
        gallery.Shot("chests-coins-only");
    }

    [Tour]
    public static void DailyGift(Gallery gallery)
    {
        var game = gallery.Game;
        // Turned off before the game starts, since the first gift is shot right after the start.
        game.SkipsRewards = false;
        gallery.Start(saved => saved.SetInt("Tutorial.Complete", 1));
        gallery.Shot("daily-first");
        game.Tap("ClaimButton");
        gallery.Shot("daily-claimed", after: 0.45f);
        // Day 1 was claimed above. Days 2 to 6 are claimed here, and day 7 is shot but left
        // unclaimed.
        for (var day = 2; day <= 7; day++)
        {
            game.Wait(2);
            game.ReturnAfterDays(1);

            // Late enough for the reminder's toast to have gone.
            if (day is 4 or 7)
                gallery.Shot("daily-day-" + day.ToText(), after: 8);
            if (day < 7)
                game.Tap("ClaimButton");
        }
    }
}

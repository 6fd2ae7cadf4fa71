/*
 * Follows the controls around the last level through a first attempt, a restart, a hint won with
 * an ad and a trip to the islands. Each shot needs the taps before it.
 */
namespace Velomir.Dev;

public static class HudTours
{
    [Tour]
    public static void Hud(Gallery gallery)
    {
        var game = gallery.Game;
        gallery.Start();
        LevelService.StartLevel(LevelService.LevelCount - 1);
        gallery.Shot("hud-first-attempt");
        game.Tap("RestartButton");
        gallery.Shot("hud-second-attempt");
        game.Tap("HintButton");
        game.WatchAd();
        gallery.Shot("hud-hint", after: 1.5f);
        game.Contexts.game.ReplaceCurrency(120);
        gallery.Shot("hud-islands-calling");
        game.Tap("IdleOpenButton");
        gallery.Shot("hud-on-the-islands", after: 1.5f);
    }
}

/*
 * Pictures the splash, the menus, the promotion, the loading screen and an information popup.
 * Flags on the app context are set by hand to bring up states that a fresh game would not be in.
 */
namespace Velomir.Dev;

public static class MenuTours
{
    [Tour]
    public static void Menus(Gallery gallery)
    {
        gallery.Launch();
        // Launch does not wait for the splash to go, and no settling time is given, so the splash
        // is still up.
        gallery.Shot("splash", after: 0);

        var game = gallery.Game;
        game.Tap("PauseButton");
        gallery.Shot("main-menu");
        game.Contexts.app.isUserAffectedByCcpa = true;
        game.Tap("SettingsButton");
        game.Tap("VibrationButton");
        gallery.Shot("settings");
        game.Tap("RateButton");
        gallery.Shot("toast");
    }

    [Tour]
    public static void Promotion(Gallery gallery)
    {
        gallery.Start();
        gallery.Game.Contexts.app.isFirstSession = false;
        gallery.Game.Tap("PauseButton");
        // The three pictures come 3, 6.5 and 10 seconds after the tap.
        gallery.Shot("promotion-1", after: 3);
        gallery.Shot("promotion-2", after: 3.5f);
        gallery.Shot("promotion-3", after: 3.5f);
    }

    [Tour]
    public static void Loading(Gallery gallery)
    {
        gallery.Start();
        // Setting the flag creates the entity that the next line marks as cancelable, so the order
        // matters.
        gallery.Game.Contexts.app.isAsyncLoading = true;
        gallery.Game.Contexts.app.asyncLoadingEntity!.isCancelable = true;
        gallery.Shot("loading", after: 8.5f);
    }

    [Tour]
    public static void Information(Gallery gallery)
    {
        gallery.Start();
        var popup = Popups.Info(
            Localization.KeyChallengeReminderInfoTitle, Localization.KeyChallengeReminderInfoDescription, out var view);
        gallery.Game.AddToCanvas(popup);
        view.ShowAndAutoHideAfter(5, null);
        // Taken after one second, well inside the five before the popup hides itself.
        gallery.Shot("information");
    }
}

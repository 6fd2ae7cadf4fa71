/*
 * Opens the popups that can end a level, along with the rating and missing video ones, and shoots
 * them one at a time over a single started game.
 */
namespace Velomir.Dev;

public static class LevelEndTours
{
    [Tour]
    public static void LevelEndPopups(Gallery gallery)
    {
        gallery.Start();
        gallery.Game.Contexts.game.ReplaceLevelEndCurrency(32);
        Show(gallery, "complete-daily", LevelEndTemplates.CompleteDaily, after: 4);
        Show(gallery, "complete-currency", LevelEndTemplates.CompleteWithCurrency);
        Show(gallery, "complete-plain", LevelEndTemplates.Complete);
        Show(gallery, "complete-skin", LevelEndTemplates.CompleteWithSkin, after: 4);
        Show(gallery, "complete-all", LevelEndTemplates.AllComplete);
        Show(gallery, "fail-skip", LevelEndTemplates.FailWithSkip, after: 4);
        Show(gallery, "fail-plain", LevelEndTemplates.Fail);
        Show(gallery, "rating", RatingTemplates.RatingPopup, after: 1);
        Show(gallery, "no-video", AdTemplates.NoAdsPopup, after: 1);
    }

    /// <summary>
    /// The template is built only when the popup opens, so it comes after the currency was set. The
    /// popup is then marked destroyed and given half a second to go, which keeps it out of the next
    /// shot.
    /// </summary>
    private static void Show(Gallery gallery, string name, Func<SceneObject> template, float after = 2.3f)
    {
        var popup = gallery.Game.OpenPopup(name, template());
        gallery.Shot(name, after);
        popup.isDestroyed = true;
        gallery.Game.Wait(0.5f);
    }
}

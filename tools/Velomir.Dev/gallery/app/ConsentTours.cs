/*
 * Leads the game through the consent screens, the privacy requests, the tracking alerts and the
 * ads. Screens are reached by taps where a button leads there, and otherwise by creating the popup
 * or calling the ad service directly. Visit handles a screen that is only looked at and left
 * again.
 */
namespace Velomir.Dev;

public static class ConsentTours
{
    [Tour]
    public static void FirstStart(Gallery gallery)
    {
        var game = gallery.Game;
        // The key is written after the launch but before the first frame, so the game finds it
        // when it first reads its preferences.
        gallery.Launch(saved => saved.SetInt(GdprSystem.ForceKey, 1));
        gallery.Shot("consent");
        Visit(gallery, "DetailsButton", "consent-details");
        Visit(gallery, "AdvertisingDetailsButton", "consent-advertising");
        Visit(gallery, "AnalyticsDetailsButton", "consent-analytics");
        Visit(gallery, "AgeDetailsButton", "consent-policy");
        game.Tap("AgeButton");
        game.Tap("AnalyticsButton");
        game.Tap("StartButton");
        gallery.Shot("consent-opt-out");
        game.Tap("SaveButton");
        gallery.Shot("consent-confirmation");
    }

    [Tour]
    public static void DataRequests(Gallery gallery)
    {
        var game = gallery.Game;
        gallery.Start();
        game.Contexts.game.CreateGamePopup("GdprOptOutPopup", pooled: false);
        gallery.Shot("privacy");
        Visit(gallery, "AccessDataButton", "data-access");
        game.Tap("DeleteDataButton");
        // A tap does not wait by itself as Shot does, so the form gets a second before its field
        // is tapped.
        game.Wait(1);
        game.Tap("EmailField");
        game.Type("driver@example.com");
        gallery.Shot("data-delete");
        game.Tap("SendRequestButton");
        gallery.Shot("data-not-sent");
    }

    [Tour]
    public static void TrackingAlerts(Gallery gallery)
    {
        gallery.Start();
        // Each type is the ending of a popup's name. The alert is dismissed before the next one is
        // created, so the two do not pile up.
        foreach (var type in (string[])["0", "1"])
        {
            gallery.Game.Contexts.game.CreateAppPopup("ConsentAlertPrePopup" + type, pooled: false)
                .AddConsentAlertPrePopup("gallery", _ => { });
            gallery.Shot("consent-alert-" + type);
            gallery.Game.Tap("LaterButton");
        }
    }

    [Tour]
    public static void Ads(Gallery gallery)
    {
        gallery.Start();
        AdService.Instance.ShowRewardedVideo("cheat", null);
        gallery.Shot("ad-video", after: 1.5f);
        // Waits add up: this one is taken 4.5 seconds after the video was asked for.
        gallery.Shot("ad-video-earned", after: 3);
        gallery.Game.WatchAd();
        gallery.Game.Contexts.app.areAdsBlocked = false;
        gallery.Game.Calendar.Now += TimeSpan.FromHours(1);
        AdService.Instance.ShowInterstitial("cheat", null);
        gallery.Shot("ad-interstitial");
    }

    /// <summary>
    /// Ends with Escape to go back, so that the next button can be tapped from the same screen.
    /// </summary>
    private static void Visit(Gallery gallery, string button, string picture)
    {
        gallery.Game.Tap(button);
        gallery.Shot(picture);
        gallery.Game.Press(Key.Escape);
    }
}

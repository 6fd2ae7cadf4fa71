namespace Velomir;

/// <summary>The player has rated the app, or declined for good.</summary>
[App, Unique, Saved("Ostrum.AppRating.IsAppRated", System = "AppRating")]
public sealed class AppRatedComponent : IComponent;

/// <summary>The app store.</summary>
public interface IStore
{
    /// <summary>Shows the page that a market link names.</summary>
    void Open(string marketLink);
}

public static class AppRating
{
    public static string MarketLink(string appId) => "market://details?id=" + Uri.EscapeDataString(appId);

    public static void Rate()
    {
        TrackingService.Instance.TrackRate();
        Runtime.Service<IStore>().Open(MarketLink(AppInfo.PackageId));
        Contexts.sharedInstance.app.isAppRated = true;
    }
}

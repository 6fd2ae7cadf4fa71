/*
 * Ties the ad provider to the app's state. The constructor puts up a pending initialization,
 * subscribes to app events and asks for the advertising id. The provider and the id may answer in
 * either order: each sets its own flag, and CheckInitialized takes the pending entity away once
 * both are set. When the app reports itself initialized, the interstitial pacing is reset and ads
 * are preloaded. Pausing and resuming are passed on to the provider.
 */
namespace Velomir;

/// <summary>The one way to show an ad. The app's start waits for its provider and for the advertising id.</summary>
public sealed partial class AdService : IAnyAppInitializedListener, IAnyAppPausedListener, IAnyAppPausedRemovedListener
{
    private readonly Logger _logger = new(nameof(AdService));
    private readonly Contexts _contexts;
    private readonly IAdProvider _adProvider;
    private bool _didSetAdvertisingId;
    private bool _didInitializeAdProvider;

    public AdService(Contexts contexts, IAdProvider adProvider)
    {
        _contexts = contexts;
        _adProvider = adProvider;
        // Put up before the subscription and the id request below, so that an answer which comes
        // at once finds an entity to destroy.
        App.CreateEntity().AddPendingInitialization(this);
        adProvider.OnInitialized += OnProviderInitialized;

        var listener = App.CreateListenerEntity(this);
        listener.AddAnyAppInitializedListener(this);
        listener.AddAnyAppPausedListener(this);
        listener.AddAnyAppPausedRemovedListener(this);
        listener.AddAnyAdsDisabledListener(this);
        listener.AddAnyAdsDisabledRemovedListener(this);
        listener.AddAnyGameReadyListener(this);
        contexts.config.CreateEntity().AddAnyThemeConfigListener(this);

        // False means that no id will be delivered, so the empty one is set here; otherwise the
        // start would wait for ever.
        if (!Runtime.Service<IAdvertisingIdSource>().RequestAdvertisingId(id => Queue(() => SetAdvertisingId(id))))
            SetAdvertisingId("");
    }

    public static AdService Instance { get; set; } = null!;

    /// <summary>Empty until it is known, and if the device has none.</summary>
    public string AdvertisingId { get; private set; } = "";

    private AppContext App => _contexts.app;

    /// <summary>Starts the provider, with consent unless the player has opted out.</summary>
    public void SetConsent() => _adProvider.SetConsent(App.gdprAdvertising.Value != GdprStatus.OptOut);

    public void OnAnyAppInitialized(AppEntity entity)
    {
        _logger.Debug(nameof(OnAnyAppInitialized));
        var config = _contexts.config.app;
        // With 300 first-session seconds and 120 normal ones, the stamp lies 180 seconds ahead, so
        // 120 seconds counted from it end 300 after the start. Max keeps a shorter first period
        // from moving it into the past.
        var headStart = App.isFirstSession ? Math.Max(0, config.FirstAdFreeSeconds - config.AdFreeSeconds) : 0;
        App.SetLastInterstitial(TimeService.Instance.UtcNow.AddSeconds(headStart));
        App.SetSkippedInterstitial(0);
        _adProvider.PreloadAds();
    }

    public void OnAnyAppPaused(AppEntity entity)
    {
        _logger.Debug(nameof(OnAnyAppPaused));
        _adProvider.OnAppPause(true);
    }

    public void OnAnyAppPausedRemoved(AppEntity entity)
    {
        _logger.Debug(nameof(OnAnyAppPausedRemoved));
        _adProvider.OnAppPause(false);
    }

    private void Queue(Action action) => App.mainThreadDispatcher.Value.Queue(action);

    private void OnProviderInitialized()
    {
        _didInitializeAdProvider = true;
        CheckInitialized();
    }

    private void SetAdvertisingId(string id)
    {
        AdvertisingId = id;
        _didSetAdvertisingId = true;
        CheckInitialized();
    }

    private void CheckInitialized()
    {
        // The flags stay set, so a repeated answer gets here again and finds no entity.
        if (_didSetAdvertisingId && _didInitializeAdProvider)
            App.GetEntityWithPendingInitialization(this)?.Destroy();
    }
}

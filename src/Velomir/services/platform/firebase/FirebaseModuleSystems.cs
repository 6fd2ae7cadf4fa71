/*
 * Passes consent, device and ad facts to Firebase analytics and crash reports. The modules system
 * files an InitializeFirebase request and does its work in the callback, once
 * InitializeFirebaseSystem has answered. The two others react to app state and each mirror one
 * value into a user property.
 */
namespace Velomir;

/// <summary>Hands the analytics consent to the event and crash collectors.</summary>
public sealed class InitializeFirebaseModulesSystem(Contexts contexts) : ServiceStartSystem(contexts)
{
    protected override void Execute(List<AppEntity> entities)
    {
        Logger.Info("Initialize Firebase Modules");
        var consent = HasAnalyticsConsent;
        App.CreateEntity().AddInitializeFirebase(isReady =>
        {
            if (isReady)
                StartModules(consent);
            else
                Logger.Error("Could not initialize Firebase Module due to failed Firebase initialization");
            // Reached on failure as well, so the service start is not left waiting for Firebase.
            ReportReady();
        });
    }

    private void StartModules(bool consent)
    {
        var device = Runtime.Service<IDeviceInfo>();
        var analytics = Runtime.Service<IFirebaseAnalytics>();
        analytics.SetAnalyticsCollectionEnabled(consent);
        analytics.SetUserId(device.UniqueIdentifier);
        FirebaseAnalytics.SetUserProperty("device_ram", device.MemoryMegabytes);
        Runtime.Service<ICrashReports>().SetCrashlyticsCollectionEnabled(consent);
        Logger.Info("Firebase Modules initialized");
    }
}

public sealed class SetFirebaseAdIdSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.AdId.Added();

    protected override bool Filter(AppEntity entity) => entity.hasAdId;

    protected override void Execute(List<AppEntity> entities) =>
        FirebaseAnalytics.SetUserProperty("ad_id", contexts.app.adId.Value);
}

public sealed class SetFirebaseAdsDisabledSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() =>
        AppMatcher.AllServicesInitialized.Added() | AppMatcher.AdsDisabled.AddedOrRemoved();

    /// <summary>
    /// Looks at the global flag and not at the entity, so a change of AdsDisabled before the
    /// services are ready sends nothing. The trigger on AllServicesInitialized then sends the value
    /// as it stands.
    /// </summary>
    protected override bool Filter(AppEntity entity) => contexts.app.areAllServicesInitialized;

    protected override void Execute(List<AppEntity> entities) =>
        FirebaseAnalytics.SetUserProperty("noads", contexts.app.areAdsDisabled ? "true" : "false");
}

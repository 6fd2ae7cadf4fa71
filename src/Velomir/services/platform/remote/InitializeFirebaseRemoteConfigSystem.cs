/*
 * Fetches the remote config at startup. Initialize adds a pending entity and requests Firebase;
 * the answer leads through registration, default and fetch to Release, which destroys that entity.
 * A failed start, a failed fetch and a switched-off setting end in Release too. FetchConfigs can
 * also be called from elsewhere, with its own cache age.
 */
namespace Velomir;

/// <summary>Holds the services back until the remote document has been fetched, or has failed to be.</summary>
public sealed class InitializeFirebaseRemoteConfigSystem(Contexts contexts) : IInitializeSystem
{
    private static readonly Logger Logger = new(nameof(InitializeFirebaseRemoteConfigSystem));

    private static IRemoteConfigClient Client => Runtime.Service<IRemoteConfigClient>();

    /// <param name="onComplete">Hears whether the fetch succeeded.</param>
    public static void FetchConfigs(TimeSpan cacheAge, Action<bool>? onComplete = null)
    {
        var dispatcher = Contexts.sharedInstance.app.mainThreadDispatcher.Value;
        Client.Fetch(cacheAge, error => dispatcher.Queue(() =>
        {
            if (error is null)
                Apply();
            else
                Logger.Warn("Could not fetch remote config: " + error);
            onComplete?.Invoke(error is null);
        }));
    }

    public void Initialize()
    {
        Logger.Info("Initialize Firebase Remote Config");
        // Carries this system as its key, by which Release finds it again.
        contexts.app.CreateEntity().AddPendingPreInitialization(this);
        contexts.app.CreateEntity().AddInitializeFirebase(OnFirebaseAnswered);
    }

    private static void Apply()
    {
        var activated = Client.Activate();
        FirebaseRemoteConfigService.Instance.UpdateRemoteConfig();
        Logger.Info($"Fetched remote config: {activated}");
    }

    private void OnFirebaseAnswered(bool isReady)
    {
        if (!isReady)
        {
            Logger.Error("Could not initialize Firebase Remote Config due to failed Firebase initialization");
            Release();
        }
        else if (contexts.config.app.UseRemoteConfig)
        {
            // Comes before the fetch, so that the readers are there when its document arrives.
            RegisterConfigs();
            Client.SetDefault(FirebaseRemoteConfigService.Key, Assets.Require<TextAsset>(cache: false, "RemoteConfig").Text);
            FetchConfigs(Client.DefaultCacheAge, Complete);
        }
        else
            Complete(fetched: false);
    }

    private void Complete(bool fetched)
    {
        Logger.Info($"Firebase Remote Config initialized (Fetched: {fetched})");
        Release();
    }

    /// <summary>
    /// Call once per Initialize: a second call would find no entity.
    /// </summary>
    private void Release() => contexts.app.GetEntityWithPendingPreInitialization(this)!.Destroy();

    // The game's configurations are loaded later, and again after every game switch.
    private void RegisterConfigs()
    {
        contexts.config.ComponentAdded += Register;
        foreach (var entity in contexts.config.Entities)
        {
            // Copied because Register adds a component to the entity being walked.
            foreach (var component in entity.Components.ToArray())
                Register(entity, component);
        }
    }

    private void Register(ConfigEntity entity, IComponent component)
    {
        // Only a component with a public field named value that holds an IRemoteConfig counts; the
        // rest are passed over.
        if (component.GetType().GetField("value")?.GetValue(component) is not IRemoteConfig config)
            return;

        Logger.Info($"Found remote config: {entity} {component}");
        entity.AddIRemoteConfig(config);
        // A configuration that comes after the document has missed its update, so it gets one
        // here.
        if (contexts.config.hasRemoteConfig)
            config.Update();
    }
}

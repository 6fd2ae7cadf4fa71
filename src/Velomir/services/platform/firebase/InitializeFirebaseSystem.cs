/*
 * Answers requests to start Firebase. A system creates an entity with InitializeFirebaseComponent;
 * this one reacts, has the dependencies checked, creates the default instance and calls each
 * request's callback with the result. After one success, later requests are answered at once.
 */
namespace Velomir;

/// <summary>Asks for the client to be started. The callback hears once whether it is ready, and the entity then ends.</summary>
[App]
public sealed class InitializeFirebaseComponent : IComponent { public Action<bool>? OnComplete; }

public sealed class InitializeFirebaseSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    private readonly Logger _logger = new(nameof(InitializeFirebaseSystem));
    private bool _initialized;

    private static IFirebaseApp Client => Runtime.Service<IFirebaseApp>();

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.InitializeFirebase.Added();

    protected override bool Filter(AppEntity entity) => entity.hasInitializeFirebase;

    protected override void Execute(List<AppEntity> entities)
    {
        // Copied because the answer can come after Execute has returned, when the caller may have
        // reused its list.
        var batch = entities.ToArray();
        if (_initialized)
        {
            _logger.Info("Firebase already initialized, skipping");
            Answer(batch, isReady: true);
            return;
        }

        _logger.Info("Initialize Firebase");
        var dispatcher = contexts.app.mainThreadDispatcher.Value;
        Client.CheckAndFixDependencies(status => dispatcher.Queue(() => OnChecked(batch, status)));
    }

    private static void Answer(AppEntity[] batch, bool isReady)
    {
        foreach (var request in batch)
        {
            // The callback is read from the entity, so it has to run before Destroy.
            request.initializeFirebase.OnComplete?.Invoke(isReady);
            request.Destroy();
        }
    }

    private void OnChecked(AppEntity[] batch, DependencyStatus status)
    {
        // Any other status, UnavailableUpdating included, counts as failure. _initialized is not
        // set then, so a later request has the check run again.
        if (status != DependencyStatus.Available)
        {
            _logger.Error($"Could not resolve all Firebase dependencies: {status}");
            Answer(batch, isReady: false);
            return;
        }

        _initialized = true;
        _logger.Debug("Firebase initialized");
        Client.CreateDefaultInstance();
        Answer(batch, isReady: true);
    }
}

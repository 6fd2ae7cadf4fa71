namespace Velomir;

public sealed record FirebaseMessage(IReadOnlyDictionary<string, string> Data);

/// <summary>Keeps what arrives until there is a listener, and calls that on any thread.</summary>
public interface IDynamicLinks
{
    void Listen(Action<Uri> onLink);
}

/// <inheritdoc cref="IDynamicLinks"/>
public interface IMessaging
{
    void Listen(Action<string> onToken, Action<FirebaseMessage> onMessage);

    void EnableTokenRegistrationOnInit();
}

/// <summary>Listens only once the game is ready, so that there is a game to act on what comes.</summary>
public abstract class ReceiverSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected AppContext App { get; } = contexts.app;

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.GameReady.Added();

    protected override bool Filter(AppEntity entity) => entity.isGameReady;

    protected Action<T> OnMainThread<T>(Action<T> receive)
    {
        var dispatcher = App.mainThreadDispatcher.Value;
        return value => dispatcher.Queue(() => receive(value));
    }
}

public sealed class InitFirebaseDynamicLinksSystem(Contexts contexts) : ReceiverSystem(contexts)
{
    protected override void Execute(List<AppEntity> entities) =>
        Runtime.Service<IDynamicLinks>().Listen(OnMainThread<Uri>(App.ReplaceDynamicLink));
}

public sealed class InitFirebaseMessagingSystem(Contexts contexts) : ReceiverSystem(contexts)
{
    protected override void Execute(List<AppEntity> entities)
    {
        var messaging = Runtime.Service<IMessaging>();
        messaging.Listen(
            OnMainThread<string>(App.ReplaceFirebaseMessagingToken),
            OnMainThread<FirebaseMessage>(App.ReplaceFirebaseMessagingMessage));
        messaging.EnableTokenRegistrationOnInit();
    }
}

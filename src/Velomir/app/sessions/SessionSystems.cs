namespace Velomir;

public sealed class StartInitialSessionSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.AllServicesInitialized.Added();

    protected override bool Filter(AppEntity entity) => entity.areAllServicesInitialized;

    protected override void Execute(List<AppEntity> entities)
    {
        contexts.app.ReplaceSessionStart(TimeService.Instance.UtcNow);
        TrackingService.Instance.TrackSessionStart();
    }
}

/// <summary>
/// Ends the session when the app goes to the background and starts a new one when it returns, unless an ad sent it there.
/// </summary>
public sealed class SessionSystem : ReactiveSystem<AppEntity>
{
    private readonly AppContext _app;

    public SessionSystem(Contexts contexts) : base(contexts.app)
    {
        _app = contexts.app;
        _app.GetGroup(AppMatcher.SessionStart).EntityUpdated += OnSessionChanged;
    }

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.AppPaused.AddedOrRemoved();

    protected override bool Filter(AppEntity entity) => _app.hasSessionStart && !_app.isShowingAd;

    protected override void Execute(List<AppEntity> entities)
    {
        var now = TimeService.Instance.UtcNow;
        if (_app.isAppPaused)
        {
            TrackingService.Instance.TracKSessionEnd((int)(now - _app.sessionStart.Value).TotalSeconds);
            return;
        }

        _app.isFirstSession = false;
        _app.ReplaceSessionStart(now);
        TrackingService.Instance.TrackSessionStart();
    }

    private void OnSessionChanged(AppEntity entity, IComponent previous, IComponent next) =>
        _app.ReplaceLastSessionStart(((SessionStartComponent)previous).Value);
}

public sealed class TotalSessionsSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.SessionStart.Added();

    protected override bool Filter(AppEntity entity) => entity.hasSessionStart;

    protected override void Execute(List<AppEntity> entities) =>
        contexts.app.ReplaceTotalSessions(contexts.app.totalSessions.Value + 1);
}

/// <summary>
/// Sums the time in the foreground. The components are replaced, and so saved, only as each whole second passes.
/// </summary>
public sealed class TotalSessionLengthSystem(Contexts contexts) : IExecuteSystem
{
    private const int SaveInterval = 1;

    // In 32 bits a frame's length is rounded badly after some hours, and then lost altogether.
    private double _total;

    public void Execute()
    {
        var app = contexts.app;
        if (app.isAppPaused)
            return;

        var previous = app.totalSessionLength.Value == (float)_total ? _total : app.totalSessionLength.Value;
        _total = previous + TimeService.Instance.DeltaTime;
        var total = (float)_total;
        if (Math.Truncate(previous / SaveInterval) == Math.Truncate(_total / SaveInterval))
        {
            app.totalSessionLength.Value = total;
            if (app.isFirstSession)
                app.totalSessionLengthFirstSession.Value = total;
            return;
        }

        app.ReplaceTotalSessionLength(total);
        if (app.isFirstSession)
            app.ReplaceTotalSessionLengthFirstSession(total);
    }
}

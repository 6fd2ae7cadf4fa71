/*
 * Carries the install time, the first-run flag and the last session's start from one run to the
 * next through UserData. Each system loads its component in Initialize. The two reactive ones then
 * write their key when the component they watch changes, whereas the install time is written only
 * by a run that finds none.
 */
namespace Velomir;

public sealed class AppInstallUserDataSystem(Contexts contexts) : IInitializeSystem
{
    public const string Key = "Ostrum.App.Install";

    public void Initialize()
    {
        var installed = UserData.Read(Key, default(DateTime));
        // A missing key reads as default(DateTime), whose Ticks are 0, so tick 0 stands for "not
        // stored yet".
        if (installed.Ticks == 0)
        {
            installed = TimeService.Instance.UtcNow;
            UserData.Write(Key, installed);
        }

        contexts.app.SetAppInstall(installed);
    }
}

/// <summary>The key's absence is the value: once anything is written, later runs are not the first.</summary>
public sealed class FirstSessionUserDataSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app), IInitializeSystem
{
    public const string Key = "Ostrum.Session.FirstSession";

    public void Initialize() => contexts.app.isFirstSession = !Runtime.Preferences.HasKey(Key);

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.FirstSession.AddedOrRemoved();

    /// <summary>
    /// Any value would do, since Initialize asks only whether the key exists.
    /// </summary>
    protected override void Execute(List<AppEntity> entities) => UserData.Write(Key, 0);
}

/// <summary>Saves this session's start, which the next run reads as the last one's.</summary>
public sealed class LastSessionUserDataSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app), IInitializeSystem, ITearDownSystem
{
    public const string Key = "Ostrum.Session.LastSession";

    public void Initialize() => contexts.app.SetLastSessionStart(UserData.Read(Key, default(DateTime)));

    public void TearDown() => Save();

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.SessionStart.Added();

    protected override void Execute(List<AppEntity> entities) => Save();

    private void Save()
    {
        // TearDown may come before a session has started; the stored start then stays as it was.
        if (contexts.app.hasSessionStart)
            UserData.Write(Key, contexts.app.sessionStart.Value);
    }
}

/*
 * Declares what the Firebase systems need from the platform: a dependency check with its possible
 * results, the client's creation, the crash report switch and two device facts.
 */
namespace Velomir;

public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavilableMissing,
    UnavailablePermission,
    UnavailableUpdaterequired,
    UnavailableUpdating,
    UnavailableOther,
}

public interface IFirebaseApp
{
    /// <param name="onChecked">May be called on any thread.</param>
    void CheckAndFixDependencies(Action<DependencyStatus> onChecked);

    /// <summary>
    /// InitializeFirebaseSystem calls this only after the check has given Available.
    /// </summary>
    void CreateDefaultInstance();
}

public interface ICrashReports
{
    void SetCrashlyticsCollectionEnabled(bool isEnabled);
}

public interface IDeviceInfo
{
    string UniqueIdentifier { get; }

    int MemoryMegabytes { get; }
}

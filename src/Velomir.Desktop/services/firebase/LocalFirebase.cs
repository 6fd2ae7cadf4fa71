/*
 * Local answers for the app's start-up check, crash reports and device facts. The check reports
 * its dependencies as available, one frame later. Crash reports listen to the log only while
 * collection is on, and the device id is one that RandomId keeps.
 */
namespace Velomir.Desktop;

public sealed class LocalFirebaseApp(Journal journal) : JournalledService(journal, "firebase-app"), IFirebaseApp
{
    public void CheckAndFixDependencies(Action<DependencyStatus> onChecked)
    {
        Note([]);
        NextFrame.Call(() => onChecked(DependencyStatus.Available));
    }

    public void CreateDefaultInstance() => Note([]);
}

/// <summary>While it collects, every exception that reaches the log is noted by its first line.</summary>
public sealed class LocalCrashReports(Journal journal) : JournalledService(journal, "crashes"), ICrashReports
{
    public void SetCrashlyticsCollectionEnabled(bool isEnabled)
    {
        Note([isEnabled]);
        // Removed first, so enabling twice does not note each exception twice. Removing a handler
        // that is not there does nothing.
        Runtime.Log.Written -= RecordException;
        if (isEnabled)
            Runtime.Log.Written += RecordException;
    }

    private void RecordException(LogEntry entry)
    {
        // The TrimEnd drops the carriage return that a Windows line end leaves behind the first
        // line.
        if (entry.Type == LogType.Exception)
            Note([entry.Message.Split('\n')[0].TrimEnd()]);
    }
}

public sealed class LocalDevice : IDeviceInfo
{
    public string UniqueIdentifier => RandomId.KeptAs("Desktop.DeviceId");

    /// <summary>
    /// Shifting by 20 bits divides by 1048576, so 8589934592 bytes give 8192.
    /// </summary>
    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
}

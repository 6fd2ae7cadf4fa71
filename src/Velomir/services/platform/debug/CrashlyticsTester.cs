namespace Velomir;

/// <summary>Throws in its first frame and every two seconds or so after it, for the crash reports to record.</summary>
public sealed class CrashlyticsTester : Behaviour
{
    private int _updatesBeforeException;

    protected override void OnUpdate()
    {
        if (--_updatesBeforeException >= 0)
            return;

        _updatesBeforeException = 120;
        throw new InvalidOperationException("Test exception - please ignore");
    }
}

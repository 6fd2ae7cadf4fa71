/*
 * Lets a termination signal end the game through the frame loop's normal exit.
 */
using System.Runtime.InteropServices;

namespace Velomir.Desktop;

/// <summary>Turns SIGTERM and SIGINT into a request to quit, which the frame loop answers.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    /// <summary>
    /// Volatile because the handler runs on another thread than the loop that reads it.
    /// </summary>
    private volatile bool _isRequested;

    public QuitSignals() => _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Request),
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Request),
    ];

    public bool IsRequested => _isRequested;

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void Request(PosixSignalContext signal)
    {
        // Without this the default action would end the process before the loop could return.
        signal.Cancel = true;
        _isRequested = true;
    }
}

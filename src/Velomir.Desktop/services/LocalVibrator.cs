/*
 * Writes each call to the journal, a vibration with its milliseconds, and does nothing else.
 */
namespace Velomir.Desktop;

/// <summary>A desktop has no motor.</summary>
public sealed class LocalVibrator(Journal journal) : IVibrator
{
    public void Init() => journal.Write("vibration", nameof(Init));

    public void Vibrate(long milliseconds) => journal.Write("vibration", nameof(Vibrate), milliseconds);
}

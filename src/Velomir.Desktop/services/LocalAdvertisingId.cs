namespace Velomir.Desktop;

/// <summary>Made up anew for each run, so that it says nothing about the machine.</summary>
public sealed class LocalAdvertisingId(Journal journal) : IAdvertisingIdSource
{
    private readonly string _id = Guid.NewGuid().ToString();

    public bool RequestAdvertisingId(Action<string> answer)
    {
        journal.Write("device", nameof(RequestAdvertisingId));
        Tween.DelayedCall(0, () => answer(_id)).InRealTime();
        return true;
    }
}

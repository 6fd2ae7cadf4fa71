namespace Velomir.Desktop;

/// <summary>Drawn at random, so that it says nothing about the machine, and kept, so that a data request can name it.</summary>
public sealed class LocalAdvertisingId(Journal journal) : IAdvertisingIdSource
{
    private const string Key = "Desktop.AdvertisingId";

    public bool RequestAdvertisingId(Action<string> answer)
    {
        journal.Write("device", nameof(RequestAdvertisingId));
        if (!Runtime.Preferences.HasKey(Key))
            Runtime.Preferences.SetString(Key, Guid.NewGuid().ToString());
        Tween.DelayedCall(0, () => answer(Runtime.Preferences.GetString(Key))).InRealTime();
        return true;
    }
}

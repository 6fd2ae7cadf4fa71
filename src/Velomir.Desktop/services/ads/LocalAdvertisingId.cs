/*
 * Answers a request for the advertising id on a later frame, with the id that RandomId keeps under
 * a fixed key.
 */
namespace Velomir.Desktop;

public sealed class LocalAdvertisingId(Journal journal) : IAdvertisingIdSource
{
    public bool RequestAdvertisingId(Action<string> answer)
    {
        journal.Write("device", nameof(RequestAdvertisingId));
        NextFrame.Call(() => answer(RandomId.KeptAs("Desktop.AdvertisingId")));
        return true;
    }
}

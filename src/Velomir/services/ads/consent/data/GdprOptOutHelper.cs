/*
 * Both public senders differ only in the address they take from the app configuration; Send then
 * adds the e-mail and advertising id to the common fields and posts the form.
 */
namespace Velomir;

/// <summary>Posts a player's request for a copy of their data, or for its deletion. Each is answered once.</summary>
public static class GdprOptOutHelper
{
    public static WebForm CreateDefaultForm() =>
        new WebForm().AddField("appId", AppInfo.PackageId).AddField("platform", "Android");

    public static void SendAccessDataRequest(Contexts contexts, string email, string advertisingId, Action<bool> onComplete) =>
        Send(contexts.config.app.GdprAccessDataUrl, email, advertisingId, onComplete);

    public static void SendDeleteDataRequest(Contexts contexts, string email, string advertisingId, Action<bool> onComplete) =>
        Send(contexts.config.app.GdprDeleteDataUrl, email, advertisingId, onComplete);

    private static void Send(string? url, string email, string advertisingId, Action<bool> onComplete)
    {
        var form = CreateDefaultForm().AddField("email", email).AddField("advertisingId", advertisingId);
        // An unset address is passed on as an empty string, and onComplete goes along unchanged to
        // carry the outcome.
        WebRequestHelper.SendPostRequest(url ?? "", form, onComplete);
    }
}

namespace Velomir;

/// <summary>
/// Sends requests without holding up the frame. Each calls back exactly once, in a later frame. With an empty or unusable
/// address nothing is sent, and the callback hears of a failure.
/// </summary>
public static class WebRequestHelper
{
    public static void SendPostRequest(string url, WebForm form, Action<bool> onComplete) =>
        Send(url, (client, address) => client.PostForm(address, form), response => onComplete(response.Success));

    public static void Post(string url, string json, Action<WebResponse> onComplete) =>
        Send(url, (client, address) => client.PostJson(address, json), onComplete);

    public static void Get(string url, Action<WebResponse> onComplete) =>
        Send(url, (client, address) => client.Fetch(address), onComplete);

    private static void Send(string url, Func<IWebClient, Uri, Task<WebResponse>> begin, Action<WebResponse> onComplete)
    {
        var request = WebAddress.Parse(url) is { } address
            ? begin(Runtime.Service<IWebClient>(), address)
            : Task.FromResult(WebResponse.Failure("The address is not a web address."));
        Runtime.Routines.Start(Await(request, onComplete));
    }

    private static IEnumerable<Wait> Await(Task<WebResponse> request, Action<WebResponse> onComplete)
    {
        yield return Wait.Until(() => request.IsCompleted);
        onComplete(request.Result);
    }
}

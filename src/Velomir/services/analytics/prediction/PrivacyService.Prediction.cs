using System.Text.Json;

namespace Velomir;

public static class LtvPredictionAppConfigExtension
{
    public static string BuildLtvPredictionUrl(this IAppConfig config) => (config.LtvPredictionUrlPattern ?? "")
        .Replace("${api_version}", Uri.EscapeDataString(config.LtvPredictionApiVersion), StringComparison.Ordinal);
}

public sealed partial class PrivacyService
{
    private const int FirstRetryDelay = 3;
    private const int LongestRetryDelay = 12;

    /// <param name="onComplete">Gets the answer, or the last failure once three tries have failed.</param>
    public void SendLtvPredictionRequest(Action<WebResponse> onComplete) =>
        Send(JsonSerializer.Serialize(new LtvPredictionRequest(Contexts), JsonHelper.Options), onComplete, FirstRetryDelay, null);

    /// <param name="retryDelay">The seconds to wait should this try fail.</param>
    /// <param name="response">The failure of the try before.</param>
    public void Send(string json, Action<WebResponse> onComplete, int retryDelay, WebResponse? response)
    {
        if (retryDelay > LongestRetryDelay)
        {
            onComplete(response!);
            return;
        }

        WebRequestHelper.Post(Contexts.config.app.BuildLtvPredictionUrl(), json, answer =>
        {
            if (answer.Success)
                onComplete(answer);
            else
                Tween.DelayedCall(retryDelay, () => Send(json, onComplete, 2 * retryDelay, answer)).InRealTime();
        });
    }
}

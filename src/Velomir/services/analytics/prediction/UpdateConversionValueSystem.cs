/*
 * Keeps the conversion value in step with the predicted worth of the player. A new interstitial
 * leads to a request through PrivacyService, whose answer is parsed and then handled; a failed or
 * unreadable answer changes nothing. Handling always tracks the prediction, but updates the
 * conversion value only within a configured time after the install.
 */
using System.Text.Json;

namespace Velomir;

/// <summary>Asks for a prediction after every other interstitial, and passes its conversion value on while that is new.</summary>
public sealed class UpdateConversionValueSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app), IInitializeSystem
{
    /// <summary>
    /// Handles an empty prediction, so that the conversion value starts from 0 before any answer
    /// has come.
    /// </summary>
    public void Initialize() => Handle(new LtvPredictionResponse());

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.Interstitial.Added();

    // The request sums up the play of the active game.
    protected override bool Filter(AppEntity entity) => entity.hasInterstitial && contexts.app.ActiveGameName is not null;

    protected override void Execute(List<AppEntity> entities)
    {
        // Totals of 1, 3 and 5 ask, 2 and 4 do not, so the very first interstitial already brings
        // a request.
        if (int.IsOddInteger(contexts.app.totalInterstitials.Value))
            PrivacyService.Instance.SendLtvPredictionRequest(OnAnswer);
    }

    private static LtvPredictionResponse? Parse(string body)
    {
        try
        {
            var prediction = JsonSerializer.Deserialize<LtvPredictionResponse>(body, JsonHelper.Options);
            // The JSON text null gives no object, and a number too large for a float, such as
            // 1e39, becomes infinity. Both are dropped.
            return prediction is not null && float.IsFinite(prediction.predictedLtv) ? prediction : null;
        }
        catch (JsonException error)
        {
            Runtime.Log.Warning("The prediction cannot be read and is dropped: " + error.Message);
            return null;
        }
    }

    private void OnAnswer(WebResponse answer)
    {
        if (answer.Success && Parse(answer.Response) is { } prediction)
            Handle(prediction);
    }

    private void Handle(LtvPredictionResponse prediction)
    {
        var config = contexts.config.app;
        var elapsed = TimeService.Instance.UtcNow - contexts.app.appInstall.Value;
        // The end is exclusive: with a window of 24 hours, 23.9 is inside and 24 is not.
        var isInWindow = elapsed.TotalHours < config.ConversionValueTimeWindow;
        if (isInWindow)
            PrivacyService.Instance.UpdateConversionValue(prediction.conversionValue);
        var country = LocaleService.Instance.CountryCode();
        TrackingService.Instance.TrackConversionValue(
            prediction, isInWindow, (int)elapsed.TotalSeconds, country, config.LtvPredictionApiVersion);
    }
}

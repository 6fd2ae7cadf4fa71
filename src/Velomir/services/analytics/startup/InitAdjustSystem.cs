/*
 * Starts the attribution service with the player's consent and the configured credentials.
 * Initialize registers the start as pending and creates a scene object that passes app pauses on
 * to the client; Execute, run after the consent step, sets the privacy options and then starts the
 * client.
 */
namespace Velomir;

public sealed class InitAdjustSystem(Contexts contexts) : ServiceStartSystem(contexts)
{
    private readonly ConfigContext _config = contexts.config;

    public override void Initialize()
    {
        base.Initialize();
        var locale = LocaleService.Instance;
        // Worked out from the country code alone, before the player has been asked for consent.
        App.isUserAffectedByLimitedAdjustTracking = locale.IsLimitedAdjustTracking(locale.CountryCode());
        Assets.Instantiate<SceneObject>(cache: false, "Adjust");
    }

    protected override void Execute(List<AppEntity> entities)
    {
        const AdjustEnvironment Environment = AdjustEnvironment.Production;
        Logger.Info("Initialize Adjust");
        Logger.Info($"AdjustEnvironment: {Environment}");

        var client = Runtime.Service<IAdjustClient>();
        // Consent and sharing are settled before Start, so that the service does not begin with
        // other settings.
        client.SetEnabled(HasAnalyticsConsent);
        if (!HasAdvertisingConsent)
            client.DisableThirdPartySharing();

        var service = _config.service;
        // The first packages wait up to 10 seconds, but AddAdjustSessionCallbackParameterSystem
        // releases them as soon as all services are initialized.
        client.Start(new AdjustConfig
        {
            AppToken = service.AdjustAppToken,
            AppSecret =
            [
                service.AdjustSecretId,
                service.AdjustSecretInfo1,
                service.AdjustSecretInfo2,
                service.AdjustSecretInfo3,
                service.AdjustSecretInfo4,
            ],
            Environment = Environment,
            AllowSuppressLogLevel = true,
            DelayStart = 10,
            LogLevel = service.AdjustLogLevel,
            Log = Logger.Debug,
        });
        // Reported as soon as Start returns; the app does not wait for an answer from the service.
        ReportReady();
    }
}

public static class AdjustTemplates
{
    /// <summary>
    /// The name must match the one that Initialize instantiates.
    /// </summary>
    [Asset("Adjust")]
    public static SceneObject Adjust() => new SceneObject("Adjust").With(new PauseRelay());

    /// <summary>The service counts its own sessions, and needs to hear when the app comes and goes.</summary>
    private sealed class PauseRelay : Behaviour
    {
        protected override void OnAppPause(bool paused) => Runtime.Service<IAdjustClient>().SetAppPaused(paused);
    }
}

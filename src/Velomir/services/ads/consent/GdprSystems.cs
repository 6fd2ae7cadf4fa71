/*
 * Prepares consent at the start of the app, in three steps that each run on initialization. The
 * country code sets the two privacy flags, an old saved consent is rewritten under the three newer
 * keys, and the last system either opens the popup or marks the step as over. That mark triggers
 * its Execute, which removes the entity that holds up the services.
 */
namespace Velomir;

/// <summary>Decides at every start which privacy rules the player falls under.</summary>
public sealed class GdprSystem(Contexts contexts) : IInitializeSystem
{
    /// <summary>At 1, both rules apply whatever the country.</summary>
    public const string ForceKey = "Cheats.Gdpr.ForceGdprPopup";

    public void Initialize()
    {
        var locale = LocaleService.Instance;
        var code = locale.CountryCode();
        var forced = Runtime.Preferences.GetInt(ForceKey) == 1;
        contexts.app.isUserAffectedByGdpr = locale.NeedsGdprConsent(code) || forced;
        contexts.app.isUserAffectedByCcpa = locale.NeedsCcpaConsent(code) || forced;
    }
}

/// <summary>Spreads the single consent of earlier versions over the three answers.</summary>
public sealed class GdprMigration0390System : IInitializeSystem
{
    private const string OldKey = "Ostrum.Gdpr.Consent";
    /// <summary>
    /// The old number for consent. In GdprStatus 2 is OptOut and OptIn is 1, so the saved number
    /// can't be copied over as it stands.
    /// </summary>
    private const int OldOptIn = 2;

    private static readonly string[] NewKeys = [OldKey + ".Advertising", OldKey + ".Analytics", OldKey + ".Age"];

    private readonly Logger _logger = new(nameof(GdprMigration0390System));

    public void Initialize()
    {
        var saved = Runtime.Preferences;
        if (!saved.HasKey(OldKey))
        {
            _logger.Info("Gdpr migration 0.39.0: not necessary");
            return;
        }

        foreach (var key in NewKeys)
        {
            // An old 2 writes 1 under all three keys. Any other value writes nothing and leaves
            // the new keys as they were.
            if (saved.GetInt(OldKey) == OldOptIn)
            {
                saved.SetInt(key, (int)GdprStatus.OptIn);
                _logger.Info("Gdpr migration 0.39.0: opt in consent for " + key);
            }
            else
            {
                _logger.Info("Gdpr migration 0.39.0 - not necessary: " + key);
            }
        }

        // Deleted only after the loop, since each pass reads it. Without the key, the next start
        // returns early and can't overwrite newer answers.
        saved.DeleteKey(OldKey);
    }
}

/// <summary>Holds the services back until a player under GDPR has been through the consent popups.</summary>
public sealed class ShowGdprPopupSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app), IInitializeSystem
{
    public void Initialize()
    {
        // The age answer alone decides, so anything but OptIn there brings the popup back at the
        // next start.
        var ask = contexts.app.isUserAffectedByGdpr && contexts.app.gdprAge.Value != GdprStatus.OptIn;
        contexts.app.CreateEntity().AddPendingPreInitialization(this);
        if (ask)
            contexts.game.CreateAppPopup("GdprPopup", pooled: false);
        else
            contexts.app.isContinueWithGdprConsent = true;
    }

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.ContinueWithGdprConsent.Added();

    protected override bool Filter(AppEntity entity) => entity.isContinueWithGdprConsent;

    protected override void Execute(List<AppEntity> entities) =>
        contexts.app.GetEntityWithPendingPreInitialization(this)?.Destroy();
}

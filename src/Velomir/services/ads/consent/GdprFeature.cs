/*
 * Runs the consent step from country check to popup. GdprSystem comes first because the default
 * answers and the popup system both read the flag it sets. Until a player has answered, the three
 * consent values share the default from Unanswered.
 */
namespace Velomir;

public sealed class GdprFeature : Feature
{
    public GdprFeature(Contexts contexts)
    {
        Add(new GdprSystem(contexts));
        // Writes the keys under which the three answers are saved, so it stands ahead of their
        // systems.
        Add(new GdprMigration0390System());
        Add(new GdprAdvertisingUserDataSystem(contexts));
        Add(new GdprAnalyticsUserDataSystem(contexts));
        Add(new GdprAgeUserDataSystem(contexts));
        Add(new ShowGdprPopupSystem(contexts));
    }

    /// <summary>A player under GDPR has given no consent until asked.</summary>
    internal static GdprStatus Unanswered(Contexts contexts) =>
        contexts.app.isUserAffectedByGdpr ? GdprStatus.OptOut : GdprStatus.NotAffected;
}

public sealed partial class GdprAdvertisingUserDataSystem
{
    protected override GdprStatus DefaultValue => GdprFeature.Unanswered(Contexts);
}

public sealed partial class GdprAnalyticsUserDataSystem
{
    protected override GdprStatus DefaultValue => GdprFeature.Unanswered(Contexts);
}

public sealed partial class GdprAgeUserDataSystem
{
    protected override GdprStatus DefaultValue => GdprFeature.Unanswered(Contexts);
}

/*
 * Joins the skin systems into one feature whose only logic is the order of the Add calls. The
 * feature of the same name in Velomir adds it after the system that installs the skin configs,
 * because the entities are made from them.
 */
namespace Ostrum;

/// <summary>The entities come first, then the keys of earlier versions are moved, and only then is anything loaded.</summary>
public sealed class SkinFeature : Feature
{
    public SkinFeature(Contexts contexts)
    {
        // Lookups by skin id find nothing until this has run, so a system that needs a skin's
        // entity has to be added below it.
        Add(new SkinInitializeSystem(contexts));
        Add(new SkinUserDataMigrationSystem(contexts));
        Add(new SkinSeenUserDataSystem(contexts));
        Add(new SkinUnlockedUserDataSystem(contexts));
        Add(new SelectedSkinUserDataSystem(contexts));
        Add(new SkinUnlockableUserDataSystem(contexts));
        Add(new SkinTimeUnlockUserDataSystem(contexts));
        Add(new SkinProgressPreviousSkinUserDataSystem(contexts));
        Add(new SkinProgressCurrentSkinUserDataSystem(contexts));
        Add(new SkinProgressUserDataSystem(contexts));
        Add(new ChestsFeature(contexts));
        Add(new SkinLevelUnlockSystem(contexts));
        Add(new PreviousSelectedSkinUserDataSystem(contexts));
        Add(new SkinCostSystem(contexts));
        Add(new UnseenSkinsSystem(contexts));
        Add(new SkinCanPurchaseSystem(contexts));
        Add(new SkinTimeUnlockSystem(contexts));
        Add(new TrackSkinSelectedSystem(contexts));
        Add(new TrackSkinUnlockedSystem(contexts));
    }
}

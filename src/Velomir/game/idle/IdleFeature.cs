/*
 * Registers the systems of the idle world, which run in the order they are added. Set-up and user
 * data come first, then purchases with the costs, gains and experience that follow from them, and
 * last the world's scenes and camera. A system placed ahead of one whose result it reads would see
 * that result a pass late, or miss it.
 */
namespace Velomir;

/// <summary>The order is behaviour: a purchase is paid, built, repriced and rewarded within one pass.</summary>
public sealed class IdleFeature : Feature
{
    public IdleFeature(Contexts contexts)
    {
        Add(new TotalIdleCollectUserDataSystem(contexts));
        Add(new IdleInitializeConfigSystem(contexts));
        Add(new IdleInitializeIslandsSystem(contexts));
        Add(new IdleInitializeButtonBlockersSystem(contexts));
        Add(new IdleIslandUnlockedUserDataSystem(contexts));
        Add(new IdleIslandUnlockSeenUserDataSystem(contexts));
        Add(new IdleAreaLastCollectedUserDataSystem(contexts));
        Add(new IdleBuildingLevelUserDataSystem(contexts));
        Add(new IdleDecorationLevelUserDataSystem(contexts));
        Add(new IdleIslandUpgradeLevelUserDataSystem(contexts));
        Add(new IdleDecorationAdsWatchedUserDataSystem(contexts));
        // Level and experience are not saved but follow from the structures' levels, so this comes
        // after the systems that deal with those.
        Add(new IdleInitializeLevelAndExperienceSystem(contexts));

        // The ways to pay stand before the upgrade they share, so that a purchase is built in the
        // same pass.
        Add(new IdleUpgradeStructureWithCurrencySystem(contexts));
        Add(new IdleUpgradeStructureWithAdsSystem(contexts));
        Add(new IdleUpgradeStructureWithLevelsSystem(contexts));
        Add(new IdleUpgradeStructureSystem(contexts));
        // Costs and gains depend on the level, so they are worked out after the upgrade has
        // changed it.
        Add(new IdleStructureConfigSystem(contexts));
        Add(new IdleStructureCurrencyCostsSystem(contexts));
        Add(new IdleStructureLevelCostsSystem(contexts));
        Add(new IdleStructureCurrencyGainSystem(contexts));
        Add(new IdleStructureAdCostsSystem(contexts));
        Add(new IdleAreaCurrencyGainSystem(contexts));
        Add(new IdleStructureAffordableSystem(contexts));
        Add(new IdleStructureUnlockableSystem(contexts));
        Add(new IdleAreaCollectSystem(contexts));
        Add(new IdleCollectTimeSystem(contexts));
        Add(new IdleReadyToCollectSystem(contexts));
        Add(new IdleExperienceFromUpgradeSystem(contexts));
        Add(new IdleReadyToCollectNotificationsSystem(contexts));
        // The entity that carries gained experience is destroyed at cleanup, so this has to run
        // after the system that makes it and within the same pass.
        Add(new IdleGainExperienceSystem(contexts));
        Add(new IdleLevelUpSystem(contexts));
        Add(new IdleStructureLockedSystem(contexts));
        Add(new IdleStructureMaxedSystem(contexts));
        Add(new IdleStructureUpgradableSystem(contexts));

        Add(new IdleOpenWorldSystem(contexts));
        Add(new IdleCloseWorldSystem(contexts));
        Add(new IdleIslandLoadSystem(contexts));
        Add(new IdleIslandUnloadSystem(contexts));
        Add(new IdleIslandLevelUnlockSystem(contexts));
        Add(new IdleIslandCameraLineSystem(contexts));
        Add(new IdleUserPropertySystem(contexts));
    }
}

/*
 * Registers the quest systems, which run in the order they are added. Saving and cool-downs come
 * first, then the systems that count progress, and last the one that hands out quests after a won
 * level.
 */
namespace Velomir;

/// <summary>The order is behaviour: what a frame brings is counted on the old quests before new ones are given out.</summary>
public sealed class QuestFeature : Feature
{
    public QuestFeature(Contexts contexts)
    {
        Add(new QuestUserDataSystem(contexts));
        Add(new QuestSequenceCompletedUserDataSystem(contexts));
        Add(new QuestCompletedUserDataSystem(contexts));
        Add(new QuestUnlockTimeUserDataSystem(contexts));
        Add(new QuestReadyToCollectNotificationSystem(contexts));
        Add(new QuestCooldownSystem(contexts));
        Add(new QuestEarnedAmountResetSystem(contexts));
        Add(new QuestEarnCoinSystem(contexts));
        // Stands before the counting systems, so they already find the quest that it gives out.
        Add(new QuestSkipSystem(contexts));
        Add(new QuestLevelCompletedSystem(contexts));
        Add(new QuestChallengeLevelCompletedSystem(contexts));
        Add(new QuestVelomirSystem(contexts));
        Add(new QuestUnlockLongCarsSystem(contexts));
        Add(new QuestUnlockShortCarsSystem(contexts));
        Add(new QuestReachLevelSystem(contexts));
        Add(new QuestBumpCarsSystem(contexts));
        Add(new QuestBumpObstaclesSystem(contexts));
        Add(new QuestIdleCoinsSystem(contexts));
        Add(new QuestIdleLevelUpgradeSystem(contexts));
        Add(new QuestGetCarSkinSystem(contexts));
        Add(new QuestMeetGrannySystem(contexts));
        // Runs after QuestCooldownSystem, so a cool-down that ends in the frame of the win no
        // longer holds the next quest back.
        Add(new QuestUpdateSystem(contexts));
    }
}

/*
 * Fixes the order of the event systems: the reward entities are made before the system that stores
 * their claimed flags, and the clock comes before the rank that is read from it.
 */
using Velomir;

namespace Ostrum;

public sealed class EventLevelsFeature : Feature
{
    public EventLevelsFeature(Contexts contexts)
    {
        Add(new InitializeEventLevelRewardsSystem(contexts));
        Add(new EventLevelsRewardClaimedUserDataSystem(contexts));
        Add(new CurrentEventLevelMetaDataUserDataSystem(contexts));
        Add(new StartEventLevelsSystem(contexts));
        Add(new GameUiEventLevelsBlockerSystem(contexts));
        Add(new EventLevelsTimeStartSystem(contexts));
        Add(new EventLevelsTimerSystem(contexts));
        Add(new EventLevelsRankSystem(contexts));
    }
}

/*
 * Registers the daily reward systems in the order they run: the user data systems come before
 * those for collecting and rewarding.
 */
namespace Ostrum;

public sealed class DailyRewardsFeature : Feature
{
    public DailyRewardsFeature(Contexts contexts)
    {
        Add(new DailyRewardStreakUserDataSystem(contexts));
        Add(new DailyRewardAwardedUserDataSystem(contexts));
        Add(new DailyRewardAwardedUserDataSaveSystem(contexts));
        Add(new DailyRewardCollectedSystem(contexts));
        Add(new DailyRewardSystem(contexts));
    }
}

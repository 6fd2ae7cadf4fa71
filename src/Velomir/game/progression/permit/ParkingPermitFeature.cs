/*
 * Sets up the season pass in a fixed order. The season is settled first, and if one runs, the
 * entries of both tracks become reward entities. The later systems then load the saved tokens and
 * states, and open rewards as the token level rises.
 */
namespace Velomir;

/// <summary>The season pass. Each system's initialisation relies on what those before it have loaded.</summary>
public sealed class ParkingPermitFeature : Feature
{
    public ParkingPermitFeature(Contexts contexts)
    {
        // Comes first, since the saved reward states are loaded onto the entities that it creates.
        Add(new InitializeParkingPermitSystem(contexts));
        Add(new ParkingPermitAvailableUserDataSystem(contexts));
        Add(new TokenUserDataSystem(contexts));
        Add(new TokenLevelUserDataSystem(contexts));
        Add(new TokenLevelReadySystem(contexts));
        Add(new ParkingPermitCooldownSystem(contexts));
        Add(new ParkingPermitRewardStateUserDataSystem(contexts));
        // Reads the state of each reward, so the states have to be loaded before it runs.
        Add(new ParkingPermitRewardAvailableSystem(contexts));
        Add(new LevelCompleteTokensSystem(contexts));
    }
}

public sealed class InitializeParkingPermitSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        // Has to come before the flag is read, as it settles whether a season runs.
        Season.Settle(contexts);
        if (!contexts.game.isBattlePassAvailable)
            return;

        CreateRewards(PermitType.Free, PermitService.Config.FreeCollection);
        CreateRewards(PermitType.Premium, PermitService.Config.PremiumCollection);
    }

    private void CreateRewards(PermitType track, PermitRewardData[] collection)
    {
        foreach (var (level, data) in collection.Index())
        {
            var reward = contexts.game.CreateEntity();
            // The index is saved as part of the state's key, so reordering a track hands old
            // states to other rewards.
            reward.AddParkingPermitRewardLevel(level);
            reward.AddParkingPermitType(track);
            reward.AddParkingPermitRewardData(data);
            // Only a warning: the reward keeps its entity and its place in the track.
            if (!PermitService.CanBePaid(data))
                Runtime.Log.Write($"The permit's reward \"{data.RewardId}\" names no skin.", LogLevel.Warn);
        }
    }
}

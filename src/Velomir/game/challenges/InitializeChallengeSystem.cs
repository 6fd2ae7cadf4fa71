/*
 * Creates one entity for each challenge at the start, with its index, unlock level, price and
 * reward. The numbers come from the config, where a valid remote list may replace the first
 * entries, and the level provider then completes the entity. The level provider, the challenge
 * count and the challenge config must be set beforehand.
 */
namespace Velomir;

public sealed class InitializeChallengeSystem(Contexts contexts) : IInitializeSystem
{
    private static readonly Logger Logger = new(nameof(InitializeChallengeSystem));

    public void Initialize()
    {
        if (contexts.game.levelProvider.Value is not IChallengeLevelProvider provider)
            throw new FatalError("The game has challenges, but its level provider cannot build them.");

        var config = contexts.config.challenge;
        var unlockLevels = Overridden(config.UnlockLevels, config.RemoteUnlockLevels);
        var costs = Overridden(config.Costs, config.RemoteCosts);
        var rewards = Overridden(config.Rewards, config.RemoteRewards);
        // Each of the three lists needs at least as many entries as the count, or the indexing
        // below throws.
        for (var level = 0; level < contexts.game.challengeCount.Value; level++)
        {
            var challenge = contexts.game.CreateEntity();
            challenge.AddChallengeLevel(level);
            challenge.AddChallengeUnlockLevel(unlockLevels[level]);
            challenge.AddChallengeCosts(costs[level]);
            challenge.AddChallengeReward(rewards[level]);
            // Called last, so the provider can already read the components added above.
            provider.InitializeChallenge(challenge, level);
        }
    }

    /// <summary>One bad entry casts doubt on the places of all the others, so the whole list is left aside.</summary>
    private static int[] Overridden(int[] values, string? remote)
    {
        if (string.IsNullOrEmpty(remote))
            return values;

        // An empty piece, a word or a number too large for an int becomes -1, which the next check
        // refuses just like a real negative: "10,,30" gives 10, -1, 30. Spaces around a number are
        // accepted.
        var overrides = Array.ConvertAll(
            remote.Split(','), piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var number) ? number : -1);
        // With values 10, 20, 30 and the remote text "5,6" the result is 5, 6, 30. A remote list
        // longer than the values is kept whole.
        if (overrides.All(number => number >= 0))
            return [.. overrides, .. values.Skip(overrides.Length)];

        Logger.Warn($"The remote list \"{remote}\" is ignored: it must hold only whole numbers from 0 up.");
        return values;
    }
}

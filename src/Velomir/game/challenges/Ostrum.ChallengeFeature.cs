/*
 * Lists the challenge systems in the order in which they depend on each other: entities, saved
 * data, unlocking, then play and its outcome.
 */
namespace Ostrum;

/// <summary>A level's end is recorded before the limits look at it, and a win before the skins count the wins.</summary>
public sealed class ChallengeFeature : Feature
{
    public ChallengeFeature(Contexts contexts)
    {
        // Creates the entities that the migration goes through and the saved values are put on.
        Add(new InitializeChallengeSystem(contexts));
        // Has to precede the systems that load saved values, so that they find the merged ones.
        Add(new ChallengeMigrationSystem(contexts));
        Add(new CurrentChallengeLevelMetaDataUserDataSystem(contexts));
        Add(new ChallengeRewardClaimedUserDataSystem(contexts));
        Add(new ChallengeStateUserDataSystem(contexts));
        Add(new ChallengeScoreUserDataSystem(contexts));
        Add(new ChallengeAvailableSystem(contexts));
        Add(new ChallengeUnlockSystem(contexts));
        // Placed after the two systems that change states, so the flag reflects both in the same
        // pass.
        Add(new ChallengeAffordableSystem(contexts));
        Add(new StartChallengeSystem(contexts));
        Add(new ChallengeFailSystem(contexts));
        Add(new ChallengeCompleteSystem(contexts));
        Add(new ChallengeTimeFeature(contexts));
        Add(new ChallengeMovesFeature(contexts));
        Add(new GameUiChallengeBlockerSystem(contexts));
        Add(new UnlockChallengeSkinSystem(contexts));
    }
}

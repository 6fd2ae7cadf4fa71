/*
 * Pins down orders and numbers that a change elsewhere could shift unnoticed. One test compares
 * the running system trees with a recorded text, and the others compare each context's component
 * total, its index names and a sample of component numbers with literals. Only the first needs a
 * started game.
 */
namespace Velomir.Tests;

public sealed class CompositionTests
{
    [Fact]
    public void Both_trees_and_the_generated_features_run_in_their_recorded_order()
    {
        using var game = TestGame.Start();
        var root = game.Contexts.app.appSystems.value;
        var gameTree = game.Contexts.app.appSystemsViewBarrier.Value.Children;
        // Goes one level deep: the root, then those direct children of either tree that are
        // themselves groups of systems.
        Systems[] features = [root, .. root.Children.Concat(gameTree).OfType<Systems>()];
        var record = File.ReadAllText(Path.Combine(System.AppContext.BaseDirectory, "app/Composition.txt"));

        // Blank lines part the sections, and the first block is passed over as no feature.
        foreach (var section in record.ReplaceLineEndings("\n").Split("\n\n").Skip(1))
        {
            // The feature's name comes first and its children follow in order: "A: B C" gives A,
            // B, C.
            var names = section.Split([':', '\n', ' '], StringSplitOptions.RemoveEmptyEntries);
            var feature = features.Single(one => one.GetType().Name == names[0]);
            Assert.Equal(names[1..], feature.Children.Select(child => child.GetType().Name));
        }
    }

    [Theory]
    [InlineData("App", 110, "Game ModalStack PendingInitialization PendingPreInitialization Theme")]
    [InlineData("Audio", 24, "GameTag")]
    [InlineData("Config", 23, "GameTag")]
    [InlineData("Game", 353, """
        AreaPrimaryEntityIndex BuildingEntityIndex BuildingPrimaryEntityIndex CanPurchaseTheme CarId ChallengeLevel
        DailyRewardId DecorationEntityIndex DecorationPrimaryEntityIndex EventLevelsReward GameTag IdleArea IdleIsland
        IslandUpgradeEntityIndex IslandUpgradePrimaryEntityIndex ObjectPool Obstacle QuestData SkinCost SkinId
        SkinPreviousSelected SkinSelected TargetFlyingParticles UnseenThemes
        """)]
    [InlineData("GameState", 22, "GameTag")]
    [InlineData("Input", 2, "GameTag")]
    public void A_context_has_all_its_components_and_indexes(string name, int components, string indexes)
    {
        var context = new Contexts().allContexts.Single(one => one.Info.Name == name);

        Assert.Equal(components, context.TotalComponents);
        // The longest list spans several lines, so it is split at any white space and empty words
        // are dropped. The order of the names counts as well.
        Assert.Equal(indexes.Split().Where(word => word.Length > 0), context.EntityIndexes.Select(index => index.Name));
    }

    /// <summary>
    /// The samples sit where sorting is easily got wrong. They fit class names that end in
    /// "Component", compared without regard to case: ChallengeRewardClaimed (98) precedes
    /// ChallengeReward (101) because "Cl" sorts before "Co", and AllowedTravel (1) precedes
    /// AllowMove (2) because e sorts before m.
    /// </summary>
    [Theory]
    [InlineData(AppComponentsLookup.AppSystemsAfterEventsBarrier, 42)]
    [InlineData(AppComponentsLookup.AppSystems, 43)]
    [InlineData(AppComponentsLookup.Destroyed, 51)]
    [InlineData(ConfigComponentsLookup.IdleConfig, 9)]
    [InlineData(ConfigComponentsLookup.IRemoteConfig, 10)]
    [InlineData(GameComponentsLookup.AllowedTravel, 1)]
    [InlineData(GameComponentsLookup.AllowMove, 2)]
    [InlineData(GameComponentsLookup.AnyCurrencyListener, 16)]
    [InlineData(GameComponentsLookup.ChallengeRewardClaimed, 98)]
    [InlineData(GameComponentsLookup.ChallengeRewardClaimedListener, 99)]
    [InlineData(GameComponentsLookup.ChallengeRewardClaimedRemovedListener, 100)]
    [InlineData(GameComponentsLookup.ChallengeReward, 101)]
    [InlineData(GameComponentsLookup.Currency, 123)]
    [InlineData(GameComponentsLookup.Destroyed, 134)]
    [InlineData(GameStateComponentsLookup.Destroyed, 8)]
    public void Components_are_numbered_by_their_class_names(int index, int expected) => Assert.Equal(expected, index);
}

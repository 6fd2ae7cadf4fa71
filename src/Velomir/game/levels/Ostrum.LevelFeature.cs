/*
 * Lines up the systems that load, start, time, end and count levels. A feature runs its systems in
 * the order they are added, so the sequence of the Add calls is part of the behaviour.
 */
namespace Ostrum;

/// <summary>
/// The progress is loaded and the provider ready before the first start is asked for, and a level is built before any
/// level end of the same frame is handled.
/// </summary>
public sealed class LevelFeature : Feature
{
    public LevelFeature(Contexts contexts)
    {
        // Both are created ahead of their turn because SaveWonLevelSystem needs these same
        // instances, not new ones.
        var highest = new HighestLevelUserDataSystem(contexts);
        var completed = new CompletedLevelsUserDataSystem(contexts);
        // Migration goes before the systems that read the saved progress.
        Add(new LevelUserDataMigrationSystem(contexts));
        // The link processor joins the app's own list of link systems, so it does not run as part
        // of this feature.
        contexts.app.dynamicLinkSystems.value.Add(new DynamicLinkProcessorSystem<LevelDynamicLinkProcessor>(contexts));
        Add(new SwitchLevelProviderSystem(contexts));
        Add(highest);
        Add(completed);
        Add(new SaveWonLevelSystem(contexts, highest, completed));
        Add(new CurrentLevelMetaDataUserDataSystem(contexts));
        Add(new InitializeLevelProviderSystem(contexts));
        Add(new LevelCurrencyFeature(contexts));
        Add(new LevelHintFeature(contexts));
        Add(new LevelTimerSystem(contexts));
        // Its Initialize reads the highest and perhaps the completed level, and its Filter drops
        // requests while there is no provider, so it follows the systems that supply them.
        Add(new StartLevelSystem(contexts));
        Add(new HighestLevelSystem(contexts));
        Add(new LevelBlockAdsSystem(contexts));
        Add(new LevelFailedSystem(contexts));
        Add(new LevelCompleteSystem(contexts));
        Add(new TotalLevelUserDataSystem(contexts));
        Add(new TotalLevelStartsSystem(contexts));
        Add(new TotalLevelStartsUserDataSystem(contexts));
        Add(new TotalLevelStartsFirstSessionUserDataSystem(contexts));
        Add(new TotalLevelCompletesSystem(contexts));
        Add(new TotalLevelCompletesUserDataSystem(contexts));
        Add(new TotalLevelCompletesFirstSessionUserDataSystem(contexts));
        Add(new TotalLevelRetriesSystem(contexts));
        Add(new TotalLevelRetriesUserDataSystem(contexts));
    }
}

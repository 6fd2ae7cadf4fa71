/*
 * Binds the shared systems for side levels to the event type. A StartEventLevels request carries
 * the level, counted from 0, and the base class runs the start through the overrides here.
 */
namespace Velomir;

public sealed class StartEventLevelsSystem(Contexts contexts)
    : StartSideLevelSystem<IEventLevelProvider>(contexts, GameMatcher.StartEventLevels, LevelTypes.Event)
{
    protected override int LevelOf(GameEntity request) => request.startEventLevels.Value;

    protected override void InitializeMetaData(int level) => LevelService.InitializeEventLevelMetaData(level);

    protected override void Create(IEventLevelProvider provider, int level)
    {
        Contexts.gameState.isPause = false;
        provider.CreateEventLevel(level);
    }

    /// <summary>
    /// The number that is tracked comes from the level's texture entry and not from its index, so
    /// it can differ from the level's place in the series.
    /// </summary>
    protected override int ShownLevel(int level) => Contexts.config.velomir.EventLevelTextures.GetAtIndexWrapped(level)!.Number;
}

public sealed class CurrentEventLevelMetaDataUserDataSystem(Contexts contexts)
    : SideLevelMetaDataUserDataSystem(contexts, LevelTypes.Event)
{
    public static void LoadMetaData(int level) => Load(LevelTypes.Event, level);
}

public sealed class GameUiEventLevelsBlockerSystem(Contexts contexts) : GameUiSideLevelBlockerSystem(contexts, LevelTypes.Event);

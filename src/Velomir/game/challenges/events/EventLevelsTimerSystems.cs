/*
 * Runs the one clock of the series and ranks it. EventLevelsTimeStartSystem creates or removes the
 * timer and its view when a current level is set, EventLevelsTimerSystem adds the frame's time
 * during play, and EventLevelsRankSystem turns the new time into a rank. They share the unique
 * timer component, which is there only while the series runs.
 */
namespace Velomir;

/// <summary>The clock runs on from level to level, and begins anew only with the first.</summary>
public sealed class EventLevelsTimeStartSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    private GameContext Game => contexts.game;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.CurrentLevel.Added();

    protected override bool Filter(GameEntity entity) => entity.hasCurrentLevel && Game.hasLevelType;

    protected override void Execute(List<GameEntity> entities)
    {
        if (Game.IsEventLevel)
            Start();
        else
            Stop();
    }

    private void Start()
    {
        if (!Game.isEventLevelsTimerView)
        {
            var view = Game.CreateGameCanvasView(contexts.app.ActiveGameName + " EventLevelsGameUiTimeView", pooled: false);
            view.isEventLevelsTimerView = true;
        }

        // A timer that is already there keeps its value, so level 1 and those after it, and a
        // retry of them, add to the same time. Level 0 sets it back to zero.
        if (!Game.hasEventLevelsTimer || LevelService.CurrentLevel == 0)
            Game.ReplaceEventLevelsTimer(0);
    }

    private void Stop()
    {
        if (Game.hasEventLevelsTimer)
            Game.RemoveEventLevelsTimer();
        if (Game.eventLevelsTimerViewEntity is { } view)
        {
            view.isDestroyed = true;
            view.isEventLevelsTimerView = false;
        }
    }
}

public sealed class EventLevelsTimerSystem(Contexts contexts) : IExecuteSystem
{
    public void Execute()
    {
        var game = contexts.game;
        if (game.hasEventLevelsTimer && LevelTimerSystem.IsPlaying(contexts))
            game.ReplaceEventLevelsTimer(game.eventLevelsTimer.Value + TimeService.Instance.DeltaTime);
    }
}

public sealed class EventLevelsRankSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() =>
        GameMatcher.EventLevelsTimer.Added() | GameMatcher.LevelType.AddedOrRemoved();

    protected override void Execute(List<GameEntity> entities)
    {
        var game = contexts.game;
        if (!game.IsEventLevel)
            game.eventLevelsRankEntity?.Destroy();
        else if (game.hasEventLevelsTimer && RankOf(game.eventLevelsTimer.Value) is var rank
            && rank != game.eventLevelsRankEntity?.eventLevelsRank.Value)
            game.ReplaceEventLevelsRank(rank);
    }

    private int RankOf(float seconds)
    {
        // Starts below bronze and climbs while the time beats the next limit. With limits of 60,
        // 90 and 120, 75 seconds beats 120 and 90 but not 60, which gives 1, silver. A time equal
        // to a limit misses it.
        var times = contexts.config.eventLevels.RequiredTimesInSeconds;
        var rank = times.Length;
        while (rank > 0 && seconds < times[rank - 1])
            rank--;
        return rank;
    }
}

namespace Velomir;

/// <summary>Takes the streak one day further whenever a session starts on a later date, in UTC, than the one before it.</summary>
public sealed class DailyRewardSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app), IInitializeSystem
{
    // The session goes on while the game starts anew with each switch of games, and it counts its day once.
    private static DateTime? _heldSession;

    private readonly Group<GameEntity> _days = contexts.game.GetGroup(GameMatcher.DailyRewardId);

    private bool HasTakenAll => _days.All(day => day.isDailyRewardAwarded);

    public void Initialize() => CheckDailyReward();

    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.SessionStart.Added();

    protected override void Execute(List<AppEntity> entities) => CheckDailyReward();

    private void CheckDailyReward()
    {
        var session = contexts.app.sessionStart.Value;
        if (session == _heldSession)
            return;

        _heldSession = session;
        if (session.Date <= contexts.app.lastSessionStart.Value.Date)
            return;

        var streak = contexts.gameState.dailyRewardStreak.Value + 1;
        if (streak > _days.Count && HasTakenAll)
        {
            ResetAllClaimed();
            streak -= _days.Count;
        }

        contexts.gameState.ReplaceDailyRewardStreak(streak);
        if (contexts.game.isTutorialComplete)
            contexts.game.CreateGamePopup(DailyRewardScreenView.AssetName, pooled: true);
    }

    // Written at once, since at the start the saved values are read once more before anything is saved.
    private void ResetAllClaimed()
    {
        foreach (var day in _days)
        {
            day.isDailyRewardAwarded = false;
            UserData.Write(DailyRewardsService.DailyRewardStreakBonusClaimed(day.dailyRewardId.Value), false);
        }
    }
}

public sealed class DailyRewardCollectedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.DailyRewardCollected.Added();

    protected override bool Filter(GameEntity entity) => entity.isDailyRewardCollected && !entity.isDailyRewardAwarded;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var day in entities)
        {
            contexts.config.dailyRewards.Rewards[day.dailyRewardId.Value].Reward();
            day.isDailyRewardAwarded = true;
        }
    }
}

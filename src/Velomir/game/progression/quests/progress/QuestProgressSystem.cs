namespace Velomir;

/// <summary>
/// Adds to every quest of one type, once in each frame in which its trigger went off. It never completes one: that is
/// left to the quest's card, so that the player sees it happen.
/// </summary>
public abstract class QuestProgressSystem<TEntity>(Contexts contexts, Context<TEntity> watched, QuestType type)
    : ReactiveSystem<TEntity>(watched) where TEntity : Entity
{
    private readonly Group<GameEntity> _quests = contexts.game.GetGroup(GameMatcher.QuestData);
    private readonly List<GameEntity> _buffer = [];

    protected Contexts Contexts { get; } = contexts;

    protected GameContext Game => Contexts.game;

    protected virtual int Increment(List<TEntity> entities) => 1;

    /// <summary>Drops what has set off the trigger so far. Loading a saved game is no progress.</summary>
    protected void ForgetCollected()
    {
        Deactivate();
        Activate();
    }

    protected sealed override void Execute(List<TEntity> entities)
    {
        var increment = Increment(entities);
        foreach (var quest in _quests.GetEntities(_buffer))
        {
            if (quest.questData.Type == type)
                quest.SetQuestAmounts(quest.questData.EarnedAmount + increment, quest.questData.CurrentAmount + increment);
        }
    }
}

/// <summary>For the types that watch the Game context.</summary>
public abstract class QuestProgressSystem(Contexts contexts, QuestType type)
    : QuestProgressSystem<GameEntity>(contexts, contexts.game, type);

public sealed class QuestEarnedAmountResetSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.StartLevel.Added();

    protected override bool Filter(GameEntity entity) => entity.hasStartLevel && contexts.game.IsNormalLevel;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var quest in contexts.game.GetGroup(GameMatcher.QuestData).ToArray())
            quest.SetQuestAmounts(earned: 0, quest.questData.CurrentAmount);
    }
}

/*
 * Saves and restores three states of a quest: whether its collection is finished, whether the
 * quest itself is, and when the next one unlocks. Each system gives EntityUserDataSystem a key and
 * the conversion to and from the saved value. The last one also turns the unlock time into a
 * cool-down in seconds, both after a change and on loading.
 */
namespace Velomir;

public sealed class QuestSequenceCompletedUserDataSystem(Contexts contexts)
    : EntityUserDataSystem<bool>(contexts, GameMatcher.QuestData, GameMatcher.QuestSequenceCompleted)
{
    /// <summary>
    /// Holds the set's digit but no goal index, since the flag covers a whole collection within one
    /// set.
    /// </summary>
    protected override FormattableString GetKey(GameEntity entity) =>
        $"Quests.Info.{QuestUserDataSystem.DataSource(Contexts)}.{entity.questData.CategoryIndex}.SequenceCompleted";

    protected override bool GetValue(GameEntity entity) => entity.isQuestSequenceCompleted;

    protected override void SetValue(GameEntity entity, bool value) => entity.isQuestSequenceCompleted = value;
}

public sealed class QuestCompletedUserDataSystem(Contexts contexts)
    : EntityUserDataSystem<bool>(contexts, GameMatcher.QuestData, GameMatcher.QuestCompleted)
{
    /// <summary>
    /// The goal index gives each quest of a collection a flag of its own.
    /// </summary>
    protected override FormattableString GetKey(GameEntity entity) =>
        $"Quests.Info.{entity.questData.CategoryIndex}.{entity.questData.GoalIndex}.Completed";

    protected override bool GetValue(GameEntity entity) => entity.isQuestCompleted;

    protected override void SetValue(GameEntity entity, bool value) => entity.isQuestCompleted = value;
}

/// <summary>The cool-down always runs to the time as it is saved, in whole seconds, so that a restart does not move it.</summary>
public sealed class QuestUnlockTimeUserDataSystem(Contexts contexts)
    : EntityUserDataSystem<string>(contexts, GameMatcher.QuestData, GameMatcher.QuestUnlockTime)
{
    protected override void Execute(List<GameEntity> entities)
    {
        base.Execute(entities);
        // Goes through the saved text rather than the time itself. The text drops fractions, so an
        // unlock time of 12:00:00.7 counts down to 12:00:00, as it will after a restart.
        foreach (var quest in entities)
            quest.ReplaceQuestCooldown(SecondsUntil(GetValue(quest)));
    }

    protected override FormattableString GetKey(GameEntity entity) => $"Quests.Info.{entity.questData.CategoryIndex}.UnlockTime";

    /// <summary>
    /// SecondsUntil parses with the same culture, so a change of the device's language does not
    /// make the text unreadable.
    /// </summary>
    protected override string GetValue(GameEntity entity) => entity.questUnlockTime.Value.ToString(CultureInfo.InvariantCulture);

    protected override void SetValue(GameEntity entity, string value)
    {
        // A time that has passed, or text that is no date, sets no cool-down.
        if (SecondsUntil(value) is > 0 and var seconds)
            entity.ReplaceQuestCooldown(seconds);
    }

    /// <summary>
    /// Negative once the time has passed, and 0 if the text cannot be parsed.
    /// </summary>
    private static float SecondsUntil(string text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time)
        ? (float)(time - TimeService.Instance.Now).TotalSeconds
        : 0;
}

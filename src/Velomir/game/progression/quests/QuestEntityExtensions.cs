namespace Velomir;

/// <summary>The changes that a quest's entity goes through. Each replaces whole components, so that they are saved.</summary>
public static class QuestEntityExtensions
{
    extension(GameEntity quest)
    {
        /// <summary>Puts a quest of the active set on the entity.</summary>
        public void SetQuest(Contexts contexts, int category, int index, int amount, int goal)
        {
            var record = QuestService.GetActiveSet(contexts)[category].Quests[index];
            var mapping = Array.Find(contexts.config.velomir.QuestMappings, mapping => mapping.Type == record.Type);
            quest.ReplaceQuestData(
                category, index, mapping?.Description ?? "", record.Type, mapping?.Icon,
                0, amount, goal, record.Reward, contexts.game.isBattlePassAvailable);
        }

        public void SetQuestAmounts(int earned, int current)
        {
            var data = quest.questData;
            quest.ReplaceQuestData(
                data.CategoryIndex, data.GoalIndex, data.Description, data.Type, data.Icon,
                earned, current, data.GoalAmount, data.Reward, data.IsToken);
        }

        /// <summary>Leaves the payment to the caller.</summary>
        public void MarkQuestCompleted(float cooldownSeconds)
        {
            quest.ReplaceQuestUnlockTime(TimeService.Instance.Now.AddSeconds(cooldownSeconds));
            quest.isQuestCompleted = true;
        }
    }
}

/*
 * Lets testers complete the quest of one category or of all three, by looking up its entity and
 * marking it completed.
 */
using System.ComponentModel;

namespace Velomir;

public sealed partial class DebugOptions
{
    [Category("Quest")]
    public void CompleteAllQuests()
    {
        CompleteQuestsCategory1();
        CompleteQuestsCategory2();
        CompleteQuestsCategory3();
    }

    /// <summary>
    /// Buttons count categories from 1 and the lookup from 0. A category without a quest entity is
    /// skipped.
    /// </summary>
    [Category("Quest")]
    public void CompleteQuestsCategory1() => CompleteQuest(0);

    [Category("Quest")]
    public void CompleteQuestsCategory2() => CompleteQuest(1);

    [Category("Quest")]
    public void CompleteQuestsCategory3() => CompleteQuest(2);

    /// <summary>Starts the cool-down, and pays nothing.</summary>
    private static void CompleteQuest(int category) => Game.GetEntityWithQuestData(category)
        ?.MarkQuestCompleted(QuestService.GetCooldownSeconds(Contexts.sharedInstance, category));
}

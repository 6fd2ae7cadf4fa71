/*
 * Shoots quests through their life, from progress to payment, cooldown and skipping, and then an
 * example of each quest type. Both tours overwrite quest data in the running game, and then show
 * it on the level end screen.
 */
namespace Velomir.Dev;

public static class QuestTours
{
    [Tour]
    public static void QuestLife(Gallery gallery)
    {
        var game = gallery.Game;
        gallery.Start();
        // The copy keeps each index on the same entity for the whole tour, whatever happens to the
        // group.
        var quests = game.Contexts.game.GetGroup(GameMatcher.QuestData).ToArray();
        // The first quest is put at its goal so that it gets paid; the wait further down depends
        // on that. The other two get fixed progress.
        quests[0].SetQuestAmounts(earned: 6, quests[0].questData.GoalAmount);
        quests[1].SetQuestAmounts(earned: 0, current: 1);
        quests[2].SetQuestAmounts(earned: 60, current: 90);
        game.Solve();
        game.Until("Quest3");
        gallery.Shot("quests-earned", after: 0.6f);
        game.Until(() => quests[0].isQuestCompleted, "the first quest is paid");
        gallery.Shot("quests-paid", after: 0.5f);
        gallery.Shot("quests-cooling", after: 2);
        // Ends the cooldown at once instead of waiting for it.
        quests[0].ReplaceQuestCooldown(0);
        gallery.Shot("quests-ready", after: 0.1f);
        game.Tap("Quest2/SkipQuestButton");
        game.WatchAd();
        gallery.Shot("quests-skipped", after: 3);
    }

    /// <summary>Every type, three to a picture, as it pays coins outside a season.</summary>
    [Tour]
    public static void QuestTypes(Gallery gallery)
    {
        var game = gallery.Game;
        gallery.Start();
        game.Contexts.game.isBattlePassAvailable = false;
        game.Contexts.game.isLevelComplete = true;
        game.Until("ContinueButton");
        var collections = QuestService.GetActiveSet(game.Contexts);
        // Keeps the first quest found of each type. The array must be made before the loop, which
        // overwrites quests in the same collections.
        var examples = collections.SelectMany(collection => collection.Quests).DistinctBy(quest => quest.Type).ToArray();
        // A page holds as many records as there are collections, so each record gets a category of
        // its own. On a shorter last page, the remaining categories keep the quests of the page
        // before.
        foreach (var (page, records) in examples.Chunk(collections.Length).Index())
        {
            foreach (var (category, record) in records.Index())
            {
                collections[category].Quests[0] = record;
                // Progress grows with the category: for a goal of 30, categories 0, 1 and 2 show
                // 0, 10 and 20.
                game.Contexts.game.GetEntityWithQuestData(category)!
                    .SetQuest(game.Contexts, category, 0, record.Goal * category / 3, record.Goal);
            }

            game.Until("Quests").RequireComponent<QuestsView>().Show(0);
            gallery.Shot($"quest-types-{page + 1}", after: 1.5f);
        }
    }
}

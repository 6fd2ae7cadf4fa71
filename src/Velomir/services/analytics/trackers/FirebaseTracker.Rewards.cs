/*
 * Reports to Firebase what players earn, spend and unlock: currency, idle upgrades, skins, battle
 * pass rewards and quests. Idle upgrades look up the entity that was upgraded, and Upgrade reads
 * from it how it was paid for. Unlocked skins are looked up in SkinService, and GetSkinCost works
 * out their price. Balances and prices mostly come from the game context at the moment of the
 * call, so these reports depend on when in a purchase they are made.
 */
using static Velomir.EventData;

namespace Velomir;

public sealed partial class FirebaseTracker
{
    public static void TrackIdleUpgrade(int island, int area, int type, string purchaseType, int cost) => LogEvent(
        1,
        "idle_upgrade",
        ("id", Id(island, area, type)),
        ("island", island),
        ("area", area),
        ("type", type),
        ("purchase_type", purchaseType),
        ("cost", cost),
        Balance);

    /// <summary>
    /// Call it only after the price has risen: with a current cost of 600 and an increase of 100 it
    /// gives 500, the price that was paid. For Buy, UnlockOrder itself is the cost; any other way
    /// of unlocking costs 0.
    /// </summary>
    public static int GetSkinCost(SkinData skinData) => skinData.UnlockType switch
    {
        // The price has risen for the next purchase by the time that this one is reported.
        SkinUnlockType.Money =>
            Game.GetEntityWithSkinCost(skinData.Type)!.skinCost.Value - Contexts.sharedInstance.config.skin.ThemeCostIncrease,
        SkinUnlockType.Buy => skinData.UnlockOrder,
        _ => 0,
    };

    /// <summary>
    /// The balance is the caller's argument here, not the one read from the context.
    /// </summary>
    public void TrackCurrencyReceived(string trigger, int amount, int balance, string type) =>
        LogEvent(1, "currency_receive", ("source", trigger), ("amount", amount), ("balance", balance), ("type", type));

    /// <summary>
    /// The index serves only to find the entity, and the level is not sent. The types are 0 for a
    /// building, 1 for a decoration and 2 for an island upgrade; they are part of the reported
    /// data, so keep them stable.
    /// </summary>
    public void TrackIdleUpgradeBuilding(int island, int area, int index, int level) =>
        Upgrade(island, area, type: 0, Game.GetEntityWithIdleBuilding(island, area, index)!);

    public void TrackIdleUpgradeDecoration(int island, int area, int index, int level) =>
        Upgrade(island, area, type: 1, Game.GetEntityWithIdleDecoration(island, area, index)!);

    public void TrackIdleUpgradeIsland(int island, int area, int index, int level) =>
        Upgrade(island, area, type: 2, Game.GetEntityWithIdleIslandUpgrade(island, area, index)!);

    public void TrackSkinSelected(string type, string id, int level) => LogEvent(1, "skin_selected", SkinNames(type, id));

    public void TrackSkinUnlocked(string type, string id, int level)
    {
        var skin = SkinService.Get<SkinData>(id);
        // Skins got by money, progress or a chest are reported as "random", all others as
        // "specific".
        var isDrawn = skin.UnlockType is SkinUnlockType.Money or SkinUnlockType.Progress or SkinUnlockType.Chest;
        // The location is added only during an event level; elsewhere the parameter is absent, not
        // null.
        Parameter[] location = Game.levelType.Value == LevelTypes.Event ? [("location", "timetrial")] : [];
        LogEvent(2, "skin_unlocked",
        [
            .. SkinNames(type, id),
            ("purchase_type", skin.UnlockType),
            ("unlock_value", skin.UnlockOrder),
            ("method", isDrawn ? "random" : "specific"),
            Balance,
            ("cost", GetSkinCost(skin)),
            .. location,
        ]);
    }

    public void TrackBattlePassUnlock(string id, double remaining, PermitType type, int unlocked, int free, int premium) =>
        LogEvent(1, "battle_pass_unlock", [("id", id), ("remaining_seconds", remaining), .. Pass(type, unlocked, free, premium)]);

    public void TrackBattlePassCollect(
        string id, double remaining, string itemId, PermitType type, int unlocked, int free, int premium) =>
        LogEvent(1, "battle_pass_collect",
            [("id", id), ("remaining_seconds", remaining), ("item_id", itemId), .. Pass(type, unlocked, free, premium)]);

    public void TrackQuestComplete(int category, int goal, string type) =>
        LogEvent(1, "quest_complete", Quest(category, goal, type));

    public void TrackQuestSkip(int category, int goal, string type) => LogEvent(1, "quest_skip", Quest(category, goal, type));

    /// <summary>
    /// A structure with currency costs counts as paid in coins. One without them counts as unlocked
    /// by an ad, at cost 0.
    /// </summary>
    private static void Upgrade(int island, int area, int type, GameEntity structure)
    {
        if (structure.hasIdleCurrencyCosts)
            TrackIdleUpgrade(island, area, type, "coins", structure.idleCurrencyCosts.Value);
        else
            TrackIdleUpgrade(island, area, type, "ad", cost: 0);
    }

    /// <summary>
    /// These names differ from those of EventData.Skin, which has "skinType" and a level, so the
    /// two lists are not interchangeable.
    /// </summary>
    private static Parameter[] SkinNames(string type, string id) => [("id", Id(type, id)), ("skin_type", type), ("skinId", id)];

    /// <summary>
    /// The type is an enumeration value, which Widened later sends by its name.
    /// </summary>
    private static Parameter[] Pass(PermitType type, int unlocked, int free, int premium) =>
    [
        ("type", type),
        ("total_unlocked_levels", unlocked),
        ("total_collected_free", free),
        ("total_collected_premium", premium),
    ];
}

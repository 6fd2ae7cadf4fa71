/*
 * Answers lookups and filtered lists from the skin entities of the shared game context. The
 * overloads for locked and unlocked skins only choose arguments for Find, which filters, sorts and
 * casts. Lookups need the entities to exist, whereas GetSkinUnlockOrder needs only the skin
 * config, since it is called while the entities are being created.
 */
namespace Velomir;

/// <summary>Questions about the skins. Each list is new, and sorted by unlock order with ties in catalogue order.</summary>
public static class SkinService
{
    /// <summary>
    /// Stays null while the configured list is null or empty, so each call looks again until there
    /// is a list.
    /// </summary>
    private static string[]? _unlockOrder;

    private static GameContext Game => Contexts.sharedInstance.game;

    /// <summary>
    /// Copied from the group at each read, so a caller may unlock skins while it walks a result.
    /// </summary>
    private static GameEntity[] Skins => Game.GetGroup(GameMatcher.SkinId).ToArray();

    /// <summary>The record of the skin that is selected for the type.</summary>
    public static T GetSelected<T>(string skinType) where T : SkinData =>
        Get<T>(Game.GetEntityWithSkinSelected(skinType)!.skinSelected.Id);

    /// <summary>
    /// The id must belong to a skin entity and its record must be a T. The exclamation mark checks
    /// nothing, so a wrong id or type throws here.
    /// </summary>
    public static T Get<T>(string skinId) where T : SkinData => (T)Game.GetEntityWithSkinId(skinId)!.skinData.Value;

    public static SkinData[] GetLockedSkins(string skinType, SkinUnlockType unlockType) =>
        GetLockedSkins<SkinData>(skinType, unlockType);

    public static SkinData[] GetLockedSkins(SkinUnlockType unlockType, Func<GameEntity, bool>? filter = null) =>
        GetLockedSkins<SkinData>(unlockType, filter);

    public static SkinData[] GetLockedSkins(Func<GameEntity, bool> filter) => GetLockedSkins<SkinData>(filter);

    public static SkinData[] GetLockedSkins(string skinType, Func<GameEntity, bool>? filter = null) =>
        Find<SkinData>(Skins, unlocked: false, skinType, null, filter);

    /// <summary>Here ties keep the order of the given ids.</summary>
    public static SkinData[] GetLockedSkins(IEnumerable<string> skinIds, SkinUnlockType unlockType) =>
        Find<SkinData>(skinIds.Select(Game.GetEntityWithSkinId).OfType<GameEntity>(), unlocked: false, null, unlockType);

    public static SkinData[] GetUnlockedSkins(string skinType, SkinUnlockType unlockType) =>
        GetUnlockedSkins<SkinData>(skinType, unlockType);

    public static T[] GetLockedSkins<T>(string skinType, SkinUnlockType unlockType) where T : SkinData =>
        Find<T>(Skins, unlocked: false, skinType, unlockType);

    /// <summary>
    /// No skin type narrows this search, so a T other than SkinData needs a kind or filter that
    /// leaves only such records.
    /// </summary>
    public static T[] GetLockedSkins<T>(SkinUnlockType unlockType, Func<GameEntity, bool>? filter = null) where T : SkinData =>
        Find<T>(Skins, unlocked: false, null, unlockType, filter);

    public static T[] GetLockedSkins<T>(Func<GameEntity, bool> filter) where T : SkinData =>
        Find<T>(Skins, unlocked: false, null, null, filter);

    public static T[] GetUnlockedSkins<T>(string skinType, SkinUnlockType unlockType) where T : SkinData =>
        Find<T>(Skins, unlocked: true, skinType, unlockType);

    /// <summary>Those that the catalogue has skins of, in its order.</summary>
    public static string[] GetSkinTypes() => [.. Skins.Select(skin => skin.skinType.Value).Distinct()];

    /// <returns>The position in the configured list, which is read only once, or -1.</returns>
    public static int GetSkinUnlockOrder(string skinId)
    {
        if (_unlockOrder is null && Contexts.sharedInstance.config.skin.SkinUnlockOrder is { Length: > 0 } list)
            _unlockOrder = list.Split(',');
        // In the list "a,b" the id "b" gives 1 and "c" gives -1. Ids are compared exactly, spaces
        // included.
        return _unlockOrder is null ? -1 : Array.IndexOf(_unlockOrder, skinId);
    }

    /// <summary>
    /// Null for type, kind or filter means no restriction. The cast comes last, so only the skins
    /// that pass have to be a T. OrderBy is stable, which keeps ties in the order of the input; the
    /// overload that takes ids relies on this, and drops unknown ids before it calls.
    /// </summary>
    private static T[] Find<T>(
        IEnumerable<GameEntity> skins, bool unlocked, string? type, SkinUnlockType? kind, Func<GameEntity, bool>? filter = null)
        where T : SkinData =>
    [
        .. skins
            .Where(skin => skin.isSkinUnlocked == unlocked)
            .Where(skin => (type is null || skin.skinType.Value == type) && (kind is null || skin.skinUnlockType.Value == kind))
            .Where(skin => filter is null || filter(skin))
            .OrderBy(skin => skin.skinUnlockOrder.Value)
            .Select(skin => (T)skin.skinData.Value),
    ];
}

/*
 * Saves the seen, unlocked and unlockable flags of skins and the unlock moments of timed ones. The
 * flags go through one shared base as sets of skin ids, so a subclass supplies just its matcher,
 * its key and the setter for its flag. Moments are kept apart, one DateTime under a key of its own
 * for each skin, and SkinTimeUnlockSystem compares them with the clock.
 */
namespace Velomir;

public abstract class SkinFlagUserDataSystem(Contexts contexts, Matcher<GameEntity> flag, string key)
    : IdSetUserDataSystem(contexts, flag, key)
{
    protected override string? IdOf(GameEntity entity) => entity.hasSkinId ? entity.skinId.Value : null;

    protected override GameEntity? FindEntity(string id) => Contexts.game.GetEntityWithSkinId(id);
}

public sealed class SkinSeenUserDataSystem(Contexts contexts)
    : SkinFlagUserDataSystem(contexts, GameMatcher.SkinSeen, "{game}.Skin.Seen")
{
    protected override void SetFlag(GameEntity entity) => entity.isSkinSeen = true;
}

public sealed class SkinUnlockedUserDataSystem(Contexts contexts)
    : SkinFlagUserDataSystem(contexts, GameMatcher.SkinUnlocked, "{game}.Skin.Unlocked")
{
    protected override void SetFlag(GameEntity entity) => entity.isSkinUnlocked = true;
}

public sealed class SkinUnlockableUserDataSystem(Contexts contexts)
    : SkinFlagUserDataSystem(contexts, GameMatcher.SkinUnlockable, "{game}.Skin.Unlockable")
{
    protected override void SetFlag(GameEntity entity) => entity.isSkinUnlockable = true;
}

/// <summary>A timed skin's wait runs from the first start that has it in the catalogue.</summary>
public sealed class SkinTimeUnlockUserDataSystem(Contexts contexts)
    : EntityUserDataSystem<DateTime>(contexts, GameMatcher.SkinId, GameMatcher.SkinUnlockTime)
{
    protected override void Load(GameEntity entity)
    {
        // Skins of other kinds skip the base load, which keeps a wait from being set up for them.
        if (entity.skinData.Value.UnlockType == SkinUnlockType.Time)
            base.Load(entity);
    }

    protected override FormattableString GetKey(GameEntity entity) => $"{{game}}.Skin.UnlockTime.{entity.skinId.Value}";

    /// <summary>
    /// For a timed skin UnlockOrder counts seconds and is not a rank: 3600 gives a moment one hour
    /// from now.
    /// </summary>
    protected override DateTime DefaultValue(GameEntity entity) =>
        TimeService.Instance.UtcNow.AddSeconds(entity.skinData.Value.UnlockOrder);

    protected override DateTime GetValue(GameEntity entity) => entity.skinUnlockTime.Value;

    protected override void SetValue(GameEntity entity, DateTime value) => entity.ReplaceSkinUnlockTime(value);
}

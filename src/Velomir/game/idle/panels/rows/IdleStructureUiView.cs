/*
 * Keeps a row of the build panel in step with the structure entity it is linked to. Link registers
 * the row as a listener and then draws the current state once; after that, each event redraws the
 * piece it concerns from LinkedEntity. A click flashes the row and calls OnBuy, which subclasses
 * define. OnDestroy takes the listeners off again through StopListening, so a subclass that adds
 * listeners in Link must remove them in its override.
 */
namespace Velomir;

/// <summary>What every structure's row is made of.</summary>
/// <param name="Lock">Stands in for the button until the area has opened.</param>
public sealed record IdleRowParts(
    Image Icon,
    Image Background,
    IdleBar Level,
    UiLabel ExperienceGain,
    UiButton BuyButton,
    SceneObject Lock,
    SceneObject[] EnabledOnNotMaxed,
    SceneObject[] EnabledOnMaxed,
    SceneObject[] EnabledOnUnlocked,
    SceneObject[] EnabledOnLocked);

/// <summary>A row of the build panel. It shows its structure's state, and asks for the next level.</summary>
public abstract class IdleStructureUiView(IdleRowParts parts) : EngineView,
    IIdleStructureLevelListener,
    IIdleStructureMaxLevelListener,
    IIdleStructureNextConfigListener,
    IIdleStructureUpgradableListener,
    IIdleStructureUpgradableRemovedListener,
    IIdleStructureMaxedListener,
    IIdleStructureMaxedRemovedListener,
    IIdleStructureLockedListener,
    IIdleStructureLockedRemovedListener
{
    /// <summary>
    /// White moved 30% towards black, a grey of 0.7 in each channel.
    /// </summary>
    private static readonly Color Flash = Color.Lerp(Color.White, Color.Black, 0.3f);

    public IdleRowParts Parts => parts;

    /// <summary>
    /// Stops at the top level: level 3 of 5 gives 4, and 5 of 5 stays 5.
    /// </summary>
    protected int NextLevel => Math.Min(LinkedEntity.idleStructureLevel.Value + 1, LinkedEntity.idleStructureMaxLevel.Value);

    public override void Link(Contexts contexts, GameEntity entity)
    {
        // Must come first, since the Update methods below read LinkedEntity.
        base.Link(contexts, entity);
        entity.AddIdleStructureLevelListener(this);
        entity.AddIdleStructureMaxLevelListener(this);
        entity.AddIdleStructureNextConfigListener(this);
        entity.AddIdleStructureUpgradableListener(this);
        entity.AddIdleStructureUpgradableRemovedListener(this);
        entity.AddIdleStructureMaxedListener(this);
        entity.AddIdleStructureMaxedRemovedListener(this);
        entity.AddIdleStructureLockedListener(this);
        entity.AddIdleStructureLockedRemovedListener(this);
        // These calls show the state that the entity already has, and overrides of UpdateLevel and
        // UpdateNextConfig run here, before the subclass has finished its own Link.
        UpdateLevel();
        UpdateUpgradable();
        UpdateNextConfig();
        UpdateMaxed();
        UpdateLocked();
    }

    /// <summary>Tells how many of the levels of the area's decorations and upgrades have been bought.</summary>
    public virtual void SetDecorationProgress(int progress, int goal)
    {
    }

    public void OnIdleStructureLevel(GameEntity entity, int value) => UpdateLevel();

    /// <summary>
    /// A new top changes the text and the fill as well as NextLevel, so it redraws the same things
    /// as a new level.
    /// </summary>
    public void OnIdleStructureMaxLevel(GameEntity entity, int value) => UpdateLevel();

    public void OnIdleStructureNextConfig(GameEntity entity, IdleStructureConfig value) => UpdateNextConfig();

    public void OnIdleStructureUpgradable(GameEntity entity) => UpdateUpgradable();

    public void OnIdleStructureUpgradableRemoved(GameEntity entity) => UpdateUpgradable();

    public void OnIdleStructureMaxed(GameEntity entity) => UpdateMaxed();

    public void OnIdleStructureMaxedRemoved(GameEntity entity) => UpdateMaxed();

    public void OnIdleStructureLocked(GameEntity entity) => UpdateLocked();

    public void OnIdleStructureLockedRemoved(GameEntity entity) => UpdateLocked();

    /// <summary>
    /// An override has to call this one, or the row's button would do nothing.
    /// </summary>
    protected override void OnWake() => parts.BuyButton.AddClickListener(_ =>
    {
        // Plays on each click, whether or not OnBuy goes on to buy anything.
        Tween.Sequence().Append(parts.Background.TweenColor(Flash, 0.1f)).Append(parts.Background.TweenColor(Color.White, 0.1f));
        OnBuy();
    });

    protected override void OnDestroy()
    {
        // The pattern also fails on null, so a row that was never linked, or whose entity is gone,
        // skips the removal. It has to precede Unlink, as it needs the linked entity.
        if (LinkedEntity is { IsAlive: true })
            StopListening(LinkedEntity);
        Unlink();
    }

    protected virtual void StopListening(GameEntity structure)
    {
        structure.RemoveIdleStructureLevelListener(this);
        structure.RemoveIdleStructureMaxLevelListener(this);
        structure.RemoveIdleStructureNextConfigListener(this);
        structure.RemoveIdleStructureUpgradableListener(this);
        structure.RemoveIdleStructureUpgradableRemovedListener(this);
        structure.RemoveIdleStructureMaxedListener(this);
        structure.RemoveIdleStructureMaxedRemovedListener(this);
        structure.RemoveIdleStructureLockedListener(this);
        structure.RemoveIdleStructureLockedRemovedListener(this);
    }

    protected virtual void UpdateNextConfig() =>
        parts.ExperienceGain.Text = LinkedEntity.idleStructureNextConfig.Value.Experience.ToText();

    protected virtual void UpdateLevel()
    {
        var (level, top) = (LinkedEntity.idleStructureLevel.Value, LinkedEntity.idleStructureMaxLevel.Value);
        var texts = Contexts.app.localization.value;
        // A finished structure shows a fixed text in place of its level and top, while the fill
        // still comes from the two numbers.
        var text = LinkedEntity.isIdleStructureMaxed
            ? texts.IdleStructureMaxLevel
            : texts.IdleStructureLevel(level.ToText(), top.ToText());
        parts.Level.Show(text, level, top);
    }

    /// <summary>
    /// Called on a click with no check made beforehand, so each override tests for itself whether
    /// buying is possible.
    /// </summary>
    protected abstract void OnBuy();

    /// <param name="kind">"Building", "Decoration" or "IslandUpgrade".</param>
    protected Sprite? LoadIcon(string kind, int level)
    {
        var (island, area, index) = IdlePlace.Of(LinkedEntity);
        // The places count from 0 and the names from 1, while the level is used as it is: a
        // building at island 0, area 2, index 1 and level 3 gives "Buildings-1/Building_1_3_2_3".
        var name = FormattableString.Invariant($"{kind}s-{island + 1}/{kind}_{island + 1}_{area + 1}_{index + 1}_{level}");
        return Assets.Load<Sprite>(cache: true, name);
    }

    /// <summary>
    /// Sets both groups on every call, so exactly one of them is on whatever was shown before.
    /// </summary>
    private static void Choose(bool isOn, SceneObject[] whileOn, SceneObject[] whileOff)
    {
        foreach (var node in whileOn)
            node.SetActive(isOn);
        foreach (var node in whileOff)
            node.SetActive(!isOn);
    }

    /// <summary>
    /// Subclasses set the same button in their UpdateAvailability, so the call that ran last
    /// decides.
    /// </summary>
    private void UpdateUpgradable() => parts.BuyButton.SceneObject.SetActive(LinkedEntity.isIdleStructureUpgradable);

    private void UpdateMaxed() => Choose(LinkedEntity.isIdleStructureMaxed, parts.EnabledOnMaxed, parts.EnabledOnNotMaxed);

    /// <summary>
    /// In the rows of IdleRowPieces both groups lie within the part for unfinished structures, so a
    /// finished one shows neither.
    /// </summary>
    private void UpdateLocked() => Choose(LinkedEntity.isIdleStructureLocked, parts.EnabledOnLocked, parts.EnabledOnUnlocked);
}

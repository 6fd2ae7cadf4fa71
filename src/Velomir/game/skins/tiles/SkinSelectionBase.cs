/*
 * Keeps one tile in step with its skin's entity. SkinSelectionView holds the scene parts, and
 * SkinSelectionBase switches them. Link subscribes, fills in the icon and name and calls
 * RefreshView for the first state; after that, entity events call the narrower Update methods. A
 * tap works the other way, changing the entity and leaving the redraw to those events. A subclass
 * that adds a listener in Link has to remove it in StopListening.
 */
namespace Velomir;

/// <summary>The parts that every tile has.</summary>
public sealed class SkinSelectionView : Behaviour
{
    public required SceneObject Lock { get; init; }

    public required SceneObject Selected { get; init; }

    public required SceneObject Outline { get; init; }

    /// <summary>Lit by the roulette.</summary>
    public required SceneObject UnlockBorder { get; init; }

    /// <summary>They play while the skin is new to the player.</summary>
    public required UiAnimation[] Animations { get; init; }

    public required Image Icon { get; init; }

    public required UiParticles Burst { get; init; }
}

/// <summary>One skin on the skin screen. A tap selects it once it is unlocked.</summary>
public class SkinSelectionBase : EngineView,
    ISkinUnlockedListener, ISkinUnlockedRemovedListener, ISkinSeenListener, ISkinSeenRemovedListener, IAnySkinSelectedListener
{
    /// <summary>The whole tile, whose text is the skin's name.</summary>
    public UiButton Button => field ??= RequireComponent<UiButton>();

    public bool UnlockBorderActive { set => View.UnlockBorder.SetActive(value); }

    protected SkinSelectionView View => field ??= RequireComponent<SkinSelectionView>();

    /// <summary>
    /// Needs a linked entity, as does IsLocked. Code that can run outside that time checks
    /// LinkedEntity first.
    /// </summary>
    protected SkinData Skin => LinkedEntity.skinData.Value;

    protected bool IsLocked => !LinkedEntity.isSkinUnlocked;

    protected Localization Texts => Contexts.app.localization.value;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddSkinUnlockedListener(this);
        entity.AddSkinUnlockedRemovedListener(this);
        entity.AddSkinSeenListener(this);
        entity.AddSkinSeenRemovedListener(this);
        entity.AddAnySkinSelectedListener(this);
        View.Icon.Sprite = Skin.Icon;
        Button.Text = Texts[Skin.LocalizedName];
        // Virtual, and runs before the rest of a subclass's Link, so an override must not count on
        // anything set up there.
        RefreshView();
    }

    public override void Unlink()
    {
        // A dead entity is left alone, and its listeners are not touched.
        if (LinkedEntity is { IsAlive: true } entity)
            StopListening(entity);
        base.Unlink();
    }

    public void OnSkinUnlocked(GameEntity entity)
    {
        UpdateUnlocked();
        // Whether a skin counts as new depends on the lock too, so both are redrawn.
        UpdateSeen();
    }

    public void OnSkinUnlockedRemoved(GameEntity entity) => OnSkinUnlocked(entity);

    public void OnSkinSeen(GameEntity entity) => UpdateSeen();

    public void OnSkinSeenRemoved(GameEntity entity) => UpdateSeen();

    public void OnAnySkinSelected(GameEntity entity, string type, string id)
    {
        // The event reaches tiles of all types. Those of the same type all redraw, which clears
        // the mark on the old choice as well as setting it on the new one.
        if (type != Skin.Type)
            return;

        UpdateSelected();
        UpdateSeen();
    }

    public void ApplySkin()
    {
        Contexts.game.SelectSkin(Skin);
        LinkedEntity.isSkinSeen = true;
    }

    /// <summary>The sound and the hop with which a skin becomes the player's.</summary>
    public void Celebrate()
    {
        Contexts.audio.CreateAppAudio(Contexts.config.skin.SkinFull);
        // Finishes a hop still under way, so that the new one starts from the tile's proper scale
        // and not from a stretched one.
        Transform.KillTweens(complete: true);
        Transform.PunchScale(new Vector3(0.14f, 0.14f, 0), 0.6f, vibrato: 7);
        View.Burst.Emit(24);
    }

    /// <summary>
    /// Goes through a lambda to the virtual OnClicked, so a subclass changes what a tap does by
    /// overriding that.
    /// </summary>
    protected override void OnWake() => Button.AddClickListener(_ => OnClicked());

    // Turning the page away has stopped the animations.
    protected override void OnEnable()
    {
        // The tile may be enabled before it has an entity; Link then draws it.
        if (LinkedEntity is { IsAlive: true })
            UpdateSeen();
    }

    protected virtual void StopListening(GameEntity entity)
    {
        entity.RemoveSkinUnlockedListener(this);
        entity.RemoveSkinUnlockedRemovedListener(this);
        entity.RemoveSkinSeenListener(this);
        entity.RemoveSkinSeenRemovedListener(this);
        entity.RemoveAnySkinSelectedListener(this);
    }

    protected virtual void RefreshView()
    {
        UpdateUnlocked();
        UpdateSeen();
        UpdateSelected();
    }

    protected virtual void OnClicked()
    {
        if (!IsLocked)
            ApplySkin();
    }

    protected virtual void UpdateUnlocked()
    {
        View.Lock.SetActive(IsLocked);
        View.Outline.SetActive(true);
    }

    /// <summary>
    /// Relies on there being a selected skin for this type at all times; without one this throws.
    /// </summary>
    private void UpdateSelected() =>
        View.Selected.SetActive(Contexts.game.GetEntityWithSkinSelected(Skin.Type)!.skinSelected.Id == Skin.Id);

    /// <summary>
    /// Animates a skin that is unlocked and not yet seen, unless its id is the current theme's.
    /// Selecting it marks it as seen, which ends the animation.
    /// </summary>
    private void UpdateSeen() =>
        View.Animations.Toggle(!IsLocked && !LinkedEntity.isSkinSeen && Skin.Id != Contexts.config.theme.Id);
}

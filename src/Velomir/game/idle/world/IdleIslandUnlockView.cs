/*
 * Shows the sign in front of a locked island and plays its farewell. Link either leaves the sign
 * standing, hides it, or plays the animation, depending on whether the island is unlocked and
 * whether that was seen; the unlock event plays it too. The animation is one sequence: camera
 * flight, sound, Stretch, then Burst, which hides the sign and marks the unlock as seen. The level
 * sign adds a progress text on top of this and hands linking and cleaning up to its base class.
 */
namespace Velomir;

/// <summary>The sign that bars the way to an island. It bursts, once, when that island has been unlocked.</summary>
public class IdleIslandUnlockView : EngineView, IIdleIslandUnlockedListener
{
    private Tween? _unlockAnimation;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddIdleIslandUnlockedListener(this);
        if (!entity.isIdleIslandUnlocked)
            return;

        // The seen flag is set in Burst, at the very end, so an animation that was cut short plays
        // again at the next Link.
        if (entity.isIdleIslandUnlockSeen)
            SceneObject.SetActive(false);
        else
            UnlockAnimation();
    }

    public virtual void OnIdleIslandUnlocked(GameEntity entity) => UnlockAnimation();

    public void UnlockAnimation()
    {
        var config = Contexts.config.idle;
        SceneObject.SetActive(true);
        Transform.LocalScale = Vector3.One;
        // Killing a sequence from CloseUpOn releases the camera, so the old one must go before the
        // new one sends the camera off.
        _unlockAnimation?.Kill();
        _unlockAnimation = Contexts.CloseUpOn(Transform)
            .AppendCallback(() => Contexts.PlayWithImpact(config.SfxLevelUp, ImpactFeedback.Light))
            .Append(Tween.Value(0, 1, config.IslandUnlockAnimationDuration, Stretch).SetEase(Ease.Linear))
            .AppendCallback(Burst);
    }

    protected override void OnDestroy()
    {
        // Killed before unlinking, because Burst and Stretch still use the contexts and the linked
        // entity.
        _unlockAnimation?.Kill();
        if (LinkedEntity is { IsAlive: true })
            LinkedEntity.RemoveIdleIslandUnlockedListener(this);
        Unlink();
    }

    /// <summary>
    /// Takes t from 0 to 1 at an even pace, as the tween is linear; the shape of the motion comes
    /// from the two curves. X and Z share one curve and Y has its own.
    /// </summary>
    private void Stretch(float t)
    {
        var config = Contexts.config.idle;
        Transform.LocalScale = new Vector3(config.IslandUnlockAnimationXZScaleCurve.Evaluate(t))
            .SetY(config.IslandUnlockAnimationYScaleCurve.Evaluate(t));
    }

    /// <summary>
    /// The confetti is an effect entity of its own, not a child of the sign, so it goes on after
    /// the sign is hidden.
    /// </summary>
    private void Burst()
    {
        Contexts.game.CreateEffect(IdleMarkers.ConfettiName, Transform.Position);
        Contexts.PlayWithImpact(Contexts.config.idle.SfxBuildStructure, ImpactFeedback.Medium);
        SceneObject.SetActive(false);
        LinkedEntity.isIdleIslandUnlockSeen = true;
    }
}

/// <summary>The sign of an island that a level unlocks: it counts the way there.</summary>
public sealed class IdleIslandLevelUnlockView : IdleIslandUnlockView, IAnyCompletedLevelsListener
{
    public required WorldLabel LevelRequirementsText { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyCompletedLevelsListener(this);
        // The listener tells of later changes, so the present count is written here by hand.
        if (contexts.game.hasCompletedLevels)
            OnAnyCompletedLevels(entity, contexts.game.completedLevels.Value);
    }

    public void OnAnyCompletedLevels(GameEntity entity, int value)
    {
        var required = LinkedEntity.idleIslandConfig.Value.UnlockAmountRequired;
        // Counts the level being played, not the last one completed, and stops at the goal. With
        // 10 required, 3 completed levels show 4 of 10, and 12 show 10 of 10.
        var reached = Math.Min(value + 1, required);
        LevelRequirementsText.Localize(texts => texts.IdleIslandUnlockLevels(reached.ToText(), required.ToText()));
    }

    /// <summary>
    /// The listener must go first, since the base method unlinks the entity.
    /// </summary>
    protected override void OnDestroy()
    {
        if (LinkedEntity is { IsAlive: true })
            LinkedEntity.RemoveAnyCompletedLevelsListener(this);
        base.OnDestroy();
    }
}

/*
 * Ties a structure entity to the visual of its level. Link subscribes to the entity and passes on
 * the values it already has; each level then goes through OnIdleStructureLevel, which instantiates
 * the subclass's template, lets the subclass prepare it and, from the second call on, has Exchange
 * play the change. Visuals and SpawnAnimation carry the state from one level to the next, and
 * OnDestroy undoes the subscriptions.
 */
namespace Velomir;

/// <summary>Shows the visual of a structure's level: the first one at once, and each later one under the camera's eye.</summary>
public abstract class IdleStructureView :
    EngineView, IIdleStructureLevelListener, IIdleStructureMaxLevelListener, IIdleStructureConfigListener
{
    /// <summary>
    /// False only until the first level has been handled, even if that level had no template.
    /// </summary>
    private bool _playAnimation;

    /// <summary>
    /// Already the new visual while that one is still hidden and the old one is on show. A level
    /// without a template leaves it as it was.
    /// </summary>
    public SceneObject? Visuals { get; private set; }

    protected Sequence? SpawnAnimation { get; private set; }

    protected IIdleConfig Config => Contexts.config.idle;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.ReplacePosition3(Transform.Position);
        entity.AddIdleStructureConfigListener(this);
        entity.AddIdleStructureLevelListener(this);
        entity.AddIdleStructureMaxLevelListener(this);
        // Values set before the view was linked are handed over here. The config goes first, so an
        // override has it when the level arrives.
        if (entity.hasIdleStructureConfig)
            OnIdleStructureConfig(entity, entity.idleStructureConfig.Value);
        if (entity.hasIdleStructureLevel)
            OnIdleStructureLevel(entity, entity.idleStructureLevel.Value);
        if (entity.hasIdleStructureMaxLevel)
            OnIdleStructureMaxLevel(entity, entity.idleStructureMaxLevel.Value);
    }

    public virtual void OnIdleStructureConfig(GameEntity entity, IdleStructureConfig value)
    {
    }

    public virtual void OnIdleStructureLevel(GameEntity entity, int value)
    {
        // Killing comes before Visuals is read, because it runs the pending Swap. If level 4
        // interrupts the change from 2 to 3, the visual of 2 is destroyed, that of 3 is shown, and
        // 3 becomes the previous one for 4.
        SpawnAnimation?.Kill();
        var previous = Visuals;
        if (GetTemplate(value) is { } template)
        {
            Visuals = template.Instantiate(Transform);
            OnSpawn(Visuals);
            if (_playAnimation)
                Exchange(previous, Visuals);
        }

        _playAnimation = true;
    }

    public virtual void OnIdleStructureMaxLevel(GameEntity entity, int value)
    {
    }

    protected abstract Template? GetTemplate(int level);

    protected abstract void OnSpawn(SceneObject visual);

    protected abstract void AppendSpawnAnimation(Sequence sequence, SceneObject visual);

    /// <summary>Scales things up from nothing, along the configured curve.</summary>
    protected void AppendGrowth(Sequence sequence, params SceneObject[] things)
    {
        // The scale drops to 0 only when the sequence gets here, just after Swap has shown the
        // visual, so that it does not flash up at full size first.
        sequence
            .AppendCallback(() => Scale(0))
            .Append(Tween.Value(0, 1, Config.IdleBuildingSpawnScaleDuration, t =>
                Scale(Config.IdleBuildingSpawnScaleCurve.Evaluate(t))));

        void Scale(float scale)
        {
            foreach (var thing in things)
                thing.Scaled(scale);
        }
    }

    protected override void OnDestroy()
    {
        // The entity can die before its view, and listeners are taken off only while it is alive.
        if (LinkedEntity is { IsAlive: true })
        {
            LinkedEntity.RemoveIdleStructureConfigListener(this);
            LinkedEntity.RemoveIdleStructureLevelListener(this);
            LinkedEntity.RemoveIdleStructureMaxLevelListener(this);
        }

        Unlink();
        SpawnAnimation?.Kill();
    }

    private void Exchange(SceneObject? previous, SceneObject next)
    {
        // The build panel makes way for as long as this lasts.
        var game = Contexts.game;
        (int Island, int Area)? selected =
            game.hasIdleAreaSelected ? (game.idleAreaSelected.IslandIndex, game.idleAreaSelected.AreaIndex) : null;
        if (selected.HasValue)
            game.RemoveIdleAreaSelected();

        // The new visual stays hidden while the camera moves in, so the old one is seen until
        // Swap.
        next.SetActive(false);
        // Swap can run at its turn and again on the kill. Its checks make the second run change
        // nothing.
        SpawnAnimation = Contexts.CloseUpOn(Transform).OnKill(Swap).AppendCallback(() =>
        {
            Swap();
            Contexts.PlayWithImpact(Config.SfxBuildStructure, ImpactFeedback.Medium);
        });
        // The steps run in the order they are appended: close-up, swap with sound, the subclass's
        // growth, and last the return of the area selection.
        AppendSpawnAnimation(SpawnAnimation, next);
        if (selected is var (island, area))
            SpawnAnimation.AppendCallback(() => game.ReplaceIdleAreaSelected(island, area));

        // Also when the next purchase cuts this one short, or the plot would stand empty until that one's turn.
        void Swap()
        {
            if (previous is { IsDestroyed: false })
                previous.Destroy();
            if (!next.IsDestroyed)
                next.SetActive(true);
        }
    }
}

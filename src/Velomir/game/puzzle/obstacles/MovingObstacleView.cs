/*
 * Shows an obstacle entity by turning its events into movement of the skin. Link subscribes and
 * puts on the selected skin, and a later choice of skin swaps it in place. Positions come from the
 * entity's hit box, and headings from FacingAgainst, which takes vectors that point backwards. A
 * bump ends the walk, turns the figure to the car and sets off a delayed protest with an emoji and
 * a sound.
 */
namespace Velomir;

/// <summary>An obstacle on the board. The view stays on the first cell of the path; it is the skin that walks.</summary>
public sealed class MovingObstacleView : EngineView,
    IObstaclePositionListener, IObstacleStartPositionListener, IBumpedListener, IAnySkinSelectedListener
{
    private const float EmojiPopDuration = 0.1f;

    private static readonly Vector3 OverHead = new(0, 0, -2.6f);

    private Camera _camera = null!;
    private Tween? _protest;

    public required Transform SkinParent { get; init; }

    public required SceneObject EmojiObject { get; init; }

    public SceneObject? Skin { get; private set; }

    public IMovingObstacleAnimationView? SkinView { get; private set; }

    private IVelomirConfig Config => Contexts.config.velomir;

    /// <summary>
    /// The step system moves the hit box as a step begins, so in mid-step this is the cell being
    /// walked to, not where the figure is seen.
    /// </summary>
    private Vector3 Cell => LinkedEntity.hitBox.Value.GetBounds().Center.WithZ();

    public override void Link(Contexts contexts, GameEntity entity)
    {
        // Has to come first, because Wear places the skin by reading LinkedEntity.
        base.Link(contexts, entity);
        entity.AddObstaclePositionListener(this);
        entity.AddObstacleStartPositionListener(this);
        entity.AddBumpedListener(this);
        entity.AddAnySkinSelectedListener(this);
        _camera = contexts.game.camera.Value;
        Wear(SkinService.GetSelected<MovingObstacleSkinData>(SkinType.MovingObstacle));
    }

    public void OnAnySkinSelected(GameEntity entity, string type, string id)
    {
        if (type == SkinType.MovingObstacle)
            Wear(SkinService.Get<MovingObstacleSkinData>(id));
    }

    public void OnObstacleStartPosition(GameEntity entity, Vector2Int value)
    {
        Transform.Position = new Vector3(value, 0);
        // Moving the view carries the skin along as its child, so the skin is set on its cell
        // again.
        PlaceSkin();
    }

    public void OnObstaclePosition(GameEntity entity, Vector2Int direction, Vector2Int position)
    {
        // Animate lasts twice the duration it is given, so half of the 0.5 second interval makes
        // the walk end as the next step falls due.
        if (!entity.isDestroyed)
            SkinView?.Animate(ObstacleSteps.Interval / 2, position, FacingAgainst(direction));
    }

    public void OnBumped(GameEntity entity, Vector2Int value)
    {
        if (SkinView is null)
            return;

        var delay = CarVisual.BumpTime(value, Config.CarSpeed);
        // A walk still running would go on moving the figure against the tween to the cell below.
        SkinView.StopAnimation();
        SkinView.DestroyAnimation(FacingAgainst(value.AxisAlignedNormalized()), Config.ObstacleAnimationDuration);

        // Caught in the middle of a step, the figure hurries to the cell at which the car will stop.
        Skin!.Transform.TweenPosition(Cell, delay);
        // No longer a child of the view from here on, which is why OnDestroyed destroys it
        // separately.
        EmojiObject.SetParent(null);
        EmojiObject.Transform.Position = Cell + OverHead;
        _protest = Tween.DelayedCall(delay, Protest).InRealTime();
    }

    public override void OnDestroyed(GameEntity entity)
    {
        // A protest still pending would otherwise wake an emoji that is gone.
        _protest?.Kill();
        EmojiObject.Destroy();
        base.OnDestroyed(entity);
    }

    /// <summary>
    /// A step onto (3, 3) with (3, 4) to follow has direction (0, -1), which gives 90 degrees: the
    /// figure, facing +x at 0, then looks along +y to its next cell. The default covers (-1, 0),
    /// and zero as well.
    /// </summary>
    private static Quaternion FacingAgainst(Vector2Int direction) => Quaternion.Euler(0, 0, direction switch
    {
        (0, 1) => 270,
        (1, 0) => 180,
        (0, -1) => 90,
        _ => 0,
    });

    private void Wear(MovingObstacleSkinData skin)
    {
        Skin?.Destroy();
        Skin = skin.Template.Instantiate(SkinParent);
        SkinView = Skin.GetComponent<IMovingObstacleAnimationView>();
        PlaceSkin();
    }

    // On the cell that the obstacle holds, and facing its next step.
    private void PlaceSkin()
    {
        Skin!.Transform.Position = Cell;
        // Before the first step there is no direction yet, so it is taken from the first two cells
        // in the same backward sense. A path of one cell leaves the rotation as it is.
        if (LinkedEntity.hasObstaclePosition)
            Skin.Transform.Rotation = FacingAgainst(LinkedEntity.obstaclePosition.Direction);
        else if (LinkedEntity.obstaclePath.Value is [var first, var second, ..])
            Skin.Transform.Rotation = FacingAgainst(first - second);
    }

    private void Protest()
    {
        EmojiObject.Transform.LookAt(_camera.Transform.Position, Vector3.UnitY);
        EmojiObject.SetActive(true);
        // Grows from the template's 0.7 to 1 and back again, 0.2 seconds in all.
        EmojiObject.Transform.TweenScale(1, EmojiPopDuration).SetEase(Ease.OutBack).SetLoops(2, LoopType.Yoyo);
        Contexts.audio.CreatePooledAudio(Config.ObstacleHitSound);
    }
}

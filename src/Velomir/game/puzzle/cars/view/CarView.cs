/*
 * Ties one entity to its view and answers the component changes it subscribes to. A change of
 * cells places the car the first time and slides it afterwards, while impacts, bumps and refusals
 * go to CarVisual, which animates the model inside the view. Positions and the throw are in the
 * board's frame, but the animations' directions are first turned by InOwnFrame. _speed and
 * _carSize, filled in here, also serve the drive and the road check.
 */
namespace Velomir;

/// <summary>
/// A car on the board. It turns drags into swipes and shows what the car systems make of them. The model lies along the
/// view's own y axis, with its nose towards -y.
/// </summary>
public sealed partial class CarView : EngineView,
    ICarIdListener, IHitBoxListener, ICollisionListener, IMoveListener, IBumpedListener, INotAllowedMoveListener,
    IAnySkinSelectedListener
{
    private const float ThrowBack = 10;

    private static readonly Vector3 ThrowUp = new(0, 0, -30);
    private static readonly Vector3 ThrowSpin = new(10);

    private float _speed;
    private float _carSize;
    private bool _isInitialize = true;
    private Camera _camera = null!;
    private Tween? _moveTween;

    public required Rigidbody Rigidbody { get; init; }

    public required CarVisual CarVisual { get; init; }

    private IVelomirConfig Config => Contexts.config.velomir;

    private bool IsVertical => LinkedEntity.orientation.Value == 1;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnySkinSelectedListener(this);
        _speed = Config.CarSpeed;
        CarVisual.SetSpeed(_speed);
        _camera = contexts.game.camera.Value;
        // The handlers use the speed and the camera, so both are stored first.
        AddListeners();
    }

    public void OnCarId(GameEntity entity, int value)
    {
    }

    public void OnHitBox(GameEntity entity, HashSet<Vector2Int> value)
    {
        var center = value.GetBounds().Center.WithZ();
        if (!_isInitialize)
        {
            MoveCar(center);
            return;
        }

        _isInitialize = false;
        UpdateCarVisual();
        // At 270 degrees the view's y axis points along the board's +x, so one model serves both
        // orientations.
        Transform.Rotation = Quaternion.Euler(0, 0, IsVertical ? 0 : 270);
        Transform.Position = center;
    }

    public void OnCollision(GameEntity entity, Vector2Int value)
    {
        SetBlocksChallenge(false);
        // The flag is read only as the collision is reported, so it has to be set by then.
        // ThrowOff gets the direction unturned, since it works in the board's frame.
        if (entity.isObstacleHit)
            After(CarVisual.ImpactTime(value) + Config.ObstacleAnimationDuration, () => ThrowOff(value));
        else
            CarVisual.CollisionAnimation(InOwnFrame(value));
    }

    public void OnBumped(GameEntity entity, Vector2Int value) =>
        CarVisual.BumpAnimation(InOwnFrame(value), _camera.Transform.Position);

    public void OnNotAllowedMove(GameEntity entity, Vector2Int value)
    {
        SetBlocksChallenge(false);
        CarVisual.NotAllowedMoveAnimation(InOwnFrame(value), _camera.Transform.Position);
    }

    /// <summary>
    /// Only the sound: the drive itself begins with OnDrivePath.
    /// </summary>
    public void OnMove(GameEntity entity, Vector2Int value) => Contexts.audio.CreateAppAudio(Config.CarSlideSound);

    public void OnAnySkinSelected(GameEntity entity, string type, string id)
    {
        if (type is SkinType.Car or SkinType.Trail)
            UpdateCarVisual();
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        // Otherwise Arrive could still run and complete a car that has been taken away.
        _driveSequence?.Kill();
        this.KillTweens();
        CarVisual.StopAllAnimations();
        SetBlocksIdleButton(false);
    }

    private void AddListeners()
    {
        LinkedEntity.AddCarIdListener(this);
        LinkedEntity.AddHitBoxListener(this);
        LinkedEntity.AddCollisionListener(this);
        LinkedEntity.AddMoveListener(this);
        LinkedEntity.AddBumpedListener(this);
        LinkedEntity.AddDrivePathListener(this);
        LinkedEntity.AddDriveOutCheckListener(this);
        LinkedEntity.AddNotAllowedMoveListener(this);
    }

    private void UpdateCarVisual()
    {
        // A level that is replaced in its first frame has taken the numbers off its cars before they are shown.
        if (!LinkedEntity.hasHitBox || !LinkedEntity.hasCarId)
            return;

        var (width, height) = LinkedEntity.hitBox.Value.GetBounds().Size;
        // A car of 2 × 3 cells has bounds of 1 × 2 or 2 × 1, and both become (2, 3), width before
        // length, because the view's rotation already accounts for the orientation.
        var size = new Vector2Int(Math.Min(width, height) + 1, Math.Max(width, height) + 1);
        _carSize = size.Y;
        var color = Config.CarColors.GetAtIndexWrapped(LinkedEntity.carId.Value);
        CarVisual.Setup(SkinService.GetSelected<CarSkinData>(SkinType.Car).Visuals, size, color);
        CarVisual.SetupTrail(SkinService.GetSelected<TrailsSkinData>(SkinType.Trail).Template);
    }

    private void MoveCar(Vector3 target)
    {
        // A slide that is cut short jumps to its end, so the way is measured only after that.
        _moveTween?.Kill();
        var duration = Vector3.Distance(Transform.Position, target) / _speed;
        // Three cells at a speed of 6 take half a second. The jump to the end is OnKill's doing,
        // and OnDrivePath relies on it too.
        _moveTween = Transform.TweenPosition(target, duration).SetEase(Ease.Linear).OnKill(() => Transform.Position = target);
    }

    private void ThrowOff(Vector2 collision)
    {
        // A kinematic body does not respond to impulses, so this comes first. A collision of (0,
        // 3) then gives the impulse (0, -10, -30): back from the obstacle and up, which is -z.
        Rigidbody.IsKinematic = false;
        Rigidbody.AddImpulse(ThrowUp - ThrowBack * collision.Normalized().WithZ());
        Rigidbody.AddAngularImpulse(ThrowSpin);
    }

    /// <summary>In real time, and never once the view has been released.</summary>
    private void After(float seconds, Action call) => Tween.DelayedCall(seconds, call).InRealTime().SetTarget(this);

    /// <summary>
    /// Undoes the 270 degrees of a car that lies along x: right on the board, (1, 0), becomes (0,
    /// 1) on the view's own y axis.
    /// </summary>
    private Vector2 InOwnFrame(Vector2 onBoard) => IsVertical ? onBoard : new Vector2(-onBoard.Y, onBoard.X);
}

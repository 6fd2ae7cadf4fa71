/*
 * Owns the idle world's entity and moves its camera when nothing else does. Drags and glides do
 * not touch the camera directly: they compute _cameraFreeTransformData, and OnUpdate applies it
 * unless a focus is on. A glide is treated as a drag that goes on without a finger, so both go
 * through StartDrag, UpdateDrag and GetTransformData. OnWake must set the free transform before
 * the first update, and OnDestroy clears the selection before the entity goes.
 */
namespace Velomir;

/// <summary>The idle world exists while this view does. It slides the camera along x, by drags and their inertia.</summary>
public sealed partial class IdleWorldView : EngineView, IDragHandler, IPointerClickHandler
{
    private const float SmoothTimeMin = 0.25f;
    private const float SmoothTimeMax = 0.4f;
    private const float MaxVelocity = 2500;
    private const float Overshoot = 15;

    /// <summary>
    /// Horizontal, through the origin. Screen positions are cast onto it to find what the finger
    /// holds.
    /// </summary>
    private readonly Plane _groundPlane = new(Vector3.UnitY, 0);
    private Vector3 _dragWorldPosition;
    private Vector3 _cameraOffset;
    private Vector3 _cameraPosition;
    private Vector2 _velocity;
    private Vector2 _acceleration;
    private bool _dragging;
    private Vector2 _dragScreenPosition;
    private float _clampXVelocity;
    /// <summary>
    /// Where the camera belongs when there is no focus. It is kept up to date during a focus as
    /// well, as the goal of the way back.
    /// </summary>
    private TransformData _cameraFreeTransformData;

    public required Camera Camera { get; init; }

    public required Transform CameraP1 { get; init; }

    public required Transform CameraP2 { get; init; }

    private static float DeltaTime => Runtime.Clock.DeltaTime;

    /// <summary>Where the camera stands to look past a point. Each call pulls a little more towards the camera line.</summary>
    public TransformData GetTransformData(Vector3 position)
    {
        // Follows the view direction from the point to a plane of fixed z, sets the height to
        // offset.Y, pulls x onto the line if there is one, and then steps back along the view by
        // offset.X. The rotation stays as it is.
        var (game, offset) = (Contexts.sharedInstance.game, Contexts.sharedInstance.config.idle.CameraOffset);
        var ray = new Ray(position, Camera.Transform.Forward);
        ray.Hits(new Plane(Vector3.UnitZ, -offset.Z), out var distance);
        var point = ray.At(distance).SetY(offset.Y);
        if (game.hasIdleIslandCameraLine)
            point.X = PullOntoLine(point.X, game.idleIslandCameraLine);
        return new TransformData(point - ray.Direction.Normalized() * offset.X, Camera.Transform.Rotation);
    }

    /// <summary>
    /// Fixes the anchor of a drag: the ground point under the finger and where the camera stood.
    /// UpdateDrag measures against both.
    /// </summary>
    public void StartDrag(Vector2 screenPosition)
    {
        _dragWorldPosition = _groundPlane.GetInputPosition(Camera, screenPosition);
        _cameraPosition = Camera.Transform.Position;
        _cameraOffset = _cameraPosition - _dragWorldPosition;
    }

    public void UpdateDrag(Vector2 screenPosition)
    {
        _dragScreenPosition = screenPosition;

        // The finger is seen from where the drag began, but during a focus the camera is not the drag's to move.
        var present = Camera.Transform.Position;
        // Casting from the moved camera would count its own movement as the finger's. It is put
        // back at the anchor for the cast and restored right after.
        Camera.Transform.Position = _cameraPosition;
        var moved = _groundPlane.GetInputPosition(Camera, screenPosition) - _dragWorldPosition;
        Camera.Transform.Position = present;
        // Comes down to the camera's position at the start minus the finger's way over the ground.
        // If the finger moves 2 to the right from a camera at x = 10, the result is x = 8, before
        // the pull onto the line.
        _cameraFreeTransformData = GetTransformData(_dragWorldPosition - moved + _cameraOffset);
    }

    /// <summary>The share of the way from the first reference point to the second. At either end the glide stops.</summary>
    public float GetPositionOnLine(Vector3 position)
    {
        var line = CameraP2.Position - CameraP1.Position;
        // The clamp yields exactly 0 or 1 outside the stretch, which the test below relies on. The
        // two reference points must not coincide, as their squared distance is the divisor.
        var share = Math.Clamp(Vector3.Dot(position - CameraP1.Position, line) / line.LengthSquared(), 0, 1);
        if (share is 0 or 1)
            (_velocity, _acceleration) = (Vector2.Zero, Vector2.Zero);
        return share;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // Lets go of a selected area first, so that the camera is already on its way back to the
        // free transform that the drag now changes.
        RemoveSelectedArea();
        _dragging = true;
        StartDrag(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        UpdateDrag(pointer.Position);
        // Pixels per second. A frame without elapsed time would divide by zero, so it counts as
        // standing still.
        var velocity = DeltaTime > 0 ? pointer.Delta / DeltaTime : Vector2.Zero;
        // Limits the speed but keeps the direction: 4000 becomes 2500. The acceleration is cleared
        // because it belongs to the damping of an earlier glide.
        _velocity = velocity.Normalized() * Math.Min(velocity.Length(), MaxVelocity);
        _acceleration = Vector2.Zero;
    }

    public void OnEndDrag(PointerEvent pointer) => _dragging = false;

    public void OnPointerClick(PointerEvent pointer) => RemoveSelectedArea();

    protected override void OnWake()
    {
        _cameraFreeTransformData = GetTransformData(Camera.Transform.Position);
        var entity = Contexts.sharedInstance.game.CreateEntity();
        entity.isIdleWorld = true;
        Link(Contexts.sharedInstance, entity);
    }

    protected override void OnUpdate()
    {
        // Faster glides are damped over a shorter time: 0.4 seconds near rest, 0.325 at 1250, and
        // 0.25 from 2500 up.
        var smoothTime = float.Lerp(SmoothTimeMax, SmoothTimeMin, Math.Min(_velocity.Length() / MaxVelocity, 1));
        _velocity = Smoothing.Damp(_velocity, Vector2.Zero, ref _acceleration, smoothTime, DeltaTime);
        // The speed has been damped by now, so a glide dies away during a focus instead of
        // resuming at full speed after it.
        if (_cameraFocusTransformData.HasValue)
            return;

        if (!_dragging)
        {
            // Sets a new anchor each frame and moves on by one frame's share: 600 pixels per
            // second at 60 frames per second is 10 pixels. It runs at zero speed too, which is
            // what draws a camera beyond the line back onto it.
            StartDrag(_dragScreenPosition);
            UpdateDrag(_dragScreenPosition + _velocity * DeltaTime);
        }

        Camera.Transform.Apply(_cameraFreeTransformData);
    }

    protected override void OnDestroy()
    {
        // A level-up that ended while the world was closing has selected its area again.
        RemoveSelectedArea();
        this.EndOwnEntity();
        _cameraTransitionTween?.Kill();
    }

    private float PullOntoLine(float x, IdleIslandCameraLineComponent line)
    {
        // The further x lies outside, the quicker it returns. On a line from 0 to 30, x = 36 is 6
        // out of 15 over, so the time is 0.38 seconds. The final clamp keeps the result between
        // -15 and 45 however hard the drag.
        var target = Math.Clamp(x, line.MinX, line.MaxX);
        var smoothTime = float.Lerp(0.5f, 0.2f, Math.Min(Math.Abs(x - target) / Overshoot, 1));
        var pulled = Smoothing.Damp(x, target, ref _clampXVelocity, smoothTime, DeltaTime);
        return Math.Clamp(pulled, line.MinX - Overshoot, line.MaxX + Overshoot);
    }
}

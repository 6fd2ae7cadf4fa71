/*
 * Turns a drag that begins on the car into one SwipeInput request for the car systems. Whichever
 * of OnEndDrag and OnPointerUp comes first lets go of the car, and the other finds _isPointerDown
 * cleared and does nothing.
 */
namespace Velomir;

public sealed partial class CarView : IDragHandler, IPointerUpHandler
{
    private readonly Plane _plane = new(-Vector3.UnitZ, 0);
    private bool _isPointerDown;

    public void OnBeginDrag(PointerEvent pointer) => StartDrag(pointer);

    /// <summary>The start of a drag has decided everything.</summary>
    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer) => StopDrag();

    public void OnPointerUp(PointerEvent pointer) => StopDrag();

    private void StartDrag(PointerEvent pointer)
    {
        var car = LinkedEntity;
        if (car.hasMove || car.hasDriveOutCheck || _isPointerDown || Contexts.game.HasLevelEnded)
            return;

        // Set before the ray is tested, so a car can be held without a swipe being made.
        car.isActive = _isPointerDown = true;
        if (!_camera.ScreenPointToRay(pointer.Position).Hits(_plane, out _))
            return;

        var direction = DirectionOf(pointer.Delta);
        _swipeDir = direction;
        CarVisual.StatDriveAnimation();
        // Lifted again by OnCollision, OnNotAllowedMove or Arrive.
        SetBlocksChallenge(true);
        Contexts.game.CreateEntity().AddSwipeInput(car.carId.Value, direction);
    }

    private void StopDrag()
    {
        if (_isPointerDown)
            LinkedEntity.isActive = _isPointerDown = false;
    }

    // The camera is rolled: the board's -y runs to the right of the screen, and its +x upwards.
    private Vector2Int DirectionOf(Vector2 drag)
    {
        // Only the part along the car's axis counts: a drag of (30, -80) sends a vertical car down
        // and a horizontal one left.
        if (IsVertical)
            return drag.X > 0 ? Vector2Int.Down : Vector2Int.Up;
        return drag.Y > 0 ? Vector2Int.Right : Vector2Int.Left;
    }
}

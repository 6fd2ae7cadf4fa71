/*
 * Turns a pointer drag into progress for the top screen and the one below. The begin finds and
 * activates the lower screen, and each move seeks both. The end either marks the top entity
 * destroyed, which leaves the resuming to the stack systems, or animates both back.
 */
namespace Velomir;

/// <summary>
/// The values index the reference resolution, 0 for its width and 1 for its height, so their order
/// matters.
/// </summary>
public enum DragAxis
{
    Horizontal,
    Vertical,
}

/// <summary>Lets the player drag the top screen away, to the right or downwards, to go back to the one below.</summary>
public sealed class BackAreaView : Behaviour, IDragHandler
{
    private ModalUiScreen _screen = null!;
    private ModalUiScreen? _below;
    private Vector2 _start;

    public ModalCategory ModalCategory { get; init; } = ModalCategory.Screen;

    public DragAxis DragAxis { get; init; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _start = pointer.Position;
        if (!_screen.UiScreen.CanGoBack)
            return;

        var stack = Contexts.sharedInstance.app.GetEntityWithModalStack(ModalCategory)!.modalStack.Value;
        // Only a stack of two or more has a screen below; otherwise the top one is dragged alone.
        _below = stack is [.., var below, _] ? below.view.Value.sceneObject.GetComponent<ModalUiScreen>() : null;
        _below?.SceneObject.SetActive(true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_screen.UiScreen.CanGoBack)
            return;

        var progress = GetClampedAxisAwareDrag(pointer.Position);
        _screen.Drag(progress);
        _below?.Drag(progress);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_screen.UiScreen.CanGoBack)
            return;

        var movement = Backwards(pointer.Delta);
        // The pointer's delta outweighs the distance: moving forwards at 0.1 closes, moving back
        // at 0.9 does not, and without movement it takes 0.5.
        if (movement != 0 ? movement > 0 : GetClampedAxisAwareDrag(pointer.Position) >= 0.5f)
            DestroyCurrentScreen();
        else
            SnapBackToCurrentScreen();
    }

    /// <summary>
    /// With a start at 100 and a reference width of 1000, a position of 600 gives 0.5. Dragging the
    /// other way gives 0.
    /// </summary>
    public float GetClampedAxisAwareDrag(Vector2 position) =>
        Math.Max(0, Backwards(position - _start) / Contexts.sharedInstance.config.app.ReferenceResolution[(int)DragAxis]);

    public void DestroyCurrentScreen() => _screen.LinkedEntity.isDestroyed = true;

    public void SnapBackToCurrentScreen()
    {
        // The drag left the entities' states alone, so the views are told directly and the stack
        // is not involved.
        _screen.Resume();
        _below?.Suspend();
    }

    protected override void OnWake()
    {
        _screen = SceneObject.GetComponentInParent<ModalUiScreen>()!;
        GetComponent<UiImage>()?.Color = Color.Clear;
    }

    private float Backwards(Vector2 movement) => DragAxis == DragAxis.Horizontal ? movement.X : -movement.Y;
}

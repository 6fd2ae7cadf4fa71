/*
 * Times the activation of a modal's object around its widget's animations. Showing and resuming
 * activate it first, so that the animation can be seen, while hiding and suspending deactivate it
 * only once the animation completes. The concrete views cast the widget to the kind they need.
 */
namespace Velomir;

/// <summary>A modal view that leaves its animations to the widget on the same object.</summary>
public abstract class AnimatedModalView : ModalEngineView
{
    private protected UiModalWidget Widget => field ??= RequireComponent<UiModalWidget>();

    public override void Show(Action<ModalEngineView>? onComplete = null)
    {
        base.Show();
        Widget.Show(_ => onComplete?.Invoke(this));
    }

    public override void Hide(Action<ModalEngineView>? onComplete = null) => Widget.Hide(_ => base.Hide(onComplete));

    /// <summary>
    /// A resume that interrupts this kills the animation and its callback, so the object stays
    /// active.
    /// </summary>
    public override void Suspend(Action<ModalEngineView>? onComplete = null) => Widget.Suspend(_ => base.Suspend(onComplete));

    public override void Resume(Action<ModalEngineView>? onComplete = null)
    {
        base.Resume();
        Widget.Resume(_ => onComplete?.Invoke(this));
    }
}

public class ModalUiPopup : AnimatedModalView
{
    public UiPopup UiPopup => (UiPopup)Widget;
}

public class ModalUiScreen : AnimatedModalView
{
    public UiScreen UiScreen => (UiScreen)Widget;

    public void Drag(float progress) => UiScreen.Drag(progress, LinkedEntity.modalState.Value);
}

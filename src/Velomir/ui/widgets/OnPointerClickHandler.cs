namespace Velomir;

/// <summary>Passes a click on to whoever subscribes.</summary>
public sealed class OnPointerClickHandler : Behaviour, IPointerClickHandler
{
    public event Action? OnPointerClicked;

    public void OnPointerClick(PointerEvent pointer) => OnPointerClicked?.Invoke();
}

/*
 * Adds animations to a pressable button, which each restyle starts or stops by the enabled state,
 * themeable or not, and passes clicks on as UiButtonBase.
 */
namespace Velomir;

public abstract class UiButtonBase : UiPressable<UiButtonBase.UiButtonBaseDelegate>
{
    public delegate void UiButtonBaseDelegate(UiButtonBase button);

    /// <summary>They play while the button is enabled.</summary>
    public UiAnimation[] Animations { get; set; } = [];

    public override void UpdateState()
    {
        base.UpdateState();
        Animations.Toggle(UiElement.IsEnabledInHierarchy);
    }

    protected override void RaiseClick() => OnClick?.Invoke(this);
}

namespace Velomir;

/// <summary>A widget that restyles itself whenever it is shown, enabled or disabled, or the theme changes.</summary>
public abstract class UiWidget : Behaviour, IUiElementDelegate
{
    public UiElement UiElement => field ??= RequireComponent<UiElement>();

    protected IThemeConfig Theme => UiElement.Theme;

    public abstract void UpdateState();

    public void OnEnabledChanged(bool isEnabled) => UpdateState();

    public void OnParentEnabledChanged(bool isEnabled) => UpdateState();

    public void OnThemeChanged(IThemeConfig themeConfig) => UpdateState();

    protected override void OnEnable() => UpdateState();
}

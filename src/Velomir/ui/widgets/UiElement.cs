namespace Velomir;

/// <summary>The widget that an element tells of changes.</summary>
public interface IUiElementDelegate
{
    T? GetComponent<T>()
        where T : class;

    void OnEnabledChanged(bool isEnabled);

    void OnParentEnabledChanged(bool isEnabled);

    void OnThemeChanged(IThemeConfig themeConfig);
}

/// <summary>Links the widget on the same object to the theme and to its enabled state.</summary>
public sealed class UiElement : Behaviour, IAnyThemeConfigListener
{
    private IThemeConfig? _themeConfig;
    private ConfigEntity _listener = null!;

    /// <summary>When cleared, the widget keeps the look that its template gave it.</summary>
    public bool IsThemeable { get; set; } = true;

    public IThemeConfig Theme => _themeConfig ??= Contexts.sharedInstance.config.theme;

    public IUiElementDelegate? Delegate => field ??= GetComponent<IUiElementDelegate>();

    /// <summary>A change is told to the widget and to the elements directly below, and no deeper.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Delegate?.OnEnabledChanged(value);
            foreach (var child in Transform.GetTopLevelChildren())
                child.Delegate?.OnParentEnabledChanged(value);
        }
    } = true;

    /// <summary>Looks upwards only as far as every parent carries an element.</summary>
    public bool IsEnabledInHierarchy => IsEnabled && SceneObject.Parent?.GetComponent<UiElement>()?.IsEnabledInHierarchy != false;

    public void OnAnyThemeConfig(ConfigEntity entity, IThemeConfig value)
    {
        _themeConfig = value;
        Delegate?.OnThemeChanged(value);
    }

    protected override void OnEnable()
    {
        // A widget may have asked while it was hidden, and so before a change that it did not hear of.
        _themeConfig = null;
        _listener = Contexts.sharedInstance.config.CreateListenerEntity(this);
        _listener.AddAnyThemeConfigListener(this);
    }

    protected override void OnDisable()
    {
        _themeConfig = null;
        _listener.DestroyListenerEntity(this);
    }
}

public static class UiElementExtension
{
    public static UiElement[] GetTopLevelChildren(this Transform transform) =>
        [.. transform.SceneObject.Children.Select(child => child.GetComponent<UiElement>()).OfType<UiElement>()];
}

namespace Velomir;

/// <summary>A themed text that can come from the text tables.</summary>
public abstract class BaseLabel(string localizeTextKey) : UiWidget, IAnyLocalizationListener
{
    private string _localizeTextKey = localizeTextKey;
    private Func<Localization, string>? _compose;
    private AppEntity _listener = null!;

    public required TextLabel Label { get; init; }

    /// <summary>While set, a text that code has put in is replaced at the next show or change of language.</summary>
    public bool IsLocalizable { get; set; } = true;

    public string Text { get => Label.Text; set => SetText(value); }

    public Color Color { get => Label.Color; set => Label.Color = value; }

    public string LocalizeTextKey
    {
        get => _localizeTextKey;
        set
        {
            (_localizeTextKey, _compose) = (value, null);
            Localize();
        }
    }

    /// <summary>The language for which a font may be replaced.</summary>
    protected static string LanguageName => Contexts.sharedInstance.app is { hasLanguage: true } app
        ? app.language.Value
        : Runtime.Service<IDeviceLocale>().Language.ToString();

    /// <summary>Null until the label has woken.</summary>
    protected Font? InitialFont { get; private set; }

    protected FontMaterial? InitialFontMaterial { get; private set; }

    public void OnAnyLocalization(AppEntity entity, Localization value) => Localize();

    /// <summary>Takes the key's place: a text with arguments, made anew at each show and change of language.</summary>
    public void Localize(Func<Localization, string> compose)
    {
        (_compose, IsLocalizable) = (compose, true);
        Localize();
    }

    public void Localize()
    {
        if (IsLocalizable && Contexts.sharedInstance.app is { hasLocalization: true } app)
            SetText(_compose?.Invoke(app.localization.value) ?? app.localization.value[_localizeTextKey]);
    }

    public abstract void SetText(string text);

    protected override void OnWake()
    {
        InitialFont = Label.Font;
        InitialFontMaterial = Label.FontMaterial;
    }

    protected override void OnEnable()
    {
        _listener = Contexts.sharedInstance.app.CreateListenerEntity(this);
        _listener.AddAnyLocalizationListener(this);
        UpdateState();
        Localize();
    }

    protected override void OnDisable() => _listener.DestroyListenerEntity(this);
}

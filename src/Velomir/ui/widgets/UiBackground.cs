/*
 * Sizes a backdrop to cover the top and bottom insets and takes its sprite and colour from the
 * theme. Enabling registers it for safe-area changes, applies the present insets and then lets the
 * base class restyle it; disabling destroys the listener entity again.
 */
namespace Velomir;

/// <summary>A themed backdrop that reaches from its safe-area parent out over the insets.</summary>
public sealed class UiBackground : UiWidget, IAnySafeAreaListener
{
    private AppEntity _listener = null!;

    public required UiImage Image { get; init; }

    public UiBackgroundStyle Style { get; init; }

    public Sprite? Sprite { get => Image.Sprite; set => Image.Sprite = value; }

    public Color Color { get => Image.Color; set => Image.Color = value; }

    public float Alpha { get => Image.Alpha; set => Image.Alpha = value; }

    public void OnAnySafeArea(AppEntity entity, int top, int bottom, int left, int right)
    {
        // With top 100 and bottom 40 the centre moves up by 30 and the height grows by 140, so
        // around a centred pivot the upper edge moves out by 100 and the lower by 40. Integer
        // division drops the half of an odd difference.
        RectTransform.AnchoredPosition = new Vector2(0, SafeAreaUtil.CalculatePhysicalHeight((top - bottom) / 2));
        RectTransform.SizeDelta = new Vector2(0, SafeAreaUtil.CalculatePhysicalHeight(top + bottom) + 1);
    }

    public override void UpdateState()
    {
        if (!UiElement.IsThemeable)
            return;

        // Background, like a value without an arm, takes the plain entry.
        var entry = Style switch
        {
            UiBackgroundStyle.GdprBackground => Theme.GdprBackground,
            UiBackgroundStyle.PopupBackground => Theme.PopupBackground,
            UiBackgroundStyle.AsyncLoadingBackground => Theme.AsyncLoadingBackground,
            _ => Theme.Background,
        };
        Sprite = entry.Sprite;
        Color = entry.Color;
    }

    protected override void OnEnable()
    {
        var app = Contexts.sharedInstance.app;
        _listener = app.CreateListenerEntity(this);
        _listener.AddAnySafeAreaListener(this);
        // Applied by hand so that the size fits from the first moment and not only after a change.
        // The app context must hold a safe area by now.
        OnAnySafeArea(app.safeAreaEntity!, app.safeArea.Top, app.safeArea.Bottom, app.safeArea.Left, app.safeArea.Right);
        base.OnEnable();
    }

    protected override void OnDisable() => _listener.DestroyListenerEntity(this);
}

/*
 * Reserves a strip of the layout for the banner while a game is active and ads are not disabled.
 * OnWake registers for changes to both conditions and to the safe area. The first two lead to
 * UpdateVisibility, which works out the answer afresh from the app context, and the third resizes
 * the strip.
 */
namespace Velomir;

/// <summary>Keeps a canvas's content clear of the banner, which the ad network draws over the app.</summary>
public sealed class UiBanner : Behaviour, IAnyAdsDisabledListener, IAnyAdsDisabledRemovedListener,
    IAnyActiveGameListener, IAnyActiveGameRemovedListener, IAnySafeAreaListener
{
    public const int StripHeight = 110;

    private readonly Contexts _contexts = Contexts.sharedInstance;
    private AppEntity _listener = null!;

    public int Height { get; init; } = StripHeight;

    public static SceneObject Build() => Pictures.Solid(Color.White)
        .Named("BannerStrip")
        .With(new LayoutElement { PreferredHeight = StripHeight })
        .With(new UiBanner());

    public void SetBannerBackgroundColor(Color color) => RequireComponent<UiImage>().Color = color;

    public void OnAnyAdsDisabled(AppEntity entity) => UpdateVisibility();

    public void OnAnyAdsDisabledRemoved(AppEntity entity) => UpdateVisibility();

    public void OnAnyActiveGame(AppEntity entity) => UpdateVisibility();

    public void OnAnyActiveGameRemoved(AppEntity entity) => UpdateVisibility();

    public void OnAnySafeArea(AppEntity entity, int top, int bottom, int left, int right)
    {
        var height = SafeAreaUtil.CalculatePhysicalHeight(Height);
        RectTransform.SizeDelta = new Vector2(0, height);
        RequireComponent<LayoutElement>().PreferredHeight = height;
    }

    protected override void OnWake()
    {
        SetBannerBackgroundColor(_contexts.config.theme.BannerBackgroundColor);
        // Only the drawing is switched off; the layout element goes on holding the space.
        RequireComponent<Image>().Enabled = false;
        // Registered on waking and dropped only on destruction, so a strip that has been set
        // inactive still hears the event that brings it back.
        _listener = _contexts.app.CreateListenerEntity(this);
        _listener.AddAnyAdsDisabledListener(this);
        _listener.AddAnyAdsDisabledRemovedListener(this);
        _listener.AddAnyActiveGameListener(this);
        _listener.AddAnyActiveGameRemovedListener(this);
        _listener.AddAnySafeAreaListener(this);
        // The listeners report later changes, so the state at waking has to be applied here.
        UpdateVisibility();
    }

    protected override void OnDestroy() => _listener.DestroyListenerEntity(this);

    private void UpdateVisibility() => SceneObject.SetActive(!_contexts.app.areAdsDisabled && _contexts.app.isActiveGame);
}

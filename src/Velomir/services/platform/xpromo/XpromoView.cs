/*
 * Runs the promotional tile, from choosing its entries to opening the store on a click. OnWake
 * records the resting pose, filters the entries and deactivates the tile. Each activation then
 * runs OnEnable, which starts a random entry and flies the tile in. When a clip ends,
 * LoopPointReached brings on the next entry, and _currentEntry keeps video, title and click target
 * in step.
 */
namespace Velomir;

/// <summary>A tile that plays the clips of the maker's other apps in turn. It hides until its screen activates it.</summary>
public sealed class XpromoView : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>
    /// The resting pose is read once, before any animation, so repeated fly-ins and presses start
    /// from the same values and do not add up.
    /// </summary>
    private Vector2 _initialPosition;
    private Vector3 _initialRotation;
    private Vector3 _initialScale;
    private XpromoEntry[] _xpromoEntries = [];
    private int _currentEntry;
    private Sequence? _showTween;
    private LayoutElement? _layoutElement;

    public required VideoPlayer VideoPlayer { get; init; }

    public required UiLabel Title { get; init; }

    public Vector2 ShowAnimationPositionOffset { get; init; } = new(600, -400);

    public Vector3 ShowAnimationRotationOffset { get; init; } = new(0, 0, -180);

    public float ShowDelay { get; init; }

    private static AppContext App => Contexts.sharedInstance.app;

    public void OnPointerDown(PointerEvent pointer) => Transform.LocalScale = _initialScale * 0.95f;

    public void OnPointerUp(PointerEvent pointer) => Transform.LocalScale = _initialScale;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Held in a local, so the callback opens the clicked app even if the tile has moved on by
        // then.
        var entry = _xpromoEntries[_currentEntry];
        TrackingService.Instance.TrackXpromo(entry, () => AppStoreService.Instance.OpenPlayStore(entry.GooglePlayAppId));
    }

    protected override void OnWake()
    {
        _initialPosition = RectTransform.AnchoredPosition;
        _initialRotation = Transform.LocalEulerAngles;
        _initialScale = Transform.LocalScale;
        _layoutElement = SceneObject.Parent?.GetComponent<LayoutElement>();
        _xpromoEntries = Array.FindAll(Contexts.sharedInstance.config.service.XpromoEntries, MayBeShown);
        // The remainder wraps round: with three entries, 2 is followed by 3 % 3 = 0, and a single
        // entry repeats itself.
        VideoPlayer.LoopPointReached += () => ShowEntry((_currentEntry + 1) % _xpromoEntries.Length);
        SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        _layoutElement?.IgnoreLayout = App.areAdsDisabled;
        if (App.areAdsDisabled || _xpromoEntries.Length == 0)
        {
            SceneObject.SetActive(false);
            return;
        }

        ShowEntry(RandomService.View.Int(0, _xpromoEntries.Length));
        FlyIn();
    }

    protected override void OnDisable()
    {
        VideoPlayer.Stop();
        _showTween?.Kill();
    }

    /// <summary>
    /// VideoPlayer pauses itself with the app but does not resume, so the tile does that here.
    /// </summary>
    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            VideoPlayer.Play();
    }

    /// <summary>
    /// Leaves out the running app itself. It is evaluated in OnWake only, so a later change of the
    /// GDPR flag does not alter the list.
    /// </summary>
    private static bool MayBeShown(XpromoEntry entry) =>
        entry.GooglePlayAppId != AppInfo.PackageId && !(entry.NonEuOnly && App.isUserAffectedByGdpr);

    private void ShowEntry(int index)
    {
        _currentEntry = index;
        // Must come before Play, which would otherwise resume a timeline that is still active and
        // show the old clip under the new title.
        VideoPlayer.Stop();
        VideoPlayer.Clip = _xpromoEntries[index].VideoClip;
        Title.Text = _xpromoEntries[index].Name;
        VideoPlayer.Play();
    }

    private void FlyIn()
    {
        var group = RequireComponent<CanvasGroup>();
        group.Alpha = 0;
        group.TakesPointer = false;
        RectTransform.AnchoredPosition = _initialPosition + ShowAnimationPositionOffset;
        Transform.LocalEulerAngles = ShowAnimationRotationOffset;
        // In the first session the tile stays as set above: transparent, offset and deaf to the
        // pointer.
        if (App.isFirstSession)
            return;

        const float Start = 0.15f;
        // With a delay of 0.5 s, the tile is opaque and clickable after 0.95 s and lands after
        // 1.45 s.
        _showTween = Tween.Sequence()
            .Insert(Start, RectTransform.TweenAnchoredPosition(_initialPosition, 0.8f).SetEase(Ease.OutExpo))
            .Insert(Start, Transform.TweenLocalRotation(_initialRotation, 0.8f).SetEase(Ease.OutExpo))
            .Insert(Start, group.Fade(1, 0.3f).OnComplete(() => group.TakesPointer = true))
            .SetDelay(ShowDelay);
    }
}

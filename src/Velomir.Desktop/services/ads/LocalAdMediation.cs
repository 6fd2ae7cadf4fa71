/*
 * Answers ad calls with placeholder ads and writes them to the journal. Interstitials and rewarded
 * videos have a slot each, which loads and shows them and reports through the notices set here;
 * the banner is a single object held by this class. A unit id is masked in the journal and chooses
 * nothing, so units of one kind share a slot or the banner. The supply is read at each load or
 * show and handed to the slot, so one already under way keeps the supply it began with.
 */
namespace Velomir.Desktop;

public enum AdSupply
{
    /// <summary>
    /// Loads succeed, and a loaded ad goes on to show.
    /// </summary>
    Ready,

    /// <summary>Every load fails.</summary>
    NotReady,

    /// <summary>Ads load, and then fail to show.</summary>
    Failing,
}

/// <summary>Placeholder ads, made on this machine. They load offline, because hints and skips need videos.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    private readonly Journal _journal;
    private readonly LocalAdSlot _interstitial;
    private readonly LocalAdSlot _rewarded;
    private PlaceholderBanner? _banner;

    public LocalAdMediation(IDesktopConfig config, Journal journal)
    {
        _journal = journal;
        _interstitial = new LocalAdSlot(config, isRewarded: false);
        _rewarded = new LocalAdSlot(config, isRewarded: true);
        Supply = config.AdSupply;
    }

    public event Action? Initialized;

    public event Action? BannerClicked;

    /// <summary>
    /// May change while the game runs. The readiness checks see the new supply at once, and a slot
    /// sees it at its next load or show.
    /// </summary>
    public AdSupply Supply { get; set; }

    public AdNotices InterstitialNotices { set => _interstitial.Notices = value; }

    public AdNotices RewardedNotices { set => _rewarded.Notices = value; }

    public void SetSdkKey(string key) => Note(nameof(SetSdkKey), Journal.Masked(key));

    public void InitializeSdk()
    {
        Note(nameof(InitializeSdk));
        // Raised on a later frame, and the event is read only then, so a handler added just after
        // this call is still reached.
        NextFrame.Call(() => Initialized?.Invoke());
    }

    public void ShowMediationDebugger()
    {
        Note(nameof(ShowMediationDebugger));
        Toast.Show("Ad mediation", $"Supply: {Supply}. Interstitial: {Status(_interstitial)}. Video: {Status(_rewarded)}.");

        static string Status(LocalAdSlot slot) => slot.IsLoaded ? "loaded" : "not loaded";
    }

    public void SetIsAgeRestrictedUser(bool isRestricted) => Note(nameof(SetIsAgeRestrictedUser), isRestricted);

    public void SetHasUserConsent(bool consent) => Note(nameof(SetHasUserConsent), consent);

    public void SetDoNotSell(bool doNotSell) => Note(nameof(SetDoNotSell), doNotSell);

    public void SetUserId(string id) => Note(nameof(SetUserId), id);

    public void LoadInterstitial(string unit) => Noted(nameof(LoadInterstitial), unit, _interstitial.Load);

    /// <summary>
    /// A loaded ad counts as not ready while the supply is NotReady, and is ready again without a
    /// new load once the supply changes. With Failing it is reported ready, and the failure comes
    /// on showing.
    /// </summary>
    public bool IsInterstitialReady(string unit) => _interstitial.IsLoaded && Supply != AdSupply.NotReady;

    public void ShowInterstitial(string unit) => Noted(nameof(ShowInterstitial), unit, _interstitial.Show);

    public void LoadRewardedAd(string unit) => Noted(nameof(LoadRewardedAd), unit, _rewarded.Load);

    public bool IsRewardedAdReady(string unit) => _rewarded.IsLoaded && Supply != AdSupply.NotReady;

    public void ShowRewardedAd(string unit) => Noted(nameof(ShowRewardedAd), unit, _rewarded.Show);

    public void CreateBanner(string unit, BannerPosition position)
    {
        Note(nameof(CreateBanner), Journal.Masked(unit), position);
        // The old banner is taken down first, or it would stay on screen with nothing left to hide
        // or destroy it.
        _banner?.SceneObject.Destroy();
        // The event is read at each click, so handlers added after the banner was made are called
        // too.
        _banner = PlaceholderBanner.Create(position, () => BannerClicked?.Invoke());
    }

    public void ShowBanner(string unit)
    {
        Note(nameof(ShowBanner), Journal.Masked(unit));
        _banner?.SceneObject.SetActive(true);
    }

    public void HideBanner(string unit)
    {
        Note(nameof(HideBanner), Journal.Masked(unit));
        _banner?.SceneObject.SetActive(false);
    }

    public void DestroyBanner(string unit)
    {
        Note(nameof(DestroyBanner), Journal.Masked(unit));
        _banner?.SceneObject.Destroy();
        // Once this is null, later calls to show, hide or colour do nothing, until CreateBanner
        // makes another banner.
        _banner = null;
    }

    public void SetBannerBackgroundColor(string unit, Color color)
    {
        Note(nameof(SetBannerBackgroundColor), Journal.Masked(unit), color.ToString());
        // Without a banner the colour is dropped, not kept for the next one.
        _banner?.Background.Color = color;
    }

    private void Note(string call, params object?[] args) => _journal.Write("ads", call, args);

    /// <summary>
    /// Journals the call before acting on it, so the entry is there even if the action throws.
    /// </summary>
    private void Noted(string call, string unit, Action<AdSupply> act)
    {
        Note(call, Journal.Masked(unit));
        act(Supply);
    }
}

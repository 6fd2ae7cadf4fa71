namespace Velomir;

/// <summary>No interstitials and no banner. Rewarded videos still play.</summary>
[App, Unique, FlagPrefix("are"), Event(Target.Any), Event(Target.Any, Change.Removed), Saved("Ostrum.Ads.AreAdsDisabled")]
public sealed class AdsDisabledComponent : IComponent;

/// <summary>Something holds interstitials back for now.</summary>
[App, Unique, FlagPrefix("are")]
public sealed class AdsBlockedComponent : IComponent;

/// <summary>A full-screen ad is loading or showing.</summary>
[App, Unique]
public sealed class ShowingAdComponent : IComponent;

[App, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class RewardedVideoAvailableComponent : IComponent;

/// <summary>When the last interstitial was shown, in UTC.</summary>
[App, Unique]
public sealed class InterstitialComponent : IComponent { public DateTime Value; }

/// <summary>When the last rewarded video paid, in UTC.</summary>
[App, Unique]
public sealed class RewardedVideoComponent : IComponent { public DateTime Value; }

/// <summary>What the ad-free time is counted from. In the first session it begins in the future.</summary>
[App, Unique]
public sealed class LastInterstitialComponent : IComponent { public DateTime Value; }

/// <summary>The chances for an interstitial that were let go since the last ad.</summary>
[App, Unique]
public sealed class SkippedInterstitialComponent : IComponent { public int Value; }

[App, Unique, Event(Target.Any), Saved("Ostrum.Ads.TotalInterstitials")]
public sealed class TotalInterstitialsComponent : IComponent { public int Value; }

[App, Unique, Saved("Ostrum.Ads.TotalInterstitialsFirstSession")]
public sealed class TotalInterstitialsFirstSessionComponent : IComponent { public int Value; }

[App, Unique, Saved("Ostrum.Ads.TotalRewardedVideos")]
public sealed class TotalRewardedVideosComponent : IComponent { public int Value; }

[App, Unique, Saved("Ostrum.Ads.TotalRewardedVideosFirstSession")]
public sealed class TotalRewardedVideosFirstSessionComponent : IComponent { public int Value; }

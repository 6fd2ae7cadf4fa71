namespace Velomir;

[App, Unique, FlagPrefix("are"), Event(Target.Any), Event(Target.Any, Change.Removed), Saved("Ostrum.Ads.AreAdsDisabled")]
public sealed class AdsDisabledComponent : IComponent;

/// <summary>A full-screen ad is loading or showing.</summary>
[App, Unique]
public sealed class ShowingAdComponent : IComponent;

[App, Unique, Event(Target.Any), Saved("Ostrum.Ads.TotalInterstitials")]
public sealed class TotalInterstitialsComponent : IComponent { public int Value; }

[App, Unique, Saved("Ostrum.Ads.TotalRewardedVideos")]
public sealed class TotalRewardedVideosComponent : IComponent { public int Value; }

public sealed class AdsFeature : Feature
{
    public AdsFeature(Contexts contexts)
    {
        Add(new AdsDisabledUserDataSystem(contexts));
        Add(new TotalInterstitialsUserDataSystem(contexts));
        Add(new TotalRewardedVideosUserDataSystem(contexts));
    }
}

/*
 * Sets up the ad service and the systems around it. InitAdsSystem creates the shared AdService,
 * which the banner and level systems then call through Instance. Both of these react to a change
 * in a context and turn it into one of two opposite calls: show or destroy, block or unblock.
 */
namespace Velomir;

public sealed class AdsFeature : Feature
{
    public AdsFeature(Contexts contexts)
    {
        Add(new InitAdsSystem(contexts));
        Add(new AdsDisabledUserDataSystem(contexts));
        Add(new TotalInterstitialsUserDataSystem(contexts));
        Add(new TotalInterstitialsFirstSessionUserDataSystem(contexts));
        Add(new TotalRewardedVideosUserDataSystem(contexts));
        Add(new TotalRewardedVideosFirstSessionUserDataSystem(contexts));
        Add(new EnableBannerSystem(contexts));
    }
}

public sealed class InitAdsSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => AdService.Instance = new AdService(contexts, new MaxAdProvider(contexts));
}

public sealed class EnableBannerSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app)
{
    protected override Trigger<AppEntity> GetTrigger() => AppMatcher.ActiveGame.AddedOrRemoved();

    /// <summary>
    /// Reads the present state and not the collected entities, so a game that ended and began again
    /// before this runs leaves the banner shown.
    /// </summary>
    protected override void Execute(List<AppEntity> entities)
    {
        if (contexts.app.isActiveGame)
            AdService.Instance.ShowBanner();
        else
            AdService.Instance.DestroyBanner();
    }
}

/// <summary>Keeps interstitials away from a player's first levels.</summary>
public sealed class LevelBlockAdsSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.HighestLevel.Added();

    protected override bool Filter(GameEntity entity) => entity.hasHighestLevel;

    /// <summary>
    /// The system passes itself as the key, so it lifts only its own block. With a minimum of 10,
    /// level 9 blocks and level 10 unblocks.
    /// </summary>
    protected override void Execute(List<GameEntity> entities)
    {
        if (LevelService.HighestLevel >= contexts.config.level.MinLevelForAds)
            AdService.Instance.Unblock(this);
        else
            AdService.Instance.Block(this);
    }
}

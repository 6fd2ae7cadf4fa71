/*
 * Ties the banner to the state of the app. It is shown when the game is ready or ads are enabled
 * again, destroyed when ads are disabled, and recoloured when the theme changes.
 */
namespace Velomir;

public sealed partial class AdService
    : IAnyAdsDisabledListener, IAnyAdsDisabledRemovedListener, IAnyGameReadyListener, IAnyThemeConfigListener
{
    public void ShowBanner()
    {
        // Both callers pass through this test, so game readiness cannot bring up a banner while
        // ads are disabled.
        if (App.areAdsDisabled || !App.isActiveGame)
        {
            _logger.Debug("ShowBanner - Ignore because ads are disabled");
            return;
        }

        _logger.Debug(nameof(ShowBanner));
        _adProvider.ShowBanner();
        // Sets the current theme's colour at showing; later changes arrive through
        // OnAnyThemeConfig.
        _adProvider.SetBannerBackgroundColor(_contexts.config.theme.BannerBackgroundColor);
    }

    public void DestroyBanner()
    {
        _logger.Debug(nameof(DestroyBanner));
        _adProvider.DestroyBanner();
    }

    public void OnAnyGameReady(AppEntity entity) => ShowBanner();

    public void OnAnyAdsDisabled(AppEntity entity)
    {
        _logger.Debug(nameof(OnAnyAdsDisabled));
        DestroyBanner();
    }

    public void OnAnyAdsDisabledRemoved(AppEntity entity)
    {
        _logger.Debug(nameof(OnAnyAdsDisabledRemoved));
        ShowBanner();
    }

    public void OnAnyThemeConfig(ConfigEntity entity, IThemeConfig value) =>
        _adProvider.SetBannerBackgroundColor(value.BannerBackgroundColor);
}

/*
 * Registers a listener on a config entity of its own, then calls the handler once itself, so that
 * the camera has the current colour without waiting for a change; the theme must exist by then.
 */
namespace Velomir;

/// <summary>Gives its camera the theme's background colour.</summary>
public sealed class MainCameraView : Behaviour, IAnyThemeConfigListener
{
    public Camera Cam => field ??= RequireComponent<Camera>();

    public void OnAnyThemeConfig(ConfigEntity entity, IThemeConfig value) => Cam.BackgroundColor = value.CameraBackgroundColor;

    protected override void OnStart()
    {
        var config = Contexts.sharedInstance.config;
        config.CreateEntity().AddAnyThemeConfigListener(this);
        OnAnyThemeConfig(config.themeConfigEntity!, config.theme);
    }
}

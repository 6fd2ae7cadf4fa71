/*
 * Ties the camera's pivot to its entity and follows the theme. Link registers the view as a
 * listener in the config context, and OnDestroyed takes it out again.
 */
namespace Velomir;

/// <summary>The pivot that carries the game's camera, which it keeps in the theme's background colour.</summary>
public sealed class CameraView : EngineView, IAnyThemeConfigListener
{
    /// <summary>
    /// Set from Link until OnDestroyed, and null otherwise.
    /// </summary>
    private ConfigEntity? _configListener;

    public required Camera Camera { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _configListener = contexts.config.CreateListenerEntity(this);
        _configListener.AddAnyThemeConfigListener(this);
        // Applies the current theme at once, without waiting for it to change.
        OnAnyThemeConfig(contexts.config.themeConfigEntity!, contexts.config.theme);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _configListener?.DestroyListenerEntity(this);
        _configListener = null;
    }

    public void OnAnyThemeConfig(ConfigEntity entity, IThemeConfig value) => Camera.BackgroundColor = value.CameraBackgroundColor;
}

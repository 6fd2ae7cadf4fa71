namespace Velomir;

/// <summary>Covers the start until the game is ready.</summary>
public sealed class SplashScreenView : Behaviour, IAnyGameReadyListener
{
    private const float FadeSeconds = 0.45f;

    private AppEntity? _listener;

    public required CanvasGroup Picture { get; init; }

    public void OnAnyGameReady(AppEntity entity)
    {
        // The start takes only a few frames. Its picture lingers, taking no input, so that it is a fade and not a flash.
        Picture.TakesPointer = false;
        Picture.SceneObject.SetParent(null);
        Picture.Fade(0, FadeSeconds).SetEase(Ease.InQuad).OnComplete(Picture.SceneObject.Destroy);
        SceneObject.Destroy();
    }

    protected override void OnStart()
    {
        _listener = Contexts.sharedInstance.app.CreateListenerEntity(this);
        _listener.AddAnyGameReadyListener(this);
    }

    protected override void OnDestroy() => _listener?.DestroyListenerEntity(this);
}

namespace Velomir;

/// <summary>Covers the screen for the moment in which one level takes another's place. It ends by itself.</summary>
public abstract class LevelFadeView(Image image) : EngineView
{
    public const float Seconds = 0.3f;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        image.Color = image.Color.WithA(0);
        image.Fade(1, Seconds).OnComplete(() => entity.isDestroyed = true);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        Unlink();
        image.KillTweens();
        image.Fade(0, Seconds).SetDelay(0.05f).OnComplete(SceneObject.Destroy);
    }
}

public static class LevelClock
{
    /// <summary>The minutes within the hour, and the whole seconds: "02:05".</summary>
    public static string Format(float seconds) => TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
}

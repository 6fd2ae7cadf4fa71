namespace Velomir;

/// <summary>Covers the screen for the moment in which a challenge takes the level's place. It ends by itself.</summary>
public sealed class ChallengeFadeView(Image image) : EngineView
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
        image.KillTweens();
        image.Fade(0, Seconds).SetDelay(0.05f).OnComplete(() => Cleanup(pooled: false));
    }
}

/*
 * Turns flight requests into images that travel along curves from a point on the screen to a
 * counter. Link subscribes to the requests, and SpawnParticles takes images from the pool and
 * starts one tween that moves the whole flight. On completion the images return to the pool and
 * the tween leaves the set of running ones.
 */
namespace Velomir;

/// <summary>Animates every flight of coins, tokens and experience to its counter.</summary>
public sealed class FlyingCurrencyView : EngineView, IAnyStartFlyingParticlesListener
{
    private const float ParticleScale = 0.72f;

    private readonly ResetableObjectPool<Image> _pool;
    /// <summary>
    /// Holds the flights under way, so that OnDestroyed can stop them.
    /// </summary>
    private readonly HashSet<Tween> _tweens = [];

    /// <param name="template">Makes a particle.</param>
    public FlyingCurrencyView(Func<SceneObject> template) => _pool = new ResetableObjectPool<Image>(
        () =>
        {
            var particle = template();
            SceneObject.Add(particle);
            return particle.RequireComponent<Image>();
        },
        (particle, taken) => particle.SceneObject.SetActive(taken));

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyStartFlyingParticlesListener(this);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        // Killed without completing, so no OnComplete runs and alters the set during the loop.
        foreach (var tween in _tweens)
            tween.Kill();
        _tweens.Clear();
    }

    public void OnAnyStartFlyingParticles(GameEntity entity, FlyingParticleType type, Vector2 screenPosition, int amount)
    {
        SceneObject.SiblingIndex = SceneObject.Parent!.Children.Count - 1;
        if (GetTargetPosition(type) is { } target)
            SpawnParticles(type, screenPosition, target, amount);
    }

    /// <summary>
    /// Null when no target of the type is registered; the request then passes without particles or
    /// sound.
    /// </summary>
    private Func<Vector2>? GetTargetPosition(FlyingParticleType type) =>
        Contexts.game.GetEntitiesWithTargetFlyingParticles(type).LastOrDefault()?.targetFlyingParticles.ScreenPosition;

    private void SpawnParticles(FlyingParticleType type, Vector2 startPos, Func<Vector2> getEndPos, int amount)
    {
        var config = Contexts.config.currency;
        // Read once, so the flight keeps its end point even if the counter moves meanwhile.
        var end = getEndPos();
        // The control points scatter further on longer flights: a distance of 1000 and a factor of
        // 0.2 give up to 200 either way on each axis.
        var spread = new Vector2(Vector2.Distance(startPos, end) * config.FlyingMoneyCurveDistance);
        var sprite = Pictures.Sprite($"FlyingParticle{type}");
        var particles = new Particle[Math.Max(0, amount)];
        for (var i = 0; i < particles.Length; i++)
        {
            var image = _pool.Get();
            image.Sprite = sprite;
            image.SetNativeSize();
            var control = RandomService.View.Vector2(startPos - spread, startPos + spread);
            // The first particle never waits, so the sound at progress 1 falls on its arrival.
            particles[i] = new Particle(image, control, i == 0 ? 0 : RandomService.View.Float(0, config.FlyingMoneyDelay));
            particles[i].Place(startPos, end, progress: 0);
        }

        // An empty flight counts as heard already, and so stays silent.
        var isHeard = particles.Length == 0;
        // Progress runs past 1 by the longest delay, so that late particles arrive too. With a
        // delay limit of 0.3 it ends at 1.3, and a particle delayed by 0.2 flies from 0.2 to 1.2.
        var flight = Tween.Value(0, config.FlyingMoneyDelay + 1, config.FlyingMoneyDuration, progress =>
        {
            foreach (var particle in particles)
                particle.Place(startPos, end, progress);
            if (isHeard || progress < 1)
                return;

            isHeard = true;
            Contexts.audio.CreateAppAudio(Assets.Require<AudioClip>(cache: true, "Coin Shower"));
        });
        _tweens.Add(flight.SetEase(Ease.Linear).SetTarget(this).OnComplete(() =>
        {
            foreach (var particle in particles)
                _pool.Push(particle.Image);
            _tweens.Remove(flight);
        }));
    }

    private readonly record struct Particle(Image Image, Vector2 Control, float Delay)
    {
        public void Place(Vector2 start, Vector2 end, float progress)
        {
            var t = progress - Delay;
            // Hidden while it waits and once it has arrived; placing it at progress 0 therefore
            // hides a particle fresh from the pool.
            Image.SceneObject.SetActive(t is > 0 and < 1);
            Image.Transform.Position = Bezier.GetPoint(start, Control, Control, end, t).WithZ();

            // It swells out of its source, and is largest in mid-air.
            var swell = Math.Clamp(0.4f + 6 * t, 0, 1) * (1 + 0.25f * MathF.Sin(MathF.PI * t));
            Image.Transform.LocalScale = new Vector3(ParticleScale * swell);
        }
    }
}

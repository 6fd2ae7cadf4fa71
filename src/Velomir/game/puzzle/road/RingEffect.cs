/*
 * Plays a short burst when its entity is linked, in the entity's effect colour or in white. Play
 * first stops whatever is running, then gives each ring one tween for its size and a sequence for
 * its opacity, and emits the particles. The tweens are kept in one list so that a replay or the
 * destruction of the object can kill them together.
 */
namespace Velomir;

/// <summary>Two rings that spread and fade, one after the other, and a burst of particles.</summary>
public sealed class RingEffect : EffectView
{
    private const int BurstSize = 30;

    private readonly List<Tween> _animations = [];

    public required SpriteRenderer Ring1Sprite { get; init; }

    public Vector3 Ring1StartScale { get; init; } = new(0.3f);

    public Vector3 Ring1EndScale { get; init; } = Vector3.One;

    public float Ring1ScaleDuration { get; init; } = 0.5f;

    public required SpriteRenderer Ring2Sprite { get; init; }

    public Vector3 Ring2StartScale { get; init; } = new(0.1f);

    public Vector3 Ring2EndScale { get; init; } = new(0.75f);

    public float Ring2ScaleDuration { get; init; } = 0.5f;

    public float Ring2Delay { get; init; } = 0.12f;

    public required ParticleSystem ParticleSystem { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Play(entity.hasEffectColor ? entity.effectColor.Value : Color.White);
    }

    public void Play(Color color)
    {
        // Tweens of an earlier play would otherwise fight the new ones over the same scale and
        // colour.
        Stop();
        Spread(Ring1Sprite, color, Ring1StartScale, Ring1EndScale, Ring1ScaleDuration, delay: 0);
        Spread(Ring2Sprite, color, Ring2StartScale, Ring2EndScale, Ring2ScaleDuration, Ring2Delay);
        ParticleSystem.Emit(BurstSize);
    }

    protected override void Initialize()
    {
        base.Initialize();
        // Keeps the rings invisible until Play gives them a colour.
        Ring1Sprite.Color = Ring1Sprite.Color.WithA(0);
        Ring2Sprite.Color = Ring2Sprite.Color.WithA(0);
    }

    protected override void OnDestroy()
    {
        Stop();
        base.OnDestroy();
    }

    private void Spread(SpriteRenderer ring, Color color, Vector3 from, Vector3 to, float duration, float delay)
    {
        ring.Transform.LocalScale = from;
        ring.Color = color.WithA(0.3f);
        _animations.Add(ring.Transform.TweenScale(to, duration).SetDelay(delay));
        // Runs beside the scaling with the same delay and total length. For the second ring, 0.12
        // seconds of waiting, 0.125 of fading in and 0.375 of fading out end at 0.62.
        _animations.Add(Tween.Sequence()
            .AppendInterval(delay)
            .Append(ring.Fade(1, 0.25f * duration))
            .Append(ring.Fade(0, 0.75f * duration)));
    }

    private void Stop()
    {
        _animations.ForEach(animation => animation.Kill());
        _animations.Clear();
    }
}

namespace Ostrum.Engine;

/// <summary>Particles on a canvas, in canvas units around the object's pivot.</summary>
public sealed class UiParticles(ParticleSettings settings) : Graphic
{
    private readonly ParticleCloud _cloud = new(settings);

    /// <summary>How many burst out whenever the object is shown.</summary>
    public int BurstWhenShown { get; init; }

    public void Emit(int count) => _cloud.Emit(count, Matrix4x4.Identity);

    protected internal override void Paint(CanvasPainter painter, Rect rect)
    {
        foreach (ref readonly var particle in _cloud.Particles)
        {
            var (right, up) = _cloud.Extents(particle);
            var color = _cloud.ColorOf(particle) * Color;
            painter.Turned(ParticleCloud.TextureOf(particle), particle.Position.XY(), right, up, color);
        }
    }

    protected override void OnEnable() => Emit(BurstWhenShown);

    protected override void OnUpdate() => _cloud.Advance(Runtime.Clock.DeltaTime, Matrix4x4.Identity);

    protected override void OnDisable() => _cloud.Clear();
}

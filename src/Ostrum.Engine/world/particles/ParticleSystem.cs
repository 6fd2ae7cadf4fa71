/*
 * Keeps a cloud of particles for a scene object and draws each one as a quad turned to the camera.
 * Enabling emits a burst, updates advance the cloud, and disabling empties it. Emitting and
 * drawing must agree on the space of the stored positions, which IsLocal decides.
 */
namespace Ostrum.Engine;

/// <summary>Particles in the world that face the camera.</summary>
public sealed class ParticleSystem(ParticleSettings settings) : BlendedRenderer
{
    private readonly ParticleCloud _cloud = new(settings);

    /// <summary>Particles move and scale with the object, instead of staying where they were born.</summary>
    public bool IsLocal { get; init; }

    public int BurstWhenShown { get; init; }

    public int Count => _cloud.Particles.Length;

    /// <summary>
    /// Local particles are emitted untransformed, and Draw applies the world matrix later. The
    /// others get it here, so Draw must not apply it again.
    /// </summary>
    private Matrix4x4 Emitter => IsLocal ? Matrix4x4.Identity : Transform.WorldMatrix;

    public void Emit(int count) => _cloud.Emit(count, Emitter);

    public void Clear() => _cloud.Clear();

    internal override void Draw(ScenePass pass, in Matrix4x4 world)
    {
        // Only the X axis is measured, so a local quad scales evenly: a length of 2 doubles both
        // its sides.
        var scale = IsLocal ? world.X.Length() : 1;
        var (across, upwards) = (pass.Viewpoint.Right * scale, pass.Viewpoint.Up * scale);
        foreach (ref readonly var particle in _cloud.Particles)
        {
            var (right, up) = _cloud.Extents(particle);
            pass.Quads.AddCentered(
                ParticleCloud.TextureOf(particle),
                IsLocal ? Vector3.Transform(particle.Position, world) : particle.Position,
                across * right.X + upwards * right.Y,
                across * up.X + upwards * up.Y,
                (Color32)_cloud.ColorOf(particle).Premultiplied());
        }
    }

    protected override void OnEnable() => Emit(BurstWhenShown);

    protected override void OnDisable() => Clear();

    protected override void OnUpdate()
    {
        if (Count > 0 || settings.PerSecond > 0 || settings.PerDistance > 0)
            _cloud.Advance(Runtime.Clock.DeltaTime, Emitter);
    }
}

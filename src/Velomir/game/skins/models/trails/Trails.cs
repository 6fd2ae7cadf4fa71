namespace Velomir;

public static class Trails
{
    /// <summary>Particles that a moving car drops behind it, at the height of its bumper.</summary>
    public static SceneObject Scattering(params ParticleSettings[] kinds) => new SceneObject("Trail")
        .With(new CarTail())
        .Add(kinds.Select(kind => new SceneObject("Particles").Placed(0, 0, -0.7f).With(new ParticleSystem(kind))));
}

/*
 * Describes puffs blown towards -z, and has Trails.Scattering make the trail from them.
 */
namespace Velomir;

/// <summary>Little white clouds from the exhaust.</summary>
public static class PuffTrail
{
    /// <summary>
    /// A puff swells from 0.45 of its size to full a quarter through its life, then shrinks to 0.1.
    /// </summary>
    [Asset("Puff Trail")]
    public static SceneObject Trail() => Trails.Scattering(new ParticleSettings
    {
        Sprites = [Pictures.Sprite("world/puff")],
        Lifetime = new Interval(0.35f, 0.6f),
        Size = new Interval(0.7f, 1.25f),
        Speed = new Interval(0.4f, 1.4f),
        Direction = -Vector3.UnitZ,
        Spread = 80,
        Area = new Vector3(0.5f, 0.2f, 0.2f),
        SizeOverLife = new Curve((0, 0.45f), (0.25f, 1), (1, 0.1f)),
        PerDistance = 2.2f,
    });
}

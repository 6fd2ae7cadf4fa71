/*
 * Dresses a building's visual in the colour, material and sign of its area, and swings the sign
 * for as long as it is shown. Dress is called from outside with the building's place and level,
 * while the swing runs by itself from a random start.
 */
namespace Velomir;

/// <summary>On a building's visual: what takes the area's colour, and where its sign swings.</summary>
public sealed class IdleBuildingAssetView : Behaviour
{
    public const float MaxAngle = 12;
    public const float Duration = 4;

    private const int ColorsPerIsland = 4;

    private float _t;

    public required MeshRenderer RendererToColor { get; init; }

    public required Transform SignParent { get; init; }

    public void Dress(IIdleConfig config, int island, int area, int level)
    {
        // Each island starts four colours further on: area 1 of island 2 asks for entry 9, which
        // wraps round in a shorter list.
        RendererToColor.Paint = config.BuildingColors.GetAtIndexWrapped(area + island * ColorsPerIsland);
        // Levels count from 1 and entries from 0. Levels beyond the list keep its last material.
        RendererToColor.Material = config.BuildingMaterials.GetAtIndexClamped(level - 1) ?? Material.Default;
        Assets.Load<Template>(cache: true, FormattableString.Invariant($"Signs/Sign_{area + 1}"))?.Instantiate(SignParent);
    }

    /// <summary>
    /// A random start keeps neighbouring signs from swinging in step. OnUpdate brings the value
    /// below 1.
    /// </summary>
    protected override void OnWake() => _t = RandomService.View.Float(0, Duration);

    protected override void OnUpdate()
    {
        _t = (_t + Runtime.Clock.DeltaTime / Duration) % 1;
        // One full swing for _t from 0 to 1: a quarter gives 12 degrees, a half 0, and three
        // quarters -12.
        SignParent.LocalEulerAngles = new Vector3(0, 0, float.SinPi(2 * _t) * MaxAngle);
    }
}

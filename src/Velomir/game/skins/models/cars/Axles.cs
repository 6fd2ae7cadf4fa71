namespace Velomir;

/// <summary>A pair of wheels. However wide they are, their outer faces are flush with the car's sides.</summary>
/// <param name="Lugs">The number of blocks round an off-road tyre.</param>
public readonly record struct Axle(float Z, float Radius, float Width = 0.42f, int Lugs = 0);

public static class Axles
{
    private const float OuterFace = 1.02f;

    /// <summary>A pair of wheels at each of the given places along the car.</summary>
    public static Mesh Wheels(float radius, Color hub, params float[] axles) =>
        Wheels(hub, [.. axles.Select(z => new Axle(z, radius))]);

    public static Mesh Wheels(Color hub, params Axle[] axles) => Shapes.Make(wheels =>
    {
        foreach (var axle in axles)
        {
            var center = new Vector3(OuterFace - axle.Width, axle.Radius, axle.Z);
            wheels.Shadowless(() => wheels.BothSides(() => wheels.At(center, new(0, 0, -90), () => Wheel(wheels, axle, hub))));
        }
    });

    private static void Wheel(MeshBuilder wheel, Axle axle, Color hub)
    {
        var (radius, width) = (axle.Lugs > 0 ? axle.Radius - 0.06f : axle.Radius, axle.Width);
        Vector2[] tyre = [new(radius * 0.9f, 0), new(radius, width - 0.12f), new(radius * 0.78f, width), new(0, width - 0.02f)];
        var lug = new Vector3(0.16f, width * 0.9f, radius * 0.36f);

        // The inner face of a usual tyre is hidden under the body.
        wheel.Lathe(default, width > 0.42f ? [default, .. tyre] : tyre, Tones.Rubber, 11)
            .Lathe(default, [new(radius * 0.54f, width - 0.02f), new(0, width + 0.07f)], hub, 8)
            .Radial(axle.Lugs, _ => wheel.Trim(new(radius - 0.03f, width / 2, 0), lug, Tones.Slate));
    }
}

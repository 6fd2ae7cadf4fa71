namespace Velomir;

/// <summary>Where land meets the sea. The land's top is at height 0, and every outline runs clockwise.</summary>
public static class Coast
{
    public const float SeaLevel = -1.3f;

    public static readonly Color Lagoon = Color.Hex(0x7DF2E4);
    public static readonly Finish Foam = Finish.Lamp(Color.Hex(0xE4F6FA));

    /// <summary>The edge of an island, some way out from its land.</summary>
    /// <param name="sway">How far its bays and headlands stray from that.</param>
    public static Vector2[] Outline(float outwards, float sway, int seed)
    {
        const int Steps = 120;
        var line = new InterpolationTable(Outlines.Rounded(IslandPlan.Land.Size, 7.5f, 12));
        var points = Enumerable.Range(0, Steps).Select(step => (float)step / Steps).Select(Point).ToArray();
        return [.. points, points[0]];

        Vector2 Point(float share)
        {
            var (point, heading) = line.Evaluate(share);
            var wave = 0.65f * float.SinPi(2 * 11 * share + seed) + 0.35f * float.SinPi(2 * 19 * share + 0.7f * seed + 0.4f);
            return IslandPlan.Land.Center + point + new Vector2(-heading.Y, heading.X).Normalized() * (outwards + sway * wave);
        }
    }

    /// <summary>The profile of a level strip just above the sea. Its inner edge is a hair higher, for gradients.</summary>
    public static Vector2[] Band(float outer, float inner, float lift) =>
        [new(outer, SeaLevel + lift), new(inner, SeaLevel + lift + 0.005f)];

    /// <summary>A plump rim of turf over two courses of rock.</summary>
    public static MeshBuilder Cliff(this MeshBuilder model, Vector2[] edge, IslandLook look) => model
        .Sweep(edge, [new(0.1f, -0.42f), new(0.3f, -0.28f), new(0.24f, -0.07f), new(0, 0)], Tones.Rising(look.Turf))
        .Sweep(edge, [new(0.2f, -0.85f), new(0.1f, -0.35f)], Tones.Rising(look.Rock) with { Glow = 0.3f })
        .Sweep(edge, [new(0.5f, SeaLevel), new(0.42f, -0.9f), new(0.15f, -0.8f)], Tones.Rising(look.Rock) with { Glow = 0.2f });
}

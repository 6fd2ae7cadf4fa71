namespace Velomir;

/// <summary>Things that stand about out of town, in each place's own colours.</summary>
public static class CountryProps
{
    public static Mesh Boulders(Finish stone) => new MeshBuilder()
        .Ball(new(0, 0.2f, 0), new Vector3(0.62f, 0.5f, 0.52f), stone, 7)
        .Ball(new(0.55f, 0.08f, 0.45f), new Vector3(0.36f, 0.3f, 0.34f), stone, 6)
        .Ball(new(-0.5f, 0.04f, 0.5f), 0.2f, stone, 5)
        .Build();

    public static Mesh Crystals(Finish finish) => Shapes.Make(ore => ore.Radial(4, spike => ore.At(
        default,
        new(8 + spike * 13, 0, 0),
        () => ore.Lathe(default, [new(0.16f, 0), new(0.27f, 1.1f - spike * 0.15f), new(0, 1.5f - spike * 0.18f)], finish, 5))));

    /// <summary>A post and two rails along x, 2 long.</summary>
    public static Mesh RailFence(Color wood) => new MeshBuilder()
        .Box(new(0, 0.38f, 0), new(0.24f, 0.88f, 0.24f), 0, wood.Shade(0.9f))
        .Trim(new(0, 0.62f, 0), new(2.1f, 0.13f, 0.12f), wood)
        .Trim(new(0, 0.28f, 0), new(2.1f, 0.13f, 0.12f), wood)
        .Build();

    /// <summary>A few blades from one root.</summary>
    public static Mesh Tuft(Finish blades, float length, float width) => Shapes.Make(tuft => tuft.Shadowless(() =>
        tuft.Radial(6, blade => tuft.Leaf(default, 30 + blade % 2 * 25, length, width, blades))));

    /// <summary>An environment's exit: its lane, a booth on the verge and perhaps a gate over both lanes.</summary>
    public static Mesh Exit(Color road, Mesh booth, Color? paint = null, Mesh? gate = null)
    {
        var exit = Landscaping.ExitLane(road).Add(booth, new(0.2f, 0, 3.7f), Site.Facing, paint: paint);
        return (gate is null ? exit : exit.Add(gate, new(1.3f, 0, -1.5f), Site.Facing)).Build();
    }
}

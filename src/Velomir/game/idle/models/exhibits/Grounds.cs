using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>What decorations stand on. Each fits a square of 5.</summary>
public static class Grounds
{
    public static readonly Color Water = Color.Hex(0x4FD2F5);

    private static readonly Vector2[] Square = Outlines.Rounded(new Vector2(4.7f), 0.9f, 4);

    /// <summary>A square that takes the paint, within a kerb.</summary>
    public static readonly Mesh Court = new MeshBuilder()
        .Patch(Square, 0.03f, Finish.Paint())
        .Sweep(Square, Outlines.Ridge(0, 0.3f, 0.14f), Cream)
        .Build();

    /// <summary>Water that takes the paint, within a ring of stones.</summary>
    public static readonly Mesh Pond = Make(pond =>
    {
        var shore = Outlines.Oval(default, new(2.1f, 1.95f), 0.07f, 18);
        pond.Patch(shore, 0.04f, new Finish(Color.White) { TakesPaint = true, Glow = 0.4f })
            .Patch(Outlines.Oval(default, new(1.5f, 1.35f), 0.07f, 18), 0.05f, Finish.Paint(0.92f))
            .Shadowless(() => pond.Times(18, stone => pond.Ball(
                new(shore[stone].X, 0.05f, shore[stone].Y), new Vector3(0.36f + stone % 3 * 0.05f).SetY(0.26f), Rising(Stone), 6)));
    });

    private static readonly Mesh Pegs = Staked(new Vector2(4), Finish.Paint());

    public static SceneObject VacantLawn(IslandLook look) => new Piece(0, Pegs, Paint: look.Vacant).Build();

    /// <summary>A patch of ground with a rope round it.</summary>
    public static Mesh Staked(Vector2 size, Finish ground) => Make(plot =>
    {
        var corners = Array.ConvertAll(Outlines.Of(Rect.Around(default, size)), corner => new Vector3(corner.X, 0.4f, corner.Y));
        plot.Patch(Outlines.Rounded(size + new Vector2(0.5f), 0.6f, 3), 0.035f, ground).Times(4, corner => plot
            .Cylinder(corners[corner].SetY(0), 0.13f, 0.62f, Rising(Wood), sides: 6)
            .Shadowless(() => plot.Rod(corners[corner], corners[(corner + 1) % 4], 0.04f, White, 4)));
    });
}

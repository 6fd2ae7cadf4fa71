/*
 * Provides the ground under the exhibits: a paved court, a pond, a vacant lawn and a roped-off
 * patch, the last also used by BuildingModel for empty plots. The court and the pond take their
 * colour from the piece that uses them, so one mesh serves many designs. Flat layers are stacked
 * 0.01 apart so that they don't fight for the same depth.
 */
using static Velomir.Shapes;
using static Velomir.Tones;

namespace Velomir;

/// <summary>What decorations stand on. Each fits a square of 5.</summary>
public static class Grounds
{
    public static readonly Color Water = Color.Hex(0x4FD2F5);

    /// <summary>
    /// Must stay above Court, which reads it while the static fields are being set.
    /// </summary>
    private static readonly Vector2[] Square = Outlines.Rounded(new Vector2(4.7f), 0.9f, 4);

    /// <summary>A chequered square that takes the paint, within a kerb.</summary>
    public static readonly Mesh Court = Make(court => court
        .Patch(Square, 0.03f, Finish.Paint())
        .Times(13, flag => court.Patch(
            Outlines.Of(Rect.Around(new Vector2(flag * 2 % 5 - 2, flag * 2 / 5 - 2) * 0.82f, new Vector2(0.82f))),
            0.04f,
            Finish.Paint(0.93f)))
        .Sweep(Square, Outlines.Ridge(0, 0.3f, 0.14f), Cream));

    /// <summary>Water that takes the paint, within a ring of stones.</summary>
    public static readonly Mesh Pond = Make(pond =>
    {
        var shore = Outlines.Oval(default, new(2.1f, 1.95f), 0.07f, 18);
        pond.Patch(shore, 0.04f, new Finish(Color.White) { TakesPaint = true, Glow = 0.4f })
            .Patch(Outlines.Oval(default, new(1.5f, 1.35f), 0.07f, 18), 0.05f, Finish.Paint(0.92f))
            .Shadowless(() => pond.Times(18, stone => pond.Ball(
                new(shore[stone].X, 0.05f, shore[stone].Y),
                new Vector3(0.36f + stone % 3 * 0.05f).SetY(0.26f),
                Rising(Stone),
                6)));
    });

    private static readonly Mesh Pegs = Make(lawn => lawn
        .Add(Staked(new Vector2(4), Finish.Paint()))
        .Add(StreetProps.Rocks, new(-1, 0, -0.9f), scale: 0.7f)
        .Rod(new(0.5f, 0, 0.6f), new(0.5f, 1, 0.6f), 0.08f, Bark)
        .At(new(0.5f, 1.1f, 0.5f), new(25, 12, 0), () => lawn
            .Box(default, new(1.4f, 1, 0.14f), 0.06f, new Finish(Wood) { Glow = 0.4f })
            .OnFront(default, () => lawn.Patch(Star(0.42f), 0.09f, Finish.Lamp(Cream)))));

    public static SceneObject VacantLawn(IslandLook look) => new Piece(0, Pegs, Paint: look.Vacant).Build();

    /// <summary>A patch of ground with a rope round it.</summary>
    public static Mesh Staked(Vector2 size, Finish ground) => Make(plot =>
    {
        var corners = Array.ConvertAll(Outlines.Of(Rect.Around(default, size)), corner => new Vector3(corner.X, 0.4f, corner.Y));
        // The ground reaches 0.25 past the posts on each side. The remainder leads the last rope
        // back to the first post.
        plot.Patch(Outlines.Rounded(size + new Vector2(0.5f), 0.6f, 3), 0.035f, ground).Times(4, corner => plot
            .Cylinder(corners[corner].SetY(0), 0.13f, 0.62f, Rising(Wood), sides: 6)
            .Shadowless(() => plot.Rod(corners[corner], corners[(corner + 1) % 4], 0.04f, White, 4)));
    });
}

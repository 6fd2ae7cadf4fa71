/*
 * Builds a single mesh of arrows by walking the four sides of the border, each from the corner
 * where the last one ended. MarkSide measures the runs of open cells and spreads marks over them,
 * and Arrow adds each mark to the shared MeshBuilder.
 */
namespace Velomir;

/// <summary>Arrows painted in the gaps of the border wall, which show where a car can leave.</summary>
public static class GateMarks
{
    private const int NarrowestGate = 2;
    private const float Spacing = 3.9f;

    public static Mesh Build(RectInt extent, IReadOnlySet<Vector2Int> walls)
    {
        var marks = new MeshBuilder();
        var (min, max) = (extent.Min, extent.Max);
        MarkSide(marks, walls, min, Vector2Int.Up, extent.Size.Y);
        MarkSide(marks, walls, new Vector2Int(min.X, max.Y), Vector2Int.Right, extent.Size.X);
        MarkSide(marks, walls, max, Vector2Int.Down, extent.Size.Y);
        MarkSide(marks, walls, new Vector2Int(max.X, min.Y), Vector2Int.Left, extent.Size.X);
        return marks.Build();
    }

    // Sides run clockwise, so the outside is on their left.
    private static void MarkSide(MeshBuilder marks, IReadOnlySet<Vector2Int> walls, Vector2Int from, Vector2Int along, int length)
    {
        var gap = 0;
        for (var step = 1; step <= length; step++)
        {
            // The far corner closes a gap even without a wall there, so that a gap at the end of a
            // side is still marked.
            if (step < length && !walls.Contains(from + along * step))
            {
                gap++;
                continue;
            }

            // A gap of 2 gives one mark and a gap of 6 gives two.
            var count = gap < NarrowestGate ? 0 : (int)MathF.Round(gap / Spacing);
            // Each mark takes the middle of an equal share of the gap. If steps 3 to 6 are open,
            // the walk stands at 7 with a gap of 4, and the one mark lands at 7 - 0.5 - 2 = 4.5.
            for (var mark = 0; mark < count; mark++)
                Arrow(marks, from + (Vector2)along * (step - 0.5f - gap * (mark + 0.5f) / count), along);
            gap = 0;
        }
    }

    private static void Arrow(MeshBuilder marks, Vector2 place, Vector2 along)
    {
        var outwards = new Vector2(-along.Y, along.X);
        var (tip, heel) = (place + outwards * 0.68f, place + outwards * 0.36f);
        marks.Sweep([heel - along * 0.4f, tip, heel + along * 0.4f], [new(0.075f, 0.01f), new(-0.075f, 0.01f)], Tones.Steel);
    }
}

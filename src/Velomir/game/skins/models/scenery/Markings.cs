namespace Velomir;

/// <summary>Paint on the road and on the lot.</summary>
public static class Markings
{
    private const float DashPeriod = 1.9f;
    private const float LineWidth = 0.11f;

    /// <summary>Dashes along a line. In the road's own picture they would fray in the bends.</summary>
    public static MeshBuilder Dashes(this MeshBuilder model, Vector2[] line, Color paint)
    {
        var table = new InterpolationTable(line);
        var count = (int)(table.Length / DashPeriod);
        for (var dash = 0; dash < count; dash++)
        {
            var points = Enumerable.Range(0, 4).Select(step => table.Evaluate((dash + step * 0.16f) / count).Point);
            model.Sweep([.. points], [new(LineWidth / 2, 0.005f), new(-LineWidth / 2, 0.005f)], paint);
        }

        return model;
    }

    /// <summary>A double row of bays across the middle, in a lot that is long enough for one between those at its ends.</summary>
    public static void MiddleBays(this Site site, Color paint)
    {
        var lot = site.Ring.Grown(new Vector2(-RoadView.RoadWidth));
        if (lot.Width < 17)
            return;

        var bays = (int)(lot.Height / 2) - 2;
        Line(lot.Center, new Vector2(LineWidth, 2 * bays));
        for (var line = 0; line <= bays; line++)
            Line(lot.Center + new Vector2(0, 2 * line - bays), new Vector2(5.6f, LineWidth));

        void Line(Vector2 center, Vector2 size) => site.Model.Patch(Outlines.Of(Rect.Around(center, size)), -0.002f, paint);
    }
}

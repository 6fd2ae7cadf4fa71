namespace Velomir;

/// <summary>Places round the ring road as the player sees them, and ways of filling them.</summary>
public static class Plots
{
    private const float Footway = 1.1f;

    extension(Site site)
    {
        /// <summary>From the corner where the avenue meets the ring. Only the first plot shows beside the smallest lot.</summary>
        public Vector2 Above(float up, float right) => new(site.Ring.Max.X + up, site.Avenue.Min.Y - right);

        /// <summary>From the ring's top left corner.</summary>
        public Vector2 Left(float up, float left) => site.Ring.Max + new Vector2(up, left);

        /// <summary>From the ring's bottom right corner.</summary>
        public Vector2 Right(float up, float right) => site.Ring.Min + new Vector2(up, -right);

        /// <param name="across">The share of the ring's width, from its left.</param>
        public Vector2 Below(float down, float across) =>
            new(site.Ring.Min.X - down, site.Ring.Max.Y - across * site.Ring.Height);

        /// <summary>The kerb, the verge, the lines of the middle bays, and room for whatever stands at the exit.</summary>
        public void Roadside(Color kerb, Color verge, Color bays)
        {
            site.Kerb(kerb, verge, Footway);
            site.MiddleBays(bays);
            site.Reserve(Rect.Around(site.Left(2.7f, 2), new Vector2(3.4f)));
        }

        /// <summary>Stands a model whatever else is there, and keeps later things away from it.</summary>
        public void Landmark(
            Mesh mesh, Vector2 place, float radius, float yaw = Site.Facing, float scale = 1, Color? paint = null)
        {
            site.Stand(mesh, place, yaw, scale, paint);
            site.Reserve(Rect.Around(place, new Vector2(2 * radius)));
        }

        /// <summary>Copies of a model about a step apart, with their x along the line.</summary>
        public void Row(Mesh mesh, Vector2 from, Vector2 to, float step)
        {
            var count = MathF.Round(Vector2.Distance(from, to) / step);
            var yaw = -float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
            for (var copy = 0; copy < count; copy++)
            {
                var place = Vector2.Lerp(from, to, (copy + 0.5f) / count);
                if (site.Shows(place, step))
                    site.Stand(mesh, place, yaw);
            }
        }

        /// <summary>A row of something low on the verge, along each straight of the ring.</summary>
        public void Border(Mesh mesh, float step)
        {
            const float Offset = 0.75f;
            const float Bend = 3.2f;
            var (length, width) = (site.Ring.Width, site.Ring.Height);
            site.Row(mesh, site.Left(Bend - length, Offset), site.Left(0, Offset), step);
            site.Row(mesh, site.Right(Bend, Offset), site.Right(length - Bend, Offset), step);
            site.Row(mesh, site.Right(-Offset, Bend - width), site.Right(-Offset, -Bend), step);
        }

        /// <summary>A flat area of one colour, kept clear.</summary>
        public void Spread(Rect area, Color color)
        {
            var outline = Outlines.Rounded(area.Size, radius: 0.7f, steps: 3);
            site.Model.Patch(Array.ConvertAll(outline, point => point + area.Center), -0.045f, color);
            site.Reserve(area);
        }

        /// <summary>Keeps a band along a line clear.</summary>
        public void ReserveAlong(IEnumerable<Vector2> line, float width)
        {
            foreach (var point in line.Where(point => site.Shows(point, width)))
                site.Reserve(Rect.Around(point, new Vector2(width)));
        }
    }
}

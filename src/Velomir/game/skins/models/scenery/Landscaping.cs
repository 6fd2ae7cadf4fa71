namespace Velomir;

/// <summary>The ground works that environments share. All of them lie between the road's level and the ground's.</summary>
public static class Landscaping
{
    private const float RoadEdge = RoadView.RoadWidth / 2;

    extension(Site site)
    {
        /// <summary>A raised kerb and a footway along the whole outside of the road.</summary>
        public void Kerb(Color kerb, Color footway, float width)
        {
            var line = WithWideEntry(site.Road);
            site.Model.Sweep(line, Outlines.Ridge(RoadEdge + 0.14f, 0.4f, 0.14f), kerb);
            site.Model.Sweep(line, [new(RoadEdge + width, -0.02f), new(RoadEdge, -0.02f)], footway);
            site.Reserve(site.Ring.Grown(new Vector2(width)));
            site.Reserve(site.Avenue.Grown(new Vector2(width)));

            // Tall things lean up the screen, so those below the ring must keep farther off.
            site.Reserve(new Rect(site.Ring.Min - new Vector2(width + 0.6f, 0), site.Ring.Size));
        }

        /// <summary>Square flags in two tones, kept clear of whatever is put or scattered later.</summary>
        public void Pave(Rect area, Color light, Color dark, float flag = 1.1f)
        {
            var counts = Vector2.Round(area.Size / flag);
            var size = area.Size / counts;
            for (var x = 0; x < counts.X; x++)
            {
                for (var y = 0; y < counts.Y; y++)
                {
                    var square = new Rect(area.Min + size * new Vector2(x, y), size);
                    if (site.Shows(square.Center, flag))
                        site.Model.Patch(Outlines.Of(square), -0.04f, (x + y) % 2 == 0 ? light : dark);
                }
            }

            site.Reserve(area);
        }

        /// <summary>Water that deepens towards its middle, within a rim.</summary>
        public void Pond(Vector2 center, Vector2 radii, Color rim, Color shallow, Color deep)
        {
            const float Wobble = 0.09f;
            var shore = Outlines.Oval(center, radii, Wobble, 40);
            site.Model
                .Sweep(shore, Outlines.Ridge(0.15f, 0.5f, 0.14f), rim)
                .Patch(shore, -0.04f, shallow)
                .Patch(Outlines.Oval(center, radii - new Vector2(0.4f), Wobble, 40), -0.03f, deep);
            site.Reserve(Rect.Around(center, 2 * radii + Vector2.One));
        }
    }

    /// <summary>What every exit has, about its own point: asphalt where the lanes part, and a chequered line.</summary>
    public static MeshBuilder ExitLane(Color asphalt)
    {
        var model = new MeshBuilder()
            .Patch(Outlines.Of(new Rect(-5.5f, -4.5f, 4.1f, 3.1f)), -0.005f, asphalt)
            .Patch([new(-3.6f, -3.4f), new(-1.4f, -4.5f), new(-2.08f, -4.92f), new(-2.5f, -5.6f)], -0.005f, asphalt);
        for (var square = 0; square < 12; square++)
        {
            var (row, column) = Math.DivRem(square, 6);
            var area = new Rect(-1.9f + row * 0.48f, (column - 3) * 0.48f, 0.48f, 0.48f);
            model.Patch(Outlines.Of(area), 0.01f, (row + column) % 2 == 0 ? Tones.White : Tones.Rubber);
        }

        return model;
    }

    /// <summary>A disc of ground, 9 wide, on which an environment's icon stands.</summary>
    public static Mesh Plinth(Color ground)
    {
        var plinth = new MeshBuilder();
        return plinth.Shadowless(() => plinth.Cylinder(new(0, -0.6f, 0), 4.5f, 0.6f, ground, sides: 32)).Build();
    }

    // The entry is the only bend to the left, and so tight that a kerb along its inside would fold over itself.
    private static Vector2[] WithWideEntry(Vector2[] road)
    {
        const int BendPoints = 10;
        const float Radius = 2.6f;
        var center = new Vector2(road[BendPoints].X + Radius, road[0].Y - Radius);
        var bend = Outlines.Oval(center, new Vector2(Radius), steps: 32)[16..25].Reverse();
        return [road[0], .. bend, .. road[(BendPoints + 1)..]];
    }
}

namespace Velomir;

/// <summary>Solids and lines that the scenery of several places is made from.</summary>
public static class Shapes
{
    public static Mesh Make(Action<MeshBuilder> parts)
    {
        var model = new MeshBuilder();
        parts(model);
        return model.Build();
    }

    /// <summary>A line that winds from side to side: a shore or a stream.</summary>
    public static Vector2[] Meander(Vector2 from, Vector2 to, float sway, float wavelength)
    {
        var (length, heading) = (Vector2.Distance(from, to), (to - from).Normalized());
        var steps = (int)(length / 0.7f);
        return [.. Enumerable.Range(0, steps + 1).Select(step => length * step / steps).Select(Point)];

        Vector2 Point(float along) =>
            from + heading * along + new Vector2(-heading.Y, heading.X) * sway * MathF.Sin(MathF.Tau * along / wavelength);
    }

    /// <summary>The outline of a five-pointed star.</summary>
    public static Vector2[] Star(float radius) =>
    [
        .. Outlines.Around(default, radius, 10, MathF.PI / 2).Select((point, step) => point.XZ() * (step % 2 == 0 ? 1 : 0.46f)),
    ];

    extension(MeshBuilder model)
    {
        public MeshBuilder Times(int count, Action<int> part)
        {
            for (var index = 0; index < count; index++)
                part(index);
            return model;
        }

        /// <summary>Builds a part several times, turned evenly about y.</summary>
        public MeshBuilder Radial(int count, Action<int> part) =>
            model.Times(count, index => model.At(default, new(0, 360f * index / count, 0), () => part(index)));

        /// <summary>Builds parts with their y pointing out of a front wall: wheels, portholes and emblems.</summary>
        public MeshBuilder OnFront(Vector3 center, Action parts) => model.At(center, new(-90, 0, 0), parts);

        /// <summary>A pointed blade that leans from the upright towards +z by some degrees.</summary>
        public MeshBuilder Leaf(Vector3 root, float lean, float length, float width, Finish finish) => model.At(
            root,
            new(lean, 0, 0),
            new(width, length, width * 0.3f),
            () => model.Lathe(default, [new(0.08f, 0), new(0.5f, 0.38f), new(0.4f, 0.72f), new(0, 1)], finish, 6));

        /// <summary>A tube through some points, rounded at every one but the first.</summary>
        public MeshBuilder Limb(Vector3[] points, float radius, Finish finish, int sides = 7) => model.Times(
            points.Length - 1,
            joint => model.Rod(points[joint], points[joint + 1], radius, finish, sides)
                .Shadowless(() => model.Ball(points[joint + 1], radius, finish, sides)));

        /// <summary>The top half of a ball.</summary>
        public MeshBuilder Dome(Vector3 foot, float radius, Finish finish, int sides = 16) => model.Lathe(
            foot,
            [.. Enumerable.Range(0, 6).Select(ring => radius * new Vector2(float.CosPi(ring / 10f), float.SinPi(ring / 10f)))],
            finish,
            sides);

        /// <summary>A wheel whose axle runs along z.</summary>
        public MeshBuilder Wheel(Vector3 center, float radius, Finish tyre, Finish hub) => model.OnFront(center, () => model
            .Cylinder(new(0, -radius * 0.3f, 0), radius, radius * 0.6f, tyre)
            .Lathe(default, [new(radius * 0.6f, radius * 0.3f), new(0, radius * 0.42f)], hub, 8));

        /// <summary>A gable that faces the front, on top of some walls.</summary>
        public MeshBuilder Gable(Vector3 walls, float height, Color color) => model.Box(
            new(0, walls.Y + height / 2 - 0.05f, 0), walls.SetY(height), 0, new Finish(color) { Glow = 0.42f }, new(0.02f, 1));

        /// <summary>The two slopes over a gable.</summary>
        /// <param name="reach">How far down they go, as a share of the way to the walls.</param>
        public MeshBuilder Slopes(Vector3 walls, float height, Finish finish, float thickness = 0.22f, float reach = 1.25f)
        {
            var length = new Vector2(walls.X / 2, height).Length() * reach;
            var pitch = float.RadiansToDegrees(MathF.Atan2(height, walls.X / 2));
            var size = new Vector3(length + thickness / 2, thickness, walls.Z + 0.3f + thickness);
            return model.BothSides(() => model.At(new(0, walls.Y + height, 0), new(0, 0, -pitch), () =>
                model.Box(new(length / 2 - thickness / 2, thickness * 0.3f, 0), size, thickness * 0.4f, finish)));
        }
    }
}

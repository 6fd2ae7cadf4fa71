namespace Velomir;

/// <summary>
/// The land round one lot while its scenery is laid out. Places are the board's x and y: +x is up the screen and +y to the
/// left. It keeps things off the road and each other, and leaves out what the camera will not see.
/// </summary>
public sealed class Site
{
    /// <summary>The yaw that turns a model's front to the camera.</summary>
    public const float Facing = 90;

    private readonly List<Rect> _taken = [];
    private readonly Matrix4x4 _toScreen;
    private readonly Vector2 _unitOnScreen;

    public Site(Bounds lot, Viewpoint viewpoint)
    {
        Ring = lot.ToRect().Grown(new Vector2(RoadView.RoadWidth));
        Road = DrivePathHelper.GetRoundedPath(lot);
        Avenue = Rect.FromCorners(new(Ring.Max.X, Ring.Max.Y - 2 * RoadView.RoadWidth), new(Road[^1].X, Ring.Max.Y));
        Random = new RandomService((int)(lot.Size.X * 100 + lot.Size.Y));
        _toScreen = viewpoint.ViewProjection(Screen.Aspect);
        _unitOnScreen = Vector3.TransformNormal(viewpoint.Right + viewpoint.Up, _toScreen).XY();
        _taken.AddRange(Ring, Avenue);
    }

    public MeshBuilder Model { get; } = new();

    /// <summary>The outer edge of the ring road.</summary>
    public Rect Ring { get; }

    /// <summary>The two lanes that lead to the ring and away from it.</summary>
    public Rect Avenue { get; }

    /// <summary>The road's centre line. Its left is the outside.</summary>
    public Vector2[] Road { get; }

    /// <summary>Lots of one size get the same scenery, so that nothing jumps at a restart.</summary>
    public RandomService Random { get; }

    public void Reserve(Rect area) => _taken.Add(area);

    /// <summary>Whether something of that radius would show, with its top leaning into the picture if need be.</summary>
    public bool Shows(Vector2 place, float radius)
    {
        var clip = Vector4.Transform(new Vector3(place, -radius), _toScreen);
        var reach = new Vector2(clip.W) + 1.3f * radius * _unitOnScreen;
        return Math.Abs(clip.X) < reach.X && Math.Abs(clip.Y) < reach.Y;
    }

    /// <summary>Stands a model at a place, whatever else is there.</summary>
    public void Stand(Mesh mesh, Vector2 place, float yaw = Facing, float scale = 1, Color? paint = null)
    {
        if (Shows(place, 3 * scale))
            Model.Add(mesh, new Vector3(place.X, 0, place.Y), yaw, scale, paint);
    }

    /// <summary>Stands a model where there is room for it, and keeps that room.</summary>
    public bool Put(Mesh mesh, Vector2 place, float radius, float yaw = Facing, float scale = 1, Color? paint = null)
    {
        var room = Rect.Around(place, new Vector2(2 * radius));
        if (!Shows(place, radius) || !IsFree(room))
            return false;

        Reserve(room);
        Model.Add(mesh, new Vector3(place.X, 0, place.Y), yaw, scale, paint);
        return true;
    }

    /// <summary>Tries every square of a grid over all the land. The models take turns, so that none of them crowds.</summary>
    /// <param name="turn">How many degrees they may be turned either way from facing the camera.</param>
    public void Scatter(Mesh[] meshes, float radius, float spacing, Interval scale, float turn = 180)
    {
        var land = Ring.Grown(new Vector2(Ring.Width + Ring.Height));
        var placed = 0;
        for (var x = land.Min.X; x < land.Max.X; x += spacing)
        {
            for (var y = land.Min.Y; y < land.Max.Y; y += spacing)
            {
                var place = new Vector2(x, y) + Random.Vector2(Vector2.Zero, new Vector2(spacing * 0.7f));
                var size = Random.Float(scale.Min, scale.Max);
                if (Put(meshes[placed % meshes.Length], place, radius * size, Facing + Random.Float(-turn, turn), size))
                    placed++;
            }
        }
    }

    private bool IsFree(Rect room) => !_taken.Exists(area => area.Intersect(room) is { Width: > 0, Height: > 0 });
}

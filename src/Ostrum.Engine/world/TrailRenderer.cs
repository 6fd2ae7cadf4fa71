/*
 * Records where its object has been and draws the record as a strip of quads. OnUpdate drops
 * expired points and adds new ones, oldest first; Draw walks them in that order and ends at the
 * object's present place, which is not stored. Disabling empties the list, so a trail does not
 * join up with an earlier one.
 */
namespace Ostrum.Engine;

/// <summary>A ribbon, level with the ground, that its object leaves behind as it moves.</summary>
public sealed class TrailRenderer : BlendedRenderer, ITinted
{
    private const float SegmentLength = 0.25f;

    private readonly List<(Vector3 Position, double Born)> _points = [];

    /// <summary>Its width lies across the ribbon, and its top at the object.</summary>
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Width { get; set; } = 1;

    public float Lifetime { get; set; } = 0.5f;

    public Curve WidthOverLife { get; set; } = Curve.One;

    public Curve AlphaOverLife { get; set; } = new((0, 1), (1, 0));

    public void Clear() => _points.Clear();

    internal override void Draw(ScenePass pass, in Matrix4x4 world)
    {
        var head = (Position: world.Translation, Born: Runtime.Clock.Time);
        (QuadVertex Left, QuadVertex Right)? previous = null;
        for (var i = 0; i <= _points.Count; i++)
        {
            var point = i < _points.Count ? _points[i] : head;
            // The direction from the point before to the point after, so that neighbouring quads
            // share a slanted edge at bends. The ends use themselves in place of the missing
            // neighbour.
            var heading = (i + 1 < _points.Count ? _points[i + 1] : head).Position - (i > 0 ? _points[i - 1] : point).Position;
            // 0 at the object and 1 at the end of Lifetime; it drives width, alpha and the
            // texture's height.
            var age = (float)(head.Born - point.Born) / Lifetime;
            var side = Vector3.Cross(pass.Lighting.Up, heading).Normalized() * Width * WidthOverLife.Evaluate(age) / 2;
            var color = (Color32)(Color with { A = Color.A * AlphaOverLife.Evaluate(age) }).Premultiplied();
            var left = new QuadVertex(point.Position - side, new Vector2(0, 1 - age), color);
            var right = new QuadVertex(point.Position + side, new Vector2(1, 1 - age), color);
            if (previous is { } last && heading != Vector3.Zero)
                pass.Quads.Add(Sprite?.WorldTexture ?? Texture.White, last.Left, left, right, last.Right);
            previous = (left, right);
        }
    }

    protected override void OnDisable() => Clear();

    protected override void OnUpdate()
    {
        var (position, now) = (Transform.Position, Runtime.Clock.Time);
        while (_points.Count > 0 && now - _points[0].Born > Lifetime)
            _points.RemoveAt(0);
        // An empty list takes a point at once, so even an object at rest has a place for its
        // ribbon to start.
        if (_points.Count == 0 || Vector3.Distance(_points[^1].Position, position) >= SegmentLength)
            _points.Add((position, now));
    }
}

/*
 * Collects one view of the world and orders it for drawing. A pass runs from Begin or BeginStudio,
 * which empty the lists and set the view and the light, through Add for each root, to End. Visit
 * walks the tree: enabled mesh renderers are drawn at once, while blended renderers and world
 * canvases are deferred with a rank. End sorts those by rank and writes them into Quads, so Quads
 * and Shadows are final only after it.
 */
using System.Runtime.InteropServices;

namespace Ostrum.Engine;

/// <param name="TextureTransform">The tiling in x and y, the offset in z and w.</param>
public readonly record struct MeshDraw(
    Mesh Mesh, Material Material, Matrix4x4 World, Color Paint, Vector4 TextureTransform, bool CastsShadow);

/// <summary>One view of a 3D world, ready for a renderer: solid meshes first, then the blended quads from far to near.</summary>
public sealed class ScenePass
{
    private static readonly Lighting StudioLighting = new();
    private static readonly Vector3 StudioSun = Vector3.Normalize(new Vector3(-0.5f, 0.8f, -0.35f));

    private readonly List<MeshDraw> _meshes = [];
    private readonly List<Blended> _blended = [];
    private readonly CanvasItems _canvasItems = new();
    private readonly CanvasPainter _painter = new();
    private float _density;

    public Viewpoint Viewpoint { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Color Background { get; private set; }

    public Lighting Lighting { get; private set; } = StudioLighting;

    public RenderSettings Settings { get; private set; } = new();

    /// <summary>The direction in which the sun stands.</summary>
    public Vector3 ToSun { get; private set; }

    public Color SunColor { get; private set; }

    /// <summary>Null when nothing casts a shadow.</summary>
    public ShadowArea? Shadows { get; private set; }

    public ReadOnlySpan<MeshDraw> Meshes => CollectionsMarshal.AsSpan(_meshes);

    public QuadList Quads { get; } = new();

    internal void Begin(Camera? camera, float density)
    {
        var scene = camera?.SceneObject.Scene;
        // Comes first, since the sun and the shadow area below are worked out from the Lighting,
        // Viewpoint and Settings that it sets.
        Reset(camera?.Viewpoint ?? Viewpoint.Orbit(Vector3.Zero, 0, 0, 1), Screen.Aspect, scene?.Lighting ?? StudioLighting);
        (Background, _density) = (camera?.BackgroundColor ?? Color.Black, density);
        (ToSun, SunColor) = (Lighting.Up, Color.Black);
        // There is one sun: of several lights that the scene shows, the last in the list wins.
        // With none, the sun stays black and Shadows stays null.
        foreach (var light in Runtime.Stage.Lights)
        {
            if (scene?.Shows(light.SceneObject) == true)
                (ToSun, SunColor) = (-light.Transform.Forward, light.Color);
        }

        if (SunColor != Color.Black)
            Shadows = ShadowArea.Seen(Viewpoint, Screen.Aspect, Lighting, Settings.ShadowDistance);
    }

    /// <summary>For models in the UI: a clear background, and the sun over the viewer's left shoulder.</summary>
    internal void BeginStudio(Viewpoint viewpoint, float aspect)
    {
        // Only the viewer's turn about the vertical axis moves the sun, so looking up or down
        // leaves the sun's height as it is.
        Reset(viewpoint, aspect, StudioLighting);
        (Background, _density) = (Color.Clear, 1);
        (ToSun, SunColor) = (Quaternion.Euler(0, viewpoint.Rotation.EulerAngles.Y, 0).Turn(StudioSun), DirectionalLight.Sunshine);
        // The reach grows with the viewer's distance from the origin: from 4 units away, shadows
        // are covered up to 6.
        Shadows = ShadowArea.Seen(viewpoint, aspect, Lighting, 1.5f * viewpoint.Position.Length());
    }

    internal void Add(SceneObject root) => Visit(root, Matrix4x4.Identity);

    /// <summary>Whether a box lies so far to the left or the right that neither it nor its shadow can be seen.</summary>
    internal bool IsBesideView(Bounds box, bool castsShadow)
    {
        // Points are row vectors here, so the columns of the matrix give the clip coordinates, and
        // transposing turns them into rows. W + X is then the left plane and W - X the right one,
        // each positive on its inner side.
        var clip = Matrix4x4.Transpose(ViewProjection);
        var top = Vector3.Dot(box.Center, Lighting.Up) + Vector3.Dot(box.Size / 2, Vector3.Abs(Lighting.Up));
        var height = castsShadow ? Math.Max(0, top - Lighting.GroundHeight) : 0;
        // The way from the top of the box along the light down to the ground. At a height of 2
        // under a sun whose upward part is 0.5, it is 4 long. The floor of 0.1 keeps a sun at or
        // below the horizon from giving an endless or reversed shadow.
        var shadow = -ToSun * height / Math.Max(Vector3.Dot(ToSun, Lighting.Up), 0.1f);
        return IsBeyond(clip.W + clip.X) || IsBeyond(clip.W - clip.X);

        bool IsBeyond(Vector4 side)
        {
            var inwards = side.AsVector3();
            // How far the box extends inwards from its centre, plus the shadow's length in that
            // direction. A shadow that falls outwards adds nothing. With a half extent of 3 and a
            // shadow of 1, a centre 5 outside the plane is beyond it, and one 3.5 outside is not.
            var reach = Vector3.Dot(Vector3.Abs(inwards), box.Size / 2) + Math.Max(0, Vector3.Dot(inwards, shadow));
            return Vector4.Dot(side, new Vector4(box.Center, 1)) < -reach;
        }
    }

    internal void Add(in MeshDraw draw)
    {
        // Kept in the materials' order as they come, since a sort of equal keys would not be stable.
        var place = _meshes.Count;
        // Stops behind the first draw of an equal or lower order. Into orders 1, 2, 3, another 2
        // goes between the 2 and the 3.
        while (place > 0 && _meshes[place - 1].Material.Order > draw.Material.Order)
            place--;
        _meshes.Insert(place, draw);
    }

    internal void End()
    {
        // Can be decided only now, when all meshes have been added.
        if (!_meshes.Exists(static draw => draw.CastsShadow))
            Shadows = null;

        // The sort is not stable by itself, but each rank ends in its place of arrival, so no two
        // are equal and ties do not flicker between frames.
        _blended.Sort();
        foreach (var (behaviour, world, _) in _blended)
        {
            if (behaviour is BlendedRenderer renderer)
            {
                (Quads.Space, Quads.IsOnTop) = (Matrix4x4.Identity, renderer.IsOnTop);
                renderer.Draw(this, world);
                continue;
            }

            (Quads.Space, Quads.IsOnTop) = (world, true);
            _canvasItems.GatherWorld((Canvas)behaviour);
            _painter.Paint(_canvasItems.All, Quads, _density * 1.25f, snaps: false);
        }

        // Gizmos come last, so that they blend over all the other quads.
        Runtime.Gizmos.Draw(this);
    }

    private void Reset(Viewpoint viewpoint, float aspect, Lighting lighting)
    {
        (Viewpoint, Lighting, Settings, Shadows) = (viewpoint, lighting, Runtime.Stage.RenderSettings, null);
        ViewProjection = viewpoint.ViewProjection(aspect);
        _meshes.Clear();
        _blended.Clear();
        Quads.Clear();
    }

    private void Visit(SceneObject node, in Matrix4x4 parent)
    {
        if (!node.ActiveSelf)
            return;

        // With row vectors the local matrix stands on the left: a point goes through the node's
        // own transform first, then its parent's.
        var world = node.Transform.LocalMatrix * parent;
        foreach (var behaviour in node.Behaviours)
        {
            switch (behaviour)
            {
                case MeshRenderer { Enabled: true } mesh:
                    mesh.Draw(this, world);
                    break;
                case BlendedRenderer { Enabled: true } blended:
                    Defer(blended, world, blended.IsOnTop ? 1 : 0, blended.SortingOrder);
                    break;
                case IGizmoSource source:
                    Runtime.Gizmos.Enlist(source);
                    break;
                case Canvas canvas:
                    if (canvas is { IsInWorld: true, Enabled: true })
                        Defer(canvas, world, 1, 0);
                    // Leaves the node altogether, even if the canvas was not deferred: neither its
                    // later behaviours nor its children are visited.
                    return;
            }
        }

        foreach (var child in node.ChildList)
            Visit(child, world);
    }

    private void Defer(Behaviour behaviour, in Matrix4x4 world, int layer, int order)
    {
        // Negated so that an ascending sort runs from far to near: distances of 5 and 3 give -25
        // and -9, and the farther one is drawn first. Layer and sorting order come before it in
        // the rank.
        var nearness = -Vector3.DistanceSquared(world.Translation, Viewpoint.Position);
        _blended.Add(new Blended(behaviour, world, (layer, order, nearness, _blended.Count)));
    }

    private readonly record struct Blended(Behaviour Behaviour, Matrix4x4 World, (int, int, float, int) Rank)
        : IComparable<Blended>
    {
        public int CompareTo(Blended other) => Rank.CompareTo(other.Rank);
    }
}

/*
 * Draws one frame per call of Draw, which captures the engine's draw lists once and then works
 * from that capture. Models shown inside quads are rendered first, because the world's quads and
 * the UI use their textures. The world follows in a target of its own and is copied to the window,
 * and the UI goes on top. One cache and one set of shaders serve all the drawers, and the cache is
 * told when the frame ends.
 */
using Silk.NET.OpenGL;
using Texture = Ostrum.Engine.Texture;

namespace Velomir.Desktop;

/// <summary>Turns the engine's draw lists into OpenGL calls: the models in the UI, then the world, then the UI.</summary>
internal sealed class Renderer
{
    private static readonly Matrix4x4 ScreenProjection =
        Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);

    private readonly GL _gl;
    private readonly Frame _frame = new();
    private readonly GpuCache _cache;
    private readonly QuadDrawer _quads;
    private readonly SceneDrawer _scenes;
    private readonly ShadowMap _worldShadows;
    /// <summary>
    /// Kept apart from the world's, since a shadow map remembers the casters and the area it was
    /// last drawn for: in one shared map, a model and the world would each make the other's picture
    /// stale.
    /// </summary>
    private readonly ShadowMap _modelShadows;
    private RenderTarget? _world;

    public Renderer(GL gl)
    {
        _gl = gl;
        _cache = new GpuCache(gl);
        var shaders = new Shaders(gl);
        _quads = new QuadDrawer(gl, shaders, _cache);
        _scenes = new SceneDrawer(gl, shaders, _cache, _quads);
        _worldShadows = new ShadowMap(gl, shaders, _cache);
        _modelShadows = new ShadowMap(gl, shaders, _cache);
    }

    public void Draw(Vector2Int pixels)
    {
        var box = Letterbox.Fit(pixels);
        _frame.Capture(box.Density);
        DrawModels(_frame.Ui);
        DrawModels(_frame.World.Quads);

        var hasWorld = _frame.World.Meshes.Length + _frame.World.Quads.Batches.Length > 0;
        if (hasWorld)
            DrawWorld(box);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        var bars = _frame.World.Background;
        _gl.ClearColor(bars.R, bars.G, bars.B, 1);
        // The clear ignores the viewport, so it also fills the bars around the letterbox.
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        if (hasWorld)
            _world!.CopyToWindow(box);

        _gl.Viewport(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        _quads.Draw(_frame.Ui, ScreenProjection, box.Density, testsDepth: false);
        _cache.EndFrame();
    }

    /// <summary>What the last <see cref="Draw"/> left in the window.</summary>
    public Texture ReadPixels(Vector2Int size)
    {
        var rows = new byte[size.X * size.Y * 4];
        _gl.ReadPixels(0, 0, (uint)size.X, (uint)size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        for (var alpha = 3; alpha < rows.Length; alpha += 4)
            rows[alpha] = 255;
        // OpenGL hands over the bottom row first, hence the flip.
        return new Texture(size.X, size.Y, GpuCache.Flipped(rows, size.Y));
    }

    private void DrawWorld(Letterbox box)
    {
        var wanted = new TargetFormat(box.Width, box.Height, _frame.World.Settings.Multisamples, HasDepth: true);
        // Also true on the first call, when there is no target yet; later, only another size or
        // sample count replaces it.
        if (_world?.Format != wanted)
        {
            _world?.Dispose();
            _world = new RenderTarget(_gl, wanted);
        }

        _scenes.Draw(_frame.World, _world, _worldShadows);
    }

    private void DrawModels(QuadList quads)
    {
        foreach (ref readonly var batch in quads.Batches)
        {
            if (batch.State.Texture is not RenderTexture model || _cache.TargetIfStale(model) is not { } target)
                continue;

            _scenes.Draw(model.Pass, target, _modelShadows);
            if (model.IsStill)
                target.KeepOnlyTexture();
        }
    }
}

using Silk.NET.OpenGL;

namespace Velomir.Desktop;

/// <summary>
/// One small, blurred picture of the ground: where the sun's shadows fall (red), how high their casters are (green), and
/// what stands directly on it (blue). It is redrawn only when a caster, the sun or the view has moved.
/// </summary>
internal sealed class ShadowMap(GL gl, Shaders shaders, GpuCache cache)
{
    /// <summary>The height that a full green stands for.</summary>
    public const float Ceiling = 12;

    // In world units, so that shadows are as soft in a large lot as in a small one.
    private const float BlurStep = 0.075f;

    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly ShadowCasters _scenery = new(isScenery: true);
    private readonly ShadowCasters _things = new(isScenery: false);
    private (ShadowArea Area, Vector3 ToSun) _drawnFor;
    private (RenderTarget Scenery, RenderTarget Map, RenderTarget HalfBlurred)? _targets;

    /// <returns>The texture.</returns>
    public uint Update(ScenePass pass, ShadowArea area)
    {
        var side = pass.Settings.ShadowResolution;
        var isSceneryStale = _scenery.Take(pass) | _drawnFor != (area, pass.ToSun) | Resize(side);
        var (scenery, map, halfBlurred) = _targets!.Value;
        _drawnFor = (area, pass.ToSun);

        // The scenery has most of the triangles and seldom moves, so its shadows are kept while the cars drive.
        if (isSceneryStale)
        {
            scenery.Begin(Color.Clear);
            Draw(_scenery, pass, area);
        }

        if (_things.Take(pass) || isSceneryStale)
        {
            map.BeginWith(scenery);
            Draw(_things, pass, area);
            var step = Vector2.Max(new Vector2(BlurStep) / area.Size, new Vector2(0.8f / side));
            Blur(map, halfBlurred, step with { Y = 0 });
            Blur(halfBlurred, map, step with { X = 0 });
        }

        return map.Texture;
    }

    /// <returns>Whether the targets are new.</returns>
    private bool Resize(int side)
    {
        var format = new TargetFormat(side, side, Samples: 1, HasDepth: false);
        if (_targets?.Map.Format == format)
            return false;

        _targets?.Scenery.Dispose();
        _targets?.Map.Dispose();
        _targets?.HalfBlurred.Dispose();
        _targets = (new(gl, format), new(gl, format), new(gl, format));
        return true;
    }

    private void Draw(ShadowCasters casters, ScenePass pass, ShadowArea area)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);
        var program = shaders.Use("shadow");
        program.Set("uGround", new Vector4(pass.Lighting.Up, -pass.Lighting.GroundHeight));
        program.Set("uShadowU", area.U);
        program.Set("uShadowV", area.V);
        program.Set("uShadowCeiling", Ceiling);
        foreach (var isContact in (ReadOnlySpan<bool>)[false, true])
        {
            program.Set("uToLight", isContact ? pass.Lighting.Up : pass.ToSun);
            program.Set("uContact", isContact ? 1 : 0);
            foreach (var (standIn, world) in casters.All)
            {
                program.Set("uWorld", world);
                cache.Draw(standIn);
            }
        }

        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.Disable(EnableCap.Blend);
    }

    private void Blur(RenderTarget from, RenderTarget to, Vector2 step)
    {
        to.Begin(Color.Clear);
        shaders.Use("blur").Set("uStep", step);
        gl.BindTexture(TextureTarget.Texture2D, from.Texture);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}

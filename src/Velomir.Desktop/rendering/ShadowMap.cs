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
    private readonly List<(Mesh StandIn, Matrix4x4 World)> _casters = [];
    private (ShadowArea Area, Vector3 ToSun) _drawnFor;
    private RenderTarget? _map;
    private RenderTarget? _halfBlurred;

    /// <returns>The texture.</returns>
    public uint Update(ScenePass pass, ShadowArea area)
    {
        var format =
            new TargetFormat(pass.Settings.ShadowResolution, pass.Settings.ShadowResolution, Samples: 1, HasDepth: false);
        var isStale = TakeCasters(pass) | _drawnFor != (area, pass.ToSun);
        if (_map?.Format != format)
        {
            _map?.Dispose();
            _halfBlurred?.Dispose();
            _map = new RenderTarget(gl, format);
            _halfBlurred = new RenderTarget(gl, format);
            isStale = true;
        }

        if (isStale)
        {
            _drawnFor = (area, pass.ToSun);
            DrawCasters(pass, area);
            var step = Vector2.Max(new Vector2(BlurStep) / area.Size, new Vector2(0.8f / format.Width));
            Blur(_map, _halfBlurred!, step with { Y = 0 });
            Blur(_halfBlurred!, _map, step with { X = 0 });
        }

        return _map.Texture;
    }

    /// <returns>Whether they differ from those of the last picture.</returns>
    private bool TakeCasters(ScenePass pass)
    {
        var count = 0;
        var hasChanged = false;
        foreach (ref readonly var draw in pass.Meshes)
        {
            if (!draw.CastsShadow)
                continue;

            if (count == _casters.Count)
                _casters.Add(default);
            hasChanged |= _casters[count] != (draw.Mesh.StandIn!, draw.World);
            _casters[count++] = (draw.Mesh.StandIn!, draw.World);
        }

        hasChanged |= count < _casters.Count;
        _casters.RemoveRange(count, _casters.Count - count);
        return hasChanged;
    }

    private void DrawCasters(ScenePass pass, ShadowArea area)
    {
        _map!.Begin(Color.Clear);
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
            foreach (var (standIn, world) in _casters)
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

/*
 * Draws a pass in a fixed order: the shadow map is brought up to date, the target is begun, the
 * meshes are drawn, and last come the quads, which test against the depth that the meshes left.
 * The pass decides on fog and shadows for all its meshes, each mesh adds features of its own, and
 * the sum picks the shader variant.
 */
using Silk.NET.OpenGL;

namespace Velomir.Desktop;

/// <summary>Draws one view of a 3D world into a target: its shadows, its meshes, then its blended quads.</summary>
internal sealed class SceneDrawer(GL gl, Shaders shaders, GpuCache cache, QuadDrawer quads)
{
    private const int ShadowUnit = 1;

    // A software renderer fills pixels on its other cores only from a flush on, and meanwhile this one can place vertices.
    private const int TrianglesToAFlush = 8000;

    public void Draw(ScenePass pass, RenderTarget target, ShadowMap shadows)
    {
        var common = pass.Lighting.Fog ? ShaderFeatures.Fogged : ShaderFeatures.None;
        if (pass.Shadows is { } area)
        {
            common |= ShaderFeatures.Shadowed;
            var texture = shadows.Update(pass, area);
            gl.ActiveTexture(TextureUnit.Texture0 + ShadowUnit);
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.ActiveTexture(TextureUnit.Texture0);
        }

        // Has to follow the shadow update, which draws into targets of its own and would leave one
        // of them bound.
        target.Begin(pass.Background);
        DrawMeshes(pass, common);
        quads.Draw(pass.Quads, pass.ViewProjection, density: 1, testsDepth: true);
        target.End();
    }

    /// <summary>
    /// A textured, glossy mesh gives 1 | 2 = 3; in a pass with shadows and fog, its variant is 3 |
    /// 4 | 8 = 15.
    /// </summary>
    private static ShaderFeatures FeaturesOf(in MeshDraw draw) =>
        (draw.Material.Texture is null ? 0 : ShaderFeatures.Textured) | (draw.Mesh.IsGlossy ? ShaderFeatures.Glossy : 0);

    private static void SetScene(ShaderProgram program, ScenePass pass)
    {
        var lighting = pass.Lighting;
        program.Set("uViewProjection", pass.ViewProjection);
        program.Set("uEye", pass.Viewpoint.Position);
        // A plane: its dot product with (point, 1) is the height above the ground. With up (0, 1,
        // 0) and ground at 2, a point at y = 3 gives 3 - 2 = 1.
        program.Set("uGround", new Vector4(lighting.Up, -lighting.GroundHeight));
        program.Set("uAmbient", lighting.AmbientColor);
        program.Set("uToSun", pass.ToSun);
        program.Set("uSun", pass.SunColor);
        program.Set("uFogColor", lighting.FogColor);
        program.Set("uFog", new Vector4(lighting.FogStart, lighting.FogEnd, lighting.FogDensity, (int)lighting.FogMode));
        if (pass.Shadows is not { } area)
            return;

        program.SetUnit("uShadows", ShadowUnit);
        program.Set("uShadowU", area.U);
        program.Set("uShadowV", area.V);
        program.Set("uShadowCeiling", ShadowMap.Ceiling);
    }

    private void DrawMeshes(ScenePass pass, ShaderFeatures common)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        var unflushed = 0;
        // Null rather than None, which is a valid variant, so that the first mesh always fetches a
        // program. Uniforms belong to a program, so the scene's are set again at each switch;
        // neighbours with equal features share one setup.
        ShaderFeatures? inUse = null;
        ShaderProgram program = null!;
        foreach (ref readonly var draw in pass.Meshes)
        {
            var features = common | FeaturesOf(draw);
            if (features != inUse)
            {
                program = shaders.Use("mesh", features);
                SetScene(program, pass);
                inUse = features;
            }

            DrawMesh(program, draw);
            unflushed += draw.Mesh.Indices.Length / 3;
            // Three meshes of 3000 triangles each count up to 9000, so the flush comes after the
            // third.
            if (unflushed > TrianglesToAFlush)
            {
                gl.Flush();
                unflushed = 0;
            }
        }
    }

    private void DrawMesh(ShaderProgram program, in MeshDraw draw)
    {
        // A world matrix that flattens the mesh has no inverse to turn its normals with, so the
        // mesh is left out.
        if (!Matrix4x4.Invert(draw.World, out var inverse))
            return;

        gl.Switch(EnableCap.Blend, draw.Material.IsTransparent);
        // Transparent meshes are tested against depth but leave it unchanged, so they don't hide
        // what is drawn behind them later.
        gl.DepthMask(!draw.Material.IsTransparent);

        // A mirrored object shows its triangles the other way round.
        gl.FrontFace(draw.World.GetDeterminant() > 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        program.Set("uWorld", draw.World);
        // The inverse transpose keeps normals upright under uneven scaling: stretched by 2 along
        // x, the normal (1, 1, 0) becomes (0.5, 1, 0), still square to the stretched surface.
        program.Set("uNormals", Matrix4x4.Transpose(inverse));
        program.Set("uPaint", draw.Material.IsTransparent ? draw.Paint : draw.Paint with { A = 1 });
        if (draw.Material.Texture is { } sprite)
        {
            program.Set("uTiling", draw.TextureTransform);
            cache.Bind(sprite.WorldTexture);
        }

        cache.Draw(draw.Mesh);
    }
}

/*
 * Uploads all the quads of a list at once, then draws them batch by batch, in list order, since
 * blending depends on it. The index buffer follows the same pattern for any list, so it is kept
 * between calls and rebuilt only when a list outgrows it. Blending, culling and depth writes are
 * set once per call, while shader, clip, depth test and texture are set for each batch.
 */
using Silk.NET.OpenGL;

namespace Velomir.Desktop;

/// <summary>Draws a list of premultiplied quads, one call for each batch.</summary>
internal sealed unsafe class QuadDrawer(GL gl, Shaders shaders, GpuCache cache)
{
    private const int IndicesPerQuad = 6;

    private static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    private readonly VertexArray _array = new(gl, sizeof(QuadVertex), floats: [3, 2], colors: 1);
    private int _capacity;

    /// <param name="density">Pixels to one unit, by which the edge of a clip is softened.</param>
    public void Draw(QuadList quads, in Matrix4x4 projection, float density, bool testsDepth)
    {
        if (quads.Batches.IsEmpty)
            return;

        Reserve(quads.Vertices.Length / 4);
        gl.BindVertexArray(_array.Name);
        _array.SetVertices(quads.Vertices, BufferUsageARB.StreamDraw);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.CullFace);
        // Quads are tested against depth but leave none behind. This stays off after the call, and
        // RenderTarget.Begin turns it on again.
        gl.DepthMask(false);
        foreach (ref readonly var batch in quads.Batches)
        {
            var state = batch.State;
            var program = shaders.Use("quad", state.Clip is null ? ShaderFeatures.None : ShaderFeatures.Clipped);
            program.Set("uProjection", state.Space * projection);
            if (state.Clip is { } clip)
            {
                // The clip goes in as its centre and half sizes.
                program.Set("uClip", new Vector4(clip.Rect.Center, clip.Rect.Width / 2, clip.Rect.Height / 2));
                program.Set("uClipEdge", new Vector2(clip.CornerRadius, density));
            }

            gl.Switch(EnableCap.DepthTest, testsDepth && !state.IsOnTop);
            cache.Bind(state.Texture);
            // With an index buffer bound, this pointer is a byte offset into it: a batch that
            // starts at quad 3 begins at 3 * 6 * 4 = 72.
            var first = (void*)(batch.First * IndicesPerQuad * sizeof(int));
            gl.DrawElements(PrimitiveType.Triangles, (uint)(batch.Count * IndicesPerQuad), DrawElementsType.UnsignedInt, first);
        }
    }

    private void Reserve(int count)
    {
        if (count <= _capacity)
            return;

        // Doubling spares a rebuild for each slightly longer list: 10 quads reserve 20. Quad 1
        // gets the indices 4, 5, 6, 4, 6, 7.
        _capacity = count * 2;
        _array.SetIndices([.. Enumerable.Range(0, _capacity).SelectMany(quad => Corners.Select(corner => quad * 4 + corner))]);
    }
}

internal static class GlSwitches
{
    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}

/*
 * Ties a vertex buffer and an index buffer to one vertex array, whose layout is fixed in the
 * constructor. The two setters then replace the contents as a whole, and whoever draws binds Name.
 * Dispose deletes all three GL objects.
 */
using Silk.NET.OpenGL;

namespace Velomir.Desktop;

/// <summary>Indexed vertices on the GPU, each made of some float vectors and then some four-byte colours.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly GL _gl;
    private readonly uint _vertices;
    private readonly uint _indices;

    /// <param name="floats">The length of each float vector.</param>
    public VertexArray(GL gl, int stride, ReadOnlySpan<int> floats, int colors)
    {
        _gl = gl;
        Name = gl.GenVertexArray();
        _vertices = gl.GenBuffer();
        _indices = gl.GenBuffer();
        // Bound first, because the vertex array records the index buffer and the attributes set
        // while it is bound.
        gl.BindVertexArray(Name);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        var offset = 0;
        for (var slot = 0; slot < floats.Length + colors; slot++)
        {
            var isColor = slot >= floats.Length;
            var type = isColor ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray((uint)slot);
            // Float vectors of 3 and 2 and one colour start at bytes 0, 12 and 20, so a vertex
            // takes 24. Colours are normalized: a byte of 255 reads as 1.
            gl.VertexAttribPointer((uint)slot, isColor ? 4 : floats[slot], type, isColor, (uint)stride, (void*)offset);
            offset += isColor ? sizeof(Color32) : floats[slot] * sizeof(float);
        }
    }

    public uint Name { get; }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage)
        where T : unmanaged
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The index buffer is reached through its vertex array; without this bind, the data would
        // go to the buffer of whichever array was bound last.
        _gl.BindVertexArray(Name);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(Name);
        _gl.DeleteBuffers([_vertices, _indices]);
    }
}

using Silk.NET.OpenGL;
using Texture = Ostrum.Engine.Texture;

namespace Velomir.Desktop;

/// <summary>
/// The GPU's copies of meshes and textures: made at their first use, and freed when they have gone unused for a while.
/// </summary>
internal sealed unsafe class GpuCache(GL gl)
{
    private const double KeptSeconds = 3;
    private const int ModelSamples = 4;

    private readonly Dictionary<object, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private double _lastSweep;

    // Each picture passes through these on its way up, which would otherwise leave a large array behind every time.
    private byte[] _rows = [];
    private byte[] _halves = [];

    private static double Now => Runtime.Clock.RealTime;

    /// <summary>The engine keeps the top row first, and OpenGL the bottom row.</summary>
    public static byte[] Flipped(byte[] pixels, int height)
    {
        var flipped = new byte[pixels.Length];
        Flip(pixels, height, flipped);
        return flipped;
    }

    public static uint CreateTexture(GL gl, int width, int height, byte* pixels, bool repeats, bool mipmaps)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        var name = gl.GenTexture();
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.BindTexture(Flat, name);
        gl.TexImage2D(
            Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)(mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        return name;
    }

    /// <summary>Binds the texture to the active unit.</summary>
    public void Bind(Texture texture) => gl.BindTexture(TextureTarget.Texture2D, (Find(texture) ?? Upload(texture)).Name);

    public void Draw(Mesh mesh)
    {
        gl.BindVertexArray((Find(mesh) ?? Upload(mesh)).Name);
        gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    /// <returns>Where to draw the texture's pass, or null while its last picture still holds.</returns>
    public RenderTarget? TargetIfStale(RenderTexture texture)
    {
        var entry = Find(texture);
        if (entry?.Version == texture.Version)
            return null;

        if (entry is null)
        {
            var target = new RenderTarget(gl, new TargetFormat(texture.Width, texture.Height, ModelSamples, HasDepth: true));
            entry = Keep(texture, new Entry(target.Texture, target.Dispose, target));
        }

        entry.Version = texture.Version;
        return entry.Target;
    }

    public void EndFrame()
    {
        // The clock begins anew with each run, and a tool may draw several runs in one window.
        if (Math.Abs(Now - _lastSweep) < 1)
            return;

        _lastSweep = Now;
        foreach (var (source, entry) in _entries)
        {
            if (Math.Abs(Now - entry.LastUse) > KeptSeconds && _entries.Remove(source))
                entry.Free();
        }
    }

    private Entry? Find(object source)
    {
        var entry = _entries.GetValueOrDefault(source);
        entry?.LastUse = Now;
        return entry;
    }

    private Entry Keep(object source, Entry entry)
    {
        entry.LastUse = Now;
        return _entries[source] = entry;
    }

    private Entry Upload(Texture texture)
    {
        var (width, height) = (texture.Width, texture.Height);
        var rows = Grown(ref _rows, texture.Pixels.Length);
        Flip(texture.Pixels, height, rows);
        uint name;
        fixed (byte* pixels = rows)
            name = CreateTexture(gl, width, height, pixels, texture.Repeats, texture.HasMipmaps);
        if (texture.HasHardPixels)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        if (texture.HasMipmaps)
            UploadSmallerLevels(width, height);
        return Keep(texture, new Entry(name, () => gl.DeleteTexture(name)));
    }

    private static void Flip(byte[] pixels, int height, Span<byte> flipped)
    {
        var stride = pixels.Length / height;
        for (var row = 0; row < height; row++)
            pixels.AsSpan(row * stride, stride).CopyTo(flipped[((height - 1 - row) * stride)..]);
    }

    /// <summary>The buffer, made larger first if it holds fewer bytes than asked for.</summary>
    private static byte[] Grown(ref byte[] buffer, int bytes)
    {
        if (buffer.Length < bytes)
            buffer = new byte[bytes];
        return buffer;
    }

    /// <summary>Down to one pixel, as a complete texture needs, from the flipped rows of the first level.</summary>
    private void UploadSmallerLevels(int width, int height)
    {
        var (halfWidth, halfHeight) = MipLevels.Below(width, height);
        var (from, to) = (_rows, Grown(ref _halves, halfWidth * halfHeight * 4));
        for (var level = 1; width > 1 || height > 1; level++)
        {
            (width, height) = MipLevels.Halve(from.AsSpan(0, width * height * 4), width, height, to);
            fixed (byte* smaller = to)
            {
                gl.TexImage2D(
                    TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, smaller);
            }

            (from, to) = (to, from);
        }
    }

    private Entry Upload(Mesh mesh)
    {
        var array = new VertexArray(gl, sizeof(Vertex), floats: [3, 3, 2], colors: 2);
        array.SetVertices<Vertex>(mesh.Vertices, BufferUsageARB.StaticDraw);
        array.SetIndices(mesh.Indices);
        return Keep(mesh, new Entry(array.Name, array.Dispose));
    }

    private sealed record Entry(uint Name, Action Free, RenderTarget? Target = null)
    {
        public double LastUse { get; set; }

        public int? Version { get; set; }
    }
}

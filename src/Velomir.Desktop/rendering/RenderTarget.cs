/*
 * Wraps a texture in the framebuffers needed to draw into it. Begin or BeginWith binds the drawing
 * framebuffer, the caller draws, and End resolves the samples into the texture, which can then be
 * sampled or copied to the window. Without multisampling both framebuffer fields hold the same
 * name, and drawing goes straight into the texture. The methods change the global framebuffer
 * binding, so their order matters.
 */
using Silk.NET.OpenGL;

namespace Velomir.Desktop;

internal readonly record struct TargetFormat(int Width, int Height, int Samples, bool HasDepth);

/// <summary>A texture to draw into, through a multisampled buffer where that is asked for.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly List<uint> _buffers = [];
    private uint _resolved;
    private uint _drawn;

    public RenderTarget(GL gl, TargetFormat format)
    {
        _gl = gl;
        Format = format;
        Texture = GpuCache.CreateTexture(gl, format.Width, format.Height, null, repeats: false, mipmaps: false);
        // Both names start out equal, and they part only if a multisampled buffer is made below.
        // End relies on this to tell whether there is anything to resolve.
        _drawn = _resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);

        // A request of 4 becomes 2 where the driver allows only 2. A request of 1 or less gives 0,
        // which means plain storage.
        var samples = format.Samples > 1 ? (uint)Math.Min(format.Samples, gl.GetInteger(GLEnum.MaxSamples)) : 0;
        if (samples > 0)
        {
            _drawn = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        // Depth goes to whichever framebuffer was bound last, which is the one drawn into. It
        // takes the same sample count as the colour there, or the framebuffer would be incomplete.
        if (format.HasDepth)
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public TargetFormat Format { get; }

    public uint Texture { get; }

    public void Begin(Color background)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        _gl.Viewport(0, 0, (uint)Format.Width, (uint)Format.Height);
        // Clearing obeys the depth mask, so if QuadDrawer's setting were left in place, the old
        // depth would survive.
        _gl.DepthMask(true);
        _gl.ClearColor(background.R, background.G, background.B, background.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Begins with the picture of another target of this format.</summary>
    public void BeginWith(RenderTarget other)
    {
        // Only colour is copied, and the depth buffer is not cleared. The copy leaves different
        // framebuffers bound for reading and drawing, hence the bind after it.
        Copy(other._resolved, _drawn, 0, 0);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _drawn);
        _gl.Viewport(0, 0, (uint)Format.Width, (uint)Format.Height);
    }

    /// <summary>Brings what was drawn into <see cref="Texture"/>.</summary>
    public void End()
    {
        if (_drawn != _resolved)
            Copy(_drawn, _resolved, 0, 0);
    }

    public void CopyToWindow(Letterbox box)
    {
        // Reads the resolved picture, so End must come first. Framebuffer 0 is the window's, and
        // the picture lands there unscaled: 540 wide at X = 100 ends at 640.
        Copy(_resolved, 0, box.X, box.Y);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Frees the buffers, which are eight times the texture's size. Nothing can be drawn into it after this.</summary>
    public void KeepOnlyTexture()
    {
        // OpenGL ignores zeros and names already deleted, so equal names do no harm here, nor does
        // Dispose coming after an earlier call.
        _gl.DeleteFramebuffers([_resolved, _drawn]);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
        _buffers.Clear();
        _resolved = _drawn = 0;
    }

    public void Dispose()
    {
        KeepOnlyTexture();
        _gl.DeleteTexture(Texture);
    }

    private void Copy(uint from, uint to, int x, int y)
    {
        var (width, height) = (Format.Width, Format.Height);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        _gl.BlitFramebuffer(
            0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Attaches to the framebuffer that is bound at the time, so the caller must bind the right one
    /// first. The buffer is listed so that KeepOnlyTexture can free it.
    /// </summary>
    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _buffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples, format, (uint)Format.Width, (uint)Format.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}

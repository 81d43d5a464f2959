using Silk.NET.OpenGL;

namespace Poppet.Desktop.Graphics;

/// <summary>The framebuffers through which a texture is drawn: a multisampled one if asked for, and its own.</summary>
internal sealed class GlTarget : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint resolved;
    private readonly ClearBufferMask contents;
    private readonly List<uint> renderbuffers = [];
    private uint drawn;

    public GlTarget(GL gl, uint texture, int width, int height, bool isMultisampled, bool isDepth)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        drawn = resolved = gl.GenFramebuffer();
        contents = isDepth ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit;
        Bind();
        if (isDepth)
        {
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
            return;
        }

        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture, 0);
        Clear(gl, Color.Clear);
        if (isMultisampled)
        {
            drawn = gl.GenFramebuffer();
            Bind();
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        }

        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, isMultisampled ? Samples : 0);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Grows each time that the texture has been drawn.</summary>
    public int Version { get; private set; }

    /// <summary>Whether nothing more will be drawn into it.</summary>
    public bool IsSealed { get; private set; }

    /// <summary>Fills the whole of the bound framebuffer.</summary>
    public static void Clear(GL gl, Color color)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);

    /// <summary>Makes the texture show what has been drawn.</summary>
    public void Resolve()
    {
        Version++;
        if (drawn != resolved)
        {
            Copy(drawn, resolved, 0, 0, contents);
        }
    }

    /// <summary>Gives another texture of the same size what has been drawn so far: its colours or its depth.</summary>
    public void CopyTo(GlTarget other)
    {
        other.Version++;
        Copy(drawn, other.resolved, 0, 0, other.contents);
    }

    public void CopyToWindow(int x, int y) => Copy(resolved, 0, x, y, contents);

    /// <summary>RGBA bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        var bottomFirst = new byte[Width * Height * Texture.BytesPerPixel];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomFirst.AsSpan());
        var pixels = new byte[bottomFirst.Length];
        Rows.CopyFlipped(bottomFirst, pixels, Width);
        return pixels;
    }

    /// <summary>Frees the samples and the depth, eight times the picture's size, when no more will be drawn.</summary>
    public void Seal()
    {
        IsSealed = true;
        if (drawn != resolved)
        {
            gl.DeleteFramebuffer(drawn);
            drawn = resolved;
        }

        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        renderbuffers.Clear();
    }

    public void Dispose()
    {
        Seal();
        gl.DeleteFramebuffer(resolved);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        renderbuffers.Add(buffer);
    }

    private void Copy(uint from, uint to, int x, int y, ClearBufferMask buffers)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, buffers, BlitFramebufferFilter.Nearest);
    }
}

using Silk.NET.OpenGL;

namespace Poppet.Desktop.Graphics;

/// <summary>Draws frames with OpenGL 3.3 into a multisampled picture, which can be read or shown in a window.</summary>
/// <remarks>The context must be current on the calling thread for as long as this lives.</remarks>
public sealed class GlRenderer : IRenderer, IDisposable
{
    private static readonly Color Letterbox = Color.Hex(0x2B1F4A);

    private readonly GL gl;
    private readonly GpuCache<Texture, GlTexture> textures;
    private readonly PassPainter painter;
    private readonly List<Texture> unpainted = [];
    private GlTexture? samples;
    private GlTexture? frame;
    private bool isResolved;
    private volatile bool isTidyDue;

    public GlRenderer(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);
        textures = new(texture => new GlTexture(gl, texture, texture is ScreenCopy ? OutputSize : null));
        painter = new PassPainter(gl, textures);
        Housekeeping.Tidied += NoteTidying;
    }

    /// <summary>The frame's size in real pixels.</summary>
    public (int Width, int Height) OutputSize
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                samples?.Dispose();
                frame?.Dispose();
                samples = frame = null;
                textures.Release(static texture => texture is ScreenCopy);
            }
        }
    } = (Screen.Width / 2, Screen.Height / 2);

    public float PixelScale => (float)OutputSize.Height / Screen.Height;

    /// <summary>How many meshes and textures have a copy on the GPU.</summary>
    public int ResidentCount => painter.MeshCount + textures.Count;

    /// <summary>How many shader programs are built and held.</summary>
    public int ProgramCount => painter.ProgramCount;

    private GlTarget Samples => (samples ??= NewFrame(isMultisampled: true)).Target;

    private GlTarget Frame => (frame ??= NewFrame(isMultisampled: false)).Target;

    /// <summary>Where the screen's passes go: the last ones, if they need no samples, straight into the frame.</summary>
    private GlTarget Drawn => isResolved ? Frame : Samples;

    public void Render(ReadOnlySpan<RenderPass> passes)
    {
        var lastSampled = passes.Length - 1;
        while (lastSampled >= 0 && passes[lastSampled] is not { Target: null, NeedsMultisampling: true })
        {
            lastSampled--;
        }

        isResolved = lastSampled < 0;
        if (isTidyDue)
        {
            isTidyDue = false;
            painter.ForgetIdlePrograms();
        }

        Ready(passes);
        var isScreenBlank = true;
        for (var i = 0; i < passes.Length; i++)
        {
            var pass = passes[i];
            if (pass.Target is null && isScreenBlank)
            {
                isScreenBlank = false;
                WipeUnless(pass.ClearColor is not null && pass.Viewport == Rect.Unit);
            }

            Run(pass);
            if (i == lastSampled)
            {
                Samples.CopyTo(Frame);
                isResolved = true;
            }
        }

        WipeUnless(!isScreenBlank);
        painter.EndFrame();
        textures.EndFrame();
    }

    /// <summary>Draws passes into their own targets, leaving the frame as it is.</summary>
    public void DrawUnseen(ReadOnlySpan<RenderPass> passes)
    {
        Ready(passes);
        foreach (var pass in passes)
        {
            Run(pass);
        }
    }

    /// <summary>
    /// Makes the samples that a frame of a world is drawn into, and copies them into the frame once, leaving it blank:
    /// a software driver builds the code of that copy when first asked, and no cache keeps it.
    /// </summary>
    public void MakeSamples()
    {
        Samples.CopyTo(Frame);
    }

    /// <summary>Waits until the latest frame is fully drawn, as a measurement must.</summary>
    public void Finish() => gl.Finish();

    /// <summary>The latest frame as opaque RGBA bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = Frame.ReadPixels();
        for (var alpha = Texture.BytesPerPixel - 1; alpha < pixels.Length; alpha += Texture.BytesPerPixel)
        {
            pixels[alpha] = byte.MaxValue;
        }

        return pixels;
    }

    /// <summary>Copies the latest frame to the middle of the window, between bars if it is smaller.</summary>
    public void CopyToWindow(int width, int height)
    {
        if ((width, height) != OutputSize)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            GlTarget.Clear(gl, Letterbox);
        }

        Frame.CopyToWindow((width - OutputSize.Width) / 2, (height - OutputSize.Height) / 2);
    }

    public void Dispose()
    {
        Housekeeping.Tidied -= NoteTidying;
        samples?.Dispose();
        frame?.Dispose();
        painter.Dispose();
        textures.Dispose();
        gl.Dispose();
    }

    private GlTexture NewFrame(bool isMultisampled) =>
        new(gl, new RenderTexture(OutputSize.Width, OutputSize.Height) { IsMultisampled = isMultisampled });

    /// <summary>Raised between levels, perhaps on another thread than the one that draws.</summary>
    private void NoteTidying() => isTidyDue = true;

    private void WipeUnless(bool isCovered)
    {
        if (!isCovered)
        {
            Drawn.Bind();
            GlTarget.Clear(gl, Letterbox);
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }
    }

    private void Run(RenderPass pass)
    {
        Copy(pass.Copy);
        Copy(pass.Sky?.Texture);
        foreach (ref readonly var call in pass.Draws.Calls)
        {
            Copy(call.Batch.Texture);
        }

        var target = pass.Target is null ? Drawn : textures[pass.Target].Target;
        target.Bind();
        painter.Paint(pass, new Vector2(target.Width, target.Height));
        if (pass.Target is not null)
        {
            target.Resolve();
        }
    }

    // Every picture that the passes show is composed, painted and handed over before their first draw. A software
    // driver that is given new pixels for a texture, or asked for its mipmaps, first waits for the draws it has been
    // given to be filled in; at the start of a frame there are none.
    private void Ready(ReadOnlySpan<RenderPass> passes)
    {
        foreach (var pass in passes)
        {
            Compose(pass.Sky?.Texture);
            foreach (ref readonly var call in pass.Draws.Calls)
            {
                Compose(call.Batch.Texture);
            }
        }

        foreach (var pass in passes)
        {
            foreach (ref readonly var call in pass.Draws.Calls)
            {
                if (call.Batch.Texture is { IsPaintedWhenRead: true } painted && !unpainted.Contains(painted)
                    && textures[painted].IsStale)
                {
                    unpainted.Add(painted);
                }
            }
        }

        // The large pictures that a level shows at once are painted side by side, not in turn as they are drawn.
        if (unpainted.Count > 0)
        {
            Texture.PaintAhead(unpainted);
            unpainted.Clear();
        }

        foreach (var pass in passes)
        {
            HandOver(pass.Sky?.Texture);
            foreach (ref readonly var call in pass.Draws.Calls)
            {
                HandOver(call.Batch.Texture);
            }
        }
    }

    private void Compose(Texture? texture)
    {
        if (texture is Snapshot snapshot && textures[snapshot].Target.Version == 0)
        {
            var composed = snapshot.Compose();
            Ready([composed]);
            Run(composed);
            textures[snapshot].Target.Seal();
        }
    }

    private void HandOver(Texture? texture)
    {
        if (texture is not null && textures[texture] is { IsStale: true } copy)
        {
            copy.Bind();
        }
    }

    private void Copy(Texture? texture)
    {
        if (texture is ScreenCopy)
        {
            Drawn.CopyTo(textures[texture].Target);
        }
    }
}

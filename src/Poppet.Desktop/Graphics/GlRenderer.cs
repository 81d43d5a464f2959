using System.Diagnostics;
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
    private int hiddenDrawn;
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
    /// Readies passes that a veil hides, up to the spare time: takes their snapshots, paints their pictures and hands
    /// them over, then draws each pass once where it will be drawn when seen, which the frame's own passes then cover,
    /// so that a driver which builds its code for a kind of draw when first asked builds it for these very draws. A
    /// step that would begin after the spare time waits for the next frame.
    /// </summary>
    public bool Prepare(ReadOnlySpan<RenderPass> hidden, TimeSpan spare)
    {
        if (hidden.IsEmpty)
        {
            hiddenDrawn = 0;
            return true;
        }

        // The driver fills snapshots in while the frame is shown. Their mipmaps, made in the same frame, would wait.
        var deadline = Stopwatch.GetTimestamp() + (long)(spare.TotalSeconds * Stopwatch.Frequency);
        if (TakeSnapshots(hidden, deadline) || !PaintAndHandOver(hidden, deadline))
        {
            return false;
        }

        // Into the frame, as the first frames of a fading veil draw them: a world behind a thick veil needs no samples.
        for (; hiddenDrawn < hidden.Length; hiddenDrawn++)
        {
            if (IsPast(deadline))
            {
                return false;
            }

            isResolved = !hidden[hiddenDrawn].NeedsMultisampling;
            Run(hidden[hiddenDrawn]);
        }

        return true;
    }

    /// <summary>
    /// Makes the samples that a frame of a world is drawn into and copies them into the frame once, leaving it blank,
    /// and makes the mipmaps of a small drawn picture once: a software driver builds the code of either when first
    /// asked, and no cache keeps it.
    /// </summary>
    public void RehearseCopies()
    {
        Samples.CopyTo(Frame);
        using var drawn = new GlTexture(
            gl, new RenderTexture(4, 4) { IsMultisampled = false, Filter = TextureFilter.Mipmapped });
        drawn.Target.Seal();
        drawn.Bind();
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
        TakeSnapshots(passes, long.MaxValue);
        PaintAndHandOver(passes, long.MaxValue);
    }

    /// <summary>Takes the snapshots that the passes show for the first time, each unless past the deadline.</summary>
    /// <returns>Whether there were any to take.</returns>
    private bool TakeSnapshots(ReadOnlySpan<RenderPass> passes, long deadline)
    {
        var isAnyDue = false;
        foreach (var pass in passes)
        {
            isAnyDue |= TakeSnapshot(pass.Sky?.Texture, deadline);
            foreach (ref readonly var call in pass.Draws.Calls)
            {
                isAnyDue |= TakeSnapshot(call.Batch.Texture, deadline);
            }
        }

        return isAnyDue;
    }

    /// <summary>Takes the texture's snapshot if it is one that has not been taken, unless past the deadline.</summary>
    /// <returns>Whether it was one still to take.</returns>
    private bool TakeSnapshot(Texture? texture, long deadline)
    {
        // A snapshot's copy, with samples to draw it in, is made when there is time to take it.
        if (texture is not Snapshot snapshot || textures.Find(snapshot) is { Target.Version: > 0 })
        {
            return false;
        }

        if (!IsPast(deadline))
        {
            var composed = snapshot.Compose();
            Ready([composed]);
            Run(composed);
            textures[snapshot].Target.Seal();
        }

        return true;
    }

    /// <summary>Paints and hands over the pictures that the passes show, unless past the deadline.</summary>
    /// <returns>Whether all of them are on the GPU.</returns>
    private bool PaintAndHandOver(ReadOnlySpan<RenderPass> passes, long deadline)
    {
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
            if (!IsPast(deadline))
            {
                Texture.PaintAhead(unpainted);
            }

            unpainted.Clear();
        }

        var isDone = true;
        foreach (var pass in passes)
        {
            isDone &= HandOver(pass.Sky?.Texture, deadline);
            foreach (ref readonly var call in pass.Draws.Calls)
            {
                isDone &= HandOver(call.Batch.Texture, deadline);
            }
        }

        return isDone;
    }

    /// <summary>Gives the driver the texture's pixels, or its mipmaps, if it lacks them and it is not too late.</summary>
    /// <returns>Whether the driver has them.</returns>
    private bool HandOver(Texture? texture, long deadline)
    {
        if (texture is null || textures[texture] is not { IsStale: true } copy)
        {
            return true;
        }

        if (IsPast(deadline))
        {
            return false;
        }

        copy.Bind();
        return true;
    }

    private static bool IsPast(long deadline) => Stopwatch.GetTimestamp() >= deadline;

    private void Copy(Texture? texture)
    {
        if (texture is ScreenCopy)
        {
            Drawn.CopyTo(textures[texture].Target);
        }
    }
}

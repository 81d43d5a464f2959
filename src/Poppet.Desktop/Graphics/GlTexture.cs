/*
 * Keeps one OpenGL texture in step with an engine texture. For an ordinary texture, making it only
 * reserves storage; the pixels follow at the first Bind, and again at a Bind that finds the
 * version, filter or repeating changed. They go up whole or in pieces, with their rows turned
 * over. A render texture gets its picture through its GlTarget instead, so Bind only renews its
 * sampling and mipmaps. Bind works on the active texture unit, which the caller chooses first.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Poppet.Desktop.Graphics;

/// <summary>The GPU's copy of a texture, with somewhere to draw it if it is a render texture.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    // Rows are turned over a band at a time, so that a large texture needs no second copy of itself.
    private const int BandBytes = 1 << 18;

    private readonly GL gl;
    private readonly Texture texture;
    private readonly uint handle;
    /// <summary>
    /// Null until the first Bind, which therefore does its work whatever the version.
    /// </summary>
    private (int Version, TextureFilter Filter, bool Repeats)? uploaded;
    private readonly GlTarget? target;

    public GlTexture(GL gl, Texture texture, (int Width, int Height)? size = null)
    {
        this.gl = gl;
        this.texture = texture;
        handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        var (width, height) = size ?? (texture.Width, texture.Height);
        var isDepth = texture == ScreenCopy.Depth;
        var (storage, format, type) = isDepth
            ? (InternalFormat.DepthComponent32f, PixelFormat.DepthComponent, PixelType.Float)
            : (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        // The null pointer reserves storage without filling it.
        gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)width, (uint)height, 0, format, type, null);
        if (texture is RenderTexture drawn)
        {
            target = new GlTarget(gl, handle, width, height, drawn.IsMultisampled, isDepth);
        }

        (texture as PiecedTexture)?.CopyChanged();
    }

    public GlTarget Target => target ?? throw new InvalidOperationException("Only a render texture can be drawn into.");

    /// <summary>
    /// Whether the next binding reads the texture's pixels, as it does a picture's, or a finished drawing's for its
    /// mipmaps.
    /// </summary>
    public bool IsStale => target is not { IsSealed: false } && uploaded != Current;

    /// <summary>
    /// The versions are added because GlTarget counts what is drawn in a version of its own, so a
    /// change in either calls for a renewal.
    /// </summary>
    private (int Version, TextureFilter Filter, bool Repeats) Current =>
        (texture.Version + (target?.Version ?? 0), texture.Filter, texture.Repeats);

    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        var current = Current;
        if (uploaded != current)
        {
            if (target is null)
            {
                Upload();
            }

            // Comes after the upload, since mipmaps are made from the pixels just sent.
            SetSampling();
            uploaded = current;
        }
    }

    public void Dispose()
    {
        target?.Dispose();
        gl.DeleteTexture(handle);
        (texture as PiecedTexture)?.CopyChanged();
    }

    private void Upload()
    {
        if (texture is not PiecedTexture pieced)
        {
            Upload(new TexturePiece(0, 0, texture.Width, texture.Height, 0), texture.Pixels);
            return;
        }

        foreach (ref readonly var piece in pieced.Pieces)
        {
            Upload(piece, pieced.PixelsOf(piece));
        }

        pieced.HandedOver();
    }

    private void Upload(in TexturePiece piece, ReadOnlySpan<byte> pixels)
    {
        var stride = piece.Width * Texture.BytesPerPixel;
        // Room for at least one row, as a count of zero would keep the loop from ending. At 1024
        // pixels a row takes 4096 bytes, so 262144 bytes hold 64 rows; the pool may lend more, so
        // the loop divides the buffer's real length.
        var flipped = ArrayPool<byte>.Shared.Rent(Math.Max(BandBytes, stride));
        for (var (top, count) = (0, 0); top < piece.Height; top += count)
        {
            count = Math.Min(piece.Height - top, flipped.Length / stride);
            Rows.CopyFlipped(pixels.Slice(top * stride, count * stride), flipped, piece.Width);
            // OpenGL counts rows from the bottom. In a texture 100 high, a piece at top 10 whose
            // first band has 20 rows covers rows 10 to 29 from the top, so it starts at 100 - 10 -
            // 0 - 20 = 70 from the bottom.
            var bottom = texture.Height - piece.Top - top - count;
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D,
                0,
                piece.Left,
                bottom,
                (uint)piece.Width,
                (uint)count,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                flipped);
        }

        ArrayPool<byte>.Shared.Return(flipped);
    }

    private void SetSampling()
    {
        // OpenGL's default for shrinking expects mipmaps and leaves a texture without them
        // incomplete, so even a plain filter must be set.
        var (shrinking, growing) = texture.Filter switch
        {
            TextureFilter.Nearest => (GLEnum.Nearest, GLEnum.Nearest),
            TextureFilter.Mipmapped => (GLEnum.LinearMipmapNearest, GLEnum.Linear),
            _ => (GLEnum.Linear, GLEnum.Linear),
        };
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)growing);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        if (texture.Filter == TextureFilter.Mipmapped)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }
    }
}

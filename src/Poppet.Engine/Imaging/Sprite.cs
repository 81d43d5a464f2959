using SkiaSharp;

namespace Poppet.Engine.Imaging;

/// <summary>A picture that is painted only when it is first shown, as finely as the window needs.</summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas, object>? paint;
    private readonly object? subject;
    private Texture? texture;

    /// <summary>A painted sprite. The painter's origin is the top left corner, with y downwards.</summary>
    /// <remarks>The painter may run on another thread, beside other sprites' painters.</remarks>
    public Sprite(float width, float height, Action<SKCanvas> paint)
        : this(width, height, paint, static (canvas, paint) => ((Action<SKCanvas>)paint)(canvas))
    {
    }

    /// <summary>A sprite whose painter is handed what to paint, so that a new text needs no painter of its own.</summary>
    internal Sprite(float width, float height, object subject, Action<SKCanvas, object> paint)
    {
        Size = new Vector2(width, height);
        this.subject = subject;
        this.paint = paint;
    }

    /// <summary>A sprite that shows a whole texture, such as a snapshot or a camera's target.</summary>
    public Sprite(Texture texture)
    {
        Size = new Vector2(texture.Width, texture.Height);
        this.texture = texture;
    }

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The frame that does not stretch. With only a left and a right, it scales with the height.</summary>
    public Edges Border { get; init; }

    /// <summary>The most pixels per unit worth painting; low for a soft picture.</summary>
    public float FinestScale { get; init; } = 8;

    /// <summary>The sprite at its native size on a texture of its own, for a material.</summary>
    public Texture Texture => texture ??= new PaintedTexture(this);

    internal bool IsPainted => paint is not null;

    /// <summary>Whether the sprite can be painted beside others; a text's painter shares its paints with every text.</summary>
    internal bool CanPaintAside => subject is Action<SKCanvas>;

    /// <summary>A square image file. One that cannot be read is logged and shows nothing.</summary>
    public static Sprite FromFile(string path, int size) =>
        new(size, size, canvas => PaintFile(canvas, path, size)) { FinestScale = 1 };

    internal (int Width, int Height) PixelSize(float scale) =>
        (Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));

    internal SKBitmap Rasterise(float scale)
    {
        var (width, height) = PixelSize(scale);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        PaintOn(canvas, width, height);
        return bitmap;
    }

    /// <summary>Paints the sprite at so many pixels into the top left corner of a canvas, and touches nothing else.</summary>
    internal void PaintOn(SKCanvas canvas, int width, int height)
    {
        var outside = canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        paint!(canvas, subject!);
        canvas.RestoreToCount(outside);
    }

    private static void PaintFile(SKCanvas canvas, string path, int size)
    {
        using var codec = File.Exists(path) ? SKCodec.Create(path) : null;
        if (codec is null)
        {
            Log.Error($"The picture {path} cannot be read.");
            return;
        }

        // A file that can be decoded straight to the pixels painted is spared decoding in full and shrinking after.
        var pixels = Math.Max(1, (int)MathF.Ceiling(size * canvas.TotalMatrix.ScaleX));
        var full = codec.Info;
        var wanted = new SKImageInfo(
            Math.Min(pixels, full.Width),
            Math.Min(pixels, full.Height),
            SKColorType.Rgba8888,
            SKAlphaType.Premul);
        using var decoded = Decode(codec, wanted) ?? Decode(codec, wanted.WithSize(full.Width, full.Height));
        if (decoded is null)
        {
            Log.Error($"The picture {path} cannot be decoded.");
            return;
        }

        var shrinks = decoded.Width > pixels || decoded.Height > pixels;
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, shrinks ? SKMipmapMode.Linear : SKMipmapMode.None);
        using var image = SKImage.FromBitmap(decoded);
        canvas.DrawImage(image, SKRect.Create(size, size), smooth);

        // Skia would keep the mipmaps of every image shrunk here, though none is drawn twice.
        if (shrinks)
        {
            SKGraphics.PurgeResourceCache();
        }
    }

    private static SKBitmap? Decode(SKCodec codec, SKImageInfo info)
    {
        var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) is SKCodecResult.Success or SKCodecResult.IncompleteInput)
        {
            return bitmap;
        }

        bitmap.Dispose();
        return null;
    }
}

namespace Poppet.Engine.Rendering;

/// <summary>How a texture is sampled between its pixels.</summary>
public enum TextureFilter
{
    Linear,
    Nearest,

    /// <summary>Stays smooth when drawn much smaller than it is, at some cost per pixel.</summary>
    Mipmapped,
}

/// <summary>A picture whose pixel (0, 0) and texture coordinate (0, 0) lie at the bottom left.</summary>
public class Texture
{
    public const int BytesPerPixel = 4;

    private readonly byte[] pixels;

    /// <summary>Takes over premultiplied RGBA bytes, top row first.</summary>
    public Texture(int width, int height, byte[] pixels)
        : this(width, height)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * BytesPerPixel);
        this.pixels = pixels;
    }

    private protected Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        pixels = [];
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public TextureFilter Filter { get; set; }

    public bool Repeats { get; set; }

    /// <summary>Grows with every change, so that whoever keeps a copy knows when it is stale.</summary>
    public int Version { get; private protected set; }

    /// <summary>Premultiplied RGBA bytes, top row first.</summary>
    public virtual ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Whether the pixels are painted when they are read, which takes a while for a large texture.</summary>
    public virtual bool IsPaintedWhenRead => false;

    /// <summary>
    /// Paints those of these textures whose pixels are painted when read, side by side, so that reading them next
    /// costs little. Their painters must not share anything that changes.
    /// </summary>
    public static void PaintAhead(IReadOnlyList<Texture> textures)
    {
        var painted = textures.OfType<PaintedTexture>().Distinct().ToList();
        if (painted.Count > 1)
        {
            PaintedTexture.PaintAhead(painted);
        }
    }

    public static Texture Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var texture = new Texture(width, height, new byte[width * height * BytesPerPixel]);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                texture.SetPixel(x, y, colorAt(x, y));
            }
        }

        return texture;
    }

    /// <summary>The pixels, to change in place; ask again for each round of changes.</summary>
    public Span<byte> EditPixels()
    {
        Version++;
        return pixels;
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.Slice(OffsetOf(x, y), BytesPerPixel);
        float alpha = pixel[3];
        return alpha == 0 ? default : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var pixel = EditPixels().Slice(OffsetOf(x, y), BytesPerPixel);
        var alpha = Math.Clamp(color.A, 0, 1);
        pixel[0] = Premultiply(color.R);
        pixel[1] = Premultiply(color.G);
        pixel[2] = Premultiply(color.B);
        pixel[3] = Premultiply(1);

        byte Premultiply(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * alpha * 255);
    }

    private int OffsetOf(int x, int y)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)x, (uint)Width, nameof(x));
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)y, (uint)Height, nameof(y));
        return ((Height - 1 - y) * Width + x) * BytesPerPixel;
    }
}

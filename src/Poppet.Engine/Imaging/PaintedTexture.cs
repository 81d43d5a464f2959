using SkiaSharp;

namespace Poppet.Engine.Imaging;

/// <summary>
/// A sprite as a texture. As the renderer keeps a copy, only the one that was read last keeps its pixels.
/// </summary>
internal sealed class PaintedTexture : Texture
{
    private static readonly List<PaintedTexture> PaintedAhead = [];
    private static (PaintedTexture? Texture, SKBitmap? Bitmap) latest;

    private readonly Sprite sprite;
    private SKBitmap? ahead;

    public PaintedTexture(Sprite sprite)
        : base(sprite.PixelSize(1).Width, sprite.PixelSize(1).Height)
    {
        this.sprite = sprite;
        Filter = TextureFilter.Mipmapped;
    }

    public override bool IsPaintedWhenRead => true;

    /// <summary>Valid until another painted texture is read.</summary>
    public override ReadOnlySpan<byte> Pixels
    {
        get
        {
            if (latest.Texture != this)
            {
                var bitmap = ahead ?? sprite.Rasterise(1);
                ahead = null;
                latest.Bitmap?.Dispose();
                latest = (this, bitmap);
            }

            return latest.Bitmap!.GetPixelSpan();
        }
    }

    /// <summary>Paints these textures side by side, each keeping its pixels until they are read.</summary>
    /// <remarks>What an earlier call painted and nobody read is let go.</remarks>
    public static void PaintAhead(IReadOnlyList<PaintedTexture> textures)
    {
        foreach (var texture in PaintedAhead)
        {
            texture.ahead?.Dispose();
            texture.ahead = null;
        }

        PaintedAhead.Clear();
        PaintedAhead.AddRange(textures.Where(texture => texture != latest.Texture && texture.sprite.CanPaintAside));
        Parallel.ForEach(PaintedAhead, texture => texture.ahead = texture.sprite.Rasterise(1));
    }
}

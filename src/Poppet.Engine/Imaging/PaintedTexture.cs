using SkiaSharp;

namespace Poppet.Engine.Imaging;

/// <summary>
/// A sprite as a texture. As the renderer keeps a copy, only the one that was read last keeps its pixels.
/// </summary>
internal sealed class PaintedTexture : Texture
{
    private static (PaintedTexture? Texture, SKBitmap? Bitmap) latest;

    private readonly Sprite sprite;

    public PaintedTexture(Sprite sprite)
        : base(sprite.PixelSize(1).Width, sprite.PixelSize(1).Height)
    {
        this.sprite = sprite;
        Filter = TextureFilter.Mipmapped;
    }

    /// <summary>Valid until another painted texture is read.</summary>
    public override ReadOnlySpan<byte> Pixels
    {
        get
        {
            if (latest.Texture != this)
            {
                var bitmap = sprite.Rasterise(1);
                latest.Bitmap?.Dispose();
                latest = (this, bitmap);
            }

            return latest.Bitmap!.GetPixelSpan();
        }
    }
}

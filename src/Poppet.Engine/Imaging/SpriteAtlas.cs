using System.Runtime.InteropServices;
using SkiaSharp;

namespace Poppet.Engine.Imaging;

/// <summary>Where a sprite's pixels are.</summary>
internal readonly record struct SpriteRegion(Texture? Texture, Rect Uv);

/// <summary>Packs painted sprites and texts onto a few large pages, so that a screen of them is a few draws.</summary>
internal sealed class SpriteAtlas
{
    private const int PageSize = 2048;
    private const int MostPages = 6;
    private const int MostPixelsPerSprite = 1 << 20;
    private const int Gutter = 2;
    private const int ShelfStep = 16;
    private const float CoarsestScale = 0.125f;

    // With about two texels to a pixel, plain bilinear sampling is sharp wherever the sprite falls on the pixel grid.
    private const float Oversampling = 2.4f;

    private readonly Dictionary<(Sprite, float Scale), SpriteRegion> regions = [];
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private Texture? page;
    private int pageCount;

    /// <summary>Finds or paints a sprite that is about to be shown at so many real pixels per unit.</summary>
    public SpriteRegion Find(Sprite sprite, float pixelsPerUnit)
    {
        if (!sprite.IsPainted)
        {
            return new SpriteRegion(sprite.Texture, Rect.Unit);
        }

        var key = (sprite, Scale: ScaleFor(sprite, pixelsPerUnit));
        if (!regions.TryGetValue(key, out var region))
        {
            using var bitmap = sprite.Rasterise(key.Scale);
            region = Pack(bitmap);
            regions[key] = region;
        }

        return region;
    }

    private static float ScaleFor(Sprite sprite, float pixelsPerUnit)
    {
        var wanted = MathF.Max(CoarsestScale, pixelsPerUnit * Oversampling);
        var fitsPage = (PageSize - 2 * Gutter) / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var fitsShare = MathF.Sqrt(MostPixelsPerSprite / (sprite.Size.X * sprite.Size.Y));
        var finest = MathF.Min(sprite.FinestScale, MathF.Min(fitsPage, fitsShare));
        return MathF.Min(finest, MathF.ScaleB(1, MathF.ILogB(wanted)));
    }

    private SpriteRegion Pack(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (left, top) = Reserve(width + 2 * Gutter, height + 2 * Gutter);
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var rows = MemoryMarshal.Cast<byte, uint>(page!.EditRows(top, height + 2 * Gutter));

        // The gutter repeats the sprite's edge, so that sampling never picks up a neighbour.
        for (var y = 0; y < height + 2 * Gutter; y++)
        {
            var from = source.Slice(Math.Clamp(y - Gutter, 0, height - 1) * width, width);
            var to = rows.Slice(y * PageSize + left, width + 2 * Gutter);
            to[..Gutter].Fill(from[0]);
            from.CopyTo(to[Gutter..]);
            to[^Gutter..].Fill(from[^1]);
        }

        const float Texel = 1f / PageSize;
        var bottom = PageSize - top - Gutter - height;
        return new SpriteRegion(page, new Rect((left + Gutter) * Texel, bottom * Texel, width * Texel, height * Texel));
    }

    private (int Left, int Top) Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var nextTop = 0;
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            if (shelf.Height >= shelfHeight && shelf.Height <= 2 * shelfHeight && shelf.Used + width <= PageSize)
            {
                shelf.Used += width;
                return (shelf.Used - width, shelf.Top);
            }

            nextTop = shelf.Top + shelf.Height;
        }

        if (page is null || nextTop + shelfHeight > PageSize)
        {
            TurnPage();
            nextTop = 0;
        }

        shelves.Add((nextTop, shelfHeight, width));
        return (0, nextTop);
    }

    private void TurnPage()
    {
        // Counters leave a trail of stale texts. Forgetting everything drops it; what is still shown is painted again.
        if (++pageCount > MostPages)
        {
            regions.Clear();
            pageCount = 1;
        }

        page = new Texture(PageSize, PageSize, new byte[PageSize * PageSize * sizeof(uint)]);
        shelves.Clear();
    }
}

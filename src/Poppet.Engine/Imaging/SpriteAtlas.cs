using System.Runtime.InteropServices;
using SkiaSharp;

namespace Poppet.Engine.Imaging;

/// <summary>Where a sprite's pixels are.</summary>
internal readonly record struct SpriteRegion(Texture? Texture, Rect Uv);

/// <summary>Packs painted sprites and texts onto a few large pages, so that a screen of them is a few draws.</summary>
/// <remarks>
/// Counters leave a trail of stale texts, so the pages are used in rotation: the oldest is forgotten, and whatever on
/// it is still shown is painted again.
/// </remarks>
internal sealed class SpriteAtlas
{
    private const int PageWidth = 2048;
    private const int PageHeight = 1024;
    private const int FewestPages = 3;
    private const int FewestFramesPerPage = 3;
    private const int CalmFramesPerPage = 60;
    private const int MostPixelsPerSprite = 1 << 20;
    private const int Gutter = 2;
    private const int ShelfStep = 16;
    private const float CoarsestScale = 0.125f;

    // With about two texels to a pixel, plain bilinear sampling is sharp wherever the sprite falls on the pixel grid.
    private const float Oversampling = 2.4f;

    private const int EaselWidth = 1024;
    private const int EaselHeight = 256;

    private static readonly Gap WholePage = new(0, 0, PageWidth, PageHeight);

    private readonly Dictionary<(Sprite, float Scale), SpriteRegion> regions = new(capacity: 1024);
    private readonly List<Gap> gaps = [WholePage];

    // The page being filled comes first, then an empty one, then the full ones from the oldest on.
    private readonly List<PiecedTexture> pages = [.. Enumerable.Range(0, FewestPages).Select(_ => NewPage())];
    private SKBitmap? easel;
    private SKCanvas? easelCanvas;
    private int lastTurnFrame = -FewestFramesPerPage;
    private int hastyTurns;

    /// <summary>Finds or paints a sprite that is about to be shown at so many real pixels per unit.</summary>
    public SpriteRegion Find(Sprite sprite, float pixelsPerUnit)
    {
        if (!sprite.IsPainted)
        {
            return new SpriteRegion(sprite.Texture, Rect.Unit);
        }

        var key = (sprite, Scale: ScaleFor(sprite, pixelsPerUnit));
        if (regions.TryGetValue(key, out var region))
        {
            if (region.Texture is not PiecedTexture { IsLost: true } page)
            {
                return region;
            }

            // The renderer let the page's copy go, as nothing on it was shown for a while.
            page.AcceptLoss();
            Forget(page);
        }

        region = Paint(sprite, key.Scale);
        regions[key] = region;
        return region;
    }

    private static PiecedTexture NewPage() => new(PageWidth, PageHeight);

    private static float ScaleFor(Sprite sprite, float pixelsPerUnit)
    {
        var wanted = MathF.Max(CoarsestScale, pixelsPerUnit * Oversampling);
        var fitsPage = MathF.Min((PageWidth - 2 * Gutter) / sprite.Size.X, (PageHeight - 2 * Gutter) / sprite.Size.Y);
        var fitsShare = MathF.Sqrt(MostPixelsPerSprite / (sprite.Size.X * sprite.Size.Y));
        var finest = MathF.Min(sprite.FinestScale, MathF.Min(fitsPage, fitsShare));
        return MathF.Min(finest, MathF.ScaleB(1, MathF.ILogB(wanted)));
    }

    // A counter brings a new text in every frame, so the small sprites share one easel and make no bitmap each.
    private SpriteRegion Paint(Sprite sprite, float scale)
    {
        var (width, height) = sprite.PixelSize(scale);
        if (width > EaselWidth || height > EaselHeight)
        {
            return Lend(sprite.Rasterise(scale));
        }

        easel ??= new SKBitmap(EaselWidth, EaselHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        easelCanvas ??= new SKCanvas(easel);
        sprite.PaintOn(easelCanvas, width, height);
        return Pack(MemoryMarshal.Cast<byte, uint>(easel.GetPixelSpan()), width, height, EaselWidth);
    }

    /// <summary>Lends a large sprite's own bitmap to the page being filled, and writes only its gutter.</summary>
    private SpriteRegion Lend(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var (outerWidth, outerHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        var (left, top) = Reserve(outerWidth, outerHeight);
        var source = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var page = pages[0];
        for (var side = 0; side < 2; side++)
        {
            var (row, column) = (side * (height - 1), side * (width - 1));
            var rows = MemoryMarshal.Cast<byte, uint>(
                page.Write(left, top + side * (Gutter + height), outerWidth, Gutter));
            for (var line = 0; line < Gutter; line++)
            {
                Border(source.Slice(row * width, width), rows.Slice(line * outerWidth, outerWidth));
            }

            var columns = MemoryMarshal.Cast<byte, uint>(
                page.Write(left + side * (Gutter + width), top + Gutter, Gutter, height));
            for (var y = 0; y < height; y++)
            {
                columns.Slice(y * Gutter, Gutter).Fill(source[y * width + column]);
            }
        }

        page.Lend(left + Gutter, top + Gutter, bitmap);
        return RegionAt(left, top, width, height);
    }

    /// <summary>Copies the top left of so many pixels a row into the page being filled.</summary>
    private SpriteRegion Pack(ReadOnlySpan<uint> source, int width, int height, int stride)
    {
        var (outerWidth, outerHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        var (left, top) = Reserve(outerWidth, outerHeight);
        var rows = MemoryMarshal.Cast<byte, uint>(pages[0].Write(left, top, outerWidth, outerHeight));

        // The gutter repeats the sprite's edge, so that sampling never picks up a neighbour.
        for (var y = 0; y < outerHeight; y++)
        {
            var from = source.Slice(Math.Clamp(y - Gutter, 0, height - 1) * stride, width);
            Border(from, rows.Slice(y * outerWidth, outerWidth));
        }

        return RegionAt(left, top, width, height);
    }

    /// <summary>A row of a sprite with its edge pixels repeated into the gutter on either side.</summary>
    private static void Border(ReadOnlySpan<uint> from, Span<uint> to)
    {
        to[..Gutter].Fill(from[0]);
        from.CopyTo(to[Gutter..]);
        to[^Gutter..].Fill(from[^1]);
    }

    private SpriteRegion RegionAt(int left, int top, int width, int height)
    {
        var corner = new Vector2(left + Gutter, PageHeight - top - Gutter - height);
        return new SpriteRegion(pages[0], new Rect(corner / pages[0].Size, new Vector2(width, height) / pages[0].Size));
    }

    /// <summary>Takes the corner of the lowest gap that fits, and leaves a shelf beside it and the rest below.</summary>
    private (int Left, int Top) Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var best = -1;
        for (var i = 0; i < gaps.Count; i++)
        {
            if (gaps[i].Width >= width && gaps[i].Height >= shelfHeight
                && (best < 0 || gaps[i].Height < gaps[best].Height))
            {
                best = i;
            }
        }

        if (best < 0)
        {
            TurnPage();
            best = 0;
        }

        var gap = gaps[best];
        gaps[best] = new Gap(gap.Left + width, gap.Top, gap.Width - width, shelfHeight);
        if (gap.Height > shelfHeight)
        {
            gaps.Add(gap with { Top = gap.Top + shelfHeight, Height = gap.Height - shelfHeight });
        }

        return (gap.Left, gap.Top);
    }

    private void TurnPage()
    {
        var frames = Graphics.FramesDrawn - lastTurnFrame;
        hastyTurns = frames < FewestFramesPerPage ? hastyTurns + 1 : 0;
        if (hastyTurns == pages.Count)
        {
            // A whole round in a moment: the pages are too few for what is on show.
            pages.Insert(1, NewPage());
            hastyTurns = 0;
        }
        else if (frames == 0)
        {
            // This frame may still draw from the page that it has just forgotten.
            pages[1] = NewPage();
        }

        pages.Add(pages[0]);
        pages.RemoveAt(0);
        if (frames >= CalmFramesPerPage && pages.Count > FewestPages)
        {
            // What called for more pages is over: the oldest goes, and the renderer lets its copy go once unused.
            Forget(pages[1]);
            pages.RemoveAt(1);
        }

        // Forgotten at the turn before, in an earlier frame, so that none of what it held is still to be drawn.
        pages[0].Wipe();
        Forget(pages[1]);
        gaps.Clear();
        gaps.Add(WholePage);
        lastTurnFrame = Graphics.FramesDrawn;
    }

    private void Forget(PiecedTexture page)
    {
        foreach (var (key, region) in regions)
        {
            if (region.Texture == page)
            {
                regions.Remove(key);
            }
        }
    }

    private readonly record struct Gap(int Left, int Top, int Width, int Height);
}

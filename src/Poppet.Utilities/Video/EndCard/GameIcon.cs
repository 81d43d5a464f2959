/*
 * Paints the icon with Skia: a pale rounded square, three coloured stripes clipped to its face,
 * and a bubble in each of nine cells. Paint lays out the grid and calls Bubble, whose later boxes
 * cover the earlier ones.
 */
using SkiaSharp;

namespace Poppet.Utilities.Video.EndCard;

/// <summary>The game's icon: a rainbow pop-it with one bubble pressed.</summary>
internal static class GameIcon
{
    private const int Side = 640;
    private const int Rows = 3;
    private const float Rim = 26;
    private const float Corner = 150;
    private const float BubbleRadius = 72;

    /// <summary>
    /// One colour for each row, so the length must match Rows, which sets the height of a cell.
    /// </summary>
    private static readonly Color[] Stripes = [Palette.Berry, Palette.Gold, Palette.Aqua];

    public static Sprite Sprite { get; } = new(Side, Side, Paint);

    private static void Paint(SKCanvas canvas)
    {
        // The face is 640 - 2 * 26 = 588 wide, which makes a cell 196.
        var face = SKRect.Inflate(SKRect.Create(Side, Side), -Rim, -Rim);
        var cell = face.Width / Rows;
        canvas.Box(SKRect.Create(Side, Side), Corner, Palette.White, Palette.Lilac);
        // The clip comes after the white rim, so that the square stripes get round corners without
        // cutting into it.
        canvas.ClipRoundRect(new SKRoundRect(face, Corner - Rim), antialias: true);
        foreach (var (row, colour) in Stripes.Index())
        {
            // The extra pixel lets neighbouring stripes overlap, so that no seam shows between
            // them.
            canvas.Box(SKRect.Create(0, Rim + row * cell, Side, cell + 1), 0, colour.Lighter(0.12f), colour);
            for (var column = 0; column < Rows; column++)
            {
                var centre = new SKPoint(Side / 2 + (column - 1) * cell * 0.94f, Rim + (row + 0.5f) * cell);
                Bubble(canvas, centre, colour, isPressed: (row, column) == (1, 1));
            }
        }
    }

    private static void Bubble(SKCanvas canvas, SKPoint centre, Color colour, bool isPressed)
    {
        var (lit, shaded) = (colour.Lighter(0.5f), colour.Darker(0.2f));
        var dome = SKRect.Inflate(SKRect.Create(centre, SKSize.Empty), BubbleRadius, BubbleRadius);
        canvas.Box(SKRect.Inflate(dome, 9, 9), Side, shaded, isPressed ? lit : colour.Darker(0.3f));
        // A pressed dome starts from the shade instead of the light, which makes it look hollow.
        canvas.Box(dome, Side, isPressed ? shaded : lit, colour);
        if (!isPressed)
        {
            canvas.Box(
                SKRect.Create(centre.X - 42, centre.Y - 52, 50, 34), Side, Color.White, Color.White.WithAlpha(0.3f));
        }
    }
}

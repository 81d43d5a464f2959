/*
 * Keeps one sprite per distinct text block and draws it through a callback. Creating a sprite
 * arranges the block only to learn its size; painting arranges it again, because the line list is
 * shared by the whole thread and may since hold another text's lines. Painting goes from back to
 * front: drop, outline, fill. All drawing is done in glyph units, with the canvas scaled to the
 * arranged font size.
 */
using SkiaSharp;

namespace Poppet.Engine.Typography;

/// <summary>Turns a text into a sprite, and remembers the recent ones.</summary>
internal static class TextPainter
{
    /// <summary>The spare room around a sprite's text, for tails and accents, as a fraction of the font size.</summary>
    public const float Overhang = 0.2f;

    private const int MostRemembered = 1024;
    private const float CapitalHeight = 0.72f;

    private static readonly Dictionary<TextBlock, Sprite> Recent = new(MostRemembered);

    // A counter paints a new text in every frame, so the paints are kept.
    private static readonly Dictionary<(Color Head, Color Foot), SKPaint> FillPaints = [];
    /// <summary>
    /// Fills as well as strokes, so the drop is a solid copy of the letters and not a hollow rim.
    /// </summary>
    private static readonly SKPaint OutlinePaint =
        new() { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>The text as a sprite whose centre is the centre of its lines.</summary>
    public static Sprite SpriteOf(TextBlock block)
    {
        if (Recent.TryGetValue(block, out var sprite))
        {
            return sprite;
        }

        // A full cache is emptied at once, not entry by entry. Callers that hold a sprite keep it,
        // but the next request for its text makes a new one.
        if (Recent.Count == MostRemembered)
        {
            Recent.Clear();
        }

        return Recent[block] = Create(block);
    }

    private static Sprite Create(TextBlock block)
    {
        // The margin follows the requested font size, not the shrunk one, and must match the one
        // in Paint or the text would sit off centre.
        var size = block.Arrange().Extent + new Vector2(2 * Overhang * block.FontSize);
        return new Sprite(size.X, size.Y, block, Paint);
    }

    private static void Paint(SKCanvas canvas, object text)
    {
        var block = (TextBlock)text;
        var layout = block.Arrange();
        var margin = Overhang * block.FontSize;
        canvas.Translate(margin, margin);
        canvas.Scale(layout.FontSize / Font.Em);
        PaintOutline(canvas, block, layout);
        PaintLines(canvas, block, layout, FillPaintOf(block.Style));
    }

    private static void PaintOutline(SKCanvas canvas, TextBlock block, TextLayout layout)
    {
        var style = block.Style;
        OutlinePaint.Color = style.Outline.ToSkia();
        // A stroke straddles the glyph's edge, so only half of it shows outside: a width of 0.05
        // gives a stroke of 6.4, of which 3.2 is visible.
        OutlinePaint.StrokeWidth = 2 * style.OutlineWidth * Font.Em;
        if (style.Drop > 0)
        {
            PaintLines(canvas, block, layout, OutlinePaint, style.Drop);
        }

        if (style.OutlineWidth > 0)
        {
            PaintLines(canvas, block, layout, OutlinePaint);
        }
    }

    private static SKPaint FillPaintOf(TextStyle style)
    {
        var colors = (Head: style.Fill, Foot: style.FootFill ?? style.Fill);
        if (!FillPaints.TryGetValue(colors, out var paint))
        {
            // The origin is on the baseline, where PaintLines puts each glyph, so one paint serves
            // all lines and font sizes.
            var head = new SKPoint(0, -CapitalHeight * Font.Em);
            using var fade = SKShader.CreateLinearGradient(
                head, SKPoint.Empty, [colors.Head.ToSkia(), colors.Foot.ToSkia()], SKShaderTileMode.Clamp);
            paint = FillPaints[colors] = new SKPaint { IsAntialias = true, Shader = fade };
        }

        return paint;
    }

    private static void PaintLines(SKCanvas canvas, TextBlock block, TextLayout layout, SKPaint paint, float drop = 0)
    {
        // Undoes Arrange's sum to get the longest line at font size 1: an extent of 330 at size
        // 100 with outlines of 0.05 gives 3.2.
        var longest = layout.Extent.X / layout.FontSize - 2 * block.Style.OutlineWidth;
        // Centres the capitals in the line: (1.2 + 0.72) / 2 puts the baseline 0.96 down, with
        // 0.24 spare above and below.
        var baseline = (TextBlock.LineHeight + CapitalHeight) / 2 + drop;
        foreach (var range in layout.Lines)
        {
            var line = block.Text.AsSpan(range);
            var indent = block.Style.OutlineWidth + (longest - block.Font.Measure(line)) * block.Alignment.Share();
            canvas.Save();
            canvas.Translate(indent * Font.Em, baseline * Font.Em);
            foreach (var character in line.EnumerateRunes())
            {
                var glyph = block.Font.GlyphOf(character);
                canvas.DrawPath(glyph.Shape, paint);
                canvas.Translate(glyph.Advance, 0);
            }

            canvas.Restore();
            baseline += TextBlock.LineHeight;
        }
    }

    /// <summary>The share of the spare width that goes to the left of a line.</summary>
    public static float Share(this TextAlignment alignment) => alignment switch
    {
        TextAlignment.Left => 0,
        TextAlignment.Right => 1,
        _ => 0.5f,
    };
}

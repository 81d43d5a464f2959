using SkiaSharp;

namespace Poppet.Art.Theming;

/// <summary>The few strokes that the theme's sprites are painted with.</summary>
public static class Brush
{
    extension(Color colour)
    {
        /// <summary>Whether the colour is so near white that white lettering and highlights are lost on it.</summary>
        internal bool IsPale => colour.ToHsv() is { Saturation: < 0.14f, Value: > 0.92f };

        /// <summary>The colour of an edge in shade. Merely darkening a pastel would turn it grey.</summary>
        internal Color Lip => colour.ToHsv() switch
        {
            { Saturation: < 0.05f, Value: > 0.92f } => Palette.Lilac.Darker(0.06f),
            (var hue, < 0.35f and var saturation, > 0.92f) => Color.FromHsv(hue, saturation + 0.26f, 0.9f),
            _ => colour.Darker(0.24f),
        };
    }

    extension(SKCanvas canvas)
    {
        /// <summary>A rounded box, which fades downwards if given a second colour.</summary>
        public void Box(SKRect rect, float radius, Color top, Color? bottom = null)
        {
            using var paint = Fade(rect, top, bottom ?? top);
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }

        /// <summary>Fills an SVG path, grown and rounded by a radius; an open one becomes a thick line.</summary>
        public void Shape(string outline, float radius, Color top, Color? bottom = null)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = Fade(SKRect.Inflate(path.Bounds, radius, radius), top, bottom ?? top);
            paint.Style = outline.EndsWith('Z') ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke;
            (paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) = (2 * radius, SKStrokeJoin.Round, SKStrokeCap.Round);
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>White that fades out from a centre.</summary>
    internal static SKPaint Halo(float radius, float solidShare)
    {
        SKColor[] colours = [SKColors.White, SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0)];
        float[] stops = [solidShare, (1 + solidShare) / 2, 1];
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, radius, colours, stops, SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    private static SKPaint Fade(SKRect rect, Color top, Color bottom)
    {
        // A fade of one colour paints the same pixels as the colour, at many times the cost.
        if (top == bottom)
        {
            return new SKPaint { IsAntialias = true, Color = top.ToSkia() };
        }

        SKColor[] colours = [top.ToSkia(), bottom.ToSkia()];
        var (head, foot) = (new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom));
        using var shader = SKShader.CreateLinearGradient(head, foot, colours, SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}

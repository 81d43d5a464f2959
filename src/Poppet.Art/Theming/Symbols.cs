/*
 * Makes each sign once, as a sprite with a painting function, in static initialisers. Line strokes
 * the simple signs from a path and Light sets up a centred, fading paint for the glows; the others
 * paint directly. Advert alone has colours of its own, so a tint would alter them.
 */
using SkiaSharp;

namespace Poppet.Art.Theming;

/// <summary>Painted signs and lights. The white ones are there to be tinted.</summary>
public static class Symbols
{
    private const int Side = 128;
    private const int RayCount = 12;
    private const float LightRadius = 256;

    public static Sprite Cross { get; } = Line("M32 32 L96 96 M96 32 L32 96");

    public static Sprite Tick { get; } = Line("M22 68 L52 96 L106 34");

    /// <summary>Points to the right.</summary>
    public static Sprite Arrow { get; } = Line("M22 64 H100 M68 28 L104 64 L68 100");

    /// <summary>A little screen with a play sign: this costs an advert.</summary>
    public static Sprite Advert { get; } = new(Side, Side, canvas =>
    {
        canvas.Box(new SKRect(0, 14, 128, 120), 34, Palette.Plum);
        // Set in by 9 at the sides, 5 at the top and 15 at the foot, which makes the plum border
        // look like a lip.
        canvas.Box(new SKRect(9, 19, 119, 105), 26, Palette.White, Palette.Cloud);
        canvas.Shape("M53 43 L84 62 L53 81 Z", 7, Palette.Berry.Lighter(0.15f), Palette.Berry.Darker(0.1f));
    });

    public static Sprite Disc { get; } = new(256, 256, canvas => canvas.Box(SKRect.Create(256, 256), 128, Palette.White));

    public static Sprite Ring { get; } = new(256, 256, canvas =>
    {
        // A radius of 110 and half the stroke reach 127, just inside the edge at 128.
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, IsStroke = true, StrokeWidth = 34 };
        canvas.DrawCircle(128, 128, 110, paint);
    });

    public static Sprite Glow { get; } =
        Light(solidShare: 0, (canvas, paint) => canvas.DrawCircle(0, 0, LightRadius, paint));

    public static Sprite SunRays { get; } = Light(solidShare: 0.1f, (canvas, paint) =>
    {
        const float Pitch = 360f / RayCount;
        var circle = new SKRect(-LightRadius, -LightRadius, LightRadius, LightRadius);
        for (var ray = 0; ray < RayCount; ray++)
        {
            // Joining the arc to the centre makes it a wedge. Each takes 13.5 of its 30 degrees
            // and leaves the rest as a gap.
            canvas.DrawArc(circle, ray * Pitch, Pitch * 0.45f, useCenter: true, paint);
        }
    });

    /// <summary>
    /// The line is 28 thick with round ends, so points must stay 14 from the edges. A path ending
    /// in Z would be filled too.
    /// </summary>
    private static Sprite Line(string path) => new(Side, Side, canvas => canvas.Shape(path, 14, Palette.White));

    private static Sprite Light(float solidShare, Action<SKCanvas, SKPaint> draw)
    {
        return new Sprite(2 * LightRadius, 2 * LightRadius, Paint) { FinestScale = 1.5f };

        void Paint(SKCanvas canvas)
        {
            using var paint = Brush.Halo(LightRadius, solidShare);
            // The halo's gradient is centred on the origin, so the origin has to move to the
            // sprite's middle before draw runs.
            canvas.Translate(LightRadius, LightRadius);
            draw(canvas, paint);
        }
    }
}

/*
 * Builds the coin from stacked rounded boxes and a star, each layer covering the middle of the one
 * below so that only its rim shows. The order of painting is therefore the design. Moves of the
 * canvas add up, so each later shape depends on the ones before it.
 */
using SkiaSharp;

namespace Poppet.Art.Theming;

/// <summary>Paints the game's gold star coin.</summary>
internal static class CoinPicture
{
    public const int Side = 256;

    private const string Star = "M0 -54 L16 -20 L52 -16 L25 10 L32 46 L0 28 L-32 46 L-25 10 L-52 -16 L-16 -20 Z";
    private const float StarRounding = 9;

    private static readonly Color Gleam = Color.Hex(0xFFF6B8);
    private static readonly Color Bright = Color.Hex(0xFFDE45);
    private static readonly Color Gold = Color.Hex(0xFFBB1F);
    private static readonly Color Amber = Color.Hex(0xF79A14);
    private static readonly Color Shade = Color.Hex(0xD9730D);

    public static void Paint(SKCanvas canvas)
    {
        // The coin's centre goes to (128, 123): the face then starts 5 from the top, and the edge,
        // dropped by 11, ends at 123 + 11 + 118 = 252 of 256.
        canvas.Translate(Side / 2, Side / 2 - 5);
        Disc(118, drop: 11, Amber, Shade);
        Disc(118, drop: 0, Gleam, Amber);
        Disc(113, drop: 0, Bright, Gold);
        Disc(92, drop: 0, Shade, Gleam);
        Disc(87, drop: 0, Amber, Gold);

        canvas.Translate(0, 9);
        canvas.Shape(Star, StarRounding + 2, Amber, Shade);
        // Going back 8 of the 9 leaves the star 1 below the centre, with its darker, fatter copy
        // showing beneath it.
        canvas.Translate(0, -8);
        canvas.Shape(Star, StarRounding, Color.White, Bright);
        canvas.Shape(Star, StarRounding - 5, Gleam, Bright);
        // With no closing Z this arc is stroked, 10 thick, as a glint on the upper left rim.
        canvas.Shape("M-91 -48 A103 103 0 0 1 -38 -96", 5, Color.White, Gleam);

        void Disc(float radius, float drop, Color top, Color bottom) =>
            canvas.Box(new SKRect(-radius, drop - radius, radius, drop + radius), radius, top, bottom);
    }
}

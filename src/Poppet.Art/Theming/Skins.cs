/*
 * Paints each surface small, with borders around its ends or corners, so that only the plain
 * middle stretches. The coloured ones go through Once, which makes a sprite the first time a
 * colour is asked for and then returns the same one. Strip lays out the shapes that have a left
 * and a right end, Slab the cards; the white ones are made once and tinted by their users.
 */
using SkiaSharp;

namespace Poppet.Art.Theming;

/// <summary>The stretchable surfaces that controls are made of, one sprite for each colour.</summary>
public static class Skins
{
    /// <summary>The share of a button's height that its darker lip takes.</summary>
    public const float LipShare = 0.085f;

    private const float Height = 160;
    private const float CardSide = 200;
    private const float CardLip = 16;

    /// <summary>
    /// The maker is part of the key because one colour may be wanted as both a button and a card.
    /// Nothing is removed, so every new colour stays for the life of the program; avoid feeding it
    /// colours that change continuously.
    /// </summary>
    private static readonly Dictionary<(Func<Color, Sprite>, Color), Sprite> Made = [];

    /// <summary>A flat white capsule to tint; a disc when it is square.</summary>
    public static Sprite Capsule { get; } =
        Strip(Height / 2, (canvas, all) => canvas.Box(all, Height / 2, Palette.White));

    /// <summary>A flat white rounded box to tint.</summary>
    public static Sprite Rounded { get; } =
        new(100, 100, canvas => canvas.Box(SKRect.Create(100, 100), 40, Palette.White)) { Border = 44 };

    /// <summary>A white rounded outline to tint, which marks a chosen <see cref="Tile"/>.</summary>
    public static Sprite Frame { get; } = new(120, 120, PaintFrame) { Border = 56 };

    /// <summary>
    /// The lambda must capture nothing: its delegate is then reused and matches the key on the next
    /// call. One that captured a variable would be a new key each time, and the sprite would be
    /// painted again.
    /// </summary>
    public static Sprite Button(Color colour) => Once(static colour => Candy(colour, radius: 66), colour);

    /// <summary>A button with tighter corners, for square ones.</summary>
    public static Sprite Keycap(Color colour) => Once(static colour => Candy(colour, radius: 50), colour);

    /// <summary>
    /// Twice 74 is a little more than the face's height of 146.4, so Skia scales the radius down to
    /// fit and the ends become half circles.
    /// </summary>
    public static Sprite Pill(Color colour) => Once(static colour => Candy(colour, radius: 74), colour);

    public static Sprite Card(Color colour) => Once(static colour => Slab(colour, radius: 72), colour);

    /// <summary>A card with tighter corners, for the cells of a grid.</summary>
    public static Sprite Tile(Color colour) => Once(static colour => Slab(colour, radius: 44), colour);

    /// <summary>The hollow that a bar or a switch runs in.</summary>
    public static Sprite Groove(Color colour) => Once(PaintGroove, colour);

    public static Sprite Ribbon(Color colour) => Once(PaintRibbon, colour);

    private static Sprite Once(Func<Color, Sprite> make, Color colour) =>
        Made.TryGetValue((make, colour), out var sprite) ? sprite : Made[(make, colour)] = make(colour);

    /// <summary>
    /// Two ends and 8 between them to stretch: an end of 66 gives a sprite 140 wide and 160 high.
    /// Whatever must keep its shape has to lie within endWidth of a side.
    /// </summary>
    private static Sprite Strip(float endWidth, Action<SKCanvas, SKRect> paint)
    {
        var all = SKRect.Create(2 * endWidth + 8, Height);
        return new Sprite(all.Width, all.Height, canvas => paint(canvas, all)) { Border = Edges.Symmetric(endWidth) };
    }

    private static Sprite Candy(Color colour, float radius) => Strip(radius, (canvas, all) =>
    {
        var face = all with { Bottom = Height * (1 - LipShare) };
        // The same shape as the face but 13.6 lower, so only a strip at the foot shows once the
        // face covers it.
        canvas.Box(all with { Top = Height * LipShare }, radius, colour.Lip);
        if (colour.IsPale)
        {
            canvas.Box(face, radius, colour, Color.Lerp(colour, colour.Lip, 0.24f));
            return;
        }

        canvas.Box(face, radius, colour.Lighter(0.2f), colour.Darker(0.05f));
        // Cuts the gloss off sharply at mid-height, where it has faded to half its strength. The
        // clip also holds for later drawing, so it must come after the lip and face.
        canvas.ClipRect(face with { Bottom = face.MidY });
        canvas.Box(SKRect.Inflate(face, -9, -8), radius - 8, Color.White.WithAlpha(0.42f), Color.White.WithAlpha(0));
    });

    private static Sprite Slab(Color colour, float radius) => new(CardSide, CardSide, canvas =>
    {
        var face = SKRect.Create(CardSide, CardSide - CardLip);
        canvas.Box(face with { Top = CardLip, Bottom = CardSide }, radius, colour.Lip);
        canvas.Box(face, radius, colour.Lighter(0.55f));
        // Taking 7 off both the box and the radius keeps the corners concentric, leaving an even,
        // lighter rim.
        canvas.Box(SKRect.Inflate(face, -7, -7), radius - 7, colour.Lighter(0.15f), Color.Lerp(colour, colour.Lip, 0.2f));
    })
    {
        // The bottom border takes in the lip as well, or the lip would stretch with the card's
        // height.
        Border = new Edges(radius, radius + CardLip, radius, radius),
    };

    private static Sprite PaintGroove(Color colour) => Strip(Height / 2, (canvas, all) =>
    {
        var hollow = SKRect.Inflate(all, -14, -14);
        canvas.Box(all, Height / 2, Palette.White, Palette.Cloud);
        canvas.Box(hollow, hollow.Height / 2, colour.Darker(0.2f));
        // Clips to the hollow before it is moved. The fill then lands 16 lower without spilling
        // over the rim, and the darker colour left at the top reads as a shadow.
        canvas.ClipRoundRect(new SKRoundRect(hollow, hollow.Height / 2), antialias: true);
        hollow.Offset(0, 16);
        canvas.Box(hollow, hollow.Height / 2, colour);
    });

    private static Sprite PaintRibbon(Color colour) => Strip(120, (canvas, all) =>
    {
        for (var side = 0; side < 2; side++)
        {
            canvas.Shape("M8 46 H100 V152 H8 L36 99 Z", 7, colour.Darker(0.1f), colour.Darker(0.2f));
            canvas.Shape("M66 124 H103 V155 Z", 4, colour.Darker(0.45f));
            // Mirrors the canvas about its middle, so the second pass paints the right tail. The
            // second mirroring undoes the first, and the band is painted the right way round.
            canvas.Scale(-1, 1, all.MidX, 0);
        }

        var band = new SKRect(60, 0, all.Right - 60, 130);
        canvas.Box(band, 18, colour.Lip);
        canvas.Box(band with { Bottom = 121 }, 18, colour.Lighter(0.25f), colour);
        var gloss = SKRect.Create(band.Left + 8, 7, band.Width - 16, 50);
        canvas.Box(gloss, 12, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.05f));
    });

    private static void PaintFrame(SKCanvas canvas)
    {
        // The stroke lies half on each side of its path, so a path 6 in fills the outer 12
        // exactly. The corner's outer radius of 52 fits in the border of 56.
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, IsStroke = true, StrokeWidth = 12 };
        canvas.DrawRoundRect(new SKRect(6, 6, 114, 114), 46, 46, paint);
    }
}

/*
 * Paints three pointing hands on canvases of one size, so that a single pivot fits them all. The
 * two plump hands share one drawing and differ only in colours. The woman's hand is a clipped
 * silhouette, which soft strokes model with shade and light. In both ways of painting the order of
 * the strokes matters, as later ones cover earlier ones.
 */
using SkiaSharp;

namespace Poppet.Utilities.Video.Hands;

/// <summary>Right hands that point upwards, all with the fingertip in the same place.</summary>
internal static class HandPictures
{
    /// <summary>
    /// Measured from the lower left: 0.4 * 200 = 80 across and 0.05 * 256 = 12.8 below the top,
    /// just inside the tip of the index finger. A change to either drawing must keep the tip there.
    /// </summary>
    public static readonly Vector2 Fingertip = new(0.4f, 0.95f);

    private const int Width = 200;
    private const int Height = 256;

    /// <summary>
    /// Lines that their radius thickens into fingers: little, ring and middle finger, thumb, and
    /// the index finger last. Static fields are set in the order of the text, so the table stands
    /// ahead of the sprites whose painting reads it.
    /// </summary>
    private static readonly (string Path, float Radius)[] PlumpParts =
    [
        ("M164 132 V160", 18),
        ("M138 114 V150", 19),
        ("M110 102 V150", 19),
        ("M28 136 L76 188", 19),
        ("M80 28 V150", 20),
    ];

    public static Sprite Glove { get; } = Plump(Palette.White, Palette.Cloud, line: Palette.Ink, cuff: Palette.White);

    public static Sprite Cartoon { get; } =
        Plump(Color.Hex(0xFFD9B5), Color.Hex(0xFFB683), line: Color.Hex(0x8A4527), cuff: Palette.Sky);

    public static Sprite Woman { get; } = new(Width, Height, PaintWoman);

    private static Sprite Plump(Color light, Color shade, Color line, Color cuff) => new(Width, Height, canvas =>
    {
        const string Palm = "M82 146 H160 V176 L146 202 H96 L82 184 Z";
        const float PalmRounding = 22;
        const float Ink = 6;

        // The whole hand is first laid down larger by the ink's width and then covered in skin
        // colour, so the ink remains only around the joined shape. Finishing each part in turn
        // would draw outlines across its neighbours.
        canvas.Shape(Palm, PalmRounding + Ink, line);
        foreach (var (path, radius) in PlumpParts)
        {
            canvas.Shape(path, radius + Ink, line);
        }

        foreach (var (path, radius) in PlumpParts)
        {
            canvas.Shape(path, radius, light);
        }

        canvas.Shape(Palm, PalmRounding, light, shade);
        // The fill has covered the ink between the fingers, so short lines along their edges part
        // them again.
        canvas.Shape("M100 88 V124 M128 98 V128 M156 116 V136 M60 140 V162", Ink / 2, line);
        canvas.Shape("M90 230 H152", 16 + Ink, line);
        canvas.Shape("M90 230 H152", 16, cuff, cuff.Darker(0.1f));
    });

    private static void PaintWoman(SKCanvas canvas)
    {
        const string Silhouette =
            "M72 16 C72 4 88 4 89 16 C91 36 93 46 94 60 L97 88 C99 72 117 72 119 92 C124 82 138 85 139 104 "
            + "C146 98 155 104 155 118 C158 140 152 170 144 196 C141 214 145 238 148 256 H94 C95 238 96 222 91 206 "
            + "C80 190 62 176 54 156 C49 144 42 134 38 124 C35 114 48 110 55 120 C62 128 66 138 73 141 "
            + "C76 124 74 104 73 84 C71 60 72 40 72 16 Z";
        var (skin, shade, light) = (Color.Hex(0xF5C4A4), Color.Hex(0xC4805F), Color.Hex(0xFFE6D2));

        using var outline = SKPath.ParseSvgPathData(Silhouette);
        // From here on nothing is painted outside the hand, and Clear fills only the silhouette.
        canvas.ClipPath(outline, antialias: true);
        canvas.Clear(skin.ToSkia());
        // The clip hides the outer half of this stroke, which leaves a soft shadow just within the
        // edge.
        Airbrush(Silhouette, shade, width: 7, blur: 4);
        Airbrush("M156 120 C154 160 142 190 146 256", shade, width: 10, blur: 9);
        Airbrush("M97 86 L98 112 M119 92 V116 M139 104 L138 124", shade, width: 2.5f, blur: 1.4f);
        Airbrush("M77 43 Q82 41 87 43 M77 72 Q83 69 90 72 M78 77 Q84 79 90 76", shade, width: 0.8f, blur: 0.7f);
        Airbrush("M80 34 L83 116 M107 86 V104 M129 96 V112 M55 134 L74 168", light, width: 5, blur: 3.5f);
        Airbrush("M88 126 L106 180 M108 124 L116 180 M128 130 L126 180 M116 200 V250", light, width: 5, blur: 6);
        // The nails follow the shading, so that the airbrush does not dull them.
        canvas.Shape("M80.5 12 V23", 5.5f, Palette.Berry, Palette.Cherry);
        canvas.Shape("M44 120 L49 128", 4.5f, Palette.Berry, Palette.Cherry);
        Airbrush("M78.5 12 V21", Color.White, width: 1.4f, blur: 0.7f);
        canvas.Shape("M90 250 Q120 258 152 248", 12, Palette.Bubblegum, Palette.Berry);

        // Strokes a path with blurred edges: the larger the blur is beside the width, the fainter
        // the line becomes.
        void Airbrush(string stroke, Color colour, float width, float blur)
        {
            using var path = SKPath.ParseSvgPathData(stroke);
            using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            using var paint = new SKPaint { IsStroke = true, StrokeWidth = width, MaskFilter = soft };
            paint.Color = colour.ToSkia();
            canvas.DrawPath(path, paint);
        }
    }
}

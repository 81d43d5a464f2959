/*
 * Paints each picture in a square of 600 units, whatever its size in pixels. Picture lays the
 * ground and the dots from the top left corner, then moves the origin to the middle and hands the
 * canvas to one painter. The painters therefore work from -300 to 300 with y pointing down, and
 * later strokes cover earlier ones, so the order of their calls shapes the drawing.
 */
using SkiaSharp;
using static Poppet.Art.Colours.Palette;

namespace Poppet.MiniGames.CubeTurning;

/// <summary>
/// The four pictures on the cubes. Each has a ground of its own colour, so that any piece of it can be told.
/// </summary>
public static class CubePictures
{
    private const float Side = 600;
    private const float Pixels = 768;
    private const int DotsAcross = 6;

    /// <summary>In the order of <see cref="TurningCube.Side"/>.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Picture(Leaf, PaintSheep),
        Picture(Gold, PaintMonkey),
        Picture(Bubblegum, PaintLetters),
        Picture(Sky, PaintNumbers),
    ];

    private static Sprite Picture(Color ground, Action<SKCanvas> paint) => new(Pixels, Pixels, canvas =>
    {
        // One unit becomes 768 / 600 = 1.28 pixels, so Pixels can change without touching the
        // drawings.
        canvas.Scale(Pixels / Side);
        canvas.Box(SKRect.Create(Side, Side), 0, ground.Lighter(0.3f), ground);
        foreach (var cell in Enumerable.Range(0, DotsAcross * DotsAcross))
        {
            // The integer division gives the row and the remainder the column: cell 7 lands at
            // (1.5, 1.5) * 600 / 6 = (150, 150).
            var at = new Vector2(cell % DotsAcross + 0.5f, cell / DotsAcross + 0.5f) * Side / DotsAcross;
            canvas.Blob(at.X, at.Y, 36, 36, White.WithAlpha(0.3f));
        }

        canvas.Translate(Side / 2, Side / 2);
        paint(canvas);
    });

    private static void PaintSheep(SKCanvas canvas)
    {
        // These blobs are 8 wider than the white ones and 10 lower, so a lilac rim of 14 shows
        // below each and none above.
        Ring(12, 200, at => canvas.Blob(at.X, at.Y + 10, 150, 150, Lilac));
        Ring(12, 200, at => canvas.Blob(at.X, at.Y, 142, 142, White));
        canvas.Blob(0, 0, 400, 400, White);
        Mirrored(canvas, () =>
        {
            // The inner end lies 139 from the middle of the face, whose radius is 155, so the face
            // drawn later hides the root of the ear.
            canvas.Shape("M120 -45 L205 5", 40, Blush);
            canvas.Shape("M150 -27 L203 4", 19, Bubblegum);
        });
        canvas.Blob(0, 25, 310, 310, Blush.Lighter(0.3f), Blush);
        // The ring is flattened to 87 by 31 and lifted by 135. It comes after the face so that the
        // wool falls over the forehead.
        Ring(6, 62, at => canvas.Blob(at.X * 1.4f, at.Y * 0.5f - 135, 108, 108, White));
        PaintEyes(canvas, y: 10);
        canvas.Shape("M-14 62 H14 L0 76 Z", 9, Berry);
        canvas.Shape("M-44 118 Q-16 146 0 112 Q16 146 44 118", 6, Cocoa);
    }

    private static void PaintMonkey(SKCanvas canvas)
    {
        Mirrored(canvas, () =>
        {
            canvas.Blob(212, 0, 144, 152, Cocoa.Lighter(0.12f), Cocoa.Darker(0.15f));
            canvas.Blob(222, 0, 84, 92, Peach);
        });
        // The hairs start at y -190, below the top of the head at 10 - 220 = -210, so the head
        // must be drawn after them to cover their roots.
        canvas.Shape("M-5 -190 Q-10 -245 -50 -250 M5 -190 Q15 -255 55 -245", 16, Cocoa.Lighter(0.12f));
        canvas.Blob(0, 10, 440, 440, Cocoa.Lighter(0.12f), Cocoa.Darker(0.15f));
        Mirrored(canvas, () => canvas.Blob(70, -35, 190, 210, Sand));
        canvas.Blob(0, 90, 340, 220, Sand, Color.Lerp(Sand, Caramel, 0.25f));
        PaintEyes(canvas, y: -30);
        Mirrored(canvas, () => canvas.Blob(16, 45, 16, 20, Cocoa));
        canvas.Shape("M-62 118 Q0 205 62 118 Z", 8, Cherry.Darker(0.4f));
        canvas.Blob(0, 152, 60, 30, Bubblegum);
    }

    private static void PaintLetters(SKCanvas canvas)
    {
        canvas.Glyph("M-90 -45 L0 -240 L90 -45 M-55 -115 H55", Gold);
        canvas.Glyph("M-205 130 H-140 C-50 130 -50 230 -140 230 H-205 V40 H-150 C-75 40 -75 130 -150 130", Ocean);
        canvas.Glyph("M215 65 C150 5 65 50 65 135 C65 220 150 265 215 205", Grape);
    }

    private static void PaintNumbers(SKCanvas canvas)
    {
        canvas.Glyph("M-215 -185 L-155 -230 V-30", Cherry);
        canvas.Glyph("M-60 -50 C-50 -125 75 -120 65 -35 C58 10 -20 45 -58 95 H70", Gold);
        canvas.Glyph("M130 55 C210 -5 280 115 175 130 C290 140 220 280 120 210", Leaf);
    }

    private static void PaintEyes(SKCanvas canvas, float y) => Mirrored(canvas, () =>
    {
        canvas.Blob(115, y + 65, 56, 36, Berry.WithAlpha(0.35f));
        canvas.Blob(60, y, 48, 62, Ink);
        canvas.Blob(54, y - 13, 19, 19, White);
    });

    /// <summary>
    /// Paints once as given and once flipped, so a blob at x 70 also appears at -70. The second
    /// flip undoes the first, which leaves the canvas as it was, provided that paint restores any
    /// transform it makes.
    /// </summary>
    private static void Mirrored(SKCanvas canvas, Action paint)
    {
        for (var side = 0; side < 2; side++)
        {
            paint();
            canvas.Scale(-1, 1);
        }
    }

    private static void Ring(int count, float radius, Action<Vector2> paint)
    {
        for (var i = 0; i < count; i++)
        {
            paint(Vector2.FromAngle(360f * i / count) * radius);
        }
    }

    extension(SKCanvas canvas)
    {
        // Takes the middle of the blob, not its corner. The corner radius of 600 is more than half
        // of even the largest blob, 440 across, so equal sides give a disc.
        private void Blob(float x, float y, float width, float height, Color top, Color? bottom = null) =>
            canvas.Box(SKRect.Create(x - width / 2, y - height / 2, width, height), Side, top, bottom);

        private void Glyph(string strokes, Color colour)
        {
            // The wider white stroke goes first and leaves a rim of (42 - 28) / 2 = 7 on either
            // side of the colour.
            canvas.Shape(strokes, 42, White);
            canvas.Shape(strokes, 28, colour.Lighter(0.15f), colour.Darker(0.08f));
        }
    }
}

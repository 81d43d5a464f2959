/*
 * Turns drawings made of letters into the pictures that Table builds its walls from. All is made
 * at first use and then kept; each entry passes through Pair, which paints one pixel for each
 * letter, looks its colour up in Colours and adds a Sunburst as the background. A character
 * without a colour, such as the dot, becomes a transparent pixel, and Table puts no cube there.
 */
using SkiaSharp;

namespace Poppet.MiniGames.TableCutting;

/// <summary>The pictures that walls are built of, a letter a pixel.</summary>
internal static class Mosaics
{
    private const int BackgroundSide = 512;

    /// <summary>
    /// Case matters: 'r' and 'R' are different colours. A letter used in a drawing but not listed
    /// here raises no error and just leaves a hole in the wall.
    /// </summary>
    private static readonly Dictionary<char, Color> Colours = new()
    {
        ['r'] = Palette.Cherry,
        ['R'] = Palette.Cherry.Darker(0.2f),
        ['p'] = Palette.Bubblegum,
        ['P'] = Palette.Berry,
        ['y'] = Palette.Lemon,
        ['Y'] = Palette.Gold,
        ['o'] = Palette.Tangerine,
        ['g'] = Palette.Leaf,
        ['G'] = Palette.Forest,
        ['a'] = Palette.Aqua,
        ['b'] = Palette.Sky,
        ['B'] = Palette.Ocean,
        ['s'] = Palette.Sand,
        ['S'] = Palette.Caramel,
        ['w'] = Palette.White,
        ['k'] = Palette.Ink,
    };

    /// <summary>
    /// Rows of one drawing must be equally long, as the first sets the width. Drawings may differ
    /// in size, because Table scales by the longer side: one of 16 by 16 is enlarged 32 / 16 = 2
    /// times.
    /// </summary>
    public static IReadOnlyList<TablePair> All => field ??=
    [
        Pair(Pictures.Strawberry, Palette.Ice, Palette.Aqua, """
            .......GG.......
            ....gg.GG.gg....
            ...ggggGGgggg...
            ..rrGggggggGrr..
            .rrrrrGggGrrrrR.
            .rwrrrrGGrrryrR.
            .rwryrrrrrrrrrR.
            .rrrrrryrrryrrR.
            .rrrrrrrrrrrrRR.
            ..ryrryrrryrrR..
            ..rrrrrrrrrrRR..
            ...rrrrryrrrR...
            ....ryrrrrrRR...
            .....rrrryRR....
            ......rrrRR.....
            .......RRR......
            """),
        Pair(Pictures.Doughnut, Palette.Pistachio, Palette.Mint, """
            .....ssssss.....
            ...ssppppppss...
            ..sppwwppypppS..
            .sppwppppppbppS.
            .spppppbppppppS.
            sppyppPPPPppwppS
            spppppS..SpppppS
            spbppS....spyppS
            sppppS....sppppS
            sppwppS..sppppPS
            ssppppppppppbpPS
            .spppyppwppppPS.
            .ssPppppppypPSS.
            ..sssPPpPPPPSS..
            ...SsssPssSSS...
            .....SSSSSS.....
            """),
        Pair(Pictures.Watermelon, Palette.Butter, Palette.Peach, """
            .......PP.......
            .......PP.......
            ......PpPP......
            ......pPPP......
            .....PpPkPP.....
            .....pPPPPP.....
            ....PPkPPPPP....
            ....PPPPPkPP....
            ...PPPPPPPPPP...
            ...PkPPkPPPkP...
            ..PPPPPPPPPPPP..
            .wpPPPkPPkPPPpw.
            gwwppPPPPPPppwwg
            GggwwppppppwwggG
            .GGggwwwwwwggGG.
            ...GGGGGGGGGG...
            """),
        Pair(Pictures.Gem, Palette.Blush, Palette.Bubblegum, """
            ................
            ...BBBBBBBBBB...
            ..BwwabwwabaaB..
            .BwwaabwaabbaaB.
            BwaaabwaaaabbaaB
            BaaaabaaaaabbbaB
            BBBBBBBBBBBBBBBB
            BbaaaBwwaaaBbbbB
            .BbaaBwaaaaBbbB.
            ..BbaaBwaaBbbB..
            ...BbaBaaaBbB...
            ....BbBaaaBB....
            .....BbBaBB.....
            ......BBaB......
            .......BB.......
            ................
            """),
        Pair(Pictures.Crown, Palette.Sky, Palette.Indigo, """
            .......ww.......
            .......ww.......
            ww.....yY.....ww
            ww....yyYY....ww
            yy....yyYY....YY
            yyy..yyyyYY..yYY
            yyyy.yyyyyY.yyYY
            yyyyyyyyyyyyyyYY
            ywyyyyypPyyyyyYY
            .wyagyyPPyyagyY.
            .yyggyyPRyyggYY.
            .yyyyyyyyyyyyYY.
            .oooooooooooooo.
            .wwkwwwkwwwkwww.
            .wwwwkwwwkwwwkw.
            ................
            """),
    ];

    private static TablePair Pair(Sprite prize, Color top, Color bottom, string drawing)
    {
        // Trimming drops the carriage returns that Windows line ends would leave, which would
        // otherwise count as an extra column.
        var rows = drawing.Split('\n', StringSplitOptions.TrimEntries);
        // Texture rows count from the bottom and text lines from the top, so the index runs
        // backwards: of 16 rows, y = 0 reads rows[15] and y = 15 reads rows[0].
        var picture = Texture.Paint(rows[0].Length, rows.Length, (x, y) => Colours.GetValueOrDefault(rows[^(y + 1)][x]));
        return new TablePair(picture, Sunburst(top, bottom), prize);
    }

    /// <summary>
    /// Paints a rounded square that glows from the middle, with pale rays turning out from its
    /// centre.
    /// </summary>
    private static Sprite Sunburst(Color inner, Color outer) => new(BackgroundSide, BackgroundSide, canvas =>
    {
        // A ray starts every 360 / 12 = 30 degrees and is 180 / 12 = 15 degrees wide, so rays and
        // gaps are equal: the second covers 30 to 45 degrees.
        const int Rays = 12;
        const float Half = BackgroundSide / 2;
        var square = SKRect.Create(BackgroundSide, BackgroundSide);
        // The glow's radius is 384 and a corner of the square is about 362 from the centre, so the
        // blend goes on almost to the corners instead of ending in a flat rim.
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(Half, Half), 1.5f * Half, [inner.Lighter(0.5f).ToSkia(), outer.ToSkia()], SKShaderTileMode.Clamp);
        using var ground = new SKPaint { Shader = glow, IsAntialias = true };
        using var ray = new SKPaint { Color = Palette.White.WithAlpha(0.2f).ToSkia(), IsAntialias = true };
        // This mode paints only where something is drawn already, which keeps the rays inside the
        // rounded corners. The ground must therefore be drawn first.
        ray.BlendMode = SKBlendMode.SrcATop;
        canvas.DrawRoundRect(square, 36, 36, ground);
        for (var i = 0; i < Rays; i++)
        {
            // The circle that the rays are cut from is twice the square's size, with a radius of
            // 512, so each ray runs past the corners and its curved end is never seen.
            canvas.DrawArc(SKRect.Inflate(square, Half, Half), 360f * i / Rays, 180f / Rays, useCenter: true, ray);
        }
    });
}

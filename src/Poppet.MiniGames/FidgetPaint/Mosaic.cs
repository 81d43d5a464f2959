/*
 * Turns a drawing made of letters into a tray of coloured bubbles. The constructor reads the
 * drawing once into a list of places and colours. Tray is built from the places on first use and
 * then kept, and Cells pairs the tray's places with the colours by position, so both must stay in
 * the same order.
 */
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.FidgetPaint;

/// <summary>A picture to paint, drawn in letters: one for each bubble, and a dot where there is none.</summary>
public sealed class Mosaic
{
    /// <summary>
    /// Has to stand above the drawings: static members are initialised from top to bottom, and each
    /// drawing looks its letters up here as it is constructed.
    /// </summary>
    private static readonly Dictionary<char, Color> Paints = new()
    {
        ['R'] = Palette.Cherry,
        ['P'] = Palette.Berry.Lighter(0.15f),
        ['O'] = Palette.Tangerine,
        ['Y'] = Color.Lerp(Palette.Lemon, Palette.Gold, 0.35f),
        ['L'] = Palette.Lime,
        ['G'] = Palette.Leaf.Darker(0.08f),
        ['M'] = Palette.Mint,
        ['B'] = Palette.Sky,
        ['V'] = Palette.Grape,
        ['C'] = Palette.Caramel,
        ['K'] = Palette.Ink.Lighter(0.1f),
    };

    private readonly (Vector2 Place, Color Colour)[] cells;

    /// <summary>
    /// A dot is no letter and leaves a gap, so the row ".YYY..." gives three yellow cells. A letter
    /// missing from Paints throws, and as the drawings are static, that would make the whole class
    /// unusable.
    /// </summary>
    private Mosaic(string drawing) => cells =
    [
        .. from cell in LetterGrid.Cells(drawing.Split('\n'))
           where char.IsLetter(cell.Letter)
           select (cell.Place, Paints[cell.Letter]),
    ];

    public static Mosaic Duck { get; } = new("""
        .YYY...
        .YKYY..
        OOYYY..
        ..YY..Y
        .YYYYYY
        .YYOOOY
        .YYYYY.
        BBBBBBB
        """);

    public static Mosaic IceCream { get; } = new("""
        ..PPP..
        .PPPPP.
        .PPPPP.
        MMMMMMM
        MMYMYMM
        .CCCCC.
        ..CCC..
        ..CCC..
        ...C...
        """);

    public static Mosaic Strawberry { get; } = new("""
        .GGGGG.
        RRRGRRR
        RYRRRYR
        RRRYRRR
        RYRRRYR
        .RRYRR.
        ..RRR..
        """);

    public static Mosaic Flower { get; } = new("""
        ..PPP..
        .PPYPP.
        .PYYYP.
        .PPYPP.
        ..PPP..
        ...G...
        LL.G.LL
        .LLGLL.
        ...G...
        """);

    public static Mosaic Heart { get; } = new("""
        .RR.RR.
        OOOOOOO
        YYYYYYY
        .MMMMM.
        ..BBB..
        ...V...
        """);

    /// <summary>The white tray that the cells lie in.</summary>
    public PopIt Tray => field ??= new PopIt(
        new PopItShape("Mosaic", Border, new Ramp(Palette.White)),
        [.. cells.Select(cell => cell.Place)]);

    /// <summary>The cells in the tray, from the far left in reading order.</summary>
    public IEnumerable<BubblePlace> Cells => Tray.Places.Zip(cells, (place, cell) => place with { Colour = cell.Colour });

    /// <summary>
    /// Passed to PopItShape as a method, and traces one rounded border around the cells together.
    /// </summary>
    private Outline Border() => LetterGrid.Region(cells.Select(cell => cell.Place), cellSize: 1.07f).Rounded(0.2f);
}

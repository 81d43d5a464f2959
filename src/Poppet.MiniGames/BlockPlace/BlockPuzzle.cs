/*
 * Holds the block puzzles as data: each record joins a colour ramp and a backdrop to rows of text,
 * in which equal letters mark the cells of one shape and a dot marks none. BlockShape turns each
 * group of cells into a piece and its socket.
 */
namespace Poppet.MiniGames.BlockPlace;

/// <summary>A picture cut into up to six pieces, one a letter, each within three cells by three.</summary>
public sealed record BlockPuzzle(Ramp Colours, Backdrop Backdrop, params string[] Rows)
{
    /// <summary>
    /// Letters run from 'a' without a gap, because a letter's distance from 'a' picks its colour.
    /// In the third puzzle 'e' gives 4, the last index of a ramp of five.
    /// </summary>
    public static IReadOnlyList<BlockPuzzle> All { get; } =
    [
        new(new Ramp(Palette.Berry, Palette.Tangerine, Palette.Lemon, Palette.Grape, Palette.Leaf, Palette.Sky),
            Backdrops.CraftMat,
            ".aa.bb.",
            "aaacbbb",
            "ddcccee",
            ".ddcee.",
            "..fff..",
            "...f..."),
        new(new Ramp(Palette.Cherry, Palette.Tangerine, Palette.Berry, Palette.Lemon, Palette.Ocean, Palette.Leaf),
            Backdrops.Seaside,
            "...a...",
            "..aaa..",
            ".bbdcc.",
            "bbbdccc",
            ".eddff.",
            ".ee.ff."),
        new(new Ramp(Palette.Orchid, Palette.Berry, Palette.Lemon, Palette.Sky, Palette.Mint),
            Backdrops.Midnight,
            "aa...bb",
            "aaa.bbb",
            ".acccb.",
            ".ddcee.",
            "ddd.eee"),
        new(Palette.Rainbow, Backdrops.Tabletop,
            "aaabb",
            "acbbd",
            "cccdd",
            "ecffd",
            "eeeff"),
    ];
}

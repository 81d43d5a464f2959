namespace Poppet.MiniGames.FidgetMaze;

/// <summary>
/// A maze as seen from above: "o" is a cell, "S" the starting cell and "#" a wall. There is no restart, so every cell
/// must stay within reach wherever the hand comes to a stop.
/// </summary>
public sealed record MazePlan(Color Walls, Backdrop Backdrop, params string[] Rows)
{
    public static IReadOnlyList<MazePlan> All { get; } =
    [
        new(Palette.Grape, Backdrops.Lemonade,
            "oooooo",
            "o####o",
            "oooo##",
            "###ooo",
            "oooo#o",
            "o##o#o",
            "Sooooo"),
        new(Palette.Teal, Backdrops.Sunshine,
            "##oooo",
            "##o##o",
            "ooo#oo",
            "o#o#o#",
            "o#o#o#",
            "oooooo",
            "o#o##o",
            "Sooooo"),
        new(Palette.Ocean, Backdrops.Candyfloss,
            "ooooooo",
            "o#####o",
            "ooooooo",
            "####o#o",
            "ooo#o#o",
            "o#o#ooo",
            "o#o#o##",
            "Soooo##"),
        new(Palette.Indigo, Backdrops.Spearmint,
            "ooooooo",
            "o#o###o",
            "o#ooooo",
            "o#o####",
            "ooooooo",
            "##o###o",
            "##ooooo",
            "######o",
            "##ooooo",
            "Soo####"),
    ];

    public Vector2 Size => new(Rows[0].Length, Rows.Length);
}

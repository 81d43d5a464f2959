namespace Poppet.MiniGames.Shared;

/// <summary>Reads a layout that is drawn in rows of letters.</summary>
public static class LetterGrid
{
    /// <summary>The letters in reading order: one unit apart, centred on the origin, the first row on top.</summary>
    public static IEnumerable<(char Letter, Vector2 Place)> Cells(string[] rows) =>
        from row in rows.Index()
        from letter in row.Item.Index()
        let place = new Vector2(letter.Index - (row.Item.Length - 1) / 2f, (rows.Length - 1) / 2f - row.Index)
        select (letter.Item, place);

    /// <summary>The places of each letter.</summary>
    public static ILookup<char, Vector2> Read(string[] rows) =>
        Cells(rows).ToLookup(cell => cell.Letter, cell => cell.Place);

    /// <summary>The region that square cells about these places cover.</summary>
    public static Outline Region(IEnumerable<Vector2> places, float cellSize = 1) =>
        Outline.Union(places.Select(place => Outline.Rectangle(cellSize + 0.01f, cellSize + 0.01f).At(place.X, place.Y)));
}

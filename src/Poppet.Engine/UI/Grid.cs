/*
 * Fills rows of equal cells, starting at the top left. Measure must run before Arrange, as it does
 * in LayoutGroup.Rebuild, because it stores the cell size that Arrange places by.
 */
namespace Poppet.Engine.UI;

/// <summary>Lays its children out in reading order, in cells as large as the largest of them.</summary>
public class Grid(int columns, float spacing = 0) : LayoutGroup("Grid")
{
    private Vector2 cell;

    protected override Vector2 Measure(List<UIObject> items)
    {
        cell = default;
        foreach (var item in items)
        {
            cell = Vector2.Max(cell, item.Size);
        }

        // The integer division rounds the row count up: 7 items in 3 columns give (7 + 2) / 3 = 3
        // rows.
        var counts = new Vector2(columns, (items.Count + columns - 1) / columns);
        return items.Count == 0 ? default : counts * cell + (counts - Vector2.One) * spacing;
    }

    protected override void Arrange(List<UIObject> items, Rect area)
    {
        var firstCell = new Vector2(area.Min.X, area.Max.Y - cell.Y);
        var pitch = cell + new Vector2(spacing);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            Place(items[i], firstCell + new Vector2(column, -row) * pitch + (cell - items[i].Size) / 2);
        }
    }
}

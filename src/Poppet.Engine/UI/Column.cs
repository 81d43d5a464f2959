/*
 * Stacks the items that LayoutGroup.Rebuild hands over: Measure returns the size they need, and
 * Arrange works down from the top edge of an area of that size.
 */
namespace Poppet.Engine.UI;

/// <summary>Lays its children out from top to bottom.</summary>
public class Column(float spacing = 0) : LayoutGroup("Column")
{
    protected override Vector2 Measure(List<UIObject> items)
    {
        // There is one gap fewer than items; the Max keeps an empty column at 0.
        var size = new Vector2(0, spacing * Math.Max(0, items.Count - 1));
        foreach (var item in items)
        {
            size = new Vector2(MathF.Max(size.X, item.Width), size.Y + item.Height);
        }

        return size;
    }

    protected override void Arrange(List<UIObject> items, Rect area)
    {
        var top = area.Max.Y;
        foreach (var item in items)
        {
            Place(item, new Vector2(area.Min.X + (area.Width - item.Width) * Alignment.X, top - item.Height));
            top -= item.Height + spacing;
        }
    }
}

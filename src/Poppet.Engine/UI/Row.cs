/*
 * Sets the items that LayoutGroup.Rebuild hands over side by side: Measure returns the size they
 * need, and Arrange works rightwards from the area's left edge.
 */
namespace Poppet.Engine.UI;

/// <summary>Lays its children out from left to right.</summary>
public class Row(float spacing = 0) : LayoutGroup("Row")
{
    protected override Vector2 Measure(List<UIObject> items)
    {
        var size = new Vector2(spacing * Math.Max(0, items.Count - 1), 0);
        foreach (var item in items)
        {
            size = new Vector2(size.X + item.Width, MathF.Max(size.Y, item.Height));
        }

        return size;
    }

    protected override void Arrange(List<UIObject> items, Rect area)
    {
        var left = area.Min.X;
        foreach (var item in items)
        {
            // With Alignment.Y at 0.5, a 40 high item in a 100 high area sits 30 above its bottom.
            Place(item, new Vector2(left, area.Min.Y + (area.Height - item.Height) * Alignment.Y));
            left += item.Width + spacing;
        }
    }
}

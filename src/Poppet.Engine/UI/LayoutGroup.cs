namespace Poppet.Engine.UI;

/// <summary>
/// Places its active children, at once whenever one of them comes, goes or changes size. A stretched child, such as a
/// background, is left alone.
/// </summary>
public abstract class LayoutGroup(string name) : UIObject(name)
{
    private readonly List<UIObject> items = [];
    private bool isArranging;

    /// <summary>While false, the children stay where they are.</summary>
    public bool LayoutEnabled
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    } = true;

    public Edges Padding { get; init; }

    /// <summary>The side that the children keep to, where there is room to spare.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public void Rebuild()
    {
        if (!LayoutEnabled || isArranging)
        {
            return;
        }

        isArranging = true;
        items.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is UIObject { ActiveSelf: true, IsStretched: false } item)
            {
                items.Add(item);
            }
        }

        var content = Measure(items);
        Hug(content + Padding.Total);
        var room = Padding.Inside(Rect);
        Arrange(items, new Rect(room.Min + (room.Size - content) * Alignment, content));
        isArranging = false;
    }

    protected static void Place(UIObject item, Vector2 bottomLeft) =>
        item.LocalPosition = (bottomLeft - item.Rect.Min).WithZ(item.LocalPosition.Z);

    protected abstract Vector2 Measure(List<UIObject> items);

    protected abstract void Arrange(List<UIObject> items, Rect area);

    protected override void OnChildrenChanged() => Rebuild();

    protected override void OnShapeChanged() => Rebuild();
}

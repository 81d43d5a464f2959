namespace Poppet.Engine.UI;

/// <summary>
/// A rectangle on a <see cref="UI.Canvas"/>, in screen pixels. Its pivot keeps its distance from its anchor in the
/// parent's rectangle. Until it is given a width or a height, it takes that of its content.
/// </summary>
public class UIObject : SceneObject
{
    private Vector2 anchorPoint;
    private Vector2 extraSize;

    public UIObject(string name = "UI")
        : base(name) => Layer = Canvas.UILayer;

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 AnchorMin { get; private set; } = Anchor.Center;

    public Vector2 AnchorMax { get; private set; } = Anchor.Center;

    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Anchor.Center;

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY - anchorPoint;
        set => LocalPosition = (anchorPoint + value).WithZ(LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set
        {
            (HasOwnWidth, HasOwnHeight) = (true, true);
            Resize(value);
        }
    }

    public float Width
    {
        get => Rect.Width;
        set
        {
            HasOwnWidth = true;
            Resize(Size with { X = value });
        }
    }

    public float Height
    {
        get => Rect.Height;
        set
        {
            HasOwnHeight = true;
            Resize(Size with { Y = value });
        }
    }

    /// <summary>Scales how this and all in it is drawn, about its centre, without moving what can be touched.</summary>
    public float DrawScale { get; set; } = 1;

    /// <summary>Makes the rectangle stop touches. One with a pointer handler does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    public bool IsStretched => AnchorMin != AnchorMax;

    public Canvas? Canvas => this as Canvas ?? (Parent as UIObject)?.Canvas;

    /// <summary>Where the middle of the rectangle is on the screen.</summary>
    public Vector2 ScreenCenter => ToScreenPoint(Rect.Center);

    internal bool HasOwnWidth { get; private set; }

    internal bool HasOwnHeight { get; private set; }

    private Rect ParentRect => (Parent as UIObject)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>Pins the object to one point of its parent. It keeps its size and its anchored position.</summary>
    public void SetAnchor(Vector2 anchor)
    {
        (AnchorMin, AnchorMax, extraSize) = (anchor, anchor, Size);
        Reshape();
    }

    /// <summary>Makes the object cover a part of its parent, less a margin.</summary>
    public void Stretch(Vector2 min, Vector2 max, Edges margin = default)
    {
        (AnchorMin, AnchorMax, extraSize) = (min, max, -margin.Total);
        (HasOwnWidth, HasOwnHeight) = (true, true);
        Reshape();
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * Pivot;
    }

    public Vector2 ToScreenPoint(Vector2 local) => RequiredCanvas().WorldToScreen(ToWorldPoint(local.WithZ(0)));

    /// <summary>Maps a screen point into the object's own space. It fails outside a canvas or at scale zero.</summary>
    public bool TryToLocalPoint(Vector2 screenPoint, out Vector2 local)
    {
        local = default;
        if (Canvas is not { } canvas || WorldScale.X * WorldScale.Y == 0)
        {
            return false;
        }

        local = ToLocalPoint(canvas.ScreenToWorld(screenPoint)).XY;
        return true;
    }

    public bool Contains(Vector2 screenPoint) => TryToLocalPoint(screenPoint, out var local) && Rect.Contains(local);

    /// <summary>Takes the size of its content in whichever direction it has none of its own.</summary>
    internal void Hug(Vector2 content) => Resize(new(HasOwnWidth ? Width : content.X, HasOwnHeight ? Height : content.Y));

    protected override void OnParentChanged() => Reshape();

    /// <summary>The rectangle of this object or of a child has changed.</summary>
    protected virtual void OnShapeChanged()
    {
    }

    private Canvas RequiredCanvas() => Canvas ?? throw new InvalidOperationException($"\"{Name}\" is on no canvas.");

    private void Resize(Vector2 size)
    {
        extraSize = size - AnchorSpan;
        Reshape();
    }

    private void Reshape()
    {
        var anchored = AnchoredPosition;
        anchorPoint = ParentRect.Min + ParentRect.Size * AnchorMin + AnchorSpan * Pivot;
        AnchoredPosition = anchored;

        var size = Vector2.Max(default, AnchorSpan + extraSize);
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as UIObject)?.Reshape();
        }

        Get<Label>()?.HugText();
        OnShapeChanged();
        (Parent as UIObject)?.OnShapeChanged();
    }
}

namespace Poppet.Engine.UI;

/// <summary>The way in which an image appears as its fill amount rises. The round one starts at the top.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
}

/// <summary>Shows a sprite, or with none a plain colour. A sprite with a border is stretched by its middle.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>
    /// Whether it is opaque all the way across, but for the corners that a nine-sliced sprite's top border rounds. Shown
    /// in full across the screen's bottom, it hides the world below, which the cameras under it then leave undrawn.
    /// </summary>
    public bool IsSolid { get; set; }

    /// <summary>Fits the sprite inside the rectangle rather than stretching it.</summary>
    public bool PreservesAspect { get; set; }

    public FillDirection FillDirection { get; set; }

    /// <summary>How much is shown. A bordered sprite grows and keeps its ends; any other is uncovered.</summary>
    public float FillAmount
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    public void SetNativeSize() => Element.Size = Sprite?.Size ?? Element.Size;

    protected internal override void Populate(UIMesh mesh, Rect area)
    {
        if (FillAmount == 0)
        {
            return;
        }

        if (Sprite is { } sliced && sliced.Border != default)
        {
            AddSlices(mesh, sliced, FilledPart(area));
            return;
        }

        var native = Sprite?.Size ?? area.Size;
        var scale = area.Size / native;
        if (PreservesAspect)
        {
            scale = new Vector2(MathF.Min(scale.X, scale.Y));
            area = new Rect(area.Center - native * scale / 2, native * scale);
        }

        mesh.Show(Sprite, MathF.Max(scale.X, scale.Y));
        if (FillDirection == FillDirection.Clockwise && FillAmount < 1)
        {
            AddSweep(mesh, area);
        }
        else
        {
            mesh.AddQuad(FilledPart(area), FilledPart(Rect.Unit), Color);
        }
    }

    protected override SceneObject NewObject() => new UIObject(nameof(Image)) { Size = Sprite?.Size ?? default };

    private static Rect Slice(Rect whole, Rect middle, int column, int row)
    {
        ReadOnlySpan<Vector2> stops = [whole.Min, middle.Min, middle.Max, whole.Max];
        return Rect.Between(new(stops[column].X, stops[row].Y), new(stops[column + 1].X, stops[row + 1].Y));
    }

    private Rect FilledPart(Rect whole)
    {
        var empty = whole.Size * (1 - FillAmount);
        Edges cut = FillDirection switch
        {
            FillDirection.Right => new(Right: empty.X),
            FillDirection.Left => new(Left: empty.X),
            FillDirection.Up => new(Top: empty.Y),
            FillDirection.Down => new(Bottom: empty.Y),
            _ => default,
        };
        return cut.Inside(whole);
    }

    private void AddSlices(UIMesh mesh, Sprite sliced, Rect area)
    {
        var border = sliced.Border;
        var fullScale = border.Vertical == 0 ? area.Height / sliced.Size.Y : MathF.Min(1, area.Height / border.Vertical);
        var scale = MathF.Min(fullScale, area.Width / border.Horizontal);
        mesh.Show(sliced, fullScale);
        if (FillAmount < 1 && scale < fullScale)
        {
            // A nearly empty bar is a small bead: at full height it would stick out of its groove's round end.
            area = Edges.Symmetric(0, area.Height * (1 - scale / fullScale) / 2).Inside(area);
        }

        var middle = (border * scale).Inside(area);
        var nativeMiddle = border.Inside(new Rect(default, sliced.Size));
        var uvMiddle = new Rect(nativeMiddle.Min / sliced.Size, nativeMiddle.Size / sliced.Size);
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            mesh.AddQuad(Slice(area, middle, column, row), Slice(Rect.Unit, uvMiddle, column, row), Color);
        }
    }

    // A sweep is up to two wedges of at most half a turn, each being the picture cut by two lines.
    private void AddSweep(UIMesh mesh, Rect area)
    {
        for (var start = 0f; start < FillAmount; start += 0.5f)
        {
            var firstVertex = mesh.Vertices.Count;
            var end = MathF.Min(FillAmount, start + 0.5f);
            mesh.AddQuad(area, Rect.Unit, Color);
            mesh.Cut(area.Center, Vector2.FromAngle(-360 * start), firstVertex);
            mesh.Cut(area.Center, -Vector2.FromAngle(-360 * end), firstVertex);
        }
    }
}

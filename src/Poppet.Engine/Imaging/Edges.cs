namespace Poppet.Engine.Imaging;

/// <summary>A distance in from each side of a rectangle: a padding, a margin or a sprite's border.</summary>
public readonly record struct Edges(float Left = 0, float Bottom = 0, float Right = 0, float Top = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Bottom + Top;

    public Vector2 Total => new(Horizontal, Vertical);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges operator *(Edges edges, float factor) =>
        new(edges.Left * factor, edges.Bottom * factor, edges.Right * factor, edges.Top * factor);

    public static Edges Symmetric(float sides, float ends = 0) => new(sides, ends, sides, ends);

    /// <summary>What is left of a rectangle inside these edges.</summary>
    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), Vector2.Max(default, rect.Size - Total));
}

namespace Poppet.Engine.Typography;

/// <summary>Shows a text in the world, centred and flat in its object's XY plane.</summary>
public sealed class WorldLabel(string text = "", float fontSize = 1, TextStyle? style = null) : Drawable
{
    private const float PaintedFontSize = 128;

    private TextBlock shown;
    private Sprite? sprite;

    public string Text { get; set; } = text;

    /// <summary>In its object's units.</summary>
    public float FontSize { get; set; } = fontSize;

    public Font Font { get; set; } = Font.Rounded;

    public TextStyle Style { get; set; } = style ?? TextStyle.Plain;

    public Color Color { get; set; } = Color.White;

    /// <summary>The size, in its object's units, that the text wraps and shrinks to stay within.</summary>
    public Vector2 Box { get; set; } = new(float.PositiveInfinity);

    protected override void Submit(DrawList list)
    {
        var scale = FontSize / PaintedFontSize;
        var block = new TextBlock(Text, Font, Style, PaintedFontSize, TextAlignment.Center, Box / scale);
        if (sprite is null || block != shown)
        {
            (shown, sprite) = (block, TextPainter.SpriteOf(block));
        }

        SpriteRenderer.Submit(list, sprite, scale, Color, Object);
    }
}

/*
 * Turns a text and its settings into a sprite, which is drawn as one quad. The settings live
 * together in a TextBlock; each setter hands a changed copy to Change, which drops the painted
 * sprite and refits the rectangle through HugText. Populate paints again only if the sprite is
 * missing or the area has a new size.
 */
namespace Poppet.Engine.UI;

/// <summary>
/// Shows a text. It wraps and shrinks to stay inside its rectangle; where that has no width or height of its own, the
/// rectangle follows the text.
/// </summary>
public class Label(string text = "", float fontSize = 56, TextStyle? style = null) : Graphic
{
    private const float WidestLine = Screen.Width - 100;

    private TextBlock block = new(text, Font.Rounded, style ?? TextStyle.Plain, fontSize, TextAlignment.Center, default);
    private Sprite? sprite;

    public string Text
    {
        get => block.Text;
        set => Change(block with { Text = value });
    }

    public float FontSize
    {
        get => block.FontSize;
        set => Change(block with { FontSize = value });
    }

    public Font Font
    {
        get => block.Font;
        set => Change(block with { Font = value });
    }

    public TextStyle Style
    {
        get => block.Style;
        set => Change(block with { Style = value });
    }

    public TextAlignment Alignment
    {
        get => block.Alignment;
        set => Change(block with { Alignment = value });
    }

    /// <summary>
    /// An axis with its own size limits the text; a free one offers WidestLine or the screen's
    /// height. Padding is taken off before arranging and added back to the result. Before
    /// attachment this does nothing, and OnAttached makes up for it.
    /// </summary>
    internal void HugText()
    {
        if (IsAttached && Element is var element && !(element.HasOwnWidth && element.HasOwnHeight))
        {
            var room = new Vector2(
                element.HasOwnWidth ? element.Width : WidestLine,
                element.HasOwnHeight ? element.Height : Screen.Height);
            element.Hug((block with { Box = room - Padding.Total }).Arrange().Extent + Padding.Total);
        }
    }

    protected internal override void Populate(UIMesh mesh, Rect area)
    {
        if (Text.Length == 0)
        {
            return;
        }

        if (sprite is null || block.Box != area.Size)
        {
            // Set directly rather than through Change, so that drawing does not start another
            // HugText.
            block = block with { Box = area.Size };
            sprite = TextPainter.SpriteOf(block);
        }

        var room = Edges.Symmetric(-TextPainter.Overhang * FontSize).Inside(area);
        // A share of 0 puts the sprite at the left, 1 at the right; vertically it is centred.
        var corner = room.Min + (room.Size - sprite.Size) * new Vector2(Alignment.Share(), 0.5f);
        mesh.Show(sprite, 1);
        mesh.AddQuad(new Rect(corner, sprite.Size), Rect.Unit, Color);
    }

    protected override void OnAttached() => HugText();

    private void Change(TextBlock changed)
    {
        if (changed != block)
        {
            (block, sprite) = (changed, null);
            HugText();
        }
    }
}

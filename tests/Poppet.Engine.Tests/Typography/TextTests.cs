/*
 * Checks how text is broken into lines, shrunk to its box, given glyphs and painted with an
 * outline. Block builds a centred TextBlock at size 100 in a box of the given size. Arrange turns
 * it into line ranges and a font size, while SpriteOf paints it to a texture whose pixels can be
 * read.
 */
using System.Text;

namespace Poppet.Engine.Tests.Typography;

public class TextTests
{
    /// <summary>
    /// At size 100 an ideograph is 100 wide, so 400 holds four. In the fifth row the mark would
    /// then start the second line, so 掉 goes down with it.
    /// </summary>
    [Theory]
    [InlineData("Pop them all", 1000, "Pop them all")]
    [InlineData("Pop them all", 500, "Pop them|all")]
    [InlineData("Pop\n\nall", 1000, "Pop||all")]
    [InlineData("把泡泡全部按掉", 400, "把泡泡全|部按掉")]
    [InlineData("全部按掉！", 400, "全部按|掉！")]
    [InlineData("", 100, "")]
    public void Lines_break_between_words_or_ideographs_but_not_before_punctuation(string text, float width, string lines)
    {
        var layout = Block(text, width, 1000).Arrange();

        Assert.Equal(lines, string.Join('|', layout.Lines.Select(range => text[range])));
        Assert.Equal(100, layout.FontSize);
    }

    [Theory]
    [InlineData("Unbreakable", 200, 500)]
    [InlineData("Far too many words for so small a box", 300, 150)]
    public void Text_shrinks_until_it_just_fits(string text, float width, float height)
    {
        var used = Block(text, width, height).Arrange().Extent / new Vector2(width, height);

        // The tighter axis decides: under 0.85 the text has shrunk too far, and the 0.001 above 1
        // allows for rounding.
        Assert.InRange(MathF.Max(used.X, used.Y), 0.85f, 1.001f);
    }

    [Fact]
    public void Only_a_character_that_the_font_lacks_comes_from_the_fallback()
    {
        Assert.Same(Font.Chinese.GlyphOf(new Rune('关')), Font.Rounded.GlyphOf(new Rune('关')));
        Assert.NotSame(Font.Chinese.GlyphOf(new Rune('1')), Font.Rounded.GlyphOf(new Rune('1')));
    }

    [Fact]
    public void Outlined_text_is_not_cut_by_the_edge_of_its_sprite()
    {
        var style = new TextStyle(Color.White) { Outline = Color.Black, OutlineWidth = 0.12f, Drop = 0.06f };
        var texture = TextPainter.SpriteOf(Block("jÅ关gf", 1000, 1000) with { Style = style }).Texture;

        var inked = from x in Enumerable.Range(0, texture.Width)
                    from y in Enumerable.Range(0, texture.Height)
                    where texture.GetPixel(x, y).A > 0
                    select new Vector2(x, y);
        Assert.True(Vector2.GreaterThanAll(inked.Aggregate(Vector2.Min), Vector2.Zero));
        // Pixel indices end at size - 1, so the strict comparison demands a clear column and row
        // along the far edges too.
        Assert.True(Vector2.LessThanAll(inked.Aggregate(Vector2.Max), texture.Size - Vector2.One));
    }

    private static TextBlock Block(string text, float width, float height) =>
        new(text, Font.Rounded, TextStyle.Plain, 100, TextAlignment.Center, new Vector2(width, height));
}

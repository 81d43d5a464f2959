using System.Text;
using SkiaSharp;

namespace Poppet.Engine.Typography;

/// <summary>A typeface, and the one to fall back on for a character that it lacks. It loads on first use.</summary>
public sealed class Font
{
    /// <summary>The size at which glyphs are measured and drawn, before scaling.</summary>
    internal const float Em = 64;

    private readonly Lazy<SKFont> face;
    private readonly Font? fallback;
    private readonly Dictionary<Rune, Glyph> glyphs = [];

    /// <summary>A font from the shipped fonts folder.</summary>
    public Font(string fileName, Font? fallback = null)
    {
        face = new Lazy<SKFont>(() => Load(Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", fileName)));
        this.fallback = fallback;
    }

    public static Font Chinese { get; } = new("NotoSansSC.ttf");

    public static Font Rounded { get; } = new("Fredoka.ttf", fallback: Chinese);

    /// <summary>The width of a line at font size 1.</summary>
    internal float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var character in line.EnumerateRunes())
        {
            width += GlyphOf(character).Advance;
        }

        return width / Em;
    }

    internal Glyph GlyphOf(Rune character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            glyph = fallback is null || face.Value.ContainsGlyph(character.Value)
                ? new Glyph(face.Value, character.ToString())
                : fallback.GlyphOf(character);
            glyphs[character] = glyph;
        }

        return glyph;
    }

    private static SKFont Load(string path)
    {
        var typeface = SKTypeface.FromFile(path);
        if (typeface is null)
        {
            Log.Error($"The font {path} cannot be read.");
        }

        return new SKFont(typeface ?? SKTypeface.Default, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }
}

/// <summary>One character's shape and width at <see cref="Font.Em"/>.</summary>
internal sealed class Glyph(SKFont face, string character)
{
    // These keep to the left of a whole square, whose empty side would push a centred line off centre.
    private const string WideStops = "，。！？、：；";
    private const float WideStopShare = 0.6f;

    public float Advance { get; } = face.MeasureText(character) * (WideStops.Contains(character) ? WideStopShare : 1);

    public SKPath Shape => field ??= face.GetTextPath(character, SKPoint.Empty);
}

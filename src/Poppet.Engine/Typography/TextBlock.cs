namespace Poppet.Engine.Typography;

/// <summary>A text to be set in a box: it wraps at the box's width and shrinks until it fits.</summary>
internal readonly record struct TextBlock(
    string Text, Font Font, TextStyle Style, float FontSize, TextAlignment Alignment, Vector2 Box)
{
    public const float LineHeight = 1.2f;

    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 4;
    private const float RoundingSlack = 0.01f;
    private const string NeverStartsLine = "，。！？、：；）》」”…,.!?:;)%";

    // A counter sets a new text in every frame, and only needs the lines while it measures or paints it.
    [ThreadStatic]
    private static List<Range>? passingLines;

    /// <summary>Sets the text in its box. The lines hold until the next arrangement on this thread.</summary>
    public TextLayout Arrange()
    {
        var lines = passingLines ??= [];
        var outlines = 2 * Style.OutlineWidth;
        var room = Box + new Vector2(RoundingSlack);
        for (var size = FontSize; ; size *= ShrinkStep)
        {
            var width = Wrap(room.X / size - outlines, lines);
            var extent = new Vector2(width + outlines, lines.Count * LineHeight) * size;
            if ((extent.X <= room.X && extent.Y <= room.Y) || size <= SmallestSize)
            {
                return new TextLayout(lines, size, extent);
            }
        }
    }

    /// <summary>Breaks the text into lines and returns the width of the longest, at font size 1.</summary>
    private float Wrap(float limit, List<Range> lines)
    {
        lines.Clear();
        var longest = 0f;
        foreach (var paragraph in Text.AsSpan().Split('\n'))
        {
            var (start, end) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                var next = EndOfLine(start, end, limit);
                var line = Text.AsSpan(start..next).TrimEnd();
                longest = MathF.Max(longest, Font.Measure(line));
                lines.Add(start..(start + line.Length));
                start = next;
            }
            while (start < end);
        }

        return longest;
    }

    /// <summary>The last break that fits, or the first when even one word is too long.</summary>
    private int EndOfLine(int start, int end, float limit)
    {
        var best = start;
        for (var i = start + 1; i <= end; i++)
        {
            if (i < end && !CanBreakBefore(i))
            {
                continue;
            }

            if (best > start && Font.Measure(Text.AsSpan(start..i).TrimEnd()) > limit)
            {
                break;
            }

            best = i;
        }

        return best;
    }

    private bool CanBreakBefore(int index)
    {
        var (before, after) = (Text[index - 1], Text[index]);
        return after != ' ' && !NeverStartsLine.Contains(after) && (before == ' ' || IsWide(before) || IsWide(after));
    }

    private static bool IsWide(char character) =>
        character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}

/// <summary>A text's lines, the font size at which they fit, and the room that they take.</summary>
internal readonly record struct TextLayout(List<Range> Lines, float FontSize, Vector2 Extent);

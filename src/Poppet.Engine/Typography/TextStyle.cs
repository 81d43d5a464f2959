namespace Poppet.Engine.Typography;

/// <summary>How letters are painted, whatever their size. Lengths are fractions of the font size.</summary>
public sealed record TextStyle(Color Fill)
{
    public static TextStyle Plain { get; } = new(Color.White);

    /// <summary>The colour that the fill fades to at the foot of each line.</summary>
    public Color? FootFill { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>How far a copy in the outline's colour hangs below the letters.</summary>
    public float Drop { get; init; }
}

/// <summary>Which side the lines of a text keep to.</summary>
public enum TextAlignment
{
    Center,
    Left,
    Right,
}

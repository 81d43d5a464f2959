namespace Poppet.Art.Theming;

/// <summary>The game's lettering.</summary>
public static class TextStyles
{
    private const float OutlineWidth = 0.105f;
    private const float Drop = 0.06f;

    /// <summary>Dark and plain, for reading on a card.</summary>
    public static TextStyle Default { get; } = new(Palette.Ink);

    public static TextStyle BlackOutline { get; } = Outlined(Palette.Ink);

    public static TextStyle WhiteOutline { get; } =
        new(Palette.Plum) { Outline = Palette.White, OutlineWidth = OutlineWidth };

    public static TextStyle BlackUnderlay { get; } =
        new(Palette.White) { Outline = Palette.Ink.WithAlpha(0.45f), Drop = Drop };

    public static TextStyle BlueOutline { get; } = Outlined(Palette.Ocean.Darker(0.15f));

    /// <summary>Golden, for prizes.</summary>
    public static TextStyle Bonus { get; } =
        Outlined(Palette.Tangerine.Darker(0.38f)) with { Fill = Palette.Butter, FootFill = Palette.Gold };

    public static TextStyle Heading { get; } = Outlined(Palette.Plum);

    /// <summary>For the line that tells the player what to do.</summary>
    public static TextStyle Prompt { get; } = Outlined(Palette.Berry.Darker(0.14f));

    /// <summary>White letters in an outline of any colour.</summary>
    public static TextStyle Outlined(Color outline) =>
        new(Palette.White) { Outline = outline, OutlineWidth = OutlineWidth, Drop = Drop };

    /// <summary>The lettering that reads best on a surface of that colour.</summary>
    public static TextStyle On(Color surface) =>
        surface.IsPale ? new TextStyle(Palette.Plum) : Outlined(surface.Lip.Darker(0.18f));
}

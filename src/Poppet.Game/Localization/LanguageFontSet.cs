/*
 * Holds, for one language, a font and one text style per use, so that callers can ask for a use
 * rather than a particular style. LocalizationManager picks the set that matches its language, and
 * localised labels then take their font and style from it.
 */
namespace Poppet.Game.Localization;

/// <summary>The font of a language, and its lettering for each use.</summary>
public sealed class LanguageFontSet
{
    public Language languageType;
    public Font fontAsset = Font.Rounded;
    public TextStyle defaultFontMaterial = TextStyles.Default;
    public TextStyle blackOutlineFontMaterial = TextStyles.BlackOutline;
    public TextStyle whiteOutlineFontMaterial = TextStyles.WhiteOutline;
    public TextStyle blackUnderlayFontMaterial = TextStyles.BlackUnderlay;
    public TextStyle blueOutlineFontMaterial = TextStyles.BlueOutline;
    public TextStyle bonusFontMaterial = TextStyles.Bonus;

    /// <summary>The uses that a font set has a lettering for.</summary>
    public enum MaterialType
    {
        Default,
        BlackOutline,
        WhiteOutline,
        BlackUnderlay,
        BlueOutline,
        Bonus,
    }

    /// <summary>
    /// Default has no arm of its own: it and undefined values fall through to the default style.
    /// </summary>
    public TextStyle MaterialOf(MaterialType type) => type switch
    {
        MaterialType.BlackOutline => blackOutlineFontMaterial,
        MaterialType.WhiteOutline => whiteOutlineFontMaterial,
        MaterialType.BlackUnderlay => blackUnderlayFontMaterial,
        MaterialType.BlueOutline => blueOutlineFontMaterial,
        MaterialType.Bonus => bonusFontMaterial,
        _ => defaultFontMaterial,
    };
}

namespace Poppet.Game.Localization;

/// <summary>Gives the label or world label on its object the font of the language, unless that is English.</summary>
public class LocalizeTextMeshFont : Component
{
    /// <summary>Without one the text keeps the lettering that it was built with.</summary>
    public LanguageFontSet.MaterialType? materialType;

    protected static bool IsEnglish => LocalizationManager.CurrentLanguage == Language.EN;

    protected override void Awake()
    {
        if (IsEnglish)
        {
            return;
        }

        var font = LocalizationManager.CurrentFont.fontAsset;
        var style = materialType is { } type ? LocalizationManager.GetEquivalentFontMaterial(type) : null;
        if (Object.Get<Label>() is { } label)
        {
            (label.Font, label.Style) = (font, style ?? label.Style);
        }

        if (Object.Get<WorldLabel>() is { } worldLabel)
        {
            (worldLabel.Font, worldLabel.Style) = (font, style ?? worldLabel.Style);
        }
    }
}

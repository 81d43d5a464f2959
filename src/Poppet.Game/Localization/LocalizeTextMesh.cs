namespace Poppet.Game.Localization;

/// <summary>Replaces the English text of the label or world label on its object, as well as its font.</summary>
public sealed class LocalizeTextMesh : LocalizeTextMeshFont
{
    public string localizedTextKey = "";
    public string staticTextBeforeLocalized = "";
    public string staticTextAfterLocalized = "";

    protected override void Start()
    {
        if (IsEnglish)
        {
            return;
        }

        if (LocalizationManager.GetText(localizedTextKey) is not { Length: > 0 } localized)
        {
            Log.Warning($"{localizedTextKey} not found at {Object.Name}.");
            return;
        }

        var text = staticTextBeforeLocalized + localized + staticTextAfterLocalized;
        Object.Get<Label>()?.Text = text;
        Object.Get<WorldLabel>()?.Text = text;
    }
}

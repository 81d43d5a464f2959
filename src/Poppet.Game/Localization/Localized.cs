namespace Poppet.Game.Localization;

/// <summary>The theme's lettered pieces, built from a text key: <c>Localized.AdvertButton("Retry")</c>.</summary>
public static class Localized
{
    public static Label Text(string key, float size = 64, TextStyle? style = null) =>
        Of(key, text => Theme.Text(text, size, style));

    public static Label Body(string key, float size = 48) => Of(key, text => Theme.Body(text, size));

    public static Label Ribbon(string key, Color? colour = null, float width = 940) =>
        Of(key, text => Theme.Ribbon(text, colour, width));

    public static Button Button(string key, Color? colour = null, Sprite? picture = null) =>
        Of(key, text => Theme.Button(text, colour, picture));

    public static Button AdvertButton(string key, Color? colour = null) =>
        Of(key, text => Theme.AdvertButton(text, colour));

    public static Button QuietButton(string key) => Of(key, Theme.QuietButton);

    /// <summary>Builds any label or control from the key's English text, and has it follow the language.</summary>
    public static T Of<T>(string key, Func<string, T> build)
        where T : Component
    {
        var piece = build(LocalizationManager.GetAuthoredText(key));
        var lettering = piece is Selectable { Label: { } label } ? label.Object : piece.Object;
        lettering.Add(new LocalizeTextMesh { localizedTextKey = key });
        return piece;
    }
}

/*
 * Keeps the current language, its font set and its texts in static state that labels read without
 * holding the component. Awake sets the language, whose setter stores the choice and loads the
 * texts, and then picks the font. Until that has run, CurrentFont is null and GetText finds
 * nothing.
 */
using System.Xml.Linq;
using Poppet.Game.Flow;

namespace Poppet.Game.Localization;

/// <summary>Chooses the language and its font from the system's, and looks texts up by key. It must wake first.</summary>
public sealed class LocalizationManager : Component
{
    public const string TableName = "LangTexts";

    public IReadOnlyList<LanguageFontSet> allFonts = [];

    private static LocalizationManager? instance;
    private static Language currentLanguage;
    private static Dictionary<string, string> content = [];
    /// <summary>
    /// Filled on first use by GetAuthoredText. After a failed read it stays null, so the next call
    /// tries again and meanwhile gets the key itself.
    /// </summary>
    private static Dictionary<string, string>? authored;

    static LocalizationManager() => ProcessState.OnReset(() =>
    {
        instance = null;
        currentLanguage = Language.EN;
        content = [];
        authored = null;
    });

    public static Language CurrentLanguage
    {
        get => currentLanguage;
        set
        {
            currentLanguage = value;
            Prefs.SetInt("CurrentLang", (int)value);
            // If the table can't be read, the previous texts stay in use.
            content = ReadTable(value) ?? content;
        }
    }

    public static LanguageFontSet CurrentFont { get; private set; } = null!;

    public static void ChangeLanguage(Language language) => CurrentLanguage = language;

    /// <summary>The fallback is given for an unknown key, and while localisation is switched off remotely.</summary>
    public static string GetText(string? key, string fallback = "") =>
        RemoteConfigs.IsActiveLocalization && content.GetValueOrDefault(key ?? "") is { Length: > 0 } text
            ? text
            : fallback;

    /// <summary>The English text that scenes are built with, whatever the language and the remote switch.</summary>
    public static string GetAuthoredText(string key) =>
        (authored ??= ReadTable(Language.EN))?.GetValueOrDefault(key) ?? key;

    public static TextStyle GetEquivalentFontMaterial(LanguageFontSet.MaterialType type) => CurrentFont.MaterialOf(type);

    protected override void Awake()
    {
        // A second manager removes itself while the first lives, so the language and font already
        // chosen stand.
        if (instance is { IsAlive: true })
        {
            Remove();
            return;
        }

        instance = this;
        // Only the part before the hyphen counts: "zh-CN" gives ZH, while "ko-KR" gives EN.
        CurrentLanguage = App.Locale.Split('-')[0] == "zh" ? Language.ZH : Language.EN;
        // Must follow the language, which it searches by. With no matching set the first is used,
        // so allFonts must not be empty.
        CurrentFont = allFonts.FirstOrDefault(set => set.languageType == CurrentLanguage) ?? allFonts[0];
    }

    private static Dictionary<string, string>? ReadTable(Language language)
    {
        if (Resources.Load<XDocument>(TableName)?.Root?.Elements().FirstOrDefault() is not { } container)
        {
            Log.Warning("Couldn't Load LangTexts.Xml");
            return null;
        }

        var texts = new Dictionary<string, string>();
        foreach (var entry in container.Elements("TextKey"))
        {
            var key = (string)entry.Attribute("name")!;
            // An entry without this language is left out, which makes GetText return its fallback.
            // Of duplicate keys the first wins.
            if (entry.Element(language.ToString()) is { } text && !texts.TryAdd(key, text.Value))
            {
                Log.Warning(key + " has been found multiple times in the XML allowed only once!");
            }
        }

        return texts;
    }
}

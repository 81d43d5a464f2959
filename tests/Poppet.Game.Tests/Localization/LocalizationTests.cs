/*
 * Checks which language a system locale leads to, on a button and through a direct lookup, using a
 * small table registered in place of the game's own.
 */
using System.Xml.Linq;
using Poppet.Game.Flow;
using Poppet.Game.Localization;

namespace Poppet.Game.Tests.Localization;

public sealed class LocalizationTests
{
    /// <summary>
    /// The repeated child and the repeated key check that the first entry wins in both cases.
    /// </summary>
    private const string Table = """
        <Table><Texts>
          <TextKey name="Hi"><EN>Hello</EN><DE>Hallo</DE><ZH>你好</ZH><ZH>second child</ZH></TextKey>
          <TextKey name="Hi"><EN>second key</EN><ZH>second key</ZH></TextKey>
        </Texts></Table>
        """;

    /// <summary>
    /// German has a text in the table and still gets English. Switched off, the button shows
    /// English and the lookup gives an empty text, though the stored language is still 5.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", true, "你好", "你好", 5)]
    [InlineData("de-DE", true, "Hello", "Hello", 0)]
    [InlineData("zh", false, "Hello", "", 5)]
    public void Chinese_systems_get_Chinese_and_all_others_English(
        string locale, bool isSwitchedOn, string shown, string lookedUp, int storedLanguage)
    {
        using var folder = new TempFolder();
        using var world = new TestWorld(new HeadlessHost(folder.Path) { Locale = locale });
        Resources.Register(LocalizationManager.TableName, () => XDocument.Parse(Table));
        World.Add(new LocalizationManager { allFonts = [new LanguageFontSet()] });
        RemoteConfigs.IsActiveLocalization = isSwitchedOn;
        var button = World.Add(new Canvas()).Spawn(Localized.Button("Hi"));
        world.Step();
        Assert.Equal((shown, lookedUp), (button.Label!.Text, LocalizationManager.GetText("Hi")));
        Assert.Equal(storedLanguage, Prefs.GetInt("CurrentLang", -1));
    }
}

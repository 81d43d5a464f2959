/*
 * Loads stored texts into a fresh GameData and checks the values, the text written back, and the
 * copy kept of damaged input.
 */
using Poppet.Game.Flow;

namespace Poppet.Game.Tests.Flow;

public sealed class SaveManagerTests
{
    /// <summary>
    /// Each field is judged by itself: a negative index becomes 0 and a non-numeric score becomes
    /// 0, while the sound 42 coins survive. A missing field takes its default and also counts as
    /// damage, but having nothing stored does not.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0, 500, false)]
    [InlineData("""{"playerLinearLevelIndex":7,"gamePoints":-3,"currency":42}""", 7, -3, 42, false)]
    [InlineData("""{"playerLinearLevelIndex":7}""", 7, 0, 500, true)]
    [InlineData("""{"playerLinearLevelIndex":-2,"gamePoints":"x","currency":42}""", 0, 0, 42, true)]
    [InlineData("""{"playerLinearLevelIndex":7,"gameP""", 0, 0, 500, true)]
    [InlineData("[1]", 0, 0, 500, true)]
    [InlineData("null", 0, 0, 500, true)]
    public void Loading_keeps_what_is_sound_and_a_copy_of_what_is_not(
        string? stored, int index, int points, int coins, bool isDamaged)
    {
        using var world = new TestWorld();
        if (stored is not null)
        {
            Prefs.SetString("SaveData", stored);
        }

        var data = new GameData();
        new SaveManager().LoadData(data);

        Assert.Equal((index, points, coins), (data.PlayerLinearLevelIndex, data.GamePoints, data.Currency));
        Assert.Equal(
            $$"""{"playerLinearLevelIndex":{{index}},"gamePoints":{{points}},"currency":{{coins}}}""",
            Prefs.GetString("SaveData"));
        Assert.Equal(isDamaged ? stored : "", Prefs.GetString(SaveManager.DamagedSaveDataId));
    }
}

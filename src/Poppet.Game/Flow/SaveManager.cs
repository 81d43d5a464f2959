/*
 * Keeps three numbers of the player's progress in the preferences. LoadData must come first: it
 * copies the stored record into the GameData and writes it straight back. After that, SaveData
 * overwrites the record from the GameData. Reading is tolerant: text that cannot be parsed, or a
 * bad field, ends in default values and never in an exception from the JSON parser.
 */
using System.Text.Json;
using Poppet.Game.Helpers;

namespace Poppet.Game.Flow;

/// <summary>Stores the player's progress as one JSON record in the preferences.</summary>
public sealed class SaveManager
{
    public const string SaveDataId = "SaveData";
    public const string DamagedSaveDataId = "SaveData_Damaged";

    public bool IsNotLoadedEver { get; private set; } = true;

    public void LoadData(GameData gameData)
    {
        var record = Prefs.Has(SaveDataId) ? Read(Prefs.GetString(SaveDataId)) : new SaveData();
        gameData.PlayerLinearLevelIndex = record.playerLinearLevelIndex;
        gameData.GamePoints = record.gamePoints;
        gameData.SetCurrency(record.currency);
        // Writing back at once leaves a complete record, whether the old one was absent, partial
        // or damaged.
        Write(record);
        IsNotLoadedEver = false;
    }

    public void SaveData(GameData gameData) => Write(new SaveData
    {
        playerLinearLevelIndex = gameData.PlayerLinearLevelIndex,
        gamePoints = gameData.GamePoints,
        currency = gameData.Currency,
    });

    /// <summary>
    /// Only the stored record goes. A GameData in memory keeps its values, and the next SaveData
    /// stores them again.
    /// </summary>
    public void ResetSaveData() => Prefs.Delete(SaveDataId);

    private static void Write(SaveData record)
    {
        Prefs.SetString(SaveDataId, Helper.Serialize(record));
        Prefs.Flush();
    }

    /// <summary>Reads field by field, so that one bad value does not cost the player the others.</summary>
    private static SaveData Read(string text)
    {
        var record = new SaveData();
        var fields = ReadFields(text);
        // The single & evaluates every Take even after one has failed; with && a bad level index
        // would also lose the points and the currency.
        var isSound = Take(nameof(record.playerLinearLevelIndex), ref record.playerLinearLevelIndex, minimum: 0)
            & Take(nameof(record.gamePoints), ref record.gamePoints)
            & Take(nameof(record.currency), ref record.currency);
        if (!isSound)
        {
            // The copy has to be made here, because LoadData overwrites the damaged record as soon
            // as this method returns.
            Prefs.SetString(DamagedSaveDataId, text);
            Log.Warning($"The saved progress is damaged: defaults fill its gaps, and {DamagedSaveDataId} keeps a copy.");
        }

        return record;

        bool Take(string name, ref int field, int minimum = int.MinValue)
        {
            // A missing name gives an element of kind Undefined, which fails like a string would.
            // TryGetInt32 also refuses fractions and numbers beyond the int range.
            if (fields.GetValueOrDefault(name) is { ValueKind: JsonValueKind.Number } number
                && number.TryGetInt32(out var value)
                && value >= minimum)
            {
                field = value;
                return true;
            }

            return false;
        }
    }

    private static Dictionary<string, JsonElement> ReadFields(string text)
    {
        try
        {
            return Helper.Deserialize<Dictionary<string, JsonElement>>(text);
        }
        catch (JsonException)
        {
            // No fields at all makes each Take fail, so unreadable text is handled as a record
            // with every value damaged.
            return [];
        }
    }
}

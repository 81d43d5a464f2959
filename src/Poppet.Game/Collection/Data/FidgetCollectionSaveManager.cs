using System.Globalization;
using System.Text;

namespace Poppet.Game.Collection.Data;

/// <summary>Stores the unlocked fidgets and their copies as one preference, such as "101 | heart_4, star_3".</summary>
public sealed class FidgetCollectionSaveManager
{
    public const int VersionCode = 101;
    public const char VersionSeparator = '|';
    public const char ItemSeparator = ',';
    public const char ItemDetailSeparator = '_';
    public const string FidgetCollectionSaveDataKey = "FidgetCollectionSaveData";
    public const string DamagedSaveDataKey = "FidgetCollectionSaveData_Damaged";

    /// <summary>Stands for the fidget's offer count.</summary>
    public const int NoCount = -1;

    private const int VersionWithoutCounts = 100;

    private readonly StringBuilder text = new();

    // Written into one kept builder, since a trade saves in play. A trade does not outlast the game, so the copies that
    // lie on its table are saved as the player's.
    public void SaveFidgetCollectionData(FidgetCollectionData collection)
    {
        var invariant = CultureInfo.InvariantCulture;
        text.Clear().Append(invariant, $"{VersionCode} {VersionSeparator} ");
        var items = 0;
        foreach (var fidget in collection.AllFidgetsList)
        {
            if (!fidget.IsUnlocked)
            {
                continue;
            }

            if (items++ > 0)
            {
                text.Append(ItemSeparator).Append(' ');
            }

            text.Append(invariant, $"{fidget.ID}{ItemDetailSeparator}{fidget.Count + fidget.StakedCount}");
        }

        Prefs.SetString(FidgetCollectionSaveDataKey, text.ToString());
        Prefs.Flush();
    }

    /// <summary>The saved fidgets in their order, or null when none are saved or the text cannot be read.</summary>
    public SaveResult[]? LoadFidgetCollectionData()
    {
        var text = Prefs.GetString(FidgetCollectionSaveDataKey);
        if (text.Length == 0)
        {
            return null;
        }

        if (text.Split(VersionSeparator, StringSplitOptions.TrimEntries) is not [var versionText, var items])
        {
            return Refuse("version data can not be splitted!");
        }

        if (!int.TryParse(versionText, CultureInfo.InvariantCulture, out var version))
        {
            return Refuse("version code can not be parsed!");
        }

        return version switch
        {
            VersionCode or VersionWithoutCounts when items.Length == 0 => null,
            VersionCode => LoadFidgetCollectionData_v101(items),
            VersionWithoutCounts => LoadFidgetCollectionData_v100(items),
            _ => Refuse("unknown version code!"),
        };
    }

    private static SaveResult[] LoadFidgetCollectionData_v101(string saveDataStr)
    {
        List<SaveResult> results = [];
        foreach (var item in saveDataStr.Split(ItemSeparator, StringSplitOptions.TrimEntries))
        {
            if (item.Split(ItemDetailSeparator, StringSplitOptions.TrimEntries) is [var id, var countText, ..]
                && int.TryParse(countText, NumberStyles.Any, CultureInfo.InvariantCulture, out var count))
            {
                results.Add(new SaveResult(id, count));
            }
            else
            {
                ReportDamage($"Fidget collection save data has an unreadable item, which is skipped : {item}");
            }
        }

        return [.. results];
    }

    private static SaveResult[] LoadFidgetCollectionData_v100(string saveDataStr) =>
        [.. saveDataStr.Split(ItemSeparator, StringSplitOptions.TrimEntries).Select(id => new SaveResult(id, NoCount))];

    private static SaveResult[]? Refuse(string reason)
    {
        ReportDamage($"Fidget collection save data could not be read, {reason}");
        return null;
    }

    // The next save overwrites the text, and with it whatever could not be read.
    private static void ReportDamage(string message)
    {
        Log.Error(message);
        Prefs.SetString(DamagedSaveDataKey, Prefs.GetString(FidgetCollectionSaveDataKey));
    }

    /// <summary>One saved fidget.</summary>
    public readonly record struct SaveResult(string id, int count);
}

/*
 * Resolves one number per tier for a category, from remote defaults and override rows. The
 * constructor parses the rows once, logging and skipping bad ones, and For then answers with the
 * category's row or else the defaults.
 */
using System.Globalization;

namespace Poppet.Game.Collection.Data;

/// <summary>
/// A remotely set number for each tier, which rows such as "squishies*500,-1,900" override by category.
/// </summary>
internal sealed class TierTable
{
    private const int TierCount = (int)FidgetTier.Count;
    /// <summary>
    /// As a price, this negative number makes the manager ask for an advert instead of coins.
    /// </summary>
    private const int Rewarded = -1;

    private readonly Dictionary<string, int[]> overrides = [];
    private readonly string noun;
    private readonly string defaultsName;
    private readonly int[] defaults;

    public TierTable(string noun, string defaultsName, int[] defaults, string[] overrideRows)
    {
        this.noun = noun;
        this.defaultsName = defaultsName;
        this.defaults = defaults;
        foreach (var row in overrideRows)
        {
            if (AddRow(row) is { } fault)
            {
                Log.Error($"Fidget collection override {fault}");
            }
        }
    }

    public int[] For(string categoryId)
    {
        if (defaults.Length != TierCount)
        {
            Log.Error($"{defaultsName} data length not matching in game tier count! "
                + "Missing data will be replaced with rewarded for safety.");
        }

        // An override replaces the defaults as a whole; the two are not mixed tier by tier.
        var values = overrides.GetValueOrDefault(categoryId, defaults);
        // The result has one entry per tier whatever the length of the defaults: 500, 900 becomes
        // 500, 900, -1, and a fourth number is dropped. It is a new array, so callers cannot alter
        // the table through it.
        return [.. Enumerable.Range(0, TierCount).Select(tier => tier < values.Length ? values[tier] : Rewarded)];
    }

    /// <summary>Gives what is wrong with the row, or null when it was taken.</summary>
    private string? AddRow(string row)
    {
        if (row.Split('*', StringSplitOptions.TrimEntries) is not [var categoryId, var numbers])
        {
            return $"value could not be split to it's ID with the data : {row}";
        }

        if (categoryId.Length == 0)
        {
            return $"data category ID is empty for the data : {row}";
        }

        var texts = numbers.Split(',', StringSplitOptions.TrimEntries);
        if (texts.Length != TierCount)
        {
            return $"data missing or extra tier {noun} count for the category with ID : {categoryId}";
        }

        var values = new int[TierCount];
        for (var tier = 0; tier < TierCount; tier++)
        {
            // A leading sign is allowed so that -1 can be given.
            if (!int.TryParse(texts[tier], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[tier]))
            {
                return $"{noun} is not parsable with the data : {row}";
            }
        }

        // Stored only after each number has parsed, so a bad row leaves earlier values in force.
        // Of two good rows for one category, the later wins.
        overrides[categoryId] = values;
        return null;
    }
}

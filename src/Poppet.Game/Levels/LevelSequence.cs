/*
 * Turns the text of a level order into a list of ids and answers questions by a level index that
 * grows without limit. An index is wrapped by the number of ids, so the order starts again after
 * its last entry. Special levels belong to positions in the order and not to ids, so one id can be
 * special in one place and plain in another.
 */
namespace Poppet.Game.Levels;

/// <summary>The accepted entries of a level order, repeated without end.</summary>
public sealed class LevelSequence
{
    public const string Default =
        "101,101,900,2,101,401,504,101,25,2,101,16,506,101,603,2,101,902,507,101,801,2,101,302,508,"
        + "101,402,2,101,13,505,101,602,2,101,901,504,101,12,2,101,301,506,101,403,2,101,604,507,101,"
        + "900,2,101,10,508,101,404,2,101,303,505,101,902,2,101,601,506,101,306,2,101,17,507";

    private readonly List<int> ids = [];
    private readonly Dictionary<int, SpecialLevelInfo> specials = [];

    /// <summary>Reads an order such as "2, 401:x, 25", leaving out ids that the table does not know.</summary>
    public LevelSequence(string order, Predicate<int> isKnown, SpecialLevelData specialLevels)
    {
        foreach (var entry in order.Split(','))
        {
            var parts = entry.Split(':');
            // Spaces around the number are allowed, and an entry that is no number is logged and
            // left out.
            if (!int.TryParse(parts[0], out var id))
            {
                Log.Error("Couldn't parse level id");
            }
            else if (isKnown(id))
            {
                ids.Add(id);
                // Only the presence of one colon counts, not the text after it. "401:x:y" has
                // three parts and is added as a plain level.
                if (parts.Length == 2)
                {
                    MarkLastAsSpecial(specialLevels.TryGetSpecialLevelInfo(id));
                }
            }
        }
    }

    public IReadOnlyList<int> Ids => ids;

    /// <summary>
    /// The list must not be empty, or the remainder divides by zero. With three ids, index 7 gives
    /// the entry at position 1.
    /// </summary>
    public int IdAt(int levelIndex) => ids[levelIndex % ids.Count];

    public SpecialLevelInfo? SpecialAt(int levelIndex) =>
        ids.Count == 0 ? null : specials.GetValueOrDefault(levelIndex % ids.Count);

    /// <summary>How many of the levels before <paramref name="levelIndex"/> had this id.</summary>
    public int CountBefore(int levelIndex, int id)
    {
        // For the order 101, 2, 101 and index 7 there are 2 laps and position 1, so id 101 came up
        // 2 * 2 + 1 = 5 times.
        var (laps, position) = Math.DivRem(levelIndex, ids.Count);
        return (laps * ids.Count(other => other == id)) + ids.Take(position).Count(other => other == id);
    }

    private void MarkLastAsSpecial(SpecialLevelInfo? info)
    {
        if (info is null)
        {
            Log.Error("Couldn't find special level visual");
            return;
        }

        // The key is the position just filled, so the id must be added before this call.
        specials[ids.Count - 1] = info;
    }
}

using Poppet.Game.Flow;
using Poppet.Game.Helpers;

namespace Poppet.Game.Rewards.ChestRoom;

/// <summary>Decides what lies in which chest.</summary>
public static class ChestRewards
{
    /// <summary>The integers of a text such as "50,100,500", made up to the count with copies, and shuffled.</summary>
    public static List<int> Deal(string text, int chestCount)
    {
        var given = Parse(text);
        if (given.Count == 0 || given.Exists(reward => reward is < 0 or > RemoteConfigs.Fortune))
        {
            Log.Warning($"The chest rewards \"{text}\" are not amounts of coins; using the default rewards.");
            given = Parse(RemoteConfigs.DefaultChestRoomRewards);
        }

        List<int> rewards = [.. given];
        while (rewards.Count < chestCount)
        {
            rewards.Add(Rng.Pick(given));
        }

        Helper.Shuffle(rewards);
        return rewards;
    }

    /// <summary>The highest reward, where it first stands, and where the highest before that place stands.</summary>
    public static (int Best, int BestAt, int PreviousAt) FindBest(IEnumerable<int> rewards)
    {
        var (best, bestAt, previousAt) = (0, 0, 0);
        foreach (var (position, reward) in rewards.Index())
        {
            if (reward > best)
            {
                (best, bestAt, previousAt) = (reward, position, bestAt);
            }
        }

        return (best, bestAt, previousAt);
    }

    private static List<int> Parse(string text) =>
        [.. text.Split(',').Where(part => int.TryParse(part, out _)).Select(int.Parse)];
}

using Poppet.Game.Collection.Data;
using Poppet.Game.Flow;
using Poppet.Utilities.Helpers;
using static Poppet.MiniGames.Fortune.FortuneWheel;

namespace Poppet.MiniGames.Fortune;

/// <summary>Draws the slices of a wheel: toys that are still locked, and coins for the rest.</summary>
public static class WheelTable
{
    /// <summary>What each step up, in tier or in award, takes off a slice's weight.</summary>
    private const int WeightStep = 10;

    private static readonly FidgetTier[] StandardTiers = [FidgetTier.Epic, FidgetTier.Rare, FidgetTier.Common];
    private static readonly FidgetTier[] SpecialTiers =
        [FidgetTier.Epic, FidgetTier.Epic, FidgetTier.Rare, FidgetTier.Rare];

    /// <summary>The remote coin awards, if there are enough for the special wheel, which leaves out the first.</summary>
    public static int[] ReadAwards()
    {
        if (RemoteConfigs.FortuneWheelAwards is { Length: >= 2 } awards)
        {
            return awards;
        }

        Log.Warning("FortuneWheelAwards needs two entries or more; using the default awards.");
        return RemoteConfigs.DefaultFortuneWheelAwards;
    }

    public static WheelPieceData[] Draw(FidgetCollectionManager collection, int[] awards, int sliceCount, bool isSpecial)
    {
        List<WheelPieceData> table = [];
        foreach (var tier in isSpecial ? SpecialTiers : StandardTiers)
        {
            if (DrawLocked(collection, tier) is { } toy)
            {
                table.Add(new WheelPieceData(table.Count, toy, award: 0, WeightAt((int)toy.Tier + 1)));
            }
        }

        while (table.Count < sliceCount)
        {
            var rank = Rng.Range(isSpecial ? 1 : 0, awards.Length);
            table.Add(new WheelPieceData(table.Count, fidgetData: null, awards[rank], WeightAt(rank)));
        }

        table.Shuffle();
        return [.. table];

        int WeightAt(int rank) => Math.Max(1, WeightStep * (awards.Length - rank));
    }

    private static FidgetData? DrawLocked(FidgetCollectionManager collection, FidgetTier tier) =>
        collection.GetRandomLockedFidget(tier, autoShiftTier: false)
        ?? (tier > FidgetTier.Common ? DrawLocked(collection, tier - 1) : null);
}

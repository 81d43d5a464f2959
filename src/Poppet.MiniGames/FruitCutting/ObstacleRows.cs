namespace Poppet.MiniGames.FruitCutting;

/// <summary>Where a stack's obstacles go: at most one in each of two windows of rows, and at least one in all.</summary>
public static class ObstacleRows
{
    private static readonly (int First, int Last) Lower = (4, 6);
    private static readonly (int First, int Last) Upper = (10, 13);

    /// <summary>The rows, counted from the bottom.</summary>
    public static int[] Draw() =>
        FirstToWinToss(Lower) is [var lower] ? [lower, .. FirstToWinToss(Upper)] : [Upper.First];

    private static int[] FirstToWinToss((int First, int Last) window) =>
        [.. Enumerable.Range(window.First, window.Last - window.First + 1).Where(_ => Rng.Range(0, 2) == 0).Take(1)];
}

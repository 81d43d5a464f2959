namespace Poppet.MiniGames.FidgetHop;

/// <summary>The numbers that shape the hopping runner's road and pace.</summary>
public sealed record HopTuning
{
    public float PlayerSpeedOnRelease { get; init; } = 7;

    public float HandDistanceFromFirstBubble { get; init; } = 5;

    public float GapBetweenSections { get; init; } = 6.5f;

    /// <summary>The length of road that an obstacle takes.</summary>
    public float ObstacleZ { get; init; } = 1;

    public float BubblesDefaultScaleMultiplier { get; init; } = 1.8f;

    public float BubblesExtraScaleMultiplier { get; init; } = 2.4f;

    /// <summary>In percent.</summary>
    public float ChanceOfCreatingHardObstacle { get; init; } = 40;

    public float InitialZoffset { get; init; }

    /// <summary>No section begins beyond this; the finish line follows the last one.</summary>
    public float ZPosOfFinishLine { get; init; } = 150;

    public int LevelEndSegmentCount { get; init; } = 4;

    public int LevelEndBubbleCountInOneSegment { get; init; } = 8;

    /// <summary>The maximum is left out of the draw, but an odd count is rounded up.</summary>
    public Vector2 MinMaxBubbleCountInArea { get; init; } = new(6, 11);

    public int CoinGiverBubbleCountPerGroup { get; init; } = 1;

    public float CoinScale { get; init; } = 1;

    public int CoinCountOnBubblePop { get; init; } = 3;

    public bool GiveCoinAtFinalStage { get; init; } = true;

    public float CoinScaleFinal { get; init; } = 1;

    public int CoinCountOnBubblePopFinal { get; init; } = 1;
}

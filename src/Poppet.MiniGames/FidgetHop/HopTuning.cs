namespace Poppet.MiniGames.FidgetHop;

/// <summary>The numbers that shape the hopping runner's road and pace.</summary>
public sealed class HopTuning
{
    public float playerSpeedOnRelease = 7;
    public float handDistanceFromFirstBubble = 5;
    public float gapBetweenSections = 6.5f;

    /// <summary>The length of road that an obstacle takes.</summary>
    public float obstacleZ = 1;
    public float bubblesDefaultScaleMultiplier = 1.8f;
    public float bubblesExtraScaleMultiplier = 2.4f;

    /// <summary>In percent.</summary>
    public float chanceOfCreatingHardObstacle = 40;
    public float initialZoffset;

    /// <summary>No section begins beyond this; the finish line follows the last one.</summary>
    public float zPosOfFinishLine = 150;
    public int levelEndSegmentCount = 4;
    public int levelEndBubbleCountInOneSegment = 8;

    /// <summary>The maximum is left out of the draw, but an odd count is rounded up.</summary>
    public Vector2 minMaxBubbleCountInArea = new(6, 11);
    public int coinGiverBubbleCountPerGroup = 1;
    public float coinScale = 1;
    public int coinCountOnBubblePop = 3;
    public bool giveCoinAtFinalStage = true;
    public float coinScaleFinal = 1;
    public int coinCountOnBubblePopFinal = 1;
}

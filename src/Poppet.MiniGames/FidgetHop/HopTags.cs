namespace Poppet.MiniGames.FidgetHop;

/// <summary>The tags of the things on the road that the hand reacts to.</summary>
public static class HopTags
{
    public const string FinalStateTrigger = "FinalStateTrigger";
    public const string SoftObstacle = "SoftObstacle";
    public const string HardObstacle = "HardObstacle";
    public const string LevelEndPlatform = "LevelEndPlatform";
    public const string Bubble = "Bubble";
}

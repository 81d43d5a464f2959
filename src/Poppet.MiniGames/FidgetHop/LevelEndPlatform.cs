namespace Poppet.MiniGames.FidgetHop;

/// <summary>The podium at the end of the road.</summary>
public sealed class LevelEndPlatform : Component
{
    /// <summary>Where the hand comes to rest.</summary>
    public SceneObject targetTransform = null!;
}

namespace Poppet;

/// <summary>The game's one scene.</summary>
public static class MainScene
{
    /// <summary>Builds the scene and brings it into the world.</summary>
    public static void Open()
    {
    }
}

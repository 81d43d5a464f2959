namespace Poppet.Game.Levels;

/// <summary>What every level's scene does with its stage.</summary>
public static class Staging
{
    /// <summary>Puts the stage under the level, and makes its camera and lights the level's own.</summary>
    public static T StagedOn<T>(this T level, Stage stage)
        where T : BaseMiniGame
    {
        level.miniGameCamera = stage.Camera;
        level.lights = [.. stage.Lights];
        return level.With(stage);
    }
}

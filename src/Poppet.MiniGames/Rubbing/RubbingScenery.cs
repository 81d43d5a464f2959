using Poppet.Game.Collection.Deformation;
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.Rubbing;

/// <summary>What the scenes of the rubbing levels share.</summary>
internal static class RubbingScenery
{
    /// <summary>Puts the subject on the stage, where it bounces for joy at the win.</summary>
    public static T Dress<T>(T game, Stage stage, SceneObject subject, MeshDeformerInput input, AudioClip sound)
        where T : RubbingMiniGame
    {
        stage.Camera.With(game.deformerInput = input, game.sound = new AudioSource(sound) { Loop = true });
        game.OnMiniGamePreFinished += _ =>
        {
            stage.Celebrate();
            subject.PunchScale(new Vector3(0.1f, -0.15f, 0.1f), 1, 5, 1);
        };
        return game.StagedOn(stage).With(subject);
    }

    public static void Dress<TGame>(RubbingMiniGameUI<TGame> panel)
        where TGame : RubbingMiniGame
    {
        panel.genericTutorialType = TutorialType.LeftOrRight;
        panel.With(panel.progressBar = LevelControls.ProgressBar());
    }
}

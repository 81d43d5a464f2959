using Poppet.MiniGames.FidgetHop;

namespace Poppet.Players.Levels;

/// <summary>Holds, and lets go where the road says so until the obstacle is behind the hand.</summary>
public sealed class HoppingPlayer() : LevelPlayer<FidgetHopMiniGame>(603)
{
    public static readonly Vector2 Thumb = new(540, 300);

    private const float LetGoDistance = 5.5f;
    private const float Clearance = 1.5f;

    public override float BestMoment => 0.22f;

    public static IEnumerable<SceneObject> Obstacles(FidgetHopMiniGame level) =>
        level.levelCreator.Object.Children.Where(part => part.Tag is HopTags.SoftObstacle or HopTags.HardObstacle);

    /// <summary>Plays well up to the first obstacle with that tag, and is still holding as it comes near.</summary>
    public static void RunAt(TestGame game, string tag) => Run(game, (FidgetHopMiniGame)game.Level, tag);

    public static void Lose(TestGame game)
    {
        RunAt(game, HopTags.HardObstacle);
        game.UntilLost();
        game.Release();
    }

    protected override void Win(TestGame game, FidgetHopMiniGame level)
    {
        Run(game, level, stopAt: null);
        game.Until("the podium", () => !level.player.IsActive);
        game.Release();
        game.Until("the win", () => !level.IsActive);
    }

    private static void Run(TestGame game, FidgetHopMiniGame level, string? stopAt)
    {
        game.Press(Thumb);
        foreach (var obstacle in Obstacles(level))
        {
            game.Until("an obstacle", () => level.player.hand.Position.Z > obstacle.Position.Z - LetGoDistance);
            if (obstacle.Tag == stopAt)
            {
                return;
            }

            game.Release();
            game.Until("the far side", () => level.player.hand.Position.Z > obstacle.Position.Z + Clearance);
            game.Press(Thumb);
        }
    }
}

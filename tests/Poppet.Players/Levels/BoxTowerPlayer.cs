using Poppet.MiniGames.BoxTower;

namespace Poppet.Players.Levels;

/// <summary>Drops each box nearly on the one below.</summary>
public sealed class BoxTowerPlayer() : LevelPlayer<BoxTowerMiniGame>(13)
{
    private const float ReactionSeconds = 0.3f;

    /// <summary>Where each box is aimed: a person is early or late by some hundredths of a second.</summary>
    private static readonly float[] Errors = [0.1f, -0.12f, 0.18f, 0, -0.15f, 0.1f, -0.05f];

    public override float BestMoment => 0.8f;

    /// <summary>Drops the next box far from the tower.</summary>
    public static void Lose(TestGame game) => DropAt(game, ((BoxTowerMiniGame)game.Level).horizontalBorder.Y);

    /// <summary>Waits for a sliding box, and taps as it passes a place.</summary>
    public static void DropAt(TestGame game, float x)
    {
        var boxes = ((BoxTowerMiniGame)game.Level).Boxes;
        game.Until("a sliding box", () => boxes[^1].IsMoving);
        game.Pass(ReactionSeconds);
        game.Until("the box to get there", () => MathF.Abs(boxes[^1].Object.Position.X - x) < 0.06f);
        game.Tap(new Vector2(540, 500));
    }

    protected override void Win(TestGame game, BoxTowerMiniGame level)
    {
        foreach (var error in Errors[..level.totalBoxCount])
        {
            DropAt(game, error);
        }

        game.Until("the tower to settle", () => !level.IsActive);
    }
}

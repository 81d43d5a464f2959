/*
 * Wins by tapping each tape from the stack's current index on, then waiting for the level to end.
 */
using Poppet.MiniGames.TearTape;

namespace Poppet.Players.Levels;

/// <summary>Tears every strip off the box.</summary>
public sealed class TearTapePlayer() : LevelPlayer<TearTapeMiniGame>(901)
{
    public override float BestMoment => 0.305f;

    protected override void Win(TestGame game, TearTapeMiniGame level)
    {
        game.TearAll(level.Object.GetInChildren<Box>()!);
        game.Until("the toy", () => !level.IsActive);
    }
}

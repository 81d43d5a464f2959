/*
 * Wins by tapping the first cube whose side differs from the target, looking afresh before each
 * tap.
 */
using Poppet.MiniGames.CubeTurning;

namespace Poppet.Players.Levels;

/// <summary>Taps the first wrong cube until none is left.</summary>
public sealed class CubeTurningPlayer() : LevelPlayer<CubeTurningMiniGame>(306)
{
    private const int MostTaps = 40;

    protected override void Win(TestGame game, CubeTurningMiniGame level)
    {
        game.Pass(1);
        for (var taps = 0; taps < MostTaps && level.IsPrepared; taps++)
        {
            game.Pass(0.6f);
            // First throws if no cube is wrong, so IsPrepared must be false by then.
            game.Tap(game.ScreenPointOf(level.cubes.First(cube => cube.side != level.TargetSide)));
        }
    }
}

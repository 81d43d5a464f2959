/*
 * Wins by rubbing around the world's origin under one press, a second at a time, so that the
 * level's end is noticed between rubs.
 */
using Poppet.MiniGames.Rubbing;

namespace Poppet.Players.Levels;

/// <summary>Rubs the squishy or the slime in circles.</summary>
public sealed class RubbingPlayer() : LevelPlayer<RubbingMiniGame>(402, 403)
{
    private const int MostSeconds = 45;

    protected override void Win(TestGame game, RubbingMiniGame level)
    {
        var middle = game.ScreenPointOf(Vector3.Zero);
        game.Press(middle);
        for (var second = 0; second < MostSeconds && level.IsPrepared; second++)
        {
            game.Rub(middle, seconds: 1);
        }

        game.Release();
    }
}

/*
 * Wins through PopAll, with each item's isPopped flag deciding where the stroke still has to go.
 */
using Poppet.MiniGames.OldPopIt;

namespace Poppet.Players.Levels;

/// <summary>Pops whichever bubbles are still up.</summary>
public sealed class OldPopItPlayer() : LevelPlayer<FidgetPopitBubblerMiniGame>(404)
{
    protected override void Win(TestGame game, FidgetPopitBubblerMiniGame level) =>
        game.PopAll(level.Items, item => !item.isPopped);
}

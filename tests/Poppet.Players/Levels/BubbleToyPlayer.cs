/*
 * Wins by handing the toy's bubbles to PopAll, which pops those still Ready in one held stroke.
 */
using Poppet.Game.Collection.Toys;
using Poppet.MiniGames.BubbleToy;

namespace Poppet.Players.Levels;

/// <summary>Pops every bubble of the toy.</summary>
public sealed class BubbleToyPlayer() : LevelPlayer<BubbleFidgetMiniGame>(902)
{
    protected override void Win(TestGame game, BubbleFidgetMiniGame level) =>
        game.PopAll(level.Object.GetAllInChildren<Bubble>());
}

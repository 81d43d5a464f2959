using Poppet.MiniGames.FidgetPopIt;

namespace Poppet.Players.Levels;

/// <summary>Pops every bubble of the pop-it.</summary>
public sealed class FidgetPopItPlayer() : LevelPlayer<FidgetPopItMiniGame>(2)
{
    protected override void Win(TestGame game, FidgetPopItMiniGame level) => game.PopAll(level.Items);
}

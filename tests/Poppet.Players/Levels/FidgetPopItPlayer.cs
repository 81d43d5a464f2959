using Poppet.MiniGames.FidgetPopIt;

namespace Poppet.Players.Levels;

public sealed class FidgetPopItPlayer() : LevelPlayer<FidgetPopItMiniGame>(2)
{
    protected override void Win(TestGame game, FidgetPopItMiniGame level) => game.PopAll(level.Items);
}

using Poppet.MiniGames.TearTape;

namespace Poppet.Players.Levels;

/// <summary>How a player tears tape: a look for the strip on top, then a tap on it.</summary>
public static class Tearing
{
    private const float SecondsToLook = 1.2f;

    public static void TearAll(this TestGame game, TapeStack stack)
    {
        foreach (var tape in stack.Tapes[stack.CurrentIndex..])
        {
            game.Pass(SecondsToLook);
            game.Tap(game.ScreenPointOf(tape.StripRenderer.Bounds.Center));
        }
    }
}

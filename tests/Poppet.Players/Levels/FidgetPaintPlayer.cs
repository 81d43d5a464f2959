/*
 * Wins in two strokes over the same bubbles: the first goes on until none is glowing, the second,
 * after a wait for the spin, until none is Ready.
 */
using Poppet.MiniGames.FidgetPaint;

namespace Poppet.Players.Levels;

/// <summary>Paints the bubbles, waits for the spin, then pops them.</summary>
public sealed class FidgetPaintPlayer() : LevelPlayer<FidgetPaintMiniGame>(401)
{
    private const float SecondsToWatchTheSpin = 1.3f;

    public override float BestMoment => 0.33f;

    protected override void Win(TestGame game, FidgetPaintMiniGame level)
    {
        var bubbles = level.Object.GetAllInChildren<BubbleExtended>();
        game.PopAll(bubbles, bubble => bubble.IsGlowing);
        game.Pass(SecondsToWatchTheSpin);
        game.PopAll(bubbles);
    }
}

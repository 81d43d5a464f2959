/*
 * Wins under one held press: each pass finds a bubble ahead of the fingertip and shifts the finger
 * sideways by the gap, until the level is no longer active.
 */
using Poppet.MiniGames.FingerRunner;

namespace Poppet.Players.Levels;

/// <summary>Keeps the finger heading for the next bubble, in one long drag.</summary>
public sealed class FingerRunnerPlayer() : LevelPlayer<FingerRunnerMiniGame>(602)
{
    private const float PixelsPerUnit = 140;
    private const float SecondsPerCorrection = 0.1f;

    protected override void Win(TestGame game, FingerRunnerMiniGame level)
    {
        game.Press(new Vector2(540, 400));
        game.Until("the end of the track", () =>
        {
            var tip = level.controller.Object.Position;
            // A null entry fails the comparison, and so is passed over.
            if (level.level.bubbles.Find(bubble => bubble?.Object.Position.Z > tip.Z + 0.2f) is { } next)
            {
                // A gap of 0.5 along X moves the finger 70 pixels.
                var correction = (next.Object.Position.X - tip.X) * PixelsPerUnit;
                game.MoveTo(game.Finger + new Vector2(correction, 0), SecondsPerCorrection);
            }

            return !level.IsActive;
        });
        game.Release();
    }
}

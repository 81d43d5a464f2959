/*
 * Wins by spinning once if a spin is left, then claiming whatever can be claimed until the way out
 * shows, and leaving by it.
 */
using Poppet.MiniGames.Fortune;

namespace Poppet.Players.Levels;

/// <summary>Spins the wheel and claims what it gives.</summary>
public sealed class FortuneWheelPlayer() : LevelPlayer<FortuneWheelMiniGame>(506)
{
    public override float BestMoment => 0.45f;

    /// <summary>Claims the toy, if one is won on the way.</summary>
    public static void ClaimUntil(TestGame game, string what, Func<bool> condition) => game.Until(what, () =>
    {
        // The screen must be found on each pass, even with nothing to claim; CanTap decides
        // whether its button is ready.
        var claim = World.Find<FortuneWheelRewardScreen>()!.claimButton;
        if (game.CanTap(claim))
        {
            game.Pass(1);
            game.Tap(claim);
        }

        return condition();
    });

    protected override void Win(TestGame game, FortuneWheelMiniGame level)
    {
        if (level.AvailableSpinCount > 0)
        {
            game.Tap(game.ScreenPointOf(level.SpinButtonAnimation));
        }

        ClaimUntil(game, "the way out", () => level.NoThanksButton.ActiveSelf);
        game.Pass(0.4f);
        game.Tap(game.ScreenPointOf(level.NoThanksButton));
    }
}

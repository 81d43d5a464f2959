/*
 * Wins by moving the cups not yet stacked, last in the list first, each into the one before it,
 * with drags and pairs of taps alternating by index.
 */
using Poppet.MiniGames.CupStacking;

namespace Poppet.Players.Levels;

/// <summary>Works up from the smallest cup, dragging and tapping in turn.</summary>
public sealed class CupStackingPlayer() : LevelPlayer<CupStackingMiniGame>(12)
{
    private const float ThinkingSeconds = 0.8f;

    public override float BestMoment => 0.5f;

    public static void DragInto(TestGame game, Cup cup, Cup target)
    {
        game.Press(MiddleOf(game, cup));
        game.MoveTo(MiddleOf(game, target), seconds: 0.6f);
        game.Pass(0.3f);
        game.Release();
    }

    public static void TapInto(TestGame game, Cup cup, Cup target)
    {
        game.Tap(MiddleOf(game, cup));
        game.Pass(0.5f);
        game.Tap(MiddleOf(game, target));
    }

    protected override void Win(TestGame game, CupStackingMiniGame level)
    {
        var cups = level.cups.FindAll(cup => !cup.IsStacked);
        // A cup that already shows its outlined material gets one tap before the moves begin.
        if (cups.Find(cup => cup.meshRenderer.Material == cup.OutlinedMaterial) is { } raised)
        {
            game.Tap(MiddleOf(game, raised));
            game.Pass(ThinkingSeconds);
        }

        for (var i = cups.Count - 1; i > 0; i--)
        {
            // With four cups, i runs 3, 2, 1: cup 3 is dragged into 2, 2 is tapped into 1, and 1
            // is dragged into 0.
            Action<TestGame, Cup, Cup> move = i % 2 == 1 ? DragInto : TapInto;
            move(game, cups[i], cups[i - 1]);
            game.Pass(ThinkingSeconds);
        }
    }

    private static Vector2 MiddleOf(TestGame game, Cup cup) => game.ScreenPointOf(cup.meshRenderer.Bounds.Center);
}

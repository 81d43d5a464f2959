/*
 * Wins by tapping each misplaced card and then its target place, in the order of the card texts.
 */
using Poppet.MiniGames.JigsawPuzzle;

namespace Poppet.Players.Levels;

/// <summary>Swaps the cards into their places in order.</summary>
public sealed class JigsawPuzzlePlayer() : LevelPlayer<JigsawPuzzleMiniGame>(303)
{
    protected override void Win(TestGame game, JigsawPuzzleMiniGame level)
    {
        if (level.Cards.FirstOrDefault(card => card.IsSelected) is { } raised)
        {
            game.Tap(game.ScreenPointOf(raised));
        }

        // The order is fixed at the start, but the position is checked as each card comes up, so
        // one already put right is skipped.
        foreach (var card in level.Cards.OrderBy(card => card.cardText.Text).Where(card => !card.IsOnCorrectPosition))
        {
            game.Pass(1.2f);
            game.Tap(game.ScreenPointOf(card));
            game.Pass(0.7f);
            game.Tap(game.ScreenPointOf(level.container.ToWorldPoint(card.TargetPosition)));
        }
    }
}

/*
 * Solves level 302 in two stages: PlaceAll drags the loose blocks home and waits for the whole to
 * appear, then Win pops the bubbles of all pieces.
 */
using Poppet.MiniGames.BlockPlace;

namespace Poppet.Players.Levels;

/// <summary>Drags each block to its place, then pops the whole.</summary>
public sealed class BlockPlacePlayer() : LevelPlayer<BlockPlaceMiniGame>(302)
{
    public override float BestMoment => 0.32f;

    public static void PlaceAll(TestGame game, BlockPlaceMiniGame level)
    {
        // The filter runs as the loop goes, so a piece that has snapped by its turn is skipped.
        foreach (var piece in level.CurrentLevel.Pieces.Where(piece => !piece.Snapped))
        {
            game.Pass(0.5f);
            game.Drag(game.ScreenPointOf(piece), game.ScreenPointOf(level.CurrentLevel.GetTargetPosition(piece)), 0.7f);
        }

        // Popping has to wait until the bubble splatter is active.
        game.Until("the whole pop-it", () => level.BubbleSplatter.Object.ActiveSelf);
    }

    protected override void Win(TestGame game, BlockPlaceMiniGame level)
    {
        PlaceAll(game, level);
        game.Pass(0.4f);
        game.PopAll([.. level.CurrentLevel.Pieces.SelectMany(piece => piece.Bubbles)]);
    }
}

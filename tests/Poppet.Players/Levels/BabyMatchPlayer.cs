/*
 * Solves level 16 by pausing before each unmatched picture on the left and then dragging from it
 * to its partner.
 */
using Poppet.MiniGames.BabyMatch;

namespace Poppet.Players.Levels;

/// <summary>Draws a line from each picture to its partner.</summary>
public sealed class BabyMatchPlayer() : LevelPlayer<BabyMatchMiniGame>(16)
{
    public override float BestMoment => 0.72f;

    /// <summary>
    /// Finds the pair that starts with this picture's data and takes the item of its second half; a
    /// picture without a pair throws.
    /// </summary>
    public static MatchItem PartnerOf(BabyMatchMiniGame level, MatchItem left) =>
        level.matchArea.ItemsOf(level.pairs.First(pair => pair.First == left.Data)).Second;

    protected override void Win(TestGame game, BabyMatchMiniGame level)
    {
        foreach (var left in level.matchArea.LeftMatchItems.Where(item => item.Status == ItemStatus.None))
        {
            game.Pass(1.6f);
            game.Drag(game.ScreenPointOf(left), game.ScreenPointOf(PartnerOf(level, left)), seconds: 0.9f);
        }
    }
}

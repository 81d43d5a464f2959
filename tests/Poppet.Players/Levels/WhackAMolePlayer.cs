/*
 * Repeats one turn until the level is no longer prepared: choose a target that is up, wait, then
 * tap it.
 */
using Poppet.Game.Collection.Toys;
using Poppet.MiniGames.WhackAMole;

namespace Poppet.Players.Levels;

/// <summary>Taps the gold, or else the first mole that is up.</summary>
public sealed class WhackAMolePlayer() : LevelPlayer<WhackAMoleMiniGame>(508)
{
    private const float ReactionSeconds = 0.45f;

    protected override void Win(TestGame game, WhackAMoleMiniGame level) => game.Until("the last mole", () =>
    {
        Component? target = level.gold.IsUp
            ? level.gold
            : level.Bubbles.FirstOrDefault(mole => mole.Status == Bubble.BubbleStatus.Ready);
        if (target is not null)
        {
            // The target is chosen before the wait but its screen point is read after it.
            game.Pass(ReactionSeconds);
            game.Tap(game.ScreenPointOf(target));
        }

        return !level.IsPrepared;
    }, withinSeconds: 60);
}

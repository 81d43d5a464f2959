/*
 * Wins in two stages, tearing the parcel's tapes and then popping the toy's bubbles.
 */
using Poppet.MiniGames.TearTapeBubble;

namespace Poppet.Players.Levels;

/// <summary>Tears the parcel open and pops the toy inside.</summary>
public sealed class TearTapeBubblePlayer() : LevelPlayer<TearTapeBubbleMiniGame>(900)
{
    public override float BestMoment => 0.8f;

    protected override void Win(TestGame game, TearTapeBubbleMiniGame level)
    {
        var parcel = level.Object.GetInChildren<Level>()!;
        game.TearAll(parcel);
        // PopAll starts by pressing the first bubble, so the list must not be empty.
        game.Until("the toy", () => parcel.Fidget.Bubbles.Count > 0);
        game.PopAll(parcel.Fidget.Bubbles);
    }
}

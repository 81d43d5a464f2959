/*
 * Wins by dragging halves to the merge place until the level is over or the drags run out. Each
 * pass reads which half waits there, finds its partner by Id, and moves the waiting half aside
 * first if it covers the partner on screen.
 */
using Poppet.MiniGames.HalfMatching;

namespace Poppet.Players.Levels;

/// <summary>Brings the halves to the merge place pair by pair.</summary>
public sealed class HalfMatchingPlayer() : LevelPlayer<HalfMatchingMiniGame>(301)
{
    private const int MostDrags = 60;
    private const float HalfWidth = 140;

    public override float BestMoment => 0.235f;

    /// <summary>Drags a half, or whatever lies on top of it, to the merge place.</summary>
    public static void Bring(TestGame game, HalfObject half) => game.Drag(
        game.ScreenPointOf(half), game.ScreenPointOf(((HalfMatchingMiniGame)game.Level).mergePlace), seconds: 0.5f);

    protected override void Win(TestGame game, HalfMatchingMiniGame level)
    {
        for (var drags = 0; level.IsPrepared && drags < MostDrags; drags++)
        {
            game.Pass(0.7f);
            // The pattern also accepts null, so an empty merge place passes at once; only a
            // matched pair is waited out.
            game.Until(
                "the pair to vanish", () => level.mergePlace.FirstHalfObject is not { PairObject.IsMatched: true });
            var first = level.mergePlace.FirstHalfObject;
            // With no half waiting, each Id is compared with itself, so the first unplaced half is
            // taken.
            var next = level.objectsSpawner.HalfObjects
                .FirstOrDefault(half => !half.IsPlaced && half.Id == (first ?? half).Id);
            if (first is not null && next is not null && IsHiddenBy(game, next, first))
            {
                game.Drag(game.ScreenPointOf(first), game.ScreenPointOf(level.movableArea));
                Bring(game, next);
            }
            else if (next is not null)
            {
                Bring(game, next);
            }
        }
    }

    private static bool IsHiddenBy(TestGame game, HalfObject half, HalfObject other) =>
        Vector2.Distance(game.ScreenPointOf(half), game.ScreenPointOf(other)) < HalfWidth;
}

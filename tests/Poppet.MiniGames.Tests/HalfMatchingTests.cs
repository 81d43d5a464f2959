/*
 * Checks the matching level "301", in which halves are carried to a merge place and join when they
 * fit. Opened waits until the level's opening has laid a first half there, and most tests go on
 * from that state. Neighbours in HalfObjects are twins, so item 1 fits the first half and the last
 * item does not. The tests then let physics run for a set time and look at where the halves ended
 * up.
 */
using Poppet.MiniGames.HalfMatching;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.MiniGames.Tests;

public sealed class HalfMatchingTests
{
    private static bool HandIsShown => World.Find<HalfMatchingUI>()!.tutorialDragDropWidget.Object.ActiveInHierarchy;

    [Theory]
    [InlineData(0, -5)]
    [InlineData(9, 20.5f)]
    public void A_half_squeezed_under_the_table_or_onto_a_wall_comes_back(float x, float y)
    {
        using var game = Opened(out var level, out _);
        var half = level.objectsSpawner.HalfObjects[1].Object;

        // The half is put below the table or up on a wall, where play would not reach it. Two
        // seconds later it must be back at a height between 0 and 3.
        half.Position = new Vector3(x, y, 0);
        game.Pass(2);

        Assert.InRange(half.Position.Y, 0, 3);
    }

    [Fact]
    public void The_hinted_twin_joins_the_first_half_and_cannot_be_taken_back()
    {
        using var game = Opened(out var level, out var first);
        var twin = level.objectsSpawner.HalfObjects[1];
        var progress = 0f;
        level.OnProgressChanged += value => progress = value;
        Assert.True(HandIsShown);

        HalfMatchingPlayer.Bring(game, twin);
        Assert.False(HandIsShown);
        game.Press(game.ScreenPointOf(first));
        game.Pass(0.6f);
        // Once its twin has arrived, the waiting half can no longer be picked. The two turn to
        // face opposite ways, which makes the dot product of their forward vectors about -1.
        Assert.False(first.IsPicked);
        Assert.InRange(Vector3.Dot(first.Object.Forward, twin.Object.Forward), -1.01f, -0.99f);
        Assert.Same(first, level.mergePlace.FirstHalfObject);

        game.Pass(0.4f);
        Assert.Null(level.mergePlace.FirstHalfObject);
        // One pair of six is done.
        Assert.Equal(1 / 6f, progress);
    }

    [Fact]
    public void A_wrong_half_is_thrown_back_until_the_waiting_half_is_taken_out()
    {
        using var game = Opened(out var level, out var first);
        HalfMatchingPlayer.Bring(game, level.objectsSpawner.HalfObjects[^1]);
        var wrong = level.mergePlace.LastPickedHalfObject!;
        game.Pass(2);
        Assert.Same(first, level.mergePlace.FirstHalfObject);
        Assert.True(wrong.Object.Position.Z > level.mergePlace.Object.Position.Z + 2);

        // Carrying the waiting half away empties the place, so the half refused before is now
        // accepted as the new first one.
        game.Drag(game.ScreenPointOf(first), game.ScreenPointOf(new Vector3(3, 0, -4)));
        Assert.Null(level.mergePlace.FirstHalfObject);
        HalfMatchingPlayer.Bring(game, wrong);
        Assert.Same(level.mergePlace.LastPickedHalfObject, level.mergePlace.FirstHalfObject);
    }

    [Fact]
    public void A_stray_half_is_thrown_out_of_the_merge_place_even_if_it_fits()
    {
        using var game = Opened(out var level, out _);
        var twin = level.objectsSpawner.HalfObjects[1];
        // The twin is set above the place without having been picked up, so it counts as a stray
        // and must be thrown out although it would fit.
        twin.Object.Position = level.mergePlace.Object.Position + Vector3.Up * 2;
        game.Pass(2);

        Assert.False(twin.IsPlaced);
        Assert.True(twin.Object.Position.Z > level.mergePlace.Object.Position.Z + 1.5f);
    }

    [Fact]
    public void A_pick_within_the_first_second_cancels_the_opening()
    {
        using var game = TestGame.Start("301");
        var level = (HalfMatchingMiniGame)game.Level;
        // The press is held and comes before the opening has moved a half, so the merge place must
        // stay empty and the hint hidden.
        game.Press(game.ScreenPointOf(level.objectsSpawner.HalfObjects[0]));
        game.Pass(1.5f);

        Assert.Null(level.mergePlace.FirstHalfObject);
        Assert.False(HandIsShown);
    }

    private static TestGame Opened(out HalfMatchingMiniGame level, out HalfObject first)
    {
        var game = TestGame.Start("301");
        // Two seconds let the opening finish; before that FirstHalfObject may still be null.
        game.Pass(2);
        level = (HalfMatchingMiniGame)game.Level;
        first = level.mergePlace.FirstHalfObject!;
        return game;
    }
}

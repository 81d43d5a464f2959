/*
 * Plays the hopping hand, level 603, from the start past the obstacles to the podium, through
 * HoppingPlayer, which presses and lets go at the Thumb point. The tests read the bubbles, the
 * player's stun, pose and colour, and the points and currency paid. The finish line splits the
 * bubbles into those on the road and those beyond it, which are swept at the end.
 */
using Poppet.Game.Collection.Toys;
using Poppet.MiniGames.FidgetHop;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.MiniGames.Tests;

public sealed class FidgetHopTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    [InlineData(2, 6)]
    public void Letting_go_in_time_pops_the_whole_road_and_wins(int visit, int seed)
    {
        using var game = TestGame.Start("603", visit, seed);
        var level = (FidgetHopMiniGame)game.Level;
        var finishZ = level.levelCreator.finishLine.Position.Z;
        // Sorted before play, while the finish line and the bubbles are at their starting places.
        var isOnRoad = level.levelCreator.Bubbles.ToLookup(bubble => bubble.Object.Position.Z < finishZ);
        var (points, paid) = (0, 0);
        level.OnGamePointsChangeRequested += gain => points += gain;
        level.GameData.OnCurrencyAddedWithScreenPos += (amount, _, _, _) => paid += amount;

        // Obstacles divide the road into groups of bubbles, one more than there are obstacles
        // because bubbles follow the last one too. One bubble in each group carries a payout.
        var groups = HoppingPlayer.Obstacles(level).Count() + 1;
        Assert.True(HoppingPlayer.Obstacles(level).Last().Position.Z < isOnRoad[true].Last().Object.Position.Z);
        Assert.Equal(groups, isOnRoad[true].Count(bubble => bubble.Payout is not null));

        game.WinLevel();

        var swept = isOnRoad[false].Count(IsPopped);
        Assert.All(isOnRoad[true], bubble => Assert.True(IsPopped(bubble)));
        Assert.InRange(swept, 16, 32);
        // Each payout bubble and each swept one pays 5 to 10: with 8 groups and 16 swept, between
        // 120 and 240.
        Assert.InRange(paid, 5 * (groups + swept), 10 * (groups + swept));
        Assert.Equal(150, points);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Gliding_touches_nothing_and_still_reaches_the_podium()
    {
        using var game = TestGame.Start("603");
        var bubbles = ((FidgetHopMiniGame)game.Level).levelCreator.Bubbles;

        // One short tap sets the hand going, and nothing is pressed after that.
        game.Tap(HoppingPlayer.Thumb);
        game.PastAdvertsUntil("the win", () => game.LevelIndex == 1, withinSeconds: 45);

        Assert.DoesNotContain(bubbles, IsPopped);
    }

    [Fact]
    public void A_jelly_stuns_the_hand_and_deafens_it_for_a_second_and_a_half()
    {
        using var game = TestGame.Start("603");
        var player = ((FidgetHopMiniGame)game.Level).player;
        var skin = player.handMaterial.Color;

        HoppingPlayer.RunAt(game, HopTags.SoftObstacle);
        game.Until("the stun", () => player.IsStunned, withinSeconds: 1);
        game.Release();
        // The finger goes down again during the stun and stays down, yet the hand ends up idle, so
        // the press was ignored and not kept for later.
        game.Press(HoppingPlayer.Thumb);
        // After 1.3 seconds the stun still holds; 0.5 more passes its end at 1.5.
        game.Pass(1.3f);
        Assert.True(player.IsStunned);
        game.Pass(0.5f);

        Assert.Equal(FidgetHopPlayer.HandPose.Idle, player.Pose);
        Assert.Equal(skin.G, player.handMaterial.Color.G, tolerance: 0.001);
        // The Y of this pair is itself an X position, the one where the hand rests.
        Assert.Equal(player.handStartStopXpos.Y, player.hand.Position.X, tolerance: 0.05);
    }

    [Fact]
    public void The_finish_line_ends_a_stun_for_good()
    {
        using var game = TestGame.Start("603");
        var level = (FidgetHopMiniGame)game.Level;
        var skin = level.player.handMaterial.Color;
        HoppingPlayer.RunAt(game, HopTags.SoftObstacle);
        game.Until("the stun", () => level.player.IsStunned, withinSeconds: 1);

        // Moves the finish line to just ahead of the hand, so it is crossed while the stun still
        // runs.
        level.levelCreator.finishLine.At(0, 0, level.player.hand.Position.Z + 2);
        game.Pass(2);

        Assert.True(level.player.IsOnFinalStage);
        // Crossing the line must also undo what the stun did to the hand's colour and size.
        Assert.Equal((skin, Vector3.One), (level.player.handMaterial.Color, level.player.hand.LocalScale));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Spikes_lose_the_level(int seed)
    {
        using var game = TestGame.Start("603", levelIndex: 2, seed);

        HoppingPlayer.Lose(game);

        // A loss leaves the player on the same level.
        Assert.Equal(2, game.LevelIndex);
        Assert.Empty(game.Errors);
    }

    private static bool IsPopped(Bubble bubble) => bubble.Status == Bubble.BubbleStatus.Popped;
}

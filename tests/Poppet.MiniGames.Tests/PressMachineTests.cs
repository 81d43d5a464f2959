/*
 * Plays level 17 through a TestGame and checks the press from outside, by what the pointer can do
 * and what the scene then shows. PressMachinePlayer fills the box, carries pieces and taps the
 * arm, while the creator, arm and ram are read from the World. A game therefore has to be started
 * before any of them is looked up.
 */
using Poppet.Game.Flow;
using Poppet.MiniGames.PressMachine;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.MiniGames.Tests;

public sealed class PressMachineTests
{
    /// <summary>
    /// Looked up anew at each read, so it belongs to the game that the current test has started.
    /// </summary>
    private static FidgetCreator Creator => World.Find<FidgetCreator>()!;

    [Fact]
    public void The_press_waits_for_a_piece_that_was_taken_back()
    {
        using var game = TestGame.Start(levelOrder: "17");
        var piece = Creator.PlasticsInBox[0];
        PressMachinePlayer.FillPress(game, Creator);
        Assert.True(game.Shows("Tap the lever!"));

        PressMachinePlayer.Carry(game, piece, Creator.plasticBox.Position);
        var arm = World.Find<PressArm>()!.Object;
        // Taken before the tap, so that a turned arm or one more sound shows up afterwards.
        var (rest, heard) = (arm.LocalRotation, game.Host.Audio.Played.Count);
        PressMachinePlayer.TapArm(game);
        Assert.Single(Creator.PlasticsInBox);
        Assert.False(Creator.HasPressed);
        Assert.True(game.Shows("Fill the press!"));

        // A locked lever takes the tap without a word.
        Assert.All(Enumerable.Range(0, 12), _ =>
        {
            // Checked after each of twelve steps, since an arm that twitched and came back would
            // pass a single check at the end.
            game.Step();
            Assert.Equal(rest, arm.LocalRotation);
        });
        Assert.Equal(heard, game.Host.Audio.Played.Count);
    }

    [Fact]
    public void The_arm_presses_once_and_the_level_is_won_two_seconds_after_the_toy_is_shown()
    {
        using var game = TestGame.Start(levelOrder: "17");
        // Both are kept now because the box is empty once the arm has pressed.
        var (piece, ram) = (Creator.PlasticsInBox[0], Creator.pressArea.Object);
        var restingHeight = ram.Position.Y;
        PressMachinePlayer.FillPress(game, Creator);

        PressMachinePlayer.TapArm(game);
        // The piece is grabbed after the tap, to show that a press under way no longer gives it
        // back.
        PressMachinePlayer.Carry(game, piece, Creator.plasticBox.Position);
        Assert.Empty(Creator.PlasticsInBox);
        Assert.True(Creator.fidget.ActiveInHierarchy);
        Assert.False(piece.Object.ActiveInHierarchy);

        PressMachinePlayer.TapArm(game);
        game.Until("the toy", () => !game.Level.IsActive, withinSeconds: 2);
        // Gameplay must still run at 1.9 seconds and finish within 0.2 more, which puts the win
        // 1.9 to 2.1 seconds after the level goes inactive. The ram at its resting height shows
        // that the second tap started no second press.
        game.Pass(1.9f);
        Assert.Equal(restingHeight, ram.Position.Y, tolerance: 0.001);
        Assert.Equal(GameState.Gameplay, game.State);
        game.Until("the finish", () => game.State == GameState.Finish, withinSeconds: 0.2f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void No_piece_is_lost_however_wildly_it_is_thrown(int seed)
    {
        using var game = TestGame.Start(levelOrder: "17", levelIndex: seed, seed: seed);
        var pieces = Creator.PlasticsInBox.ToArray();
        for (var fling = 0; fling < 40; fling++)
        {
            var anywhere = new Vector2(Rng.Range(0, 1080), Rng.Range(0, 1400));
            game.Drag(game.ScreenPointOf(Rng.Pick(pieces)), anywhere, Rng.Range(0.1f, 0.8f));
        }

        game.Pass(1);
        Assert.All(pieces, piece => Assert.InRange(piece.Object.Position.Y, 0, 0.8f));
        game.WinLevel();
        Assert.Empty(game.Errors);
    }
}

/*
 * Rubs levels 402 and 403 with a simulated finger and compares the counted time, the progress bar
 * and the sound. Time counts while the finger moves on the subject, whereas the sound needs just a
 * finger on it.
 */
using Poppet.MiniGames.Rubbing;
using Poppet.Players;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.Tests;

public class RubbingTests
{
    [Theory]
    [InlineData("402", 6)]
    [InlineData("403", 3)]
    public void Every_look_is_won_by_ten_seconds_of_rubbing(string level, int looks)
    {
        for (var look = 0; look < looks; look++)
        {
            using var game = TestGame.Start(level, levelIndex: look);
            game.WinLevel();
            Assert.InRange(game.Level.LevelTime, 12, 12.5f);
        }
    }

    [Theory]
    [InlineData("402")]
    [InlineData("403")]
    public void Only_a_moving_finger_on_the_subject_counts_and_only_a_finger_on_it_is_heard(string id)
    {
        using var game = TestGame.Start(id);
        var level = (RubbingMiniGame)game.Level;
        var bar = game.Screens.gameplayPanel.ActiveMiniGameUI!.Object.GetInChildren<GenericProgressBar>()!;
        var middle = game.ScreenPointOf(Vector3.Zero);

        // A finger that rests on the subject for two seconds is heard but adds no time.
        game.Press(middle);
        game.Pass(2);
        Assert.Equal((0, true), (level.deformerInput.CurrentTime, IsHeard()));

        // This point lies off the subject, so the same finger, now moving, is neither counted nor
        // heard.
        game.Rub(new Vector2(540, 180), seconds: 2);
        Assert.Equal((0, false), (level.deformerInput.CurrentTime, IsHeard()));

        game.Rub(middle, seconds: 4);
        game.Release();
        game.Pass(1);
        // Four of the ten seconds needed fill 0.4 of the bar, and lifting the finger keeps them.
        Assert.Equal(0.4f, bar.FillAmount, 0.01f);
        Assert.False(IsHeard());

        game.Press(middle);
        // 4 + 5.5 = 9.5 seconds leaves the level running; the next second passes ten and ends both
        // level and sound.
        game.Rub(middle, seconds: 5.5f);
        Assert.True(level.IsActive && IsHeard());
        game.Rub(middle, seconds: 1);
        Assert.False(level.IsActive || IsHeard());

        // The pattern is also false when there is no sound at all.
        bool IsHeard() => level.sound is { IsPlaying: true, Mute: false };
    }

    [Fact]
    public void Without_timing_the_rubbing_never_ends()
    {
        using var game = TestGame.Start("403");
        ((RubbingMiniGame)game.Level).useTiming = false;

        // Eleven seconds would be enough to win if the time still counted.
        game.Press(Screen.Center);
        game.Rub(game.ScreenPointOf(Vector3.Zero), seconds: 11);

        Assert.True(game.Level.IsActive);
    }
}

/*
 * Checks the older pop-it level "404": the sounds played over a whole win, and skipping before
 * anything is popped. Notes are recognised by the place of their clip in Sounds.Pops.
 */
using Poppet.Game.Screens;
using Poppet.MiniGames.OldPopIt;
using Poppet.Players;

namespace Poppet.MiniGames.Tests;

public class OldPopItTests
{
    [Fact]
    public void Each_cell_sounds_once_in_rising_runs_that_begin_with_the_first_three_pops()
    {
        using var game = TestGame.Start(levelOrder: "404");
        var cells = ((FidgetPopitBubblerMiniGame)game.Level).Items.Count;

        game.WinLevel();

        // Clips that are not pops give -1 and are dropped.
        List<int> notes = [.. game.Host.Audio.Played
            .Select(voice => Array.IndexOf(Sounds.Pops, voice.Clip)).Where(note => note >= 0)];
        Assert.Equal(cells, notes.Count);
        Assert.Equal([0, 1, 2], notes[..3]);
        // A note must follow the one before or lead to the one after. In 0, 1, 2, 0, 1 the second
        // 0 passes because 1 comes next, so runs may restart but not consist of a single note.
        Assert.All(Enumerable.Range(1, cells - 2),
            i => Assert.True(notes[i] == notes[i - 1] + 1 || notes[i + 1] == notes[i] + 1));
    }

    [Fact]
    public void Skipping_as_the_first_touch_wins_and_takes_the_hand_away()
    {
        using var game = TestGame.Start(levelOrder: "404");
        var hand = World.Find<TutorialHandler>()!;
        Assert.True(hand.IsPlaying);

        game.Tap("Skip");

        Assert.False(hand.IsPlaying);
        game.Until("the win", () => game.LevelIndex == 1, withinSeconds: 1.1f);
    }
}

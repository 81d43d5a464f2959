using Poppet.Game.Flow;
using Poppet.Players;

namespace Poppet.Dev.Gallery;

/// <summary>Every level that has a scripted player: at its start, in play and at its end.</summary>
internal static class LevelPictures
{
    private const float SettlingSeconds = 0.8f;
    private const int CelebrationFrames = 40;

    public static IEnumerable<Entry<Studio>> Entries =>
        LevelPlayer.PlayedIds.Select(id => new Entry<Studio>($"level-{id}", studio => Photograph(studio, id)));

    // The same seed gives the same play, so a rehearsal tells which frames are worth a picture.
    private static void Photograph(Studio studio, int id)
    {
        var (wonAt, leftAt) = (0, 0);
        Play(studio, id, (game, frame) =>
        {
            wonAt = game.Level.IsPrepared ? frame : wonAt;
            leftAt = game.State == GameState.Gameplay && game.LevelIndex == 0 ? frame : leftAt;
        });

        var pictures = new (int Frame, string Name)[]
        {
            (0, "start"),
            ((int)(wonAt * LevelPlayer.For(id).BestMoment), "play"),
            (Math.Min(wonAt + CelebrationFrames, leftAt), "end"),
        };
        Play(studio, id, (_, frame) =>
        {
            foreach (var picture in pictures.Where(picture => picture.Frame == frame))
            {
                studio.Snap($"level-{id}-{picture.Name}");
            }
        });
    }

    private static void Play(Studio studio, int id, Action<TestGame, int> watch)
    {
        using var game = studio.StartGame(new GameSetup { LevelOrder = $"{id}" });
        game.Pass(SettlingSeconds);
        var frames = 0;
        game.AroundFrame = frame =>
        {
            watch(game, frames++);
            frame();
        };
        game.WinLevel();
    }
}

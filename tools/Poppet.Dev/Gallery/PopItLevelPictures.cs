using Poppet.Players;

namespace Poppet.Dev.Gallery;

/// <summary>The pop-it level on each of its visits in a lap of the level order.</summary>
internal static class PopItLevelPictures
{
    private const int VisitsInALap = 12;

    [Gallery("pop-it-visits")]
    public static void Visits(Studio studio)
    {
        for (var visit = 0; visit < VisitsInALap; visit++)
        {
            using var game = studio.StartGame(new GameSetup { LevelOrder = "2", LevelIndex = visit });
            game.Pass(0.8f);
            studio.Snap($"pop-it-visit-{visit + 1:00}");
        }
    }
}

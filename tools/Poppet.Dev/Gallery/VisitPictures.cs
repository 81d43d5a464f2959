/*
 * Starts the same level anew with a rising level index and photographs each visit one second in.
 */
using Poppet.Players;

namespace Poppet.Dev.Gallery;

/// <summary>The levels that look different on each visit.</summary>
internal static class VisitPictures
{
    [Gallery("pop-it-visits")]
    public static void PopIts(Studio studio) => SnapVisits(studio, "2", visits: 12, visit => $"pop-it-visit-{visit:00}");

    [Gallery("gardens")]
    public static void Gardens(Studio studio) => SnapVisits(studio, "508", visits: 4, visit => $"garden-{visit}");

    private static void SnapVisits(Studio studio, string level, int visits, Func<int, string> nameOf)
    {
        for (var visit = 0; visit < visits; visit++)
        {
            using var game = studio.StartGame(new GameSetup { LevelOrder = level, LevelIndex = visit });
            game.Pass(1);
            // The index counts from 0 but the names from 1, so index 0 is saved as pop-it-visit-01
            // or garden-1.
            studio.Snap(nameOf(visit + 1));
        }
    }
}

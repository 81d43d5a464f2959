/*
 * Starts level 508 afresh at level indexes 0 to 3 and takes garden-1 to garden-4, each one second
 * into its game.
 */
using Poppet.Players;

namespace Poppet.Dev.Gallery;

/// <summary>The whack-a-mole's four lawns.</summary>
internal static class Gardens
{
    [Gallery("gardens")]
    public static void EachVisit(Studio studio)
    {
        for (var visit = 0; visit < 4; visit++)
        {
            using var game = studio.StartGame(new GameSetup { LevelOrder = "508", LevelIndex = visit });
            game.Pass(1);
            studio.Snap($"garden-{visit + 1}");
        }
    }
}

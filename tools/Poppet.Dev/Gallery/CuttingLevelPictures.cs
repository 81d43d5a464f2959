/*
 * Takes pictures of moments that need special play: a lost fruit level, each picture of the table
 * cutting, and the press through its stroke. The scripted players bring a level to the right
 * state, and the methods here time the pictures from there.
 */
using Poppet.MiniGames.PressMachine;
using Poppet.MiniGames.TableCutting;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.Dev.Gallery;

/// <summary>What the cutting levels and the press do not show in their three usual pictures.</summary>
internal static class CuttingLevelPictures
{
    [Gallery("fruit-crash")]
    public static void FruitCrash(Studio studio)
    {
        using var game =
            studio.StartGame(new GameSetup { LevelOrder = "25", Prefs = new { MinigameFruitCuttingLevel = 1 } });
        FruitCuttingPlayer.Lose(game);
        game.Pass(0.25f);
        studio.Snap("fruit-crash");
    }

    [Gallery("mosaics")]
    public static void Mosaics(Studio studio)
    {
        HashSet<TablePair> seen = [];
        // Tries seeds 1, 2, 3 and on until each of the level's tables has been seen. The count of
        // 1 only lets the first round in, where the level's own count replaces it. A repeated
        // picture is not taken again.
        for (var (seed, count) = (1, 1); seen.Count < count; seed++)
        {
            using var game = studio.StartGame(new GameSetup { LevelOrder = "604", Seed = seed });
            var level = (TableCuttingMiniGame)game.Level;
            count = level.tables.Count;
            if (seen.Add(level.Picture))
            {
                studio.Snap($"mosaic-{seen.Count}");
            }
        }
    }

    [Gallery("press-stroke")]
    public static void PressStroke(Studio studio)
    {
        using var game = studio.StartGame(new GameSetup { LevelOrder = "17" });
        PressMachinePlayer.FillPress(game, ((FidgetPressMachineMinigame)game.Level).activeCreator);
        studio.Snap("press-0-loaded");
        PressMachinePlayer.TapArm(game);
        // Each wait runs on from the picture before, so they fall 1.15, 2.9 and 4.5 seconds after
        // the tap.
        foreach (var (wait, name) in new[] { (1.15f, "1-down"), (1.75f, "2-up"), (1.6f, "3-toy") })
        {
            game.Pass(wait);
            studio.Snap($"press-{name}");
        }
    }
}

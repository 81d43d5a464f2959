/*
 * Plays two prototype levels by fixed keys and rounds, and takes pictures on the way. The order
 * and number of keys decide what state a picture shows, so a change in a level's controls has to
 * be followed here.
 */
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.Dev.Gallery;

/// <summary>The two keyboard prototypes. They never end, so their last picture is of a late moment.</summary>
internal static class PrototypePictures
{
    [Gallery("level-102")]
    public static void OlderTrading(Studio studio)
    {
        // The block closes this game before the second visit starts below; without it, both would
        // be open until the method ends.
        using (var game = studio.StartGame(new GameSetup { LevelOrder = "102" }))
        {
            game.Pass(0.8f);
            studio.Snap("level-102-start");
            game.TapToStart();
            game.TypeSlowly(Key.F, Key.Digit4, Key.F, Key.Digit4, Key.F, Key.Digit4);
            game.Type(Key.D);
            game.Pass(0.2f);
            studio.Snap("level-102-play");
            game.TypeSlowly(Key.Digit3, Key.T);
            game.Pass(0.7f);
            studio.Snap("level-102-end");
        }

        using var scam = studio.StartGame(new GameSetup { LevelOrder = "102", LevelIndex = 1 });
        scam.TapToStart();
        scam.TypeSlowly(Key.F, Key.Digit4, Key.F, Key.T);
        scam.Pass(2);
        studio.Snap("level-102-scam");
    }

    [Gallery("level-103")]
    public static void DiceTrading(Studio studio)
    {
        using var game = studio.StartGame(new GameSetup { LevelOrder = "103" });
        game.Pass(1.5f);
        studio.Snap("level-103-start");
        game.TapToStart();
        for (var round = 0; round < 5; round++)
        {
            game.RollDie();
            // The play picture falls in the third of five rounds, after the die is rolled and
            // before the round is finished.
            if (round == 2)
            {
                studio.Snap("level-103-play");
            }

            game.FinishRound();
        }

        studio.Snap("level-103-end");
    }
}

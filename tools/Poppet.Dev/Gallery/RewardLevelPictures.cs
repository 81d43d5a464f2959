/*
 * Plays three reward levels with scripted players and photographs the moments in between. Each
 * method starts its own game on one fixed level, drives it by taps, adverts and waits, and snaps
 * at set times, so a changed wait changes what the picture catches. The wheel also searches for a
 * seed with a fitting result.
 */
using Poppet.Game.Rewards.ChestRoom;
using Poppet.MiniGames.Fortune;
using Poppet.Players;
using Poppet.Players.Levels;

namespace Poppet.Dev.Gallery;

/// <summary>The offers and prizes of the reward levels, which their scripted players pass by.</summary>
internal static class RewardLevelPictures
{
    [Gallery("chest-room")]
    public static void ChestRoom(Studio studio)
    {
        using var game = studio.StartGame(new GameSetup { LevelOrder = "504" });
        ChestRoomPlayer.OpenChests(game, 3);
        game.Pass(0.8f);
        studio.Snap("chest-room-offer");

        // The second picture needs the keys gone and bought back: one advert pays for more keys,
        // one more chest is opened, and the special chest then takes an advert of its own.
        game.Tap("More keys");
        game.WatchAdvert();
        ChestRoomPlayer.OpenChests(game, 1);
        game.Tap(((ChestRoomMiniGame)game.Level).chestRoomPanel.Chests.Single(chest => chest.IsSpecial).openChestButton);
        game.WatchAdvert();
        game.Pass(0.7f);
        studio.Snap("chest-room-special");
    }

    [Gallery("fortune-wheel")]
    public static void Wheel(Studio studio)
    {
        // The result depends on the seed, so seeds 1, 2, 3 and on are tried in fresh games until a
        // spin lands on a toy. The return is the sole way out, so the wheel must keep at least one
        // toy prize.
        for (var seed = 1; ; seed++)
        {
            using var game = studio.StartGame(new GameSetup { LevelOrder = "506", Seed = seed });
            var level = (FortuneWheelMiniGame)game.Level;
            game.Tap(game.ScreenPointOf(level.SpinButtonAnimation));
            game.Until("the result", () => level.CurrentResult is not null);
            if (level.CurrentResult!.fidgetData is not null)
            {
                game.Pass(0.5f);
                studio.Snap("fortune-wheel-result");
                game.Pass(1.7f);
                studio.Snap("fortune-wheel-toy");
                FortuneWheelPlayer.ClaimUntil(game, "the offer", () => level.NoThanksButton.ActiveSelf);
                studio.Snap("fortune-wheel-offer");
                return;
            }
        }
    }

    [Gallery("timed-bonus")]
    public static void Bonus(Studio studio)
    {
        // Mode 0 is saved as timed-bonus-extra-coins and mode 1 as timed-bonus-replay.
        foreach (var (mode, name) in new[] { (0, "extra-coins"), (1, "replay") })
        {
            var remote = new { FidgetBonusLevelFinishPanelMode = mode };
            using var game = studio.StartGame(new GameSetup { LevelOrder = "507", Remote = remote });
            BonusPlayer.Rub(game);
            game.Pass(2);
            studio.Snap($"timed-bonus-{name}");
        }
    }
}

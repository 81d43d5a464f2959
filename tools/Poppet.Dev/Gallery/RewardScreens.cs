/*
 * Photographs the gift box that follows a won level, and the balloon. The gift box scenes go
 * through Win, which starts level 2 with given remote settings and saved progress and wins it;
 * they differ mainly in those settings. The waits are counted from the win or from the last tap.
 */
using Poppet.Players;

namespace Poppet.Dev.Gallery;

/// <summary>The gift box in all its forms, and the balloon.</summary>
internal static class RewardScreens
{
    [Gallery("gift-box-filling")]
    public static void Filling(Studio studio) => SnapWhileFilling(studio, "gift-box-filling", remote: null);

    [Gallery("gift-box-arrow")]
    public static void Arrow(Studio studio) =>
        SnapWhileFilling(studio, "gift-box-arrow", new { IsAutomaticGiftBoxPanel = false });

    [Gallery("gift-box-double")]
    public static void DoubleMoney(Studio studio) => SnapWhileFilling(
        studio, "gift-box-double", new { IsAutomaticGiftBoxPanel = false, IsGiftBoxMultiplierBarActive = false });

    [Gallery("gift-box-opening")]
    public static void Opening(Studio studio)
    {
        // One level fills the box here, so a win from zero progress is enough to reach the Open
        // button.
        using var game = Win(studio, new { GiftBoxLevelCount = 1, IsRewardedGiftClaim = false });
        game.Pass(5.6f);
        studio.Snap("gift-box-opening-full");
        game.Tap("Open");
        game.Pass(0.95f);
        studio.Snap("gift-box-opening-burst");
        game.Pass(1.2f);
        studio.Snap("gift-box-opening-toy");
        game.Tap("One more!");
        game.WatchAdvert();
        game.Pass(1);
        studio.Snap("gift-box-opening-second");
        // The wait adds to the second before it, so the flight is caught 4.1 seconds after the
        // advert.
        game.Pass(3.1f);
        studio.Snap("gift-box-opening-flight");
    }

    [Gallery("balloon")]
    public static void Balloon(Studio studio)
    {
        using var game = studio.StartGame(new GameSetup { LevelOrder = "2", HasBalloon = true });
        game.Until("the balloon", () => game.CanTap("Balloon"));
        game.Pass(0.6f);
        studio.Snap("balloon");
    }

    private static void SnapWhileFilling(Studio studio, string name, object? remote)
    {
        // Starting at a third shows the box already partly filled when the win adds to it.
        using var game = Win(studio, remote, progress: 1 / 3f);
        game.Pass(3.2f);
        studio.Snap(name);
    }

    /// <summary>
    /// The game is returned running and undisposed, so the caller has to hold it in a using. A null
    /// remote leaves the remote settings unset.
    /// </summary>
    private static TestGame Win(Studio studio, object? remote, float progress = 0)
    {
        var game = studio.StartGame(
            new GameSetup { LevelOrder = "2", Remote = remote, Prefs = new { GiftBoxProgress = progress } });
        game.WinLevel();
        return game;
    }
}

/*
 * Photographs the loading screen, transitions, menu, settings and end-of-level panels. Each method
 * starts a game from the shared PopIts setup, sometimes with one part replaced, and moves it on by
 * taps, by ending the level directly or by waiting for a game state. Waiting for the state first
 * keeps the short waits after it exact.
 */
using Poppet.Game.Flow;
using Poppet.Game.Levels;
using Poppet.Game.Screens;
using Poppet.Players;

namespace Poppet.Dev.Gallery;

/// <summary>The screens around the levels, all over the pop-it.</summary>
internal static class ShellScreens
{
    /// <summary>
    /// All three level ids are the same pop-it, so whichever level comes next, the background stays
    /// alike. The gift box panel is off so that it does not come between a finished level and the
    /// screen wanted.
    /// </summary>
    private static readonly GameSetup PopIts = new()
    {
        LevelOrder = "2",
        Remote = new { IsActiveGiftBoxPanel = false },
        Levels = [PopItAs(2), PopItAs(401), PopItAs(900)],
    };

    [Gallery("loading")]
    public static void Loading(Studio studio)
    {
        // LaunchGame stops at the loading screen, where StartGame would already have gone on to
        // the first level.
        using var game = studio.LaunchGame(PopIts);
        game.Pass(2);
        studio.Snap("loading");
        game.Until("the fade", () => game.State == GameState.Gameplay);
        game.Pass(0.65f);
        studio.Snap("transition-fade");
    }

    [Gallery("gameplay")]
    public static void Gameplay(Studio studio)
    {
        // The with replaces the whole Remote object, so the gift box setting of PopIts does not
        // carry over to this game.
        using var game = studio.StartGame(PopIts with { Remote = new { IsGameplayInterruptPanelActive = true } });
        studio.Snap("gameplay-interruption");
        game.Tap(Screen.Center);
        studio.Snap("gameplay");
    }

    [Gallery("settings")]
    public static void Settings(Studio studio)
    {
        using var game = studio.StartGame(PopIts);
        game.Tap("Settings");
        game.Pass(0.5f);
        studio.Snap("settings");
        game.Tap("Close");

        // The menu is opened straight through the UIManager, since the scene is already in a
        // level.
        var screens = World.Find<UIManager>()!;
        screens.ShowPanel(screens.menuPanel);
        game.Pass(1);
        studio.Snap("menu");
        game.Tap(screens.menuPanel.settingsButton);
        game.Tap(screens.menuPanel.settingsPopup.vibrationToggle);
        game.Pass(0.5f);
        studio.Snap("menu-settings");
    }

    [Gallery("finish")]
    public static void Finish(Studio studio)
    {
        using var game = studio.StartGame(PopIts);
        game.Tap(Screen.Center);
        game.Level.FinishMiniGame(delay: 0);
        game.Pass(1.5f);
        studio.Snap("finish");
        // Adverts may stand between the finish panel and the next level, so they are passed by on
        // the way to Gameplay. The bars are then caught 0.12 seconds in.
        game.PastAdvertsUntil("the transition", () => game.State == GameState.Gameplay);
        game.Pass(0.12f);
        studio.Snap("transition-bars");
    }

    [Gallery("lose")]
    public static void Lose(Studio studio)
    {
        using var game = studio.StartGame(PopIts);
        game.Tap(Screen.Center);
        game.Level.FailMiniGame(delay: 0);
        game.Pass(1.3f);
        studio.Snap("lose");
    }

    [Gallery("special-level")]
    public static void SpecialLevel(Studio studio)
    {
        // Both panels get the same wait, long enough for their decline button to show; the first
        // one's button is tapped next.
        const float UntilDeclineShows = 2.2f;
        using var game = studio.StartGame(PopIts with { LevelOrder = "2,401:x,900:x" });
        game.Tap(Screen.Center);
        game.Level.FinishMiniGame(delay: 0);
        game.Until("the offer", () => game.State == GameState.SpecialLevel);
        game.Pass(UntilDeclineShows);
        studio.Snap("special-level");
        game.Tap(World.Find<SpecialLevelPanel>()!.noThanksButton);
        game.Pass(UntilDeclineShows);
        studio.Snap("special-offer");
    }

    /// <summary>
    /// Copies the entry of level 2 and changes only the id, leaving the table as it is. First
    /// throws if the table has no level 2.
    /// </summary>
    private static MiniGameInfo PopItAs(int id) =>
        LevelTable.Levels.First(level => level.LevelId == 2) with { LevelId = id };
}

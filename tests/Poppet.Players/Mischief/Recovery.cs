using Poppet.Game.Flow;
using Poppet.Utilities.Input;

namespace Poppet.Players.Mischief;

/// <summary>How a patient player goes on from wherever the game has been left.</summary>
public static class Recovery
{
    private const int MostAttempts = 4;
    private const int MostSteps = 80;
    private const float StepSeconds = 0.4f;
    private const float SecondsForATurnToEnd = 12;

    /// <summary>Runs a script, but drops it after the first frame at whose end the condition holds.</summary>
    public static void RunUntil(this TestGame game, Func<bool> condition, Action script)
    {
        var outer = game.AroundFrame;
        game.AroundFrame = frame =>
        {
            (outer ?? (plain => plain()))(frame);
            if (condition())
            {
                throw new OperationCanceledException();
            }
        };

        try
        {
            script();
        }
        catch (OperationCanceledException)
        {
        }
        finally
        {
            game.AroundFrame = outer;
        }
    }

    /// <summary>Closes whatever is open and declines every offer, until a level lies open to the finger.</summary>
    public static void ReturnToALevel(this TestGame game)
    {
        for (var steps = 0; !IsAtALevel(game); steps++)
        {
            if (steps == MostSteps)
            {
                throw DeadEnd(game);
            }

            TakeAWayOut(game);
            game.RunUntil(() => IsAtALevel(game), () => game.Pass(StepSeconds));
        }

        if (Clock.TimeScale != 1 || InputHandler.GameCamera != game.Level.miniGameCamera)
        {
            throw new InvalidOperationException("The level did not get its time and its touches back.");
        }
    }

    /// <summary>Has the scripted player go on until the level ends, one way or the other.</summary>
    public static void PlayOut(this TestGame game)
    {
        game.ReturnToALevel();
        var level = game.Level;
        for (var attempt = 1; level is { IsPrepared: true, IsAlive: true }; attempt++)
        {
            try
            {
                game.RunUntil(() => !level.IsPrepared, () =>
                {
                    LevelPlayer.For(game.LevelId).Win(game);
                    game.Until("the end of the level", () => !level.IsPrepared, withinSeconds: 6);
                });
                game.Release();
            }
            catch (TimeoutException timeout)
            {
                if (attempt == MostAttempts)
                {
                    throw DeadEnd(game, timeout);
                }

                // A move that was under way, an advert or the balloon got in the script's way.
                game.Release();
                game.ReturnToALevel();
            }
        }
    }

    private static InvalidOperationException DeadEnd(TestGame game, Exception? cause = null) => new(
        $"There is no way on. {cause?.Message} The screen says: {string.Join(" | ", game.Texts)}. " +
        $"Within reach: {string.Join(" | ", game.Controls.Select(control => control.Object.Name))}.",
        cause);

    private static bool IsAtALevel(TestGame game) =>
        game.State == GameState.Gameplay
        && GameManager.Instance.miniGameController is { ActiveMiniGame.IsAlive: true, enableLevelTesting: false }
        && game.IsLevelReady
        && !IsTestLevel(game)
        && !Modal.IsOpen
        && !game.Screens.gameplayPanel.interruptPanel.ActiveSelf
        && !game.Screens.CollectionPanel.IsShown;

    // A level that was built for testing answers to the id of the one that it stands in for.
    private static bool IsTestLevel(TestGame game) =>
        GameManager.Instance.miniGameController is { ActiveMiniGame: { } level } controller
        && controller.miniGames.First(info => info.LevelId == level.ID).Name != level.Object.Name;

    private static void TakeAWayOut(TestGame game)
    {
        var isTesting = GameManager.Instance.miniGameController.enableLevelTesting;
        if (DebugMenu.IsVisible)
        {
            game.Type(Key.F1);
        }
        else if (FirstControl(game, "Accept", "Close", "Back") is { } close)
        {
            game.Tap(close.Element.ScreenCenter);
        }
        else if (game.Showcase.IsShown && !Modal.IsOpen)
        {
            // A stage that has no way back closes after one turn.
            game.RunUntil(() => !game.Showcase.IsShown || Modal.IsOpen, game.PlayWithShownToy);
            game.Release();
            game.Pass(SecondsForATurnToEnd);
        }
        else if (game.Screens.gameplayPanel is { IsShown: true, interruptPanel.ActiveSelf: true })
        {
            game.Tap(Screen.Size / 2);
        }
        else if (isTesting || (game.State == GameState.Gameplay && IsTestLevel(game)))
        {
            game.Type(Key.F1);
            game.Tap(isTesting ? nameof(DebugOptions.EnableLevelTesting) : nameof(DebugOptions.ResetLevel));
        }
        else if (game.Screens.transitionPanel.IsCovering)
        {
            // The preview key that draws the bars leaves them there until this one is pressed.
            game.Type(Key.K);
        }
        else if (game.State != GameState.Gameplay && FirstControl(game, "No thanks") is { } decline)
        {
            game.Tap(decline.Element.ScreenCenter);
        }
    }

    private static Selectable? FirstControl(TestGame game, params string[] names) =>
        names.Select(game.FindControl).FirstOrDefault(control => control is not null);
}

using Poppet.Game.Flow;
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Dummy.Ads;

namespace Poppet.Players.Mischief;

/// <summary>Watches every frame of a game, and fails the step that breaks a rule which holds whatever is done.</summary>
public sealed class Referee
{
    private readonly TestGame game;
    private int levelIndex;
    private int advancesLeft;
    private int endsLeft;
    private int unearnedPayments;
    private bool mayBuild = true;
    private bool wasDebugged;
    private string? foul;

    public Referee(TestGame game)
    {
        this.game = game;
        levelIndex = game.LevelIndex;
        var manager = GameManager.Instance;
        manager.OnGameStateChanged += (_, state, _) => SeeState(state);
        manager.miniGameController.OnMiniGamePrepared += _ => SeeNewLevel();

        // These are the shell's payments: one for a win, and one for each advert that was watched to its end.
        manager.gameData.OnCurrencyAddedWithWorldPos += (_, _) => unearnedPayments++;
        MarketingSDK.Ads!.OnRewardedRewardEarned += (_, _, _, _) => unearnedPayments--;
        game.AroundFrame = frame =>
        {
            frame();
            SeeFrame();
        };
    }

    /// <summary>The checks that take too long for every frame.</summary>
    public void Inspect()
    {
        var toys = GameManager.Instance.fidgetCollectionManager.fidgetCollectionData.AllFidgetsList;
        var errors = game.Errors.Where(error => !IsFailedAdvert(error)).Distinct().ToList();
        var lost = World.FindAll<MeshRenderer>().Find(thing => !float.IsFinite(thing.Object.Position.Length()));
        Require(lost is null, $"\"{lost?.Object.Name}\" is nowhere.");
        Require(toys.All(toy => toy.Count >= 0), "The player has less than none of a toy.");
        Require(errors.Count == 0, $"Errors were logged: {string.Join(" | ", errors)}");
        FailOnFoul();
    }

    // The network's own failures, which the monkey provokes, are rightly logged.
    private static bool IsFailedAdvert(string error) => error.EndsWith("AdShowFailed", StringComparison.Ordinal);

    private void SeeState(GameState state)
    {
        SeeIndex();
        if (state is GameState.Finish or GameState.Lose)
        {
            Require(endsLeft-- > 0, "A level ended twice.");
        }

        unearnedPayments -= state == GameState.Finish ? 1 : 0;
        advancesLeft = state == GameState.SpecialLevel ? 1 : advancesLeft;
        mayBuild |= state is GameState.Finish or GameState.Lose or GameState.SpecialLevel;
    }

    private void SeeNewLevel()
    {
        SeeIndex();
        Require(mayBuild || wasDebugged, "A level was built anew before it had ended.");
        (advancesLeft, endsLeft, mayBuild) = (1, 1, false);
    }

    private void SeeIndex()
    {
        var advance = game.LevelIndex - levelIndex;
        Require(advance >= 0 && advance <= advancesLeft, "A level advanced the player twice, or backwards.");
        levelIndex += advance;
        advancesLeft -= advance;
        mayBuild |= advance > 0;
    }

    private void SeeFrame()
    {
        SeeIndex();
        wasDebugged |= DebugMenu.IsVisible;
        Require(game.Coins >= 0, "The coins went negative.");
        Require(unearnedPayments <= 0, "Coins were paid with neither a win nor an advert behind them.");
        Require(
            Clock.TimeScale == 1 || DebugMenu.IsVisible || World.Find<DummyFullScreenAd>() is not null,
            "Time stands still with nothing over the game.");
        unearnedPayments = 0;
        FailOnFoul();
    }

    // A foul seen in one of the game's callbacks is kept until the frame is over, where nothing catches it.
    private void Require(bool holds, string complaint) => foul ??= holds ? null : complaint;

    private void FailOnFoul()
    {
        if (foul is not null)
        {
            throw new InvalidOperationException(foul);
        }
    }
}

using Poppet.Game.Collection.Trading.Sides;
using Poppet.Game.Localization;

namespace Poppet.Game.Collection.Trading;

/// <summary>
/// Leads the first trade: throw a toy, ask for more, accept. Each step allows one action and fixes the answer.
/// </summary>
public sealed class FidgetTradingTutorial
{
    private FidgetTradingRemasteredMiniGame miniGame = null!;

    /// <summary>Asks for a hint at a point of the world. The origin stands for the inventory's first item.</summary>
    public event Action<Vector3, string>? OnTutorialTapRequest;

    public void Start(FidgetTradingRemasteredMiniGame game)
    {
        miniGame = game;
        game.OnTurnSwitched += MiniGame_OnTurnSwitched;
    }

    internal void DropHandlers() => OnTutorialTapRequest = null;

    private void MiniGame_OnTurnSwitched(PlayerControllerBase side)
    {
        if (side is not MainPlayerController player)
        {
            return;
        }

        switch (player.CompletedTurnCount)
        {
            case 0:
                miniGame.opponentController.ForceThrowForNextTurn();
                AskFor(FidgetTradingAction.Throw, LocalizationManager.GetText("ThrowFidget", "Throw Fidget"));
                break;
            case 1:
                miniGame.opponentController.ForceThrowForNextTurn();
                AskFor(FidgetTradingAction.More, LocalizationManager.GetText("RequestMore", "Request More"));
                break;
            case 2:
                miniGame.opponentController.ForceTradeForNextTurn();
                AskFor(FidgetTradingAction.Trade, LocalizationManager.GetText("AcceptTrade", "Accept Trade"));
                break;
        }
    }

    private void AskFor(FidgetTradingAction action, string text)
    {
        var player = miniGame.mainPlayerController;
        player.SetCollidersEnabledOnlyForAction(action);
        player.SetThrowEnabledState(action == FidgetTradingAction.Throw);
        OnTutorialTapRequest?.Invoke(player.GetActionButton(action)?.Object.Position ?? Vector3.Zero, text);
    }
}

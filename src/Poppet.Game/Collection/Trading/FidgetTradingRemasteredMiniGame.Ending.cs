/*
 * Settles a finished trade. TradeCompletedFully locks the buttons, clears the stakes, adds one
 * side's throws to the collection, reports the outcome and saves. A failure then ends the game
 * after a delay; a success turns the board, lets the hands sweep up the toys and, if there is a
 * thrown scam toy, reveals it before the game ends. Tally records who pressed Trade and Deny, and
 * Report reads those records, so tallying must come first.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Toys;
using Poppet.Game.Collection.Trading.Sides;
using Poppet.Game.Flow;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Collection.Trading;

// How a trade ends: the toys change hands, the outcome is reported, and the board turns and is swept.
public sealed partial class FidgetTradingRemasteredMiniGame
{
    private const int Nobody = -1;
    private const int ByOpponent = 0;
    private const int ByPlayer = 1;
    private const float TurnPause = 0.7f;
    private const float TurnSeconds = 0.8f;
    private const float WinDelay = 0.5f;
    private const float WinDelayAfterScam = 2;
    private const float LossDelay = 1;
    private const float PlayerScamLift = 2;
    private const float PlayerScamGrowth = 2;

    public SceneObject gameBoardParent = null!;
    public CollectingHands collectingHands = null!;
    public Collider mainPlayerHolderCollider = null!;
    public Collider opponentHolderCollider = null!;

    /// <summary>Where the opponent's scam object floats to, to be revealed.</summary>
    public Vector3 scammedObjectTargetPos;

    public event Action? OnTradeComplete;

    public int PlayerAcceptCount { get; private set; }

    public int OpponentAcceptCount { get; private set; }

    /// <summary>Who pressed Trade last: 1 the player, 0 the opponent, -1 nobody.</summary>
    public int LastAccept { get; private set; } = Nobody;

    /// <summary>Who pressed Deny: 1 the player, 0 the opponent, -1 nobody.</summary>
    public int FirstReject { get; private set; } = Nobody;

    public bool IsRejected => FirstReject != Nobody;

    /// <summary>
    /// Cuts to two decimals towards zero: 0.459 becomes 0.45 and -0.459 becomes -0.45.
    /// </summary>
    private float TradeDegree => (int)(DealQualityClamped * 100) / 100f;

    /// <summary>
    /// Call it once a trade, as each call adds the throws to the counts.
    /// </summary>
    public void TradeCompletedFully(bool success)
    {
        mainPlayerController.SetCollidersEnabledForActionButtons(false);
        opponentController.SetCollidersEnabledForActionButtons(false);

        var collection = GameManager.Instance.fidgetCollectionManager;
        foreach (var fidget in collection.fidgetCollectionData.AllFidgetsList)
        {
            fidget.StakedCount = 0;
        }

        // A success brings the player what the opponent threw; otherwise the player's own throws
        // are added.
        Collect(collection, success ? opponentController : mainPlayerController);
        Report(success);
        collection.SaveCollection();
        // Handlers run with the collection already saved and IsFirstTimeTrading not yet cleared.
        OnTradeComplete?.Invoke();
        IsFirstTimeTrading = false;
        if (success)
        {
            StartSuccessFinishProcess();
        }
        else
        {
            FailMiniGame(LossDelay);
        }
    }

    public void StartSuccessFinishProcess()
    {
        mainPlayerController.SetFreezeStateForThrownObjects(true);
        opponentController.SetFreezeStateForThrownObjects(true);
        new Sequence(this)
            .Wait(TurnPause)
            .Append(gameBoardParent.LocalRotateTo(new Vector3(0, 180, 0), TurnSeconds).Eased(Ease.InOutBack))
            .Then(() =>
            {
                // The holders stop colliding and only the opponent's toys are let go, so the hands
                // can sweep those along while the player's stay frozen.
                mainPlayerHolderCollider.Enabled = false;
                opponentHolderCollider.Enabled = false;
                opponentController.SetFreezeStateForThrownObjects(false);
                collectingHands.StartCollectAnimation(FinishAfterSweep);
            });
    }

    /// <summary>Adds what a side threw to the player's collection.</summary>
    private static void Collect(FidgetCollectionManager collection, PlayerControllerBase side)
    {
        foreach (var item in side.TradeItems.Values)
        {
            // An ID without available data is skipped, so one such toy doesn't stop the rest.
            if (collection.fidgetCollectionData.GetAvailableFidgetDataFromID(item.ID) is not { } fidget)
            {
                continue;
            }

            if (!fidget.IsUnlocked)
            {
                // A trade brings the copies that were thrown, not those that an unlock grants.
                collection.UnlockFidgetForFree(fidget, "FidgetTrading");
                fidget.Count = 0;
            }

            // Two thrown copies leave a toy that was locked at 2, and one that had 3 at 5.
            fidget.Count += item.Thrown;
        }
    }

    /// <summary>
    /// Only the first Deny is kept, while each Trade replaces LastAccept and adds to its side's
    /// count. More and Throw change nothing.
    /// </summary>
    private void Tally(bool isPlayer, FidgetTradingAction action)
    {
        var who = isPlayer ? ByPlayer : ByOpponent;
        if (action == FidgetTradingAction.Deny && !IsRejected)
        {
            FirstReject = who;
        }
        else if (action == FidgetTradingAction.Trade)
        {
            LastAccept = who;
            PlayerAcceptCount += isPlayer ? 1 : 0;
            OpponentAcceptCount += isPlayer ? 0 : 1;
        }
    }

    private void Report(bool success)
    {
        if (success)
        {
            MarketingSDK.Analytics?.LogGenericEventWithParams(
                "TradingAccepted",
                ("FirstOK", LastAccept == ByOpponent ? 1 : 0),
                ("TurnCount", mainPlayerController.CompletedTurnCount),
                ("TradeDegree", TradeDegree));
            return;
        }

        // If nobody denied, the turn count comes from the player and RejectedBy is sent as -1.
        PlayerControllerBase denier = FirstReject == ByOpponent ? opponentController : mainPlayerController;
        MarketingSDK.Analytics?.LogGenericEventWithParams(
            "TradingRejected",
            ("RejectedBy", FirstReject),
            ("TurnCount", denier.CompletedTurnCount),
            ("TradeDegree", TradeDegree),
            ("AIAcceptCount", OpponentAcceptCount),
            ("PlayerAcceptCount", PlayerAcceptCount),
            ("AIMinTurnCount", RemoteConfigs.FidgetTradingAIEnoughTurnCountMin),
            ("AIMaxTurnCount", RemoteConfigs.FidgetTradingAIEnoughTurnCountMax));
    }

    private void FinishAfterSweep()
    {
        // With no scam toy the game finishes after the short delay. The player's scam rises 2 from
        // where it lies, doubles in size and annoys the opponent; the opponent's goes to its set
        // place at its own size and pleases the opponent.
        if (thrownScamFidget is null)
        {
            FinishMiniGame(WinDelay);
        }
        else if (mainPlayerThrownScamObject)
        {
            var place = thrownScamFidget.Object.Position + Vector3.Up * PlayerScamLift;
            Reveal(thrownScamFidget, place, PlayerScamGrowth, opponentController.ReactAnnoyed);
        }
        else
        {
            Reveal(thrownScamFidget, scammedObjectTargetPos, growth: 1, opponentController.ReactHappy);
        }
    }

    /// <summary>
    /// Growth multiplies the current scale, so 1 keeps it. The reaction and the ending both wait
    /// for the animation's callback; without it the game would not finish.
    /// </summary>
    private void Reveal(ScamFidget scam, Vector3 place, float growth, Action react) =>
        scam.PlayScamAnimation(place, scam.Object.LocalScale * growth, () =>
        {
            react();
            FinishMiniGame(WinDelayAfterScam);
        });
}

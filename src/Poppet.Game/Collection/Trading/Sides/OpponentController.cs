using Poppet.Game.Collection.Data;
using Poppet.Game.Flow;

namespace Poppet.Game.Collection.Trading.Sides;

/// <summary>
/// The computer's side of the table, which does what its <see cref="OpponentMind"/> decides after a short think.
/// </summary>
public sealed class OpponentController : PlayerControllerBase
{
    private const float ShortestThink = 0.35f;
    private const float LongestThink = 0.55f;

    /// <summary>Long enough for the title to have passed.</summary>
    private const float OpeningDelay = 2.5f;

    private OpponentMind mind = null!;
    private FidgetTradingAction? forcedAction;

    public event Action? OnIsAnnoyed;

    public event Action? OnIsHappy;

    public bool CanThrowScamObject { get; set; }

    public void ForceThrowForNextTurn() => forcedAction = FidgetTradingAction.Throw;

    public void ForceTradeForNextTurn() => forcedAction = FidgetTradingAction.Trade;

    public void ReactHappy() => OnIsHappy?.Invoke();

    public void ReactAnnoyed() => OnIsAnnoyed?.Invoke();

    protected override void OnInitialize() => mind = new OpponentMind(ReactHappy, ReactAnnoyed);

    protected override void OnSetTurn(FidgetTradingAction otherSideAction, float dealQuality)
    {
        // It makes up its mind even when it is overruled, so that its mood goes on as usual.
        var decided = mind.Decide(CompletedTurnCount + 1, otherSideAction, dealQuality);
        var action = forcedAction ?? decided;
        forcedAction = null;

        var opens = CompletedTurnCount == 0 && !RemoteConfigs.FidgetTradingPlayerStarts;
        var delay = opens ? OpeningDelay : Rng.Range(ShortestThink, LongestThink);
        if (action == FidgetTradingAction.Throw)
        {
            var (fidget, scale) = PutIntoTrade();
            After(delay, () => ThrowOrScam(fidget, scale));
        }
        else
        {
            After(delay, () => PlayHandButtonClick(action));
        }
    }

    /// <summary>
    /// Picks the next toy. One of the collection is recorded now, so it is owed even if a fake flies instead.
    /// </summary>
    private (FidgetData Fidget, float Scale) PutIntoTrade()
    {
        var game = GameManager.Instance;
        if (game.gameData.FidgetTradingCollectionInventory
            && game.fidgetCollectionManager.GetRandomUnlockedFidget() is { } fidget)
        {
            EnsureTradeItem(fidget).Thrown++;
            return (fidget, CollectionScale);
        }

        return (Rng.Pick(FidgetDataList), 1);
    }

    private void ThrowOrScam(FidgetData fidget, float scale)
    {
        if (Rng.Range(0, 100) < RemoteConfigs.OpponentThrowScamObjectPercent && CanThrowScamObject)
        {
            ThrowScamObject();
        }
        else
        {
            ThrowObjectToBoard(fidget, scale);
        }
    }

    private void ThrowScamObject()
    {
        ThrowObjectToBoard(Rng.Pick(ScamObjectList), 1);
        CanThrowScamObject = false;
    }
}

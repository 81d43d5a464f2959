using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Toys;
using Poppet.Utilities.Routines;

namespace Poppet.Game.Collection.Trading.Sides;

/// <summary>
/// One side of the trading table: its three buttons, the hand that presses them, and what it has thrown.
/// </summary>
public abstract class PlayerControllerBase : Component
{
    /// <summary>The toys of the collection are made at half the size of the table's own.</summary>
    public const float CollectionScale = 2;

    /// <summary>The most times that a hand strikes a button in one press.</summary>
    public const int MostPresses = 3;

    private const float ReachSeconds = 0.05f;
    private const float StrokeSeconds = 0.08f;
    private const float RestSeconds = 0.1f;
    private const float HighlightSeconds = 0.05f;
    private const int FewestPresses = 2;
    private const float ThrowSeconds = 0.5f;

    public FidgetTradingActionButton denyButton = null!;
    public FidgetTradingActionButton moreButton = null!;
    public FidgetTradingActionButton tradeButton = null!;

    /// <summary>Its origin is the place that it presses.</summary>
    public SceneObject handModel = null!;

    public SceneObject throwStartPoint = null!;
    public SceneObject throwEndPoint = null!;

    /// <summary>The area that throws are aimed at, in the space of <see cref="throwEndPoint"/>.</summary>
    public Vector3 throwEndAreaSize;

    private readonly List<ThrowObject> thrownObjects = [];
    private readonly Dictionary<string, TradeItem> tradeItems = [];
    private readonly Dictionary<FidgetData, Fidget> spareToys = [];
    private SceneObject fidgetsContainer = null!;
    private Vector3 handModelOrigPosition;
    private bool isPressing;

    public event Action? OnInitializeComplete;

    public event Action<FidgetTradingAction>? OnTurnComplete;

    public event Action<FidgetTradingActionButton>? OnHandHitActionButton;

    public event Action<ThrowObject>? OnObjectThrown;

    public event Action<ThrowObject>? OnObjectHitSurfaceFirstTime;

    public bool IsInitialized { get; private set; }

    public bool IsTurnActive { get; private set; }

    /// <summary>True from a throw until its turn completes.</summary>
    public bool IsThrowProcessActive { get; private set; }

    /// <summary>It is this side's turn, and it has not yet begun its one action.</summary>
    public bool CanAct => IsTurnActive && !IsThrowProcessActive && !isPressing;

    public int CompletedTurnCount { get; private set; }

    public FidgetTradingAction OtherSideAction { get; private set; }

    public IReadOnlyList<FidgetData> FidgetDataList { get; private set; } = [];

    public IReadOnlyList<FidgetData> ScamObjectList { get; private set; } = [];

    public IReadOnlyList<ThrowObject> ThrownObjects => thrownObjects;

    public int ThrownObjectsTotalValue => thrownObjects.Sum(thrown => thrown.value);

    /// <summary>What this side has thrown of the collection, by fidget ID.</summary>
    public IReadOnlyDictionary<string, TradeItem> TradeItems => tradeItems;

    public void Initialize(IReadOnlyList<FidgetData> fidgetDataList, IReadOnlyList<FidgetData> scamObjectList)
    {
        FidgetDataList = fidgetDataList;
        ScamObjectList = scamObjectList;
        handModelOrigPosition = handModel.Position;
        fidgetsContainer = Object.Spawn(new SceneObject("Fidgets"));
        IsInitialized = true;
        OnInitialize();
        OnInitializeComplete?.Invoke();
    }

    /// <summary>
    /// Builds one copy of each of these toys ahead, so that a throw in play only puts it on the board. A toy thrown
    /// again, or one that was not foreseen, is built as it is thrown.
    /// </summary>
    public void StockUp(IEnumerable<FidgetData> fidgets)
    {
        foreach (var fidget in fidgets)
        {
            if (!spareToys.ContainsKey(fidget))
            {
                spareToys[fidget] = fidget.CreateFidget();
            }
        }
    }

    public void SetTurn(FidgetTradingAction otherSideAction, float dealQuality)
    {
        OtherSideAction = otherSideAction;
        IsTurnActive = true;
        OnSetTurn(otherSideAction, dealQuality);
    }

    public void SetFreezeStateForThrownObjects(bool frozen)
    {
        foreach (var thrown in thrownObjects)
        {
            thrown.SetFrozen(frozen);
        }
    }

    public void SetCollidersEnabledForActionButtons(bool enabled) =>
        denyButton.Collider.Enabled = moreButton.Collider.Enabled = tradeButton.Collider.Enabled = enabled;

    public void SetCollidersEnabledOnlyForAction(FidgetTradingAction action)
    {
        SetCollidersEnabledForActionButtons(false);
        GetActionButton(action)?.Collider.Enabled = true;
    }

    public FidgetTradingActionButton? GetActionButton(FidgetTradingAction action) => action switch
    {
        FidgetTradingAction.Deny => denyButton,
        FidgetTradingAction.More => moreButton,
        FidgetTradingAction.Trade => tradeButton,
        _ => null,
    };

    protected abstract void OnInitialize();

    protected abstract void OnSetTurn(FidgetTradingAction otherSideAction, float dealQuality);

    /// <summary>Has the hand drum on a button, which ends the turn.</summary>
    protected void PlayHandButtonClick(FidgetTradingAction action)
    {
        if (isPressing || GetActionButton(action) is not { } button)
        {
            return;
        }

        isPressing = true;
        handModel.Position = handModelOrigPosition;
        var down = button.Object.Position;
        var up = down with { Y = handModelOrigPosition.Y };
        var sequence = new Sequence(this).Append(handModel.MoveTo(up, ReachSeconds));
        for (var presses = Rng.Range(FewestPresses, MostPresses + 1); presses > 0; presses--)
        {
            sequence.Append(handModel.MoveTo(down, StrokeSeconds)).Call(Hit).Append(handModel.MoveTo(up, StrokeSeconds));
        }

        sequence.Append(handModel.MoveTo(handModelOrigPosition, ReachSeconds))
            .Wait(RestSeconds)
            .Then(() => CompleteTurn(action));

        void Hit()
        {
            button.SetHighlighted(HighlightSeconds, playParticle: true);
            OnHandHitActionButton?.Invoke(button);
        }
    }

    /// <summary>Throws a copy of a fidget, which ends the turn.</summary>
    protected void ThrowObjectToBoard(FidgetData fidget, float scale)
    {
        var toy = (spareToys.Remove(fidget, out var spare) ? spare : fidget.CreateFidget()).Scaled(scale);
        toy.Object.Rotate(new Vector3(0, 180, 0));
        var thrown = ThrowObject.From(toy, fidget);
        thrown.OnHitSurfaceFirstTime += () => OnObjectHitSurfaceFirstTime?.Invoke(thrown);
        fidgetsContainer.Add(toy.Object);
        thrown.GetThrown(throwStartPoint.Position, GetRandomThrowEndPoint());

        thrownObjects.Add(thrown);
        OnObjectThrown?.Invoke(thrown);
        IsThrowProcessActive = true;
        After(ThrowSeconds, () => CompleteTurn(FidgetTradingAction.Throw));
    }

    protected TradeItem EnsureTradeItem(FidgetData fidget)
    {
        tradeItems.TryAdd(fidget.ID, new TradeItem(fidget.ID));
        return tradeItems[fidget.ID];
    }

    protected void After(float seconds, Action action) => this.WaitSeconds(seconds).OnComplete(action);

    protected override void OnDestroy()
    {
        // An advert may still come back with a reward for a table that has gone.
        IsTurnActive = false;
        OnInitializeComplete = null;
        OnTurnComplete = null;
        OnHandHitActionButton = null;
        OnObjectThrown = OnObjectHitSurfaceFirstTime = null;
    }

    private void CompleteTurn(FidgetTradingAction action)
    {
        IsTurnActive = IsThrowProcessActive = isPressing = false;
        CompletedTurnCount++;
        OnTurnComplete?.Invoke(action);
    }

    private Vector3 GetRandomThrowEndPoint() =>
        throwEndPoint.ToWorldPoint(throwEndAreaSize * new Vector3(Rng.Range(-0.5f, 0.5f), 0, Rng.Range(-0.5f, 0.5f)));
}

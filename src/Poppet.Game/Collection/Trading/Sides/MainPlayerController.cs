using Poppet.Game.Collection.Data;
using Poppet.Game.Flow;
using Poppet.Game.Helpers;

namespace Poppet.Game.Collection.Trading.Sides;

/// <summary>The player's side of the table, which acts by touch and keeps the slots of the row inventory.</summary>
public sealed class MainPlayerController : PlayerControllerBase
{
    /// <summary>The count of a fidget that can be thrown any number of times.</summary>
    public const int Unlimited = -1;

    private readonly Dictionary<FidgetData, int> inventoryCounts = [];
    private FidgetData[] inventory = [];
    private FidgetData[] shuffledObjects = [];
    private int shufflePinIndex;

    public event Action? OnInventoryUpdate;

    public bool IsThrowDisabled { get; private set; }

    public IReadOnlyList<FidgetData> Inventory => inventory;

    /// <summary>The throws left of a fidget in the row. Slots that hold the same fidget share them.</summary>
    public int GetInventoryCount(FidgetData fidget) => inventoryCounts[fidget];

    public void SetThrowEnabledState(bool enabled) => IsThrowDisabled = !enabled;

    /// <summary>Throws from the row, which has nothing to do with the collection.</summary>
    public void ThrowFromInventory(FidgetData fidget)
    {
        var slot = Array.IndexOf(inventory, fidget);
        if (!CanAct || slot < 0 || inventoryCounts[fidget] == 0)
        {
            return;
        }

        ThrowObjectToBoard(fidget, 1);
        if (RemoteConfigs.UseFidgetTradingFakeCollectedCounts)
        {
            inventoryCounts[fidget]--;
        }
        else
        {
            Fill(slot);
        }

        OnInventoryUpdate?.Invoke();
    }

    /// <summary>False, and nothing is thrown, unless the player can act.</summary>
    public bool ThrowFromCollection(FidgetData fidget, float scale)
    {
        var isThrown = TryThrow(fidget, scale);
        if (isThrown)
        {
            EnsureTradeItem(fidget).Thrown++;
        }

        return isThrown;
    }

    /// <inheritdoc cref="ThrowFromCollection"/>
    public bool ThrowScamObject(FidgetData scamObject) => TryThrow(scamObject, 1);

    public void OnFidgetUnlocked(FidgetData fidget) => EnsureTradeItem(fidget);

    protected override void OnInitialize()
    {
        shuffledObjects = [.. FidgetDataList];
        Helper.Shuffle(shuffledObjects);
        inventory = new FidgetData[GameManager.Instance.gameData.FidgetTradingInventoryCapacity];
        for (var slot = 0; slot < inventory.Length; slot++)
        {
            Fill(slot);
        }

        OnInventoryUpdate?.Invoke();
        denyButton.OnClick += () => Press(FidgetTradingAction.Deny);
        moreButton.OnClick += () => Press(FidgetTradingAction.More);
        tradeButton.OnClick += () => Press(FidgetTradingAction.Trade);
    }

    protected override void OnSetTurn(FidgetTradingAction otherSideAction, float dealQuality)
    {
    }

    private static int GetCountForThrownFidgetObject(FidgetData fidget)
    {
        if (!RemoteConfigs.UseFidgetTradingFakeCollectedCounts)
        {
            return Unlimited;
        }

        var counts = RemoteConfigs.FidgetTradingFakeCollectedCountPerTier;
        return (int)fidget.Tier < counts.Length ? counts[(int)fidget.Tier] : 1;
    }

    private void Fill(int slot)
    {
        inventory[slot] = GetNextShuffledObject();
        inventoryCounts[inventory[slot]] = GetCountForThrownFidgetObject(inventory[slot]);
    }

    private FidgetData GetNextShuffledObject() => shuffledObjects[shufflePinIndex++ % shuffledObjects.Length];

    private bool TryThrow(FidgetData fidget, float scale)
    {
        if (!CanAct)
        {
            return false;
        }

        ThrowObjectToBoard(fidget, scale);
        return true;
    }

    private void Press(FidgetTradingAction action)
    {
        if (CanAct)
        {
            PlayHandButtonClick(action);
        }
    }
}

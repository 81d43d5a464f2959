/*
 * Lets the player throw from or add to their collection during a trade. Initialize builds the tabs
 * and subscribes once, then only swaps the level on later calls; ShowPanel must follow it and
 * fills the panel from the first category. A tap on an item goes to TierPanel_OnItemWidgetClick,
 * which either asks the collection manager to unlock the toy or throws it through the level's
 * player. Changes of currency and unlocked toys come back through events and refresh the items in
 * place. The subscriptions outlast a level, so the level itself is held in a field that may be
 * null.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Trading.Sides;
using Poppet.Game.Collection.UI;
using Poppet.Game.Flow;

namespace Poppet.Game.Collection.Trading.Inventories;

/// <summary>
/// The player's own collection at the trading table: a tap throws a toy that they own, or buys one that they lack.
/// </summary>
public sealed class FidgetTradingCollectionInventory : UIComponent
{
    /// <summary>On the layout that holds the tabs.</summary>
    public ToggleGroup categoryTabsContainer = null!;

    /// <summary>Every tier of a category is shown together, in this one panel.</summary>
    public FidgetCollectionTierPanel tierPanel = null!;

    public ScrollView widgetScrollRect = null!;
    /// <summary>
    /// Called once for each category to make a new tab.
    /// </summary>
    public Func<FidgetCollectionCategoryToggle> categoryToggleTemplate = null!;

    private readonly List<FidgetCollectionCategoryToggle> categoryTabToggles = [];
    private FidgetTradingRemasteredMiniGame? miniGame;
    /// <summary>
    /// Guards the subscriptions and the tabs: a second pass would handle each event twice and
    /// double the tabs.
    /// </summary>
    private bool initialized;

    public IReadOnlyList<FidgetCollectionCategoryToggle> Tabs => categoryTabToggles;

    private static FidgetCollectionManager Collection => GameManager.Instance.fidgetCollectionManager;

    public void Initialize(FidgetTradingRemasteredMiniGame game)
    {
        // Replaced on every call, before the early return, so that taps reach the current level's
        // player.
        miniGame = game;
        if (initialized)
        {
            return;
        }

        initialized = true;
        GameManager.Instance.gameData.OnCurrencyChanged += GameData_OnCurrencyChanged;
        Collection.fidgetCollectionData.OnFidgetUnlocked += Collection_OnFidgetUnlocked;
        tierPanel.OnItemWidgetClick += TierPanel_OnItemWidgetClick;
        CreateCategoryTabs();
    }

    /// <summary>Lets go of the level, which outlives its play only by a transition.</summary>
    public void OnFinishMiniGame() => miniGame = null;

    /// <summary>
    /// Needs at least one category and, on a first trade, at least one toy in it.
    /// </summary>
    public void ShowPanel()
    {
        var first = categoryTabToggles[0];
        if (FidgetTradingRemasteredMiniGame.IsFirstTimeTrading)
        {
            // The tutorial allows nothing but throwing this toy, of which remote values may have granted none.
            var toy = first.Data.AvailableFidgetDatas[0];
            toy.Count = Math.Max(toy.Count, 1);
        }

        // The tab's handler fills the panel when the toggle turns on. A tab left on from an
        // earlier level has no such change to report, so its items are refilled directly.
        if (first.Toggle.IsOn)
        {
            ShowCategory(first);
        }

        first.Toggle.IsOn = true;
        // Comes last because it locks the items that are in the panel now, and filling the panel
        // replaces them.
        SetTutorialMode(FidgetTradingRemasteredMiniGame.IsFirstTimeTrading);
    }

    /// <summary>
    /// Valid only once ShowPanel has filled the panel with at least one item.
    /// </summary>
    public Vector3 GetFirstItemPos() => tierPanel.ItemWidgetInstances[0].Object.Position;

    private void CreateCategoryTabs()
    {
        foreach (var category in Collection.fidgetCollectionData.FidgetCategoryDatas)
        {
            var tab = categoryTabsContainer.Object.Spawn(categoryToggleTemplate());
            tab.Initialize(category, categoryTabsContainer);
            tab.OnToggleValueChanged += (_, isOn, _) =>
            {
                // Choosing one tab turns another off, and that change needs no work.
                if (isOn)
                {
                    ShowCategory(tab);
                }
            };
            categoryTabToggles.Add(tab);
        }

        // The tabs keep their places when the chosen one is brought to the front.
        (categoryTabsContainer.Object as LayoutGroup)?.LayoutEnabled = false;
    }

    private void ShowCategory(FidgetCollectionCategoryToggle tab)
    {
        PopulateItems(tab.Data);
        widgetScrollRect.ScrollTo(0);
        // The last sibling is drawn over its neighbours, which brings the chosen tab to the front.
        tab.Object.MakeLastSibling();
    }

    private void PopulateItems(FidgetCategoryData category)
    {
        tierPanel.Clear();
        foreach (var fidget in category.AvailableFidgetDatas)
        {
            // Each item gets the currency of this moment; GameData_OnCurrencyChanged keeps it
            // current afterwards.
            tierPanel.AddItem(fidget, GameManager.Instance.gameData.Currency);
        }
    }

    /// <summary>The tutorial leaves only the first item to tap.</summary>
    private void SetTutorialMode(bool active)
    {
        widgetScrollRect.Enabled = !active;
        foreach (var tab in categoryTabToggles)
        {
            tab.Toggle.Interactable = !active;
        }

        foreach (var (index, item) in tierPanel.ItemWidgetInstances.Index())
        {
            // With the tutorial off every item is released; with it on only index 0 stays open,
            // the item that GetFirstItemPos gives to the hint.
            item.Button.Interactable = !active || index == 0;
        }
    }

    private void GameData_OnCurrencyChanged(int amount)
    {
        foreach (var item in tierPanel.ItemWidgetInstances)
        {
            item.SetUserCoin(amount);
        }
    }

    private void Collection_OnFidgetUnlocked(FidgetCategoryData category, FidgetData fidget)
    {
        // The tab's progress is updated even if its category is not the one on show. The steps
        // below run only for a toy that has an item in the panel.
        categoryTabToggles.Find(tab => tab.Data == category)?.UpdateProgress(
            category.UnlockedFidgetCount,
            category.TotalFidgetCount);
        if (tierPanel.GetItemFromData(fidget) is not { } item)
        {
            return;
        }

        // Toys can be unlocked after the level has gone, and then only the item's count is
        // refreshed.
        if (miniGame is { IsAlive: true })
        {
            miniGame.mainPlayerController.OnFidgetUnlocked(fidget);
        }

        item.SetCount(fidget.Count);
    }

    private void TierPanel_OnItemWidgetClick(FidgetData fidget)
    {
        if (tierPanel.GetItemFromData(fidget) is not { } item)
        {
            return;
        }

        if (!item.IsUnlocked)
        {
            // Nothing on the item changes here; Collection_OnFidgetUnlocked refreshes it when the
            // unlock is reported.
            Collection.UnlockFidgetWithPrice(fidget);
        }
        else if (miniGame?.mainPlayerController.ThrowFromCollection(fidget, PlayerControllerBase.CollectionScale)
            == true)
        {
            // Reached only if the player accepted the throw, so a refused one costs nothing. One
            // toy moves from owned to staked: a Count of 3 and a StakedCount of 0 become 2 and 1,
            // and their sum stays the same.
            fidget.StakedCount++;
            item.SetCount(--fidget.Count);
            // On a first trade the item locks after its throw, so the tutorial's single toy cannot
            // be thrown twice.
            item.Button.Interactable = !FidgetTradingRemasteredMiniGame.IsFirstTimeTrading;
        }
    }
}

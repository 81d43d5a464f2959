/*
 * Fills the tabs and grids of the collection and keeps them in step with coins and unlocks. Setup
 * makes a tab for each visible category; switching one on runs Tab_OnToggleValueChanged, which
 * refills the grids for it through Fill. A tap on a cell either opens the showcase or asks the
 * manager to unlock the toy, and FidgetCollectionData_OnFidgetUnlocked then updates the cell and
 * the progress. permanentShowcase changes the course throughout: all tiers share the first grid,
 * and a toy is opened without a tap.
 */
using Poppet.Game.Collection.Data;
using Poppet.Utilities.Helpers;

namespace Poppet.Game.Collection.UI;

// The tabs, the grids that they fill, and the progress.
public sealed partial class FidgetCollectionPanel
{
    public Label totalProgressText = null!;
    public Image totalProgressFillImage = null!;
    public ToggleGroup categoryTabsContainer = null!;
    public Func<FidgetCollectionCategoryToggle> categoryToggleTemplate = null!;
    /// <summary>
    /// Indexed by the number of the tier, or holding one grid for everything when permanentShowcase
    /// is set.
    /// </summary>
    public FidgetCollectionTierPanel[] tierPanelsOrdered = [];
    public ScrollView widgetScrollRect = null!;

    private List<FidgetCollectionCategoryToggle> categoryTabToggles = [];
    /// <summary>
    /// The category now in the grids; null until the first Fill.
    /// </summary>
    private FidgetCategoryData? activeCategoryData;

    private LayoutGroup? TabsLayout => categoryTabsContainer.Object as LayoutGroup;

    private IEnumerable<FidgetCollectionItemWidget> AllCells =>
        tierPanelsOrdered.SelectMany(grid => grid.ItemWidgetInstances);

    private IEnumerable<FidgetCollectionItemWidget> ShownCells => tierPanelsOrdered.SelectMany(grid => grid.VisibleItems);

    private void FidgetCollectionManager_OnInitialize()
    {
        // ShowFirstCategory switches the layout off, so it has to be on again for new tabs to be
        // placed.
        TabsLayout?.LayoutEnabled = true;
        categoryTabsContainer.Object.DestroyAllChildren();
        categoryTabToggles =
            [.. Collection.FidgetCategoryDatas.Where(category => !category.HideInCollection).Select(AddTab)];
        // Has to follow the making of the tabs, since it goes through that list.
        UpdateProgress();
        Array.ForEach(tierPanelsOrdered, grid => grid.OnItemWidgetClick += TierPanel_OnItemWidgetClick);
    }

    private FidgetCollectionCategoryToggle AddTab(FidgetCategoryData category)
    {
        var tab = categoryTabsContainer.Object.Spawn(categoryToggleTemplate().Named(category.Name));
        // Gives the tab its Data before the handler is attached, because the event passes that
        // Data on.
        tab.Initialize(category, categoryTabsContainer);
        tab.OnToggleValueChanged += Tab_OnToggleValueChanged;
        return tab;
    }

    private void ShowFirstCategory()
    {
        // The chosen tab goes last among its siblings to be drawn on top, which must not move it.
        TabsLayout?.LayoutEnabled = false;
        // Needs at least one category that is not hidden; an empty list would throw here.
        var first = categoryTabToggles[0];
        if (permanentShowcase)
        {
            var toys = Collection.FidgetCategoryDatas[0].AvailableFidgetDatas;
            // A player who opens the playroom needs something to play with, so the first Common
            // toy is given away if it is still locked. With no Common toy, or one already
            // unlocked, nothing happens.
            if (toys.FirstOrDefault(toy => toy.Tier == FidgetTier.Common) is { IsUnlocked: false } starter)
            {
                starter.SetAsUnlocked(silent: false);
            }

            // Switching on a tab that is on already raises nothing.
            Tab_OnToggleValueChanged(first.Object, first.Toggle.IsOn, first.Data);
        }

        // In a permanent showcase the grids are still filled only once: if the tab was off, the
        // call above returned at once and this line raises the change; if it was on, the call did
        // the work and this line raises nothing.
        first.Toggle.IsOn = true;
    }

    private void Tab_OnToggleValueChanged(SceneObject sender, bool isOn, FidgetCategoryData category)
    {
        // The tab being left reports its change too, and only the newly chosen one should fill the
        // grids.
        if (!isOn)
        {
            return;
        }

        Fill(category);
        widgetScrollRect.ScrollTo(0);

        // Cells are used again for other toys, so an old selection would mark the wrong one.
        ClearSelection();
        // Opens the first owned toy of the category. If none is owned, the showcase is left as it
        // was.
        if (permanentShowcase && ShownCells.FirstOrDefault(cell => cell.IsUnlocked) is { } owned)
        {
            owned.SetSelectStatus(true);
            OpenShowcase(owned.Data);
        }

        sender.MakeLastSibling();
    }

    private void Fill(FidgetCategoryData category)
    {
        activeCategoryData = category;
        Array.ForEach(tierPanelsOrdered, grid => grid.Clear());
        foreach (var fidget in category.AvailableFidgetDatas)
        {
            // Without a permanent showcase, a toy whose tier has no grid is logged and left out,
            // and the rest are still added.
            if (tierPanelsOrdered.ElementAtOrDefault(permanentShowcase ? 0 : (int)fidget.Tier) is { } grid)
            {
                grid.AddItem(fidget, GameData.Currency);
            }
            else
            {
                Log.Error($"Tier panel not found for item with ID : {fidget.ID}");
            }
        }

        // A tier without toys in this category disappears together with its heading.
        Array.ForEach(tierPanelsOrdered, grid => grid.Object.SetActive(grid.VisibleItemCount > 0));
    }

    private void TierPanel_OnItemWidgetClick(FidgetData fidget)
    {
        if (CellOf(fidget) is not { } cell)
        {
            return;
        }

        // Asks the cell and not the toy's data: a counting cell with no copies left is locked
        // again, so a tap on it leads to another purchase.
        if (cell.IsUnlocked)
        {
            ClearSelection();
            OpenShowcase(fidget);
        }
        else
        {
            // The cell is not touched here; its look changes once the unlock is reported.
            GameManager.fidgetCollectionManager.UnlockFidgetWithPrice(fidget);
        }
    }

    private void FidgetCollectionData_OnFidgetUnlocked(FidgetCategoryData category, FidgetData fidget)
    {
        // An unlock in a category that is not on display changes only the progress, as that
        // category's cells are made from fresh data when its tab is chosen.
        if (category == activeCategoryData && CellOf(fidget) is { } cell)
        {
            ClearSelection();
            // Redraws the cell and also selects it, which is why the selection is cleared first.
            cell.SetCount(fidget.Count);
            // A toy unlocked while the panel is hidden must not open the showcase.
            if (IsShown && permanentShowcase)
            {
                OpenShowcase(fidget);
            }
        }

        UpdateProgress();
    }

    private void GameData_OnCurrencyChanged(int coins)
    {
        coinsText.Text = $"{coins}";
        foreach (var grid in tierPanelsOrdered)
        {
            // Goes through all the instances, not just the visible ones, and each cell decides
            // again whether its toy is too dear.
            for (var i = 0; i < grid.ItemWidgetInstances.Count; i++)
            {
                grid.ItemWidgetInstances[i].SetUserCoin(coins);
            }
        }
    }

    /// <summary>
    /// A toy sits in one grid at most, so the first match is enough; null means that it is not on
    /// display.
    /// </summary>
    private FidgetCollectionItemWidget? CellOf(FidgetData fidget) =>
        tierPanelsOrdered.Select(grid => grid.GetItemFromData(fidget)).FirstOrDefault(cell => cell is not null);

    private void ClearSelection()
    {
        foreach (var cell in AllCells)
        {
            cell.SetSelectStatus(false);
        }
    }

    private void UpdateProgress()
    {
        categoryTabToggles.ForEach(tab => tab.UpdateProgress(tab.Data.UnlockedFidgetCount, tab.Data.TotalFidgetCount));
        totalProgressText.Text = $"{Collection.UnlockedFidgetCount}/{Collection.TotalFidgetCount}";
        totalProgressFillImage.FillAmount = Collection.TotalUnlockProgress;
    }
}

/*
 * Fills a grid by switching on pooled cells from the front of a list and spawning a new one when
 * the list runs out. Clear followed by a run of AddItem calls refills the grid, and a click on any
 * cell is passed on through OnItemWidgetClick.
 */
using Poppet.Game.Collection.Data;

namespace Poppet.Game.Collection.UI;

/// <summary>A grid of cells, which are hidden rather than destroyed and are used again in order.</summary>
public sealed class FidgetCollectionTierPanel : UIComponent
{
    public LayoutGroup itemContainer = null!;
    public Func<FidgetCollectionItemWidget> itemWidgetTemplate = null!;

    private readonly List<FidgetCollectionItemWidget> instances = [];

    public event Action<FidgetData>? OnItemWidgetClick;

    public int VisibleItemCount { get; private set; }

    /// <summary>Every cell ever made; those in use come first.</summary>
    public IReadOnlyList<FidgetCollectionItemWidget> ItemWidgetInstances => instances;

    public IEnumerable<FidgetCollectionItemWidget> VisibleItems => instances.Take(VisibleItemCount);

    public void Clear()
    {
        instances.ForEach(cell => cell.Object.SetActive(false));
        VisibleItemCount = 0;
    }

    public void AddItem(FidgetData data, int userCoin)
    {
        // With three cells left from an earlier fill, the first three calls reuse them; the fourth
        // finds both counts at 3 and spawns.
        if (VisibleItemCount == instances.Count)
        {
            instances.Add(itemContainer.Spawn(itemWidgetTemplate()));
            // Subscribed at creation and not at each reuse, or one click would be raised several
            // times.
            instances[^1].OnButtonClicked += fidget => OnItemWidgetClick?.Invoke(fidget);
        }

        var cell = instances[VisibleItemCount++];
        cell.Object.SetActive(true);
        cell.Initialize(data, userCoin);
    }

    /// <summary>
    /// Hidden cells are left out because they may still hold the toy of an earlier fill.
    /// </summary>
    public FidgetCollectionItemWidget? GetItemFromData(FidgetData data) =>
        VisibleItems.FirstOrDefault(cell => cell.Data == data);

    protected override void OnDestroy() => OnItemWidgetClick = null;
}

/*
 * Builds the two trays that the player throws from: one with a fixed number of rows of slots, and
 * one that scrolls sideways through the collection under category tabs. Both stretch over their
 * parent, start inactive and stand on the card from Tray. The inventories are handed methods that
 * build slots, tabs and cells, not finished widgets.
 */
using Poppet.Game.Collection.Trading.Inventories;
using Poppet.Game.Collection.UI;

namespace Poppet.Game.Collection.Trading.Scenery;

/// <summary>The look of the trays that the player throws from.</summary>
internal static class InventoryViews
{
    /// <summary>How far a tray reaches below the screen, to hide its lower corners.</summary>
    private const float Overhang = 90;

    public static FidgetTradingInventory Rows(int rows)
    {
        // The container ends 26 below the tray's top: one row gets 380 - 60 - 26 = 294 units, any
        // other count 470 - 20 - 26 = 424.
        var (bottom, top) = rows == 1 ? (60, 380) : (20, 470);
        var inventory = new FidgetTradingInventory
        {
            rows = rows,
            throwItemButtonTemplate = Slot,
            throwItemContainer = new CanvasGroup().Sized(1000, top - bottom - 26).Anchored(Anchor.Bottom, 0, bottom),
        };
        return inventory.Stretched().With(Tray(top), inventory.throwItemContainer).Inactive();
    }

    public static FidgetTradingCollectionInventory Collection()
    {
        const float Top = 385;
        var cells = new Row(spacing: 14) { Padding = Edges.Symmetric(30, 0) };
        var tabs = new Row(spacing: 16);
        // The same row is the scroll view's content and the panel's item container, so cells put
        // there scroll.
        var inventory = new FidgetTradingCollectionInventory
        {
            categoryTabsContainer = tabs.Add(new ToggleGroup()),
            categoryToggleTemplate = CollectionWidgets.Tab,
            widgetScrollRect = new ScrollView(cells, horizontal: true).Sized(Screen.Width, 310),
            tierPanel = cells.Add(new FidgetCollectionTierPanel
            {
                itemContainer = cells,
                itemWidgetTemplate = () => CollectionWidgets.Cell(width: 220, counts: true, "Throw", framed: false),
            }),
        };
        return inventory.Stretched().Inactive().With(
            Tray(Top),
            inventory.widgetScrollRect.Anchored(Anchor.Bottom, 0, 20),
            tabs.Anchored(Anchor.BottomLeft, 30, Top - 36).Scaled(0.76f));
    }

    private static Image Tray(float top)
    {
        // For a top of 385 the card is 475 tall and starts at -90, so its upper edge still lies at
        // 385.
        var tray = Theme.Card(Screen.Width, top + Overhang, Palette.Lilac);
        tray.IsSolid = true;
        return tray.Anchored(Anchor.Bottom, 0, -Overhang);
    }

    private static ThrowItemButton Slot()
    {
        var slot = new ThrowItemButton
        {
            thumbnailImage = Theme.Picture(null, 190),
            countText = Theme.Badge("", Palette.Ocean),
            countDisabledText = Theme.Badge("", Palette.Slate),
        };
        slot.thumbnailImage.Enabled = false;
        // The badge's own object serves as the count's parent, so the plate and its number show
        // and hide together.
        slot.countParent = slot.countText.Object.Inactive();
        slot.countDisabledParent = slot.countDisabledText.Object.Inactive();
        Theme.Pressable(slot.Object.Add(new Button()));
        return slot.Named("Slot").Sized(230).With(
            new Image(Skins.Tile(Palette.White)),
            slot.thumbnailImage.At(0, 8),
            slot.countText.Anchored(Anchor.BottomRight, -4, 4),
            slot.countDisabledText.Anchored(Anchor.BottomRight, -4, 4));
    }
}

/*
 * Assembles a FidgetCollectionPanel in one of three layouts. Album and Cabinet share Browsing and
 * show a shelf for each tier, while Playroom lays out one mixed shelf below a permanent showcase;
 * all of them end in Mount, which supplies the cameras and the canvas. The helpers work by side
 * effect: each builds a piece and also stores it in the panel's public fields, which the panel's
 * own code later reads. Leaving a helper out of a layout therefore leaves those fields null or
 * empty.
 */
using Poppet.Game.Collection.Showcases;
using Poppet.Game.Localization;
using Poppet.Game.Screens;

namespace Poppet.Game.Collection.UI;

/// <summary>
/// The three looks of the collection screen. Each has a canvas of its own, over the shell's and the stages.
/// </summary>
public static class CollectionView
{
    /// <summary>
    /// The width that a row of cells fills, gaps included; Shelf divides it by the number of
    /// columns.
    /// </summary>
    private const float GridWidth = 980;
    private const float Gap = 20;
    private const float TabsHeight = 140;

    /// <summary>
    /// The order matters: a key's position picks its colour in TierColours, and its shelf's
    /// position in tierPanelsOrdered, which the panel indexes by the toy's tier.
    /// </summary>
    private static readonly string[] TierKeys = ["TierCommon", "TierRare", "TierEpic"];

    /// <summary>Large cells by tier, under their tabs.</summary>
    public static FidgetCollectionPanel Album()
    {
        var panel = new FidgetCollectionPanel();
        var shelves = Shelves(panel, columns: 3).Stretched(new Edges(24, 40, 24, 560));
        // The tabs start 396 below the top and are 140 high, so they end at 536, just above the
        // shelves' inset of 560.
        return Browsing(panel, Backdrops.Candyfloss, shelves, Tabs(panel).Anchored(Anchor.Top, 0, -396));
    }

    /// <summary>Small cells by tier, with the tabs under the thumb.</summary>
    public static FidgetCollectionPanel Cabinet()
    {
        var panel = new FidgetCollectionPanel();
        var shelves = Shelves(panel, columns: 4).Stretched(new Edges(24, 330, 24, 400));
        return Browsing(panel, Backdrops.Seaside, shelves, Tabs(panel).Anchored(Anchor.Bottom, 0, 166));
    }

    /// <summary>A toy always out to play with, over a drawer of cells that count copies.</summary>
    public static FidgetCollectionPanel Playroom()
    {
        const float DrawerHeight = 740;
        // With permanentShowcase set, the panel puts toys of every tier into slot 0, which is why
        // a single shelf without a heading is enough here.
        var panel = new FidgetCollectionPanel { permanentShowcase = true };
        panel.tierPanelsOrdered = [Shelf(columns: 4, counts: true)];
        var cells = new Column { Padding = new Edges(Top: 22, Bottom: 190) }.With(panel.tierPanelsOrdered[0]);
        // From the bottom up: the drawer is made 60 taller and sunk by 60, so its top stays at
        // 740; the tabs sit at 760 and reach 900; the showcase begins at 740 + 140 + 50 = 930.
        // Changing DrawerHeight moves all three.
        return Mount(panel, Backdrops.Daydream).With(
            ShowcaseArea(panel).Stretched(new Edges(60, DrawerHeight + TabsHeight + 50, 60, 190)),
            Header(panel),
            Drawer(panel, cells).Sized(Screen.Width - 24, DrawerHeight + 60).Anchored(Anchor.Bottom, 0, -60),
            Tabs(panel).Anchored(Anchor.Bottom, 0, DrawerHeight + Gap));
    }

    /// <summary>
    /// The header, ribbon, shelves and tabs hang under one object, kept in panel.browser, so they
    /// can be switched as a whole without touching the showcase area, which is its sibling.
    /// </summary>
    private static FidgetCollectionPanel Browsing(
        FidgetCollectionPanel panel, Backdrop backdrop, Image shelves, Row tabs) =>
        Mount(panel, backdrop).With(
            ShowcaseArea(panel).Stretched(Edges.Symmetric(Theme.Margin, 380)),
            panel.browser = new UIObject("Browser")
            {
                Header(panel),
                Localized.Ribbon("Collection").Anchored(Anchor.Top, 0, -184),
                shelves,
                tabs,
            }.Stretched());

    /// <summary>
    /// The backdrop is a camera's, not an image, so that a stage can be drawn between it and the panel.
    /// </summary>
    private static FidgetCollectionPanel Mount(FidgetCollectionPanel panel, Backdrop backdrop)
    {
        // The half step below ShowcaseScene.CameraDepth makes the sky draw before a stage's
        // camera, and the empty layer mask keeps scene objects out of it.
        var sky = new Camera { Sky = backdrop.ToSky(), Layers = default, Depth = ShowcaseScene.CameraDepth - 0.5f };
        var canvas = new Canvas(ShowcaseScene.CanvasOrder) { sky.Object, panel.Stretched().Blocking() };
        // Both cameras start switched off and follow the panel, so a hidden collection does not
        // paint its sky over the rest of the game.
        sky.Inactive().ShownWith(panel);
        canvas.Camera.Inactive().ShownWith(panel);
        return panel;
    }

    private static UIObject Header(FidgetCollectionPanel panel)
    {
        // The height shared by the close button, the progress bar and the coin counter, which
        // keeps them level.
        const float Line = -Theme.Margin - 66;
        return new UIObject("Header")
        {
            (panel.closeButton = Theme.CloseButton(128).Pinned(Anchor.TopLeft, Theme.Margin + 64, Line)),
            (panel.totalProgressFillImage = Theme.Bar(400, 76).Pinned(Anchor.Top, -24, Line)).With(
                Theme.Picture(Pictures.Teddy, 116).Pinned(Anchor.Left, -36, 4),
                panel.totalProgressText = Theme.Text("", 50).Sized(260, 76)),
            (panel.coinsText = Theme.Counter(Pictures.Coin, "").Pinned(Anchor.TopRight, -Theme.Margin - 150, Line)),
        }.Stretched();
    }

    private static UIObject ShowcaseArea(FidgetCollectionPanel panel) => panel.showcasePanel = new UIObject("Showcase")
    {
        (panel.showcaseCloseButton = Localized.Button("BackToToys", Palette.Berry).Pinned(Anchor.Bottom, 0, -110)),
    };

    private static Row Tabs(FidgetCollectionPanel panel)
    {
        var row = new Row(Gap);
        // The toggle group sits on the row itself, so the tabs that the panel spawns under the
        // group's object become children of the row and are laid out by it.
        panel.categoryTabsContainer = row.Add(new ToggleGroup());
        // The method itself is handed over, not a finished tab: the panel calls it once for each
        // category that it shows.
        panel.categoryToggleTemplate = CollectionWidgets.Tab;
        return row;
    }

    private static Image Shelves(FidgetCollectionPanel panel, int columns)
    {
        // One shelf for each key, in the order of TierKeys, each headed by a badge in its tier's
        // colour.
        panel.tierPanelsOrdered = [.. TierKeys.Select((key, tier) =>
            Shelf(columns, counts: false,
                Localized.Of(key, text => Theme.Badge(text, CollectionWidgets.TierColours[tier], 84))))];
        var content = new Column(spacing: 36) { Padding = new Edges(Top: 16, Bottom: 120) };
        return Drawer(panel, content.With(panel.tierPanelsOrdered));
    }

    private static FidgetCollectionTierPanel Shelf(int columns, bool counts, params Label[] heading)
    {
        // Adding one gap before dividing makes up for the last column, which has none after it.
        // Four columns give (980 + 20) / 4 - 20 = 230, and 4 * 230 + 3 * 20 is 980 again.
        var cellWidth = (GridWidth + Gap) / columns - Gap;
        var shelf = new FidgetCollectionTierPanel
        {
            itemContainer = new Grid(columns, Gap),
            itemWidgetTemplate = () => CollectionWidgets.Cell(cellWidth, counts),
        };
        // The shelf component is put on the column that also holds the heading, so when the panel
        // hides an empty shelf its heading goes too.
        return shelf.On(new Column(Gap) { heading, shelf.itemContainer });
    }

    private static Image Drawer(FidgetCollectionPanel panel, Column content) =>
        new Image(Skins.Card(Palette.White)).Named("Drawer")
            .With(panel.widgetScrollRect = new ScrollView(content).Stretched(new Edges(12, 34, 12, 18)));
}

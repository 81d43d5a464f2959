/*
 * Drives the collection panel as a player would, opening it over a level, browsing, buying,
 * watching adverts and closing it again. OpenCollection brings the panel up, taps go to toys and
 * tabs by name, and the results are read from the cells, the showcase, the coins and the
 * analytics. Cells and Cell look up the visible grid items anew each time, so they reflect the tab
 * and scroll position of that moment. Several tests also check that the level behind gets its
 * lights, camera and input back.
 */
using System.Text.Json.Nodes;
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.UI;
using Poppet.Game.Flow;
using Poppet.Game.Tests.Collection.Trading;
using Poppet.Players;
using Poppet.Utilities.Input;

namespace Poppet.Game.Tests.Collection.UI;

public sealed class CollectionPanelTests
{
    [Theory]
    [InlineData(true, 1, new[] { 12 })]
    [InlineData(false, 1, new[] { 6, 3, 3 })]
    [InlineData(false, 2, new[] { 6, 3, 3 })]
    public void Each_variant_browses_shows_a_toy_and_leaves_the_level_as_it_was(bool inventory, int mode, int[] grids)
    {
        var remote = new { FidgetTradingCollectionInventory = inventory, CollectionPanelMode = mode };
        using var game = TestGame.Start("2", remote: remote);
        var ui = game.Screens;
        // The collection inventory selects the third panel whatever the mode is; otherwise mode 1
        // and mode 2 choose between the other two.
        var panel = inventory ? ui.fidgetCollectionPanel_v3
            : mode == 1 ? ui.fidgetCollectionPanel : ui.fidgetCollectionPanel_v2;

        game.OpenCollection("Spinners");
        Assert.True(panel.IsShown);
        // Spinners has 12 toys, laid out in a single grid or split by tier into 6, 3 and 3.
        Assert.Equal(grids, panel.tierPanelsOrdered.Select(grid => grid.VisibleItemCount));
        game.Tap("spinner-pinwheel");
        Assert.Equal("spinner-pinwheel", game.Showcase.OpenStage!.Toy!.FidgetData!.ID);
        Assert.False(game.Level.lights[0].Enabled);
        if (!inventory)
        {
            // The two tiered variants need a step back from the toy before Close can be reached.
            game.Tap("Back");
        }

        game.Tap("Close");
        Assert.False(panel.IsShown || game.Showcase.IsShown || game.Level.IsActive);
        Assert.True(game.Level.lights[0].Enabled);
        // The panel takes over the input camera while open; if it were not handed back, the win
        // below would tap through the wrong one.
        Assert.Same(game.Level.miniGameCamera, InputHandler.GameCamera);
        game.WinLevel();
    }

    [Fact]
    public void Coins_buy_a_toy_and_put_it_on_show_and_the_next_is_refused()
    {
        // One coin short of two purchases at 600: the toast leaves 599, so the doughnut changes
        // from priced to insufficient without the panel being reopened.
        using var game = TestGame.Start(new GameSetup { LevelOrder = "2", Coins = 1199 });
        game.OpenCollection("Squishies");
        Assert.True(Cell("squishy-doughnut").priceField.ActiveSelf);
        Assert.True(Cell("squishy-whale").insufficientField.ActiveSelf);

        game.Tap("squishy-toast");
        game.Tap("squishy-doughnut");

        Assert.Equal(
            (599, 4, 0), (game.Coins, Cell("squishy-toast").CurrentCount, game.Fidget("squishy-doughnut").Count));
        Assert.True(Cell("squishy-doughnut").insufficientField.ActiveSelf);
        // The refused tap must not move the selection, so the toast stays both marked and on show.
        Assert.Equal(["squishy-toast"], Cells.Where(cell => cell.selectedImage!.Enabled).Select(cell => cell.Data.ID));
        Assert.Equal("squishy-toast", game.Showcase.OpenStage!.Toy!.FidgetData!.ID);
        Assert.All(["599", "3/12", "7/42"], text => Assert.Contains(text, game.Texts));
    }

    [Theory]
    [InlineData("en-US", "Get 3")]
    [InlineData("zh-CN", "+3")]
    public void Dragging_the_grid_buys_nothing_and_reaches_a_toy_that_an_advert_pays_for(string locale, string offer)
    {
        using var game = TestGame.Start(new GameSetup { LevelOrder = "2", Coins = 600, Locale = locale });
        game.OpenCollection();
        Assert.False(game.CanTap("popit-dinosaur"));

        // The drag starts on top of a toy, so unchanged coins at the end show that a drag is not
        // taken for a tap. It also scrolls the dinosaur, out of reach before, into view.
        game.Drag(Cell("popit-fish").Element.ScreenCenter, new Vector2(900, 900));
        Assert.Equal(offer, Cell("popit-dinosaur").rewardedItemCount.Text);
        game.Tap("popit-dinosaur");
        game.WatchAdvert();

        Assert.Equal((600, 3), (game.Coins, Cell("popit-dinosaur").CurrentCount));
        // Changing the tab must return the scrolled grid to its top.
        game.Tap("Spinners");
        Assert.Equal(0, game.Screens.CollectionPanel.widgetScrollRect.Offset);
    }

    [Fact]
    public void A_toy_that_was_traded_away_is_on_sale_again_when_the_panel_is_reopened()
    {
        using var game = TestGame.Start(new GameSetup { LevelOrder = "2", Coins = 600 });
        game.OpenCollection("Close");
        // The panel has already been built and closed once, so reopening must read the counts
        // again instead of showing the old ones.
        game.Fidget("popit-square").Count = 0;

        game.OpenCollection();
        // With no square left, the showcase opens on the heart, the next toy that is owned.
        Assert.Equal("popit-heart", game.Showcase.OpenStage!.Toy!.FidgetData!.ID);
        game.Tap("popit-square");

        Assert.Equal((0, 4), (game.Coins, game.Fidget("popit-square").Count));
    }

    [Fact]
    public void A_hidden_category_counts_in_the_total_and_has_a_tab_only_at_the_trading_table()
    {
        // Launch returns before the level is ready, which leaves time to swap a category before
        // the trading table builds its tabs.
        using var game = TestGame.Launch(
            new GameSetup { LevelOrder = "101", Prefs = new { FidgetTradingRemastered_IsFirstTime = 0 } });
        var categories = GameManager.Instance.fidgetCollectionManager.fidgetCollectionData.FidgetCategoryDatas;
        // The same toys stay in the hidden category, so the total of 42 is unchanged and only the
        // tab may differ.
        categories[1] = new FidgetCategoryData
        {
            ID = "secrets",
            Name = "Secrets",
            FidgetDatas = categories[1].FidgetDatas,
            HideInCollection = true,
        };
        game.UntilLevelIsReady();
        Assert.Equal(categories, TradingTable.Overlay.collectionInventory.Tabs.Select(tab => tab.Data));

        game.Until("the collection button", () => game.CanTap("Collection"));
        game.OpenCollection();
        Assert.Equal((true, false, true), (game.CanTap("Spinners"), game.CanTap("Secrets"), game.Shows("6/42")));
    }

    [Fact]
    public void Visits_are_reported_once_each_with_their_length()
    {
        using var game = TestGame.Start("2");
        game.OpenCollection("popit-square");
        game.Pass(2);
        game.Tap("popit-heart");
        game.Tap("Close");

        var visits = game.AnalyticsEvents
            .Where(logged => logged.Name.StartsWith("Collection", StringComparison.Ordinal))
            .Select(logged => JsonNode.Parse(logged.Parameters)!)
            .Select(values => $"{values["Status"]} {values["FidgetID"] ?? "panel"} {(int)(float)values["PlayTime"]!}");
        Assert.Equal(
            [
                "Open popit-square 0", "Open panel 0", "Close popit-square 2",
                "Open popit-heart 0", "Close popit-heart 0", "Close panel 2",
            ],
            visits);
    }

    [Fact]
    public void A_level_built_behind_the_panel_closes_the_showcase_and_keeps_its_own_camera()
    {
        using var game = TestGame.Start("2");
        game.OpenCollection();

        // Finishes the level directly, since the open panel covers the controls that would win it.
        GameManager.Instance.FullyFinishGameplay(isPassLevel: true, canShowInterstitial: false);
        game.Until("the panel to go", () => !game.Screens.CollectionPanel.IsShown);

        Assert.False(game.Showcase.IsShown);
        // Level is read after the change, so this is the new level's camera; closing the showcase
        // must not put back the previous one.
        Assert.Same(game.Level.miniGameCamera, InputHandler.GameCamera);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_button_leaves_with_the_first_touch_comes_back_and_shakes_at_N_only_in_debug(bool isDebug)
    {
        using var game = TestGame.Start(new GameSetup { LevelOrder = "2", IsDebug = isDebug });
        var button = game.Screens.gameplayPanel.collectionButton;
        game.Type(Key.N);
        // One frame is enough for the shake to turn the button, and outside debug the rotation
        // must stay untouched.
        game.Step();
        Assert.Equal(isDebug, button.Object.LocalRotation != Quaternion.Identity);

        game.Tap(Screen.Center);
        game.Pass(0.6f);
        Assert.False(button.Button.Interactable);
        // The button's left edge must be at or beyond the right side of the screen, with one pixel
        // of slack.
        Assert.True(button.Element.ScreenCenter.X >= Screen.Width + button.Element.Width / 2 - 1);

        game.WinLevel();
        game.UntilLevelIsReady();
        // Opening the panel in the next level proves that the button came back and works.
        game.OpenCollection();
    }

    /// <summary>
    /// Evaluated on each use and limited to visible items, so a toy that is scrolled away or on
    /// another tab is not found.
    /// </summary>
    private static IEnumerable<FidgetCollectionItemWidget> Cells => World.FindAll<FidgetCollectionTierPanel>()
        .SelectMany(grid => grid.VisibleItems);

    /// <summary>
    /// Single throws when the toy is missing or shown twice, which makes a wrong tab fail at once.
    /// </summary>
    private static FidgetCollectionItemWidget Cell(string id) => Cells.Single(cell => cell.Data.ID == id);
}

/*
 * Shows the player's toys in a grid and puts one of them on the showcase stage that the collection
 * manager owns. Showing the panel turns off the running level's light, resets the layout and notes
 * the time; hiding it reverses the light, clears the stage and reports how long the visit lasted.
 * OpenShowcase and CloseShowcase keep the stage and the screen in step, with SetShowcaseShown
 * holding showcasePanel and browser in opposite states. The permanentShowcase flag moves the
 * advert requests from closing a toy to opening and leaving the screen.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Showcases;
using Poppet.Game.Screens;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Collection.UI;

/// <summary>
/// The screen on which the player browses the collection, buys toys and plays with those that they own.
/// </summary>
public sealed partial class FidgetCollectionPanel : UIPanel
{
    private const string GameScreen = "fidget_collection_panel";

    public Button closeButton = null!;
    public Label coinsText = null!;

    /// <summary>A toy is always on show beside the grid, and all tiers share the first grid.</summary>
    public bool permanentShowcase;

    /// <summary>The part of the screen in which the toy is shown.</summary>
    public UIObject showcasePanel = null!;
    public Button showcaseCloseButton = null!;

    /// <summary>What stands in front of the stage, and so gives way while a toy is shown.</summary>
    public UIObject? browser;

    /// <summary>
    /// Holds the time of a show that still waits for its hide, and null otherwise, so that
    /// OnHidePanel can tell whether there is a visit to end.
    /// </summary>
    private float? panelShownTime;

    private FidgetCollectionData Collection => GameManager.fidgetCollectionManager.fidgetCollectionData;

    private FidgetCollectionShowcase Showcase => GameManager.fidgetCollectionManager.fidgetCollectionShowcase;

    protected override void Awake()
    {
        closeButton.Clicked += CloseButton_OnClicked;
        showcaseCloseButton.Clicked += CloseShowcase;
    }

    protected override void OnInitialize()
    {
        GameData.OnCurrencyChanged += GameData_OnCurrencyChanged;
        GameManager.fidgetCollectionManager.OnInitialize += FidgetCollectionManager_OnInitialize;
        Collection.OnFidgetUnlocked += FidgetCollectionData_OnFidgetUnlocked;
        Showcase.OnAutoFinish += Showcase_OnAutoFinish;
        // The event tells of later changes alone, so the handler is run once by hand to take in
        // the balance that already exists.
        GameData_OnCurrencyChanged(GameData.Currency);
    }

    protected override void OnShowPanel()
    {
        base.OnShowPanel();
        GameManager.miniGameController.ActiveMiniGame?.SetLightStatus(false);
        // Resets the layout without going through CloseShowcase, which would also ask for an
        // advert each time the screen opens.
        SetShowcaseShown(false);
        ShowFirstCategory();
        panelShownTime = Clock.Time;
        if (permanentShowcase)
        {
            MarketingSDK.Ads?.ShowInterstitial(null, "show_fidget_collection", GameScreen);
        }

        Report("Open", playTime: 0);
    }

    protected override void OnHidePanel()
    {
        base.OnHidePanel();
        // A hide with no show before it ends here, so the level's light stays as it is and no
        // "Close" without an "Open" reaches analytics.
        if (panelShownTime is not { } shownTime)
        {
            return;
        }

        Showcase.CloseShowcase();
        GameManager.miniGameController.ActiveMiniGame?.SetLightStatus(true);
        // A panel shown at 12.0 and hidden at 47.5 reports a PlayTime of 35.5.
        Report("Close", Clock.Time - shownTime);
        panelShownTime = null;
    }

    private static void Report(string status, float playTime) =>
        MarketingSDK.Analytics?.LogGenericEventWithParams("CollectionEvent", ("Status", status), ("PlayTime", playTime));

    private void CloseButton_OnClicked()
    {
        // The toy has no close button of its own in this mode, so leaving the screen is what
        // closes it and asks for the advert.
        if (permanentShowcase)
        {
            CloseShowcase();
        }

        HidePanel();
    }

    private void Showcase_OnAutoFinish()
    {
        // The stage is shared, so its ending is ignored while this panel is hidden; a permanent
        // toy has to stay on show.
        if (IsShown && !permanentShowcase)
        {
            CloseShowcase();
        }
    }

    private void OpenShowcase(FidgetData fidget)
    {
        // The stage wants its frame as fractions of the screen. On a 1080 by 1920 screen, a 400 by
        // 600 panel centred at (540, 960) has its corner at (340, 660), which gives about (0.31,
        // 0.34) with a size of (0.37, 0.31).
        var corner = showcasePanel.ScreenCenter - showcasePanel.Size / 2;
        Showcase.FrameToysIn(new Rect(corner / Screen.Size, showcasePanel.Size / Screen.Size));
        Showcase.OpenShowcase(fidget);
        SetShowcaseShown(true);
        // The button is offered just when closing is up to the player: a permanent toy stays, and
        // an auto-closing one ends through OnAutoFinish.
        showcaseCloseButton.Object.SetActive(!permanentShowcase && !GameData.AutoCloseFidgetCollectionShowcase);
    }

    private void CloseShowcase()
    {
        Showcase.CloseShowcase();
        MarketingSDK.Ads?.ShowInterstitial(null, "hide_fidget_showcase", GameScreen);
        SetShowcaseShown(false);
    }

    private void SetShowcaseShown(bool isShown)
    {
        showcasePanel.SetActive(isShown);
        browser?.SetActive(!isShown);
    }
}

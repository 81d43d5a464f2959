using Poppet.Game.Collection.Data;
using Poppet.Game.Flow;
using Poppet.Game.Helpers;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Collection.Showcases;

/// <summary>Opens the stage of a toy's kind, one toy at a time, and reports each visit.</summary>
public sealed class FidgetCollectionShowcase : Component
{
    private FidgetData? shownFidget;
    private float panelShownTime;

    /// <summary>With auto-close on, the open stage asks to be closed.</summary>
    public event Action? OnAutoFinish;

    public SerializedDictionary<FidgetType, Showcase> Showcases { get; } = [];

    public bool IsShown => shownFidget is not null;

    /// <summary>None while closed, and for a toy of a kind that has no stage.</summary>
    public Showcase? OpenStage => shownFidget is null ? null : Showcases.GetValueOrDefault(shownFidget.FidgetType);

    /// <summary>Has every stage show its toy within this part of the view.</summary>
    public void FrameToysIn(Rect viewport)
    {
        foreach (var showcase in Showcases.Values)
        {
            showcase.stage.Frame(showcase.toyBounds, viewport);
        }
    }

    public void OpenShowcase(FidgetData fidgetData)
    {
        if (fidgetData == shownFidget)
        {
            return;
        }

        CloseShowcase();
        shownFidget = fidgetData;
        Object.SetActive(true);
        OpenStage?.OnAutoFinish += Showcase_OnAutoFinish;
        OpenStage?.OpenShowcase(fidgetData);
        panelShownTime = Clock.Time;
        Report("Open", fidgetData);
    }

    public void CloseShowcase()
    {
        if (shownFidget is null)
        {
            return;
        }

        Report("Close", shownFidget);
        OpenStage?.OnAutoFinish -= Showcase_OnAutoFinish;
        OpenStage?.CloseShowcase();
        shownFidget = null;
        Object.SetActive(false);
    }

    // Without auto-close the player has a button to leave by, and may play on until they press it.
    private void Showcase_OnAutoFinish()
    {
        if (GameManager.Instance.gameData.AutoCloseFidgetCollectionShowcase)
        {
            OnAutoFinish?.Invoke();
        }
    }

    private void Report(string status, FidgetData fidget) => MarketingSDK.Analytics?.LogGenericEventWithParams(
        "CollectionShowcaseEvent",
        ("Status", status),
        ("FidgetID", fidget.ID),
        ("FidgetTier", fidget.Tier.ToString()),
        ("PlayTime", Clock.Time - panelShownTime));
}

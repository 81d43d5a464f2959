/*
 * Collects rows in a panel that is shown and hidden by switching its object on and off, so the
 * rows survive closing. A row comes either from the line item factory or from a template loaded by
 * name, and both ways end in Insert.
 */
namespace Zorvane.MarketingSDK.Core.Panels;

/// <summary>A hidden panel of ids and other facts for testers, which the managers and platforms fill.</summary>
public sealed class AdminPanel : UIComponent
{
    public SceneObject adminPanelItemParent = null!;
    public Func<LineItemAdminPanelItem> lineItemAdminPanelPrefab = null!;
    public Button closeButton = null!;

    public void ShowPanel() => Object.SetActive(true);

    public LineItemAdminPanelItem AddAdminPanelItemWithLineItem(string title, string? message, int? siblingIndex = null)
    {
        var row = lineItemAdminPanelPrefab();
        Insert(row.Object, siblingIndex);
        row.UpdateInfo(title, message);
        return row;
    }

    /// <summary>Adds a row from the object template that the resources hold by that name.</summary>
    public void AddAdminPanelItemWithPrefab(string adminPanelItemName, int? siblingIndex = null)
    {
        if (Resources.Load<Func<SceneObject>>(adminPanelItemName) is not { } template)
        {
            SDKLog.Warning($"{adminPanelItemName} not found at Resources folder!");
        }
        else if (Insert(template(), siblingIndex).Get<AdminPanelItem>() is { } item)
        {
            // Runs only after Insert, so OnInitialized can count on the row being in the panel.
            item.Initialize();
        }
        else
        {
            SDKLog.Warning($"{adminPanelItemName} can't instantiate!");
        }
    }

    protected override void Awake() => closeButton.Clicked += OnCloseButtonClicked;

    private void OnCloseButtonClicked() => Object.SetActive(false);

    private SceneObject Insert(SceneObject row, int? siblingIndex)
    {
        adminPanelItemParent.Add(row);
        // The position counts among the parent's children, so it is set after Add. Without an
        // index the row gets its own value back and stays where Add put it.
        row.SiblingIndex = siblingIndex ?? row.SiblingIndex;
        return row;
    }
}

namespace Zorvane.MarketingSDK.Core.Panels;

/// <summary>One row of the <see cref="AdminPanel"/>.</summary>
public abstract class AdminPanelItem : UIComponent
{
    public void Initialize() => OnInitialized();

    protected virtual void OnInitialized() { }
}

/// <summary>A row that shows a titled value and copies it on request.</summary>
public sealed class LineItemAdminPanelItem : AdminPanelItem
{
    public Label idText = null!;
    public Button copyButton = null!;

    private string value = "";

    public void UpdateInfo(string idTitle, string? id)
    {
        value = id ?? "";
        idText.Text = $"{idTitle} : \n{id}";
    }

    public void CopyToClipboard() => App.CopyToClipboard(value);

    protected override void Awake() => copyButton.Clicked += CopyToClipboard;
}

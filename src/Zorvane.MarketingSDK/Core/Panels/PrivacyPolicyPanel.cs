using Zorvane.MarketingSDK.Core.DataCollection;

namespace Zorvane.MarketingSDK.Core.Panels;

/// <summary>Asks for consent on one of its two pages, and goes with the first answer.</summary>
public sealed class PrivacyPolicyPanel : UIComponent
{
    public Page gdprPanel = null!;
    public Page privacyPanel = null!;
    public Label gdprPanelTitleText = null!;

    public event Action<bool>? OnPanelClosed;

    public event Action? OnTermsOfUseRequested;

    public event Action? OnPrivacyPolicyRequested;

    private Page[] Pages => [gdprPanel, privacyPanel];

    public void ShowPanel(ConsentRequirement requirement)
    {
        gdprPanel.Object.SetActive(requirement == ConsentRequirement.GDPR);
        privacyPanel.Object.SetActive(requirement != ConsentRequirement.GDPR);
    }

    /// <summary>A link with no address is shown disabled.</summary>
    public void EnableLinks(SDKConfigs addresses)
    {
        foreach (var page in Pages)
        {
            page.termsOfUseButton.Interactable = addresses.TermsOfUseURL.Length > 0;
            page.privacyPolicyButton.Interactable = addresses.PrivacyPolicyURL.Length > 0;
        }
    }

    protected override void Awake()
    {
        gdprPanelTitleText.Text = $"Thanks for Playing\n{App.ProductName}";
        foreach (var page in Pages)
        {
            page.acceptButton.Clicked += () => Close(accepted: true);
            page.rejectButton.Clicked += () => Close(accepted: false);
            page.termsOfUseButton.Clicked += () => OnTermsOfUseRequested?.Invoke();
            page.privacyPolicyButton.Clicked += () => OnPrivacyPolicyRequested?.Invoke();
        }
    }

    private void Close(bool accepted)
    {
        // The panel goes first, so that a failing listener cannot leave the game behind it for good.
        var closed = OnPanelClosed;
        (OnPanelClosed, OnTermsOfUseRequested, OnPrivacyPolicyRequested) = (null, null, null);
        Object.Destroy();
        closed?.Invoke(accepted);
    }

    /// <summary>One page and its four buttons.</summary>
    public sealed class Page : UIComponent
    {
        public Button acceptButton = null!;
        public Button rejectButton = null!;
        public Button termsOfUseButton = null!;
        public Button privacyPolicyButton = null!;
    }
}

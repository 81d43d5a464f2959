/*
 * Opens with the stored vibration setting and writes the switch back to the game manager while the
 * dialog is up. Awake wires the controls once, and Show refreshes them on every opening. Show and
 * Hide both go through SetShown, which keeps the canvas group, the modal and IsShown in step.
 */
using Poppet.Game.Flow;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Screens;

/// <summary>The dialog with the vibration switch and the legal links.</summary>
public sealed class SettingsPopup : UIComponent
{
    public Button closeButton = null!;
    public Button termsOfUseButton = null!;
    public Button privacyPolicyButton = null!;
    public Toggle vibrationToggle = null!;

    /// <summary>Keeps touches from the level behind the dialog.</summary>
    public Modal modal = null!;

    public bool IsShown { get; private set; }

    public CanvasGroup CanvasGroup => field ??= Object.Require<CanvasGroup>();

    public void Show()
    {
        // Done before SetShown(true), so when the dialog opens from hidden, a change raised by
        // this assignment is ignored by VibrationToggleValueChanged.
        vibrationToggle.IsOn = GameManager.Instance.IsVibrationEnabled;
        var addresses = MarketingSDK.Settings?.SDKConfigs;
        // Missing settings or an absent or empty address fail the pattern, which leaves the link
        // disabled.
        termsOfUseButton.Interactable = addresses is { TermsOfUseURL.Length: > 0 };
        privacyPolicyButton.Interactable = addresses is { PrivacyPolicyURL.Length: > 0 };
        SetShown(true);
    }

    public void Hide() => SetShown(false);

    protected override void Awake()
    {
        closeButton.Clicked += Hide;
        termsOfUseButton.Clicked += () => MarketingSDK.DataCollectionManager?.OpenTermsOfUsePage();
        privacyPolicyButton.Clicked += () => MarketingSDK.DataCollectionManager?.OpenPrivacyPolicyPage();
        vibrationToggle.Changed += VibrationToggleValueChanged;
    }

    private void SetShown(bool isShown)
    {
        CanvasGroup.SetShown(isShown);
        modal.Enabled = isShown;
        IsShown = isShown;
    }

    private void VibrationToggleValueChanged(bool value)
    {
        if (IsShown)
        {
            GameManager.Instance.IsVibrationEnabled = value;
        }
    }
}

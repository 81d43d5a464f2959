/*
 * Shows one of two choices and passes the button clicks on as events, leaving their effect to the
 * subscriber. Awake must run before ShowPanel, since it finds the canvas group and records the
 * resting position.
 */
namespace Poppet.Game.Rewards.ChestRoom;

/// <summary>What slides in when the keys are spent: more keys for an advert, or the way out.</summary>
public sealed class ChestRoomButtonsPanel : UIComponent
{
    public Button rewardedButton = null!;
    public Label rewardedKeyCountText = null!;
    public Button noThanksButton = null!;
    public Button continueButton = null!;

    private CanvasGroup group = null!;
    private Vector2 initialPosition;

    public event Action? OnRewardedButtonClicked;

    public event Action? OnNoThanksButtonClicked;

    public event Action? OnContinueButtonClicked;

    public void ShowPanel(int rewardedKeyCount, float tweenDuration)
    {
        // A count of zero means that there are no keys to offer, so the continue button replaces
        // the other two.
        var offersKeys = rewardedKeyCount > 0;
        group.SetShown(true);
        rewardedKeyCountText.Text = $"{rewardedKeyCount} x";
        rewardedButton.Object.SetActive(offersKeys);
        noThanksButton.Object.SetActive(offersKeys);
        continueButton.Object.SetActive(!offersKeys);

        // Starts one panel height below the resting position. Using the position saved in Awake,
        // not the current one, keeps repeated shows from drifting.
        Element.AnchoredPosition = initialPosition - Vector2.UnitY * Element.Height;
        Element.AnchoredMoveTo(initialPosition, tweenDuration);
    }

    public void HidePanel() => group.SetShown(false);

    protected override void Awake()
    {
        group = Object.Require<CanvasGroup>();
        initialPosition = Element.AnchoredPosition;
        rewardedButton.Clicked += () => OnRewardedButtonClicked?.Invoke();
        noThanksButton.Clicked += () => OnNoThanksButtonClicked?.Invoke();
        continueButton.Clicked += () => OnContinueButtonClicked?.Invoke();
    }
}

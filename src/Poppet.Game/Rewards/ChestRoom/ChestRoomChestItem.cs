/*
 * Runs one chest from tap to payment. A tap is only reported; the owner decides whether to call
 * OpenChest, which plays the model's clip, swaps the chest for its reward and then raises
 * OnGoldRewardEarned. ResetItem readies the chest for another round, after which the owner sets
 * the reward and may mark it special.
 */
namespace Poppet.Game.Rewards.ChestRoom;

/// <summary>One chest: it springs open, gives way to its reward, and then pays.</summary>
public sealed class ChestRoomChestItem : UIComponent
{
    public const string OpenTrigger = "Open";
    /// <summary>
    /// Also the length of ChestModel's opening clip, so the swap starts as the clip ends.
    /// </summary>
    public const float OpeningSeconds = 1.2f;

    private const float SwapSeconds = 0.3f;

    public Button openChestButton = null!;
    public SceneObject standardChestModel = null!;
    public SceneObject specialChestModel = null!;
    public Animator standardChestAnimator = null!;
    public Animator specialChestAnimator = null!;
    public SceneObject goldRewardParent = null!;
    public UIObject goldRewardIcon = null!;
    public Label goldRewardAmountText = null!;
    public SceneObject specialChestPanel = null!;
    public SceneObject standardChestPanel = null!;

    private Vector3 initialScale;
    private Tween? opening;

    public event Action<ChestRoomChestItem>? OnOpenChestButtonClicked;

    /// <summary>The icon that the coins come from, and their amount.</summary>
    public event Action<UIObject, int>? OnGoldRewardEarned;

    /// <summary>
    /// True from the start of the opening, before the payment, so further taps are ignored at once
    /// and the owner can count the chest immediately.
    /// </summary>
    public bool IsOpened { get; private set; }

    public bool IsSpecial { get; private set; }

    public int GoldRewardAmount { get; private set; }

    public void ResetItem()
    {
        // Comes first, or an opening still under way would go on scaling the chest and pay after
        // the reset.
        opening?.Kill();
        IsOpened = IsSpecial = false;
        SetReward(0);
        // The opening shrinks the model to nothing, so its scale from Awake is put back.
        standardChestModel.LocalScale = initialScale;
        SetVisibility(true);
        goldRewardParent.Scaled(0);
        SetAnimated(true);
        HideSpecial();
        standardChestPanel.SetActive(true);
    }

    public void SetReward(int gold)
    {
        GoldRewardAmount = gold;
        goldRewardAmountText.Text = $"{gold}";
    }

    public void SetAsSpecial()
    {
        IsSpecial = true;
        specialChestPanel.SetActive(true);
        standardChestPanel.SetActive(false);
    }

    public void HideSpecial() => specialChestPanel.SetActive(false);

    public void SetVisibility(bool visible) => standardChestModel.SetActive(visible);

    public void OpenChest()
    {
        (IsSpecial ? specialChestAnimator : standardChestAnimator).SetTrigger(OpenTrigger);
        IsOpened = true;
        // The wait of 1.2 s, the shrinking of 0.3 s and the growing of 0.3 s run in turn, so the
        // payment comes 1.8 s after the call.
        opening = new Sequence(this)
            .Wait(OpeningSeconds)
            .Call(() => SetAnimated(false))
            .Append((IsSpecial ? specialChestModel : standardChestModel).ScaleTo(0, SwapSeconds).Eased(Ease.InCubic))
            .Append(goldRewardParent.ScaleTo(1, SwapSeconds).Eased(Ease.OutCubic))
            .Then(Pay);
    }

    /// <summary>Skips to the payment, if the chest has been opened and has not paid yet.</summary>
    public void FinishOpening() => opening?.Complete();

    protected override void Awake()
    {
        initialScale = standardChestModel.LocalScale;
        openChestButton.Clicked += ReportTap;
    }

    private void ReportTap()
    {
        if (!IsOpened)
        {
            // Reported whether or not a key is left; the haptic follows even if the owner declines
            // to open the chest.
            OnOpenChestButtonClicked?.Invoke(this);
            Haptics.Play(HapticPattern.MediumImpact);
        }
    }

    private void SetAnimated(bool isAnimated) =>
        standardChestAnimator.Enabled = specialChestAnimator.Enabled = isAnimated;

    private void Pay()
    {
        OnGoldRewardEarned?.Invoke(goldRewardIcon, GoldRewardAmount);
        HideSpecial();
    }
}

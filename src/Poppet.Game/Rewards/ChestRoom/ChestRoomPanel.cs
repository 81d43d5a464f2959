/*
 * Runs the room's rounds. ApplySettings deals the rewards and ShowPanel fills the chests; a tap
 * then spends a key or, on the special chest, offers an advert. Once the keys are spent,
 * CloseKeySet either offers a new set or, after enough chests, starts a delayed exit. The exits by
 * button and by timer go through Leave to HidePanel, which settles open payments and raises
 * OnHidePanel.
 */
using Poppet.Game.Flow;
using Poppet.Game.Screens;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Rewards.ChestRoom;

/// <summary>The chests, the keys that open them and the offer of more keys. It is visible while its level is.</summary>
public sealed class ChestRoomPanel : UIPanel
{
    private const string GameScreen = "chest_room_panel";
    private const string ShownEvent = "ChestRoomShown";
    /// <summary>
    /// Opened chests, without the special one, after which no more keys are offered.
    /// </summary>
    private const int MostChestsForKeys = 6;
    private const float KeysFadeSeconds = 0.2f;
    private const float OfferSlideSeconds = 0.4f;
    /// <summary>
    /// Longer than the 1.8 s that a chest takes to pay, so the last one finishes in view.
    /// </summary>
    private const float ClosingDelay = 2.5f;

    public SceneObject chestsContainer = null!;
    public ChestRoomBestRewardPanel bestRewardPanel = null!;
    public ChestRoomKeysPanel keysPanel = null!;
    public ChestRoomButtonsPanel buttonsPanel = null!;

    private readonly RewardedOffer chestOffer =
        new("ChestRoomSpecialChest", GameScreen, "CR_SpecialChestClicked", "CR_SpecialChestRewShown");

    private readonly RewardedOffer keysOffer =
        new("ChestRoomBuyKey", GameScreen, "ChestRoomRewardedButtonClicked", "ChestRoomRewardedShown");

    private List<int> goldRewards = [];
    private int levelIndex;
    private bool wasShown;
    private Tween? closing;

    /// <summary>The amount, and the screen point that it comes from.</summary>
    public event Action<int, Vector2>? OnGoldRewardEarned;

    public event Action? OnRewardedWatched;

    public new event Action? OnHidePanel;

    public bool IsSettingsApplied { get; private set; }

    public IReadOnlyList<ChestRoomChestItem> Chests { get; private set; } = [];

    public bool IsAllChestsOpened => Chests.All(chest => chest.IsOpened);

    public bool IsMaxChestCountReached => Chests.Count(chest => chest.IsOpened && !chest.IsSpecial) >= MostChestsForKeys;

    public void ApplySettings(string rewardsText, int levelIndexForAnalytics)
    {
        levelIndex = levelIndexForAnalytics;
        // Needs the chests that Awake collects, since their count decides how many rewards are
        // dealt. The list may be longer than that; FillChests ignores the surplus.
        goldRewards = ChestRewards.Deal(rewardsText, Chests.Count);
        IsSettingsApplied = true;
    }

    /// <summary>
    /// Declared new, so a call through a UIPanel reference would run the base's method instead.
    /// </summary>
    public new void ShowPanel()
    {
        if (!IsSettingsApplied)
        {
            Log.Error("Don't forget to call ApplySettings ChestRoomPanel before you show it!");
            // Raises OnHidePanel, so the level ends instead of waiting on an empty room.
            HidePanel();
            return;
        }

        buttonsPanel.HidePanel();
        wasShown = true;
        chestOffer.CanSendClickEvent = true;
        keysPanel.ResetItems();
        FillChests();
        if (levelIndex >= 0)
        {
            MarketingSDK.Analytics?.LogGenericEventWithParams(ShownEvent, ("LevelIndex", levelIndex));
        }
        else
        {
            MarketingSDK.Analytics?.LogGenericEvent(ShownEvent);
        }
    }

    /// <summary>Closes the room. Chests that are still opening pay at once.</summary>
    public new void HidePanel()
    {
        // Blocks taps first, so no further chest can be opened during the closing.
        CanvasGroup.BlocksPointer = false;
        foreach (var chest in Chests)
        {
            // Must come before OnHidePanel, whose subscriber stops listening for payments.
            chest.FinishOpening();
            chest.SetVisibility(false);
        }

        // A room refused for want of settings was never shown and so logs no closing.
        if (wasShown)
        {
            MarketingSDK.Analytics?.LogGenericEvent("ChestRoomClosed");
        }

        OnHidePanel?.Invoke();
    }

    protected override void Awake()
    {
        Chests = chestsContainer.GetAllInChildren<ChestRoomChestItem>();
        foreach (var chest in Chests)
        {
            chest.OnOpenChestButtonClicked += TryOpen;
            chest.OnGoldRewardEarned += (icon, amount) => OnGoldRewardEarned?.Invoke(amount, icon.ScreenCenter);
        }

        keysOffer.ShareClickPauseWith(chestOffer);
        buttonsPanel.OnRewardedButtonClicked += () => keysOffer.Take(GiveKeysBack);
        buttonsPanel.OnNoThanksButtonClicked += Leave;
        buttonsPanel.OnContinueButtonClicked += Leave;
    }

    private void FillChests()
    {
        foreach (var (chest, reward) in Chests.Zip(goldRewards))
        {
            chest.ResetItem();
            chest.SetReward(reward);
        }

        // Limited to the rewards that reach a chest, so the best one shown is really in the room
        // and bestAt is a valid index.
        var (best, bestAt, previousAt) = ChestRewards.FindBest(goldRewards.Take(Chests.Count));
        if (RemoteConfigs.IsActiveSpecialChest)
        {
            Chests[bestAt].SetAsSpecial();
        }

        // Puts the best reward in a second chest too, whether or not special chests are on.
        // Rewards of 50, 100, 500, 200 give bestAt 2 and previousAt 1, so chest 1 pays 500 instead
        // of 100. If the best stands first, both places are 0 and nothing changes.
        Chests[previousAt].SetReward(best);
        bestRewardPanel.SetBestReward(best);
    }

    private void TryOpen(ChestRoomChestItem chest)
    {
        // The special chest costs an advert and never a key. Other chests ignore taps once the
        // keys are gone.
        if (chest.IsSpecial)
        {
            OfferSpecial(chest);
        }
        else if (!keysPanel.IsAllKeysConsumed)
        {
            keysPanel.ConsumeNextKey();
            Open(chest);
        }
    }

    private void OfferSpecial(ChestRoomChestItem chest)
    {
        // The room must not close behind the advert, or the player would watch it for nothing.
        var wasClosing = closing is { IsActive: true };
        closing?.Kill();
        // The countdown stopped above is restarted either way: by CloseKeySet if the advert is
        // missed, or by Open once the chest is earned.
        chestOffer.Take(OpenAsReward, onMissed: wasClosing ? CloseKeySet : null);

        void OpenAsReward()
        {
            Open(chest);
            OnRewardedWatched?.Invoke();
        }
    }

    private void Open(ChestRoomChestItem chest)
    {
        // Comes before the check because it marks the chest as opened, which CloseKeySet counts.
        // With three keys, the third chest brings the offer and the sixth the exit.
        chest.OpenChest();
        if (keysPanel.IsAllKeysConsumed)
        {
            CloseKeySet();
        }
    }

    private void CloseKeySet()
    {
        keysPanel.FadeOutPanel(KeysFadeSeconds);
        if (IsMaxChestCountReached)
        {
            closing = Tweens.After(ClosingDelay, Leave).For(this);
        }
        else
        {
            // An advert restores the whole row, so the total is the number on offer.
            buttonsPanel.ShowPanel(keysPanel.TotalKeyCount, OfferSlideSeconds);
        }
    }

    /// <summary>
    /// Undoes CloseKeySet: the offer goes, the keys refill and the faded row returns at full alpha.
    /// The chests keep their state.
    /// </summary>
    private void GiveKeysBack()
    {
        buttonsPanel.HidePanel();
        keysPanel.ResetItems();
        keysPanel.SetFullAlphaInstant();
        OnRewardedWatched?.Invoke();
    }

    private void Leave()
    {
        // Restores the row that CloseKeySet faded, since ShowPanel resets the keys but not the
        // row's alpha.
        keysPanel.SetFullAlphaInstant();
        buttonsPanel.HidePanel();
        HidePanel();
    }
}

/*
 * Holds the player's index and balance beside a local copy of remote values. Changes to the
 * balance run through SetCurrency, which raises OnCurrencyChanged; the methods that pay from a
 * position or spend then raise a second event for the display. Remote values are copied in the
 * constructor and once more by GameManager after loading, and they do not follow RemoteConfigs
 * between copies.
 */
using Poppet.Game.Rewards;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Flow;

/// <summary>The player's progress and coins, with the remote values that the shell reads.</summary>
public sealed class GameData
{
    public bool isActiveRemoteSettings = true;
    public bool isActiveCreativeScenario;
    public string levelOrder = "";
    public int currencyForLevel;
    public RewardedBalloonType rewardedBalloonType;
    public int rewardedBalloonFirstCooldown;
    public int rewardedBalloonCooldown;
    public int rewardedBalloonCurrency;
    public string chestRoomRewards = "";
    public int currencyForSpecialLevel;
    public bool isShowInterstitialAtSuccess;
    public bool isShowInterstitialBeforeOffer;
    public bool isShowInterstitialAfterRewardedBalloon;

    /// <summary>
    /// Gives the fields usable values from the start, before GameManager calls the same copy again
    /// at the end of loading.
    /// </summary>
    public GameData() => CopyRemoteValues();

    /// <summary>A payment for the HUD to animate: the amount and the point in the world that it comes from.</summary>
    public event Action<int, Vector3>? OnCurrencyAddedWithWorldPos;

    /// <summary>A payment for the HUD to animate: the amount, its screen point, coin scale and coin count.</summary>
    public event Action<int, Vector2, float, int>? OnCurrencyAddedWithScreenPos;

    /// <summary>
    /// Carries the amount spent and comes after OnCurrencyChanged, so Currency is already the lower
    /// balance.
    /// </summary>
    public event Action<int>? OnCurrencyRemoved;

    /// <summary>
    /// Carries the new balance rather than the difference, and is raised even when the two balances
    /// are equal.
    /// </summary>
    public event Action<int>? OnCurrencyChanged;

    /// <summary>Levels won or skipped so far.</summary>
    public int PlayerLinearLevelIndex
    {
        get;
        set
        {
            // The field is set first because LevelNumber is worked out from it: setting the index
            // to 4 sends 5 to analytics.
            field = value;
            MarketingSDK.Analytics?.UpdateLevel(LevelNumber);
        }
    }

    /// <summary>The current level as players and analytics count it, from 1.</summary>
    public int LevelNumber => PlayerLinearLevelIndex + 1;

    public int GamePoints { get; set; }

    /// <summary>
    /// GameManager clears this for each level it creates, so a watched advert counts for the level
    /// in which it was seen.
    /// </summary>
    public bool IsWatchedRewardedFromBalloon { get; set; }

    public bool AutoCloseFidgetCollectionShowcase { get; set; }

    public bool FidgetTradingDoubleRowInventory { get; set; }

    public int FidgetTradingInventoryCapacity { get; set; }

    public bool FidgetTradingCollectionInventory { get; set; }

    public int CollectionPanelMode { get; set; }

    public int Currency { get; private set; }

    /// <summary>
    /// Stores the value as given, with no lower or upper limit, so callers must pass a valid
    /// balance. It is stored before the event, and handlers that read Currency see the new one.
    /// </summary>
    public void SetCurrency(int currency)
    {
        Currency = currency;
        OnCurrencyChanged?.Invoke(currency);
    }

    /// <summary>
    /// The sum is made in 64 bits and then clamped, so 2,147,483,000 plus 1,000 gives 2,147,483,647
    /// instead of wrapping round to a negative balance. A negative amount takes coins away.
    /// </summary>
    public void AddCurrency(int addAmount) => SetCurrency(int.CreateSaturating((long)Currency + addAmount));

    public void AddCurrencyWithWorldPos(int addAmount, Vector3 worldPosition)
    {
        AddCurrency(addAmount);
        OnCurrencyAddedWithWorldPos?.Invoke(addAmount, worldPosition);
    }

    public void AddCurrencyWithScreenPos(int addAmount, Vector2 screenPos, float extraScale, int exactParticleCount)
    {
        // The full amount is in the balance before the HUD is told, so the animation is for show
        // and must not add coins itself.
        AddCurrency(addAmount);
        OnCurrencyAddedWithScreenPos?.Invoke(addAmount, screenPos, extraScale, exactParticleCount);
    }

    /// <summary>Spends coins; the caller has checked that the player can afford it.</summary>
    public void RemoveCurrency(int removeAmount)
    {
        // Spending 200 of 300 coins raises OnCurrencyChanged with 100 and then OnCurrencyRemoved
        // with 200.
        SetCurrency(Currency - removeAmount);
        OnCurrencyRemoved?.Invoke(removeAmount);
    }

    /// <summary>
    /// Overwrites whatever these fields held. A new remote value that is read through GameData
    /// needs a line here as well as its field.
    /// </summary>
    public void CopyRemoteValues()
    {
        levelOrder = RemoteConfigs.LevelOrder;
        currencyForLevel = RemoteConfigs.CurrencyForLevel;
        // The cast accepts numbers that the enum does not define; the range is declared by the
        // Within attribute on the remote field.
        rewardedBalloonType = (RewardedBalloonType)RemoteConfigs.RewardedBalloonType;
        rewardedBalloonFirstCooldown = RemoteConfigs.RewardedBalloonFirstCooldown;
        rewardedBalloonCooldown = RemoteConfigs.RewardedBalloonCooldown;
        rewardedBalloonCurrency = RemoteConfigs.RewardedBalloonCurrency;
        chestRoomRewards = RemoteConfigs.ChestRoomRewards;
        currencyForSpecialLevel = RemoteConfigs.CurrencyForSpecialLevel;
        isShowInterstitialAtSuccess = RemoteConfigs.IsShowAutomaticInterstitialAtSuccess;
        isShowInterstitialBeforeOffer = RemoteConfigs.IsShowInterstitialBeforeOffer;
        isShowInterstitialAfterRewardedBalloon = RemoteConfigs.IsShowInterstitialAfterRewardedBalloon;
        AutoCloseFidgetCollectionShowcase = RemoteConfigs.AutoCloseFidgetCollectionShowcase;
        FidgetTradingDoubleRowInventory = RemoteConfigs.FidgetTradingDoubleRowInventory;
        FidgetTradingInventoryCapacity = RemoteConfigs.FidgetTradingInventoryCapacity;
        CollectionPanelMode = RemoteConfigs.CollectionPanelMode;
        FidgetTradingCollectionInventory = RemoteConfigs.FidgetTradingCollectionInventory;
    }
}

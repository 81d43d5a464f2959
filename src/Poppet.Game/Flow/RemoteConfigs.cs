using Poppet.Game.Levels;
using Zorvane.MarketingSDK.Core.RemoteConfig;

namespace Poppet.Game.Flow;

/// <summary>The remotely tunable values: a field's name is its key and its initial value the default.</summary>
[RemoteConfigDefinitionClass]
public static class RemoteConfigs
{
    public static int TargetFrameRate = 60;
    public static int PerformanceMinFPS = 40;

    /// <summary>Level ids in playing order; an id followed by a colon ("401:x") is a special level.</summary>
    public static string LevelOrder = LevelSequence.Default;

    public static int LevelOrderID = 132;
    public static int RateUsAfterLevel = 3;

    public static bool FidgetTradingQualityBarEnabled = true;
    public static bool FidgetTradingPlayerStarts = false;
    public static int FidgetTradingAISafeTurnCountMin = 2;
    public static int FidgetTradingAISafeTurnCountMax = 3;
    public static int FidgetTradingAIEnoughTurnCountMin = 18;
    public static int FidgetTradingAIEnoughTurnCountMax = 21;
    public static int FidgetTradingAIDenyQualityThresholdMin = 95;
    public static int FidgetTradingAIDenyQualityThresholdMax = 99;
    public static int FidgetTradingAITradeQualityThresholdMin = 33;
    public static int FidgetTradingAITradeQualityThresholdMax = 60;
    public static int FidgetTradingAIGenericDenyFactor = 100;
    public static int FidgetTradingActionButtonInterstitialCountdown = -1;
    public static int FidgetTradingActionButtonInterstitialLimit = 1;
    public static bool FidgetTradingDoubleRowInventory = false;
    public static int FidgetTradingInventoryCapacity = 4;
    public static bool FidgetTradingCollectionInventory = true;
    public static bool UseFidgetTradingFakeCollectedCounts = false;
    public static int[] FidgetTradingFakeCollectedCountPerTier = [5, 3, 1];

    public static int FidgetBonusLevelFinishPanelMode = 0;
    public static float FidgetBonusLevelTime = 10;

    public static int[] FidgetCollectionDefaultTierPrices = [600, -1, 1200];
    public static int[] FidgetCollectionDefaultTierOffers = [4, 3, 2];
    public static string[] FidgetCollectionCategoryOverridePrices = [];
    public static string[] FidgetCollectionCategoryOverrideOffers = [];
    public static bool AutoCloseFidgetCollectionShowcase = false;

    public static int[] FortuneWheelAwards = DefaultFortuneWheelAwards;
    public static int CurrencyForLevel = 200;
    public static int RewardedBalloonType = 2;
    public static int RewardedBalloonFirstCooldown = 5;
    public static int RewardedBalloonCooldown = 30;
    public static int RewardedBalloonCurrency = 300;
    public static string ChestRoomRewards = DefaultChestRoomRewards;
    public static int CurrencyForSpecialLevel = 600;

    public static bool IsShowAutomaticInterstitialAtSuccess = false;
    public static bool IsShowInterstitialBeforeOffer = false;
    public static bool IsShowInterstitialAfterRewardedBalloon = true;

    public static bool IsActiveSpecialChest = true;
    public static bool IsActiveGiftBoxPanel = true;
    public static bool IsAutomaticGiftBoxPanel = true;
    public static bool IsGiftBoxMultiplierBarActive = true;
    public static int GiftBoxLevelCount = 3;
    public static bool IsRewardedGiftClaim = true;
    public static int FinishCoinMultiplier = 2;

    public static bool IsActiveLocalization = true;
    public static bool IsGameplayInterruptPanelActive = false;
    public static string TradingGameCameraSettings = "0,11.2,-10.2/69,0,0/60";
    public static int CollectionPanelMode = 2;
    public static bool IsScamModeActive = true;
    public static int OpponentThrowScamObjectPercent = 10;
    public static bool IsNotificationEnabled = false;
    public static bool IsEmojiRemakeActive = true;
    public static int TradingAppleDeviceType = 0;

    public static string DefaultChestRoomRewards => "50,50,50,100,100,100,250,250,500";

    public static int[] DefaultFortuneWheelAwards => [450, 600, 1200, 1800];
}

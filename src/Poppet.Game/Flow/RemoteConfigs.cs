/*
 * Declares each tunable value as a public static field whose initialiser is used unless a remote
 * value replaces it. Within states the lowest and highest value that a field may take. Some fields
 * reach the game through GameData.CopyRemoteValues and keep the copied value until the next copy,
 * while others, such as RateUsAfterLevel, are read here at the moment of use. Since a field's name
 * is its key, renaming one cuts it off from its remote value.
 */
using Poppet.Game.Levels;
using Zorvane.MarketingSDK.Core.RemoteConfig;

namespace Poppet.Game.Flow;

/// <summary>The remotely tunable values: a field's name is its key and its initial value the default.</summary>
[RemoteConfigDefinitionClass]
public static class RemoteConfigs
{
    /// <summary>The most coins that any one remote value may name.</summary>
    public const int Fortune = 1_000_000;

    private const int Many = 1000;

    [Within(-1, Many)] public static int TargetFrameRate = 60;
    public static int PerformanceMinFPS = 40;

    /// <summary>Level ids in playing order; an id followed by a colon ("401:x") is a special level.</summary>
    public static string LevelOrder = LevelSequence.Default;

    /// <summary>
    /// GameManager sends this to analytics as a label for the order in use; the order itself comes
    /// from LevelOrder, so the two should be changed together.
    /// </summary>
    public static int LevelOrderID = 132;
    public static int RateUsAfterLevel = 3;

    public static bool FidgetTradingQualityBarEnabled = true;
    public static bool FidgetTradingPlayerStarts = false;
    /// <summary>
    /// Min and Max are each bounded on their own and not against each other, so whoever sets a pair
    /// must keep Min at or below Max. The same holds for the pairs below.
    /// </summary>
    [Within(0, Many)] public static int FidgetTradingAISafeTurnCountMin = 2;
    [Within(0, Many)] public static int FidgetTradingAISafeTurnCountMax = 3;
    [Within(0, Many)] public static int FidgetTradingAIEnoughTurnCountMin = 18;
    [Within(0, Many)] public static int FidgetTradingAIEnoughTurnCountMax = 21;
    [Within(0, Many)] public static int FidgetTradingAIDenyQualityThresholdMin = 95;
    [Within(0, Many)] public static int FidgetTradingAIDenyQualityThresholdMax = 99;
    [Within(0, Many)] public static int FidgetTradingAITradeQualityThresholdMin = 33;
    [Within(0, Many)] public static int FidgetTradingAITradeQualityThresholdMax = 60;
    [Within(0, Many)] public static int FidgetTradingAIGenericDenyFactor = 100;
    public static int FidgetTradingActionButtonInterstitialCountdown = -1;
    public static int FidgetTradingActionButtonInterstitialLimit = 1;
    public static bool FidgetTradingDoubleRowInventory = false;
    /// <summary>
    /// Starts at 1, so the inventory has room for at least one toy.
    /// </summary>
    [Within(1, 100)] public static int FidgetTradingInventoryCapacity = 4;
    public static bool FidgetTradingCollectionInventory = true;
    public static bool UseFidgetTradingFakeCollectedCounts = false;
    [Within(0, Many)] public static int[] FidgetTradingFakeCollectedCountPerTier = [5, 3, 1];

    public static int FidgetBonusLevelFinishPanelMode = 0;
    [Within(1, 600)] public static float FidgetBonusLevelTime = 10;

    /// <summary>
    /// Negative entries are within bounds, and the default holds one, so code that reads prices has
    /// to expect them.
    /// </summary>
    [Within(-Fortune, Fortune)] public static int[] FidgetCollectionDefaultTierPrices = [600, -1, 1200];
    [Within(0, Many)] public static int[] FidgetCollectionDefaultTierOffers = [4, 3, 2];
    public static string[] FidgetCollectionCategoryOverridePrices = [];
    public static string[] FidgetCollectionCategoryOverrideOffers = [];
    /// <summary>
    /// When on, the collection screen hides the showcase's close button and relies on the stage to
    /// finish by itself.
    /// </summary>
    public static bool AutoCloseFidgetCollectionShowcase = false;

    /// <summary>
    /// The default is a property declared further down, which works because it is evaluated when
    /// called. A static field in that place would still be null here, as initialisers run in
    /// textual order.
    /// </summary>
    [Within(0, Fortune)] public static int[] FortuneWheelAwards = DefaultFortuneWheelAwards;
    [Within(0, Fortune)] public static int CurrencyForLevel = 200;
    /// <summary>
    /// GameData casts this to the enum of the same name, so the bounds have to be kept in step with
    /// its members.
    /// </summary>
    [Within(0, 3)] public static int RewardedBalloonType = 2;
    /// <summary>
    /// The upper bound is the type's own limit, so the attribute rules out negative cooldowns
    /// alone.
    /// </summary>
    [Within(0, int.MaxValue)] public static int RewardedBalloonFirstCooldown = 5;
    [Within(0, int.MaxValue)] public static int RewardedBalloonCooldown = 30;
    [Within(0, Fortune)] public static int RewardedBalloonCurrency = 300;
    public static string ChestRoomRewards = DefaultChestRoomRewards;
    [Within(0, Fortune)] public static int CurrencyForSpecialLevel = 600;

    /// <summary>
    /// With this and the next flag off, no advert is asked for before a finish or lose screen; it
    /// is asked for on the way to the next level or the retry instead.
    /// </summary>
    public static bool IsShowAutomaticInterstitialAtSuccess = false;
    public static bool IsShowInterstitialBeforeOffer = false;
    /// <summary>
    /// When off, a balloon's advert watched in a level suppresses that level's interstitials in
    /// GameManager.
    /// </summary>
    public static bool IsShowInterstitialAfterRewardedBalloon = true;

    public static bool IsActiveSpecialChest = true;
    public static bool IsActiveGiftBoxPanel = true;
    public static bool IsAutomaticGiftBoxPanel = true;
    public static bool IsGiftBoxMultiplierBarActive = true;
    [Within(1, Many)] public static int GiftBoxLevelCount = 3;
    public static bool IsRewardedGiftClaim = true;
    [Within(1, Many)] public static int FinishCoinMultiplier = 2;

    public static bool IsActiveLocalization = true;
    public static bool IsGameplayInterruptPanelActive = false;
    public static string TradingGameCameraSettings = DefaultTradingGameCameraSettings;
    public static int CollectionPanelMode = 2;
    public static bool IsScamModeActive = true;
    public static int OpponentThrowScamObjectPercent = 10;
    /// <summary>
    /// Off by default, so no invitation is scheduled on pause unless the remote value turns it on.
    /// </summary>
    public static bool IsNotificationEnabled = false;
    public static bool IsEmojiRemakeActive = true;
    public static int TradingAppleDeviceType = 0;

    /// <summary>
    /// The static constructor's body runs after the field initialisers, so the fields already hold
    /// their defaults when they are handed over. GetFields returns public fields, which leaves out
    /// the private constant Many.
    /// </summary>
    static RemoteConfigs() => ProcessState.RestoreOnReset(typeof(RemoteConfigs).GetFields());

    public static string DefaultChestRoomRewards => "50,50,50,100,100,100,250,250,500";

    public static string DefaultTradingGameCameraSettings => "0,11.2,-10.2/69,0,0/60";

    /// <summary>
    /// Builds a new array at each call, so changing the one held in FortuneWheelAwards leaves the
    /// default intact.
    /// </summary>
    public static int[] DefaultFortuneWheelAwards => [450, 600, 1200, 1800];
}

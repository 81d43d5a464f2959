/*
 * Runs the turn loop of a trade between two sides that share the PlayerControllerBase interface.
 * OnMiniGamePrepare seats and stocks both sides, starts the tutorial on a first trade and opens
 * the first turn through SetTurnState. When a side finishes, Side_OnTurnComplete either ends the
 * trade or calls SetTurnState for the other side, which recomputes the deal quality, activates
 * that side and only then tells the listeners. Sounds, vibration, the record of thrown fakes and
 * the adverts hang on the sides' events and do not decide whose turn it is.
 */
using Poppet.Game.Collection.Data;
using Poppet.Game.Collection.Toys;
using Poppet.Game.Collection.Trading.Sides;
using Poppet.Game.Flow;
using Poppet.Game.Helpers;
using Poppet.Game.Levels;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Collection.Trading;

/// <summary>
/// The trading table: the player and an opponent take turns to throw a toy or press a button, until a Trade answers a
/// Trade or one of them denies.
/// </summary>
public sealed partial class FidgetTradingRemasteredMiniGame : BaseMiniGame
{
    /// <summary>The screen that this level's adverts are reported under.</summary>
    public const string AdvertScreen = "fidget_trading_remastered_mini_game";

    private const string FirstTimeKey = "FidgetTradingRemastered_IsFirstTime";

    /// <summary>
    /// Exists from construction, so the overlay can attach to its event before it is known whether
    /// Start will be called. Without Start it hears no turns and asks for no hints.
    /// </summary>
    public readonly FidgetTradingTutorial tutorial = new();
    public TextureSwitcher textureSwitcher = null!;
    public MainPlayerController mainPlayerController = null!;
    public OpponentController opponentController = null!;

    /// <summary>What both sides throw when they do not trade from the collection.</summary>
    public IReadOnlyList<FidgetData> fidgetDataList = [];

    /// <summary>
    /// The fakes. StockUpSides adds them to the stock of both sides only while IsScamModeActive is
    /// true.
    /// </summary>
    public IReadOnlyList<FidgetData> scamObjectList = [];
    public AudioSource audioSource = null!;
    public IReadOnlyList<AudioClip> actionButtonHitClips = [];
    public IReadOnlyList<AudioClip> softDropClips = [];
    public IReadOnlyList<AudioClip> hardDropClips = [];

    private int actionButtonInterstitialShownCount;
    private float actionButtonNextInterstitialTime;
    private bool mainPlayerThrownScamObject;
    /// <summary>
    /// The last fake thrown by either side; a later one replaces it.
    /// </summary>
    private ScamFidget? thrownScamFidget;

    /// <summary>Gives the side whose turn begins.</summary>
    public event Action<PlayerControllerBase>? OnTurnSwitched;

    /// <summary>
    /// Gives the unclamped DealQuality after each recalculation, even when the value has not
    /// changed.
    /// </summary>
    public event Action<float>? OnDealQualityUpdate;

    /// <summary>True until the first trade has ended, however it ends.</summary>
    public static bool IsFirstTimeTrading
    {
        // A missing key reads as 1, so a player with no saved value counts as a first-time trader.
        get => Prefs.GetInt(FirstTimeKey, 1) > 0;
        set => Prefs.SetInt(FirstTimeKey, value ? 1 : 0);
    }

    public FidgetTradingTurnState TurnState { get; private set; }

    /// <summary>The action that ended the previous turn.</summary>
    public FidgetTradingAction LastAction { get; private set; }

    /// <summary>
    /// Decided once in OnMiniGamePrepare, so a change of IsFirstTimeTrading during the level does
    /// not switch it.
    /// </summary>
    public bool IsScamModeActive { get; private set; }

    /// <summary>From -2, when only the player has thrown, to 2, when only the opponent has.</summary>
    public float DealQuality { get; private set; }

    /// <summary>
    /// Reaches 1 when the opponent's total is three times the player's: 10 against 30 has a mean of
    /// 20, and (30 - 20) / 20 * 2 = 1. Larger gaps give the same value.
    /// </summary>
    public float DealQualityClamped => Math.Clamp(DealQuality, -1, 1);

    /// <summary>
    /// Both properties and the deal quality are set before anyone is told, so the side and the
    /// listeners read the new state. With None the quality is still refreshed, but no side gets a
    /// turn and OnTurnSwitched stays silent.
    /// </summary>
    public void SetTurnState(FidgetTradingTurnState newTurnState, FidgetTradingAction lastAction)
    {
        TurnState = newTurnState;
        LastAction = lastAction;
        UpdateDealQuality();
        if (newTurnState == FidgetTradingTurnState.None)
        {
            return;
        }

        PlayerControllerBase side =
            newTurnState == FidgetTradingTurnState.MainPlayer ? mainPlayerController : opponentController;
        // The side takes its turn before the event is raised, so the limits that the tutorial puts
        // on the player from its handler are applied after SetTurn and not before it.
        side.SetTurn(lastAction, DealQuality);
        OnTurnSwitched?.Invoke(side);
    }

    public void UpdateDealQuality()
    {
        var offered = opponentController.ThrownObjectsTotalValue;
        var mean = (mainPlayerController.ThrownObjectsTotalValue + offered) * 0.5f;
        // Measures the opponent's total against the mean of both. If the player threw 10 and the
        // opponent nothing, the mean is 5 and the result (0 - 5) / 5 * 2 = -2. An empty table has
        // a mean of 0 and counts as balanced, which avoids the division by zero.
        DealQuality = Scalar.Approximately(mean, 0) ? 0 : (offered - mean) / mean * 2;
        OnDealQualityUpdate?.Invoke(DealQuality);
    }

    /// <inheritdoc cref="MainPlayerController.ThrowScamObject"/>
    public bool ThrowScamObjectMainPlayer(FidgetData scamObject) => mainPlayerController.ThrowScamObject(scamObject);

    protected override void OnMiniGamePrepare()
    {
        Seat(mainPlayerController, HapticPattern.MediumImpact);
        Seat(opponentController, HapticPattern.LightImpact);
        // Attached to the player alone, after the handler from Seat, so the hit sound and the
        // vibration come before an advert.
        mainPlayerController.OnHandHitActionButton += _ => ShowInterstitialIfDue();

        // A first trade has no fakes, whatever the remote value says. This must be settled before
        // StockUpSides, which reads it.
        IsScamModeActive = RemoteConfigs.IsScamModeActive && !IsFirstTimeTrading;
        opponentController.CanThrowScamObject = IsScamModeActive;
        StockUpSides();
        // The tutorial must be listening before SetTurnState below, or it would miss the first
        // turn and its hint.
        if (IsFirstTimeTrading)
        {
            tutorial.Start(this);
        }

        // The camera comes first: when the player starts, the first turn places a hint through it.
        CameraSettingParser.Translate(miniGameCamera, RemoteConfigs.TradingGameCameraSettings);
        textureSwitcher.ApplyVariant(RemoteConfigs.TradingAppleDeviceType);
        // More stands in as the action before the first turn. An opening Trade therefore finds no
        // Trade to answer and passes the turn on.
        SetTurnState(
            RemoteConfigs.FidgetTradingPlayerStarts ? FidgetTradingTurnState.MainPlayer : FidgetTradingTurnState.Opponent,
            FidgetTradingAction.More);
    }

    protected override void OnMiniGameStart() => RestartInterstitialCountdown();

    protected override void OnDestroy()
    {
        tutorial.DropHandlers();
        OnTurnSwitched = null;
        OnDealQualityUpdate = null;
    }

    /// <summary>
    /// The event for a finished turn carries only the action, so the lambdas capture the side that
    /// they belong to. Both sides share the same sounds and differ in the strength of the
    /// vibration.
    /// </summary>
    private void Seat(PlayerControllerBase side, HapticPattern impact)
    {
        side.Initialize(fidgetDataList, scamObjectList);
        side.OnTurnComplete += action => Side_OnTurnComplete(side, action);
        side.OnHandHitActionButton += _ =>
        {
            PlayOneOf(actionButtonHitClips);
            Vibrate(impact);
        };
        side.OnObjectThrown += thrown =>
        {
            NoteScam(side, thrown);
            Vibrate(impact);
        };
        side.OnObjectHitSurfaceFirstTime += thrown =>
            PlayOneOf(thrown.fidgetMaterialType == FidgetMaterialType.Hard ? hardDropClips : softDropClips);
    }

    /// <summary>
    /// Both sides throw the unlocked toys of the collection when it is the inventory, and the table's own otherwise or
    /// when nothing is unlocked; either may throw a fake when scams are on.
    /// </summary>
    private void StockUpSides()
    {
        var game = GameManager.Instance;
        // A deferred query: Any and each later enumeration read IsUnlocked afresh.
        var unlocked = game.fidgetCollectionManager.fidgetCollectionData.AllFidgetsList.Where(toy => toy.IsUnlocked);
        var toys = game.gameData.FidgetTradingCollectionInventory && unlocked.Any() ? unlocked : fidgetDataList;
        if (IsScamModeActive)
        {
            toys = toys.Concat(scamObjectList);
        }

        mainPlayerController.StockUp(toys);
        opponentController.StockUp(toys);
    }

    /// <summary>
    /// LastAction still holds the other side's action here, because SetTurnState replaces it only
    /// in the last branch. If the player trades after a More, the opponent gets the turn with
    /// LastAction set to Trade; a Trade from the opponent then succeeds, while another More cancels
    /// the offer and play goes on.
    /// </summary>
    private void Side_OnTurnComplete(PlayerControllerBase side, FidgetTradingAction action)
    {
        var isPlayer = side == mainPlayerController;
        Tally(isPlayer, action);
        if (action == FidgetTradingAction.Deny)
        {
            TradeCompletedFully(success: false);
        }
        else if (action == FidgetTradingAction.Trade && LastAction == FidgetTradingAction.Trade)
        {
            TradeCompletedFully(success: true);
        }
        else
        {
            SetTurnState(isPlayer ? FidgetTradingTurnState.Opponent : FidgetTradingTurnState.MainPlayer, action);
        }
    }

    private void NoteScam(PlayerControllerBase side, ThrowObject thrown)
    {
        if (!thrown.isScamObject)
        {
            return;
        }

        thrownScamFidget = thrown.Object.Require<ScamFidget>();
        // Once the player has thrown a fake, the opponent may no longer throw one. A fake from the
        // opponent is only remembered.
        if (side == mainPlayerController)
        {
            mainPlayerThrownScamObject = true;
            opponentController.CanThrowScamObject = false;
        }
    }

    private void PlayOneOf(IReadOnlyList<AudioClip> clips) => audioSource.PlayOneShot(Rng.Pick(clips));

    /// <summary>
    /// An advert needs a positive countdown, a count below the limit, enough time since the start
    /// or the last advert, and one ready to show. With a countdown of 30 and a start at 100,
    /// presses before 130 do nothing; an advert at 140 puts the next at 170 or later.
    /// </summary>
    private void ShowInterstitialIfDue()
    {
        if (RemoteConfigs.FidgetTradingActionButtonInterstitialCountdown > 0
            && actionButtonInterstitialShownCount < RemoteConfigs.FidgetTradingActionButtonInterstitialLimit
            && Clock.Time >= actionButtonNextInterstitialTime
            && MarketingSDK.Ads is { IsInterstitialAvailable: true } ads)
        {
            actionButtonInterstitialShownCount++;
            RestartInterstitialCountdown();
            ads.ShowInterstitial(null, "hand_hit_button", AdvertScreen);
        }
    }

    private void RestartInterstitialCountdown() =>
        actionButtonNextInterstitialTime = Clock.Time + RemoteConfigs.FidgetTradingActionButtonInterstitialCountdown;
}

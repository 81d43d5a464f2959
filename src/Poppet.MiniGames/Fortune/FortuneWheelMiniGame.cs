/*
 * Runs the level as a cycle of tap, spin and prize. A tap is cast as a ray onto the buttons and
 * starts the current wheel, whose OnResult leads to FortuneWheelOnResult. Coins are paid there at
 * once, while a toy is left to the listener of OnFidgetAward, who must answer with
 * OnFidgetClaimed. Both ways meet in MoveOn, which reads AvailableSpinCount to choose between
 * another free spin, the special offer and the end. OnMiniGamePrepare has to run first, as it
 * reads the awards and fills the first wheel.
 */
using Poppet.Game.Flow;
using Poppet.Game.Levels;
using Poppet.Game.Localization;
using Poppet.Game.Rewards;
using Poppet.Utilities.Input;
using static Poppet.MiniGames.Fortune.FortuneWheel;

namespace Poppet.MiniGames.Fortune;

/// <summary>A reward level: a free spin for coins or a toy, then the offer of a richer wheel for an advert.</summary>
public sealed class FortuneWheelMiniGame : BaseMiniGame
{
    public const string NoThanksTag = "NoThanksButton";

    /// <summary>How far to the side a wheel stands while it is not in play.</summary>
    public const float Offstage = 5;

    private const float RayLength = 10;
    private const int CoinsPerParticle = 20;
    private const float ToyDelay = 1;
    private const float CoinsDelay = 2;
    private const float SlideSeconds = 0.5f;
    private const float PulseScale = 1.05f;
    private const float PulseSeconds = 1;
    private const float NoThanksDelay = 1.25f;
    private const float LeavingDelay = 0.5f;

    public FortuneWheel StandartFortuneWheel = null!;
    public FortuneWheel SpecialFortuneWheel = null!;
    public Func<WheelPiece> WheelPiece = null!;

    /// <summary>At least 4, for the toys of the special wheel.</summary>
    public int SliceCount = 6;

    /// <summary>The free spins that are left, or -1 once the special spin has been used too.</summary>
    public int AvailableSpinCount = 1;

    /// <summary>The decoration of the offer.</summary>
    public SceneObject Special = null!;

    public ButtonAnimationScript SpinButtonAnimation = null!;
    public ButtonAnimationScript RewardedSpinButtonAnimation = null!;
    public LayerMask SpinButtonLayer;
    public SceneObject NoThanksButton = null!;
    public WorldLabel AvailableCountText = null!;
    public ParticleEmitter[] ConfettiParticles = [];

    private readonly RewardedOffer offer = new("FortuneWheelSpecialSpin", "fortune_wheel_mini_game");
    private int[] awards = [];
    private int initialSpinCount;
    /// <summary>
    /// Set once, when the offer begins, and decides from then on what a tap on the spin button
    /// does.
    /// </summary>
    private bool isOffering;
    /// <summary>
    /// Off from the start of a spin until MoveOn grants another free one or OpenOffer has the
    /// special wheel in place, so that no tap lands in between.
    /// </summary>
    private bool inputEnabled;
    private FortuneWheel currentFortuneWheel = null!;

    /// <summary>
    /// The toy of <see cref="CurrentResult"/> is due. The level waits for <see cref="OnFidgetClaimed"/>.
    /// </summary>
    public event Action? OnFidgetAward;

    /// <summary>The slice that the last spin stopped on.</summary>
    public WheelPieceData? CurrentResult { get; private set; }

    public WheelPieceData[] GetWheelData(bool isSpecial) =>
        WheelTable.Draw(GameManager.Instance.fidgetCollectionManager, awards, SliceCount, isSpecial);

    public void CameraRay()
    {
        var ray = miniGameCamera.ScreenRay(InputHandler.GetMousePosition().XY);
        if (!PhysicsWorld.Raycast(ray, out var hit, RayLength, SpinButtonLayer))
        {
            return;
        }

        Speaker.Play(Rng.Pick(Sounds.ButtonHits));
        // Only this button is told by its tag. A hit on anything else in the layer counts as the
        // spin button.
        if (hit.Object.Tag == NoThanksTag)
        {
            Handle_NoThanksButton();
        }
        else
        {
            Handle_SpecialSpinButton();
        }
    }

    public void Handle_NoThanksButton() => CustomFinishContinue(LeavingDelay);

    public void Handle_SpecialSpinButton()
    {
        if (!isOffering)
        {
            StartSpin();
            return;
        }

        RewardedSpinButtonAnimation.Press();
        // The button dips at once, but the wheel turns only when the offer calls back.
        offer.Take(() =>
        {
            BlockInterstitialAfterFinish = true;
            StartSpin();
        });
    }

    public void CustomFinishContinue(float delay) => FinishMiniGame(delay);

    public void StartSpin()
    {
        inputEnabled = false;
        currentFortuneWheel.StartSpinRoutine();
        SpinButtonAnimation.Press();
        // Counted before the wheel stops, so MoveOn sees what is left after this spin. With one
        // free spin the count goes from 1 to 0, and the special spin takes it to -1.
        AvailableSpinCount--;
        // The confetti plays on being enabled, so it has to be switched off here for the next
        // result to set it off again.
        SetParticleStatus(false);
        // After the special spin the count is -1, and the label keeps the text of the offer.
        if (AvailableSpinCount >= 0)
        {
            SetAvailableSpinCountText();
        }
    }

    public void FortuneWheelOnResult(int index)
    {
        // Stored before the award is announced, because the reward screen reads the toy from
        // CurrentResult.
        var result = CurrentResult = currentFortuneWheel.Pieces[index];
        Log.Info($"{result.id} - {result.weight}");
        SetParticleStatus(true);
        if (result.pieceType == PieceType.Collectible)
        {
            Tweens.After(ToyDelay, () => OnFidgetAward?.Invoke()).For(this);
            return;
        }

        var screenPoint = miniGameCamera.WorldToScreen(result.WheelPiece.Position).XY;
        // The particle count is a whole-number division: an award of 50 gives 2.
        GameData.AddCurrencyWithScreenPos(result.award, screenPoint, extraScale: 1, result.award / CoinsPerParticle);
        MoveOn(CoinsDelay);
    }

    public void OnFidgetClaimed() => MoveOn(delay: 0);

    /// <summary>Replaces the free wheel with the special one, which costs an advert.</summary>
    public void SetSpecial()
    {
        Log.Info("set special level");
        if (isOffering)
        {
            return;
        }

        isOffering = true;
        AvailableCountText.Text = LocalizationManager.GetText("WheelOffer", "Offer");
        SpinButtonAnimation.Object.SetActive(false);
        // The table is drawn only now, so a toy won on a free spin has been unlocked before the
        // special prizes are chosen. The slices laid ahead are used if their number matches the
        // table's.
        SpecialFortuneWheel.Init(WheelPiece, GetWheelData(isSpecial: true));
        Speaker.Play(Sounds.Whoosh);
        // Both wheels move together, the old one out to -5 and the new one in from the other side.
        // The offer opens when they have arrived.
        new Sequence(this)
            .Append(StandartFortuneWheel.Object.LocalMoveXTo(-Offstage, SlideSeconds).Eased(Ease.OutBack))
            .Join(SpecialFortuneWheel.Object.LocalMoveXTo(0, SlideSeconds).Eased(Ease.OutBack))
            .Then(OpenOffer);
    }

    public void SetAvailableSpinCountText() => AvailableCountText.Text = $"{AvailableSpinCount}/{initialSpinCount}";

    public void SetParticleStatus(bool isOn)
    {
        foreach (var confetti in ConfettiParticles)
        {
            confetti.Object.SetActive(isOn);
        }
    }

    protected override void OnMiniGamePrepare()
    {
        HasCustomFinishPanel = true;
        awards = WheelTable.ReadAwards();
        Special.SetActive(false);
        initialSpinCount = AvailableSpinCount;
        SetAvailableSpinCountText();
        SetParticleStatus(false);
        NoThanksButton.SetActive(false);
        // Comes before SetSpecial, which calls Init on this wheel: once that has run, Lay does
        // nothing.
        SpecialFortuneWheel.Lay(WheelPiece, SliceCount);
        if (AvailableSpinCount == 0)
        {
            SetSpecial();
        }

        StandartFortuneWheel.Init(WheelPiece, GetWheelData(isSpecial: false));
        StandartFortuneWheel.OnResult += FortuneWheelOnResult;
        SpecialFortuneWheel.OnResult += FortuneWheelOnResult;
        inputEnabled = true;
        // Holds for the free spins. If there were none, the slide begun above ends in OpenOffer,
        // which puts the special wheel here instead.
        currentFortuneWheel = StandartFortuneWheel;
    }

    protected override void OnMiniGameStart()
    {
    }

    protected override void Update()
    {
        if (IsActive && inputEnabled && InputHandler.GetMouseButtonDown())
        {
            CameraRay();
        }
    }

    /// <summary>Goes on from a prize that has been handed over: to the next free spin, the offer or the end.</summary>
    private void MoveOn(float delay)
    {
        // The delay leaves time for the coins to fly before the offer or the end. A further free
        // spin is open at once, without it.
        switch (AvailableSpinCount)
        {
            case > 0:
                inputEnabled = true;
                break;
            case 0:
                Tweens.After(delay, SetSpecial).For(this);
                break;
            default:
                FinishMiniGame(delay);
                break;
        }
    }

    private void OpenOffer()
    {
        currentFortuneWheel = SpecialFortuneWheel;
        SpecialFortuneWheel.wheel.ScaleTo(PulseScale, PulseSeconds).Looped(Loop.Yoyo);
        Special.SetActive(true);
        RewardedSpinButtonAnimation.Object.SetActive(true);
        // The way out appears 1.25 seconds after the offer can be taken.
        Tweens.After(NoThanksDelay, () => NoThanksButton.SetActive(true)).For(this);
        inputEnabled = true;
    }
}

/*
 * Runs the whack-a-mole from the first mole to the last one required. Awake picks the first mole,
 * OnMiniGamePrepare brings it up, and nothing else appears until it has been popped. From then on
 * Update calls PopAnother whenever isNextDue is set, which is done by a pop in waiting mode and by
 * a timer in clock mode. Touches go through HitRayCast, which tilts the pop-it, whacks moles and
 * pays out gold. Timers are tied to the mole or gold they will hide, so that a touch can call them
 * off.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.WhackAMole;

/// <summary>Pop the moles that spring up from a pop-it. Now and then a gold piece comes up instead.</summary>
public sealed class WhackAMoleMiniGame : BaseMiniGame
{
    private const float TiltDegrees = 2;
    private const float TiltSeconds = 0.4f;
    private const float ReleaseSeconds = 0.9f;
    private const float WinDelay = 2;
    private const int GoldParticles = 5;

    public SceneObject popItOfLevel = null!;

    /// <summary>Its children are the moles: at least two, all pressed in.</summary>
    public SceneObject fidgetBubbleParent = null!;
    public LayerMask bubbleLayer;
    public LayerMask goldLayer;
    public Gold gold = null!;
    public int popRequirement = 1;

    /// <summary>Each mole waits until it is popped. Otherwise moles come and go by the clock.</summary>
    public bool waitLastOneUnpop;
    public float popMinTimeBetweenLastPop;
    public float popMaxTimeBetweenLastPop;
    public float unpopMinTime;
    public float unpopMaxTime;
    public bool goldActive = true;
    public int minPoppingBetweenGold = 1;
    public int maxPoppingBetweenGold = 1;
    public int goldValue = 1;

    private Vector3 initialEulerAngle;
    private bool isPressed;
    private bool isInitialMockPopped;
    private bool isNextDue = true;
    private int lastPoppedMockIndex;
    private int totalPoppedBubble;
    private int nextGoldPoppingCount;
    private int poppedAtLastGold;

    public event Action? OnPopMole;

    public IReadOnlyList<MockBubble> Bubbles { get; private set; } = [];

    /// <summary>Where the first mole is in the viewport.</summary>
    public Vector2 InitialMolePos { get; private set; }

    // The count stands still while gold is up, so one count must not bring gold twice.
    private bool IsGoldDue =>
        goldActive && totalPoppedBubble % nextGoldPoppingCount == 0 && totalPoppedBubble != poppedAtLastGold;

    public void RotatePopIt(Vector3 position)
    {
        var tilt = popItOfLevel.TiltTowards(position, TiltDegrees);
        popItOfLevel.LeanTo(initialEulerAngle + new Vector3(-tilt.Z, 0, tilt.X), TiltSeconds);
    }

    protected override void Awake()
    {
        Bubbles = [.. fidgetBubbleParent.Children.Select(child => child.Require<MockBubble>())];
        foreach (var mole in Bubbles)
        {
            mole.OnPopped += MakeWayForNext;
            // Runs at each appearance, so each one gets its own hiding time.
            mole.OnUnpopped += () => ScheduleHiding(mole);
        }

        gold.OnPopped += MakeWayForNext;
        // IsGoldDue divides by this interval, so it has to be drawn before the first Update and
        // must not be zero.
        DrawGoldInterval();
        // The resting angle: each tilt is added to it, and letting go returns to it.
        initialEulerAngle = popItOfLevel.LocalEulerAngles;
        lastPoppedMockIndex = Rng.Range(0, Bubbles.Count);
        InitialMolePos = GetViewportPos(Bubbles[lastPoppedMockIndex]);
    }

    protected override void OnMiniGamePrepare()
    {
        var first = Bubbles[lastPoppedMockIndex];
        first.OnPopped += () =>
        {
            isInitialMockPopped = true;
            HideTutorial();
        };
        // The first mole has not been popped yet, so ScheduleHiding sets no timer, and it waits
        // for the player even in clock mode.
        first.Unpop();
    }

    protected override void OnMiniGameStart()
    {
    }

    protected override void Update()
    {
        if (!IsActive)
        {
            return;
        }

        if (InputHandler.GetMouseButtonDown())
        {
            HitRayCast();
        }
        else if (InputHandler.GetMouseButtonUp() && isPressed)
        {
            isPressed = false;
            popItOfLevel.LocalRotateTo(initialEulerAngle, ReleaseSeconds);
        }

        // Asks IsActive again because the touch handled just above may have won the game.
        if (IsActive && isInitialMockPopped && isNextDue)
        {
            PopAnother();
        }
    }

    private void HitRayCast()
    {
        if (Touched(bubbleLayer)?.Get<MockBubble>() is { Status: Bubble.BubbleStatus.Ready } mole)
        {
            Whack(mole);
        }

        if (Touched(goldLayer)?.Get<Gold>() is { IsUp: true } piece)
        {
            piece.Pop();
            var screenPoint = miniGameCamera.WorldToScreen(piece.Object.Position).XY;
            GameData.AddCurrencyWithScreenPos(goldValue, screenPoint, extraScale: 1, GoldParticles);
        }

        // Touched has just begun a tilt, but Update no longer handles the release once the game is
        // over, so the pop-it is levelled here.
        if (!IsActive)
        {
            popItOfLevel.LeanTo(initialEulerAngle, TiltSeconds);
        }
    }

    /// <summary>What is under the finger on these layers. The pop-it tilts towards it.</summary>
    private SceneObject? Touched(LayerMask layers)
    {
        if (!InputHandler.RaycastWithMousePosition(out var hit, int.MaxValue, layers))
        {
            return null;
        }

        isPressed = true;
        RotatePopIt(hit.Object.Position);
        return hit.Object;
    }

    private void Whack(MockBubble mole)
    {
        // Its scheduled hiding would cut its next appearance short.
        Tweens.Kill(mole);
        mole.Pop(isUserPressed: true);
        // Raised before the count is checked, so that the panel counts the winning mole before the
        // finish begins.
        OnPopMole?.Invoke();
        if (++totalPoppedBubble == popRequirement)
        {
            FinishMiniGame(WinDelay);
        }
    }

    private void PopAnother()
    {
        // Steps on by 1 to Count - 1 places and wraps round, so the same place is never picked
        // twice running. With 12 moles, a step of 5 from index 10 gives 15 % 12 = 3.
        lastPoppedMockIndex = (lastPoppedMockIndex + Rng.Range(1, Bubbles.Count)) % Bubbles.Count;
        var mole = Bubbles[lastPoppedMockIndex];
        isNextDue = false;
        if (!waitLastOneUnpop)
        {
            Tweens.After(Rng.Range(popMinTimeBetweenLastPop, popMaxTimeBetweenLastPop), () => isNextDue = true).For(this);
        }

        // At 0 popped the remainder is 0, but poppedAtLastGold is 0 as well, so no gold comes
        // before a whack. With an interval of 3, the third whack makes it due.
        if (!IsGoldDue)
        {
            mole.Unpop();
            return;
        }

        // Gold takes the place of the chosen mole, which stays down.
        gold.Unpop(mole.Object.Position);
        poppedAtLastGold = totalPoppedBubble;
        DrawGoldInterval();
        if (!waitLastOneUnpop)
        {
            // Set after gold.Unpop, which kills the gold's tweens and would take this timer with
            // them.
            AfterStay(gold.Pop).For(gold);
        }
    }

    /// <summary>
    /// In clock mode this changes nothing, and the timer in PopAnother alone makes the next one
    /// due. Gold reports its pop only after fading, so in waiting mode the next mole waits for
    /// that.
    /// </summary>
    private void MakeWayForNext() => isNextDue |= waitLastOneUnpop;

    private void ScheduleHiding(MockBubble mole)
    {
        if (isInitialMockPopped && !waitLastOneUnpop)
        {
            AfterStay(() => mole.Pop(isUserPressed: false)).For(mole);
        }
    }

    private Tween AfterStay(Action leave) => Tweens.After(Rng.Range(unpopMinTime, unpopMaxTime), leave);

    private void DrawGoldInterval() => nextGoldPoppingCount = Rng.Range(minPoppingBetweenGold, maxPoppingBetweenGold);
}

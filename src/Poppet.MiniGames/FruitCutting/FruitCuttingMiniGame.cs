/*
 * Connects the player's finger and the scoring to GameLogic, which does the cutting. Awake
 * subscribes to its events, so GameLogic has to be set before then. Initialize resets the level
 * and opens it for input, Update passes on a held touch, and End closes input and reports the win
 * or loss after a delay.
 */
using Poppet.Game.Helpers;
using Poppet.Game.Levels;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.FruitCutting;

/// <summary>Hold to chop down through a stack of fruit, and let go while an obstacle is shut.</summary>
public sealed class FruitCuttingMiniGame : BaseMiniGame
{
    private const int PointsPerFruit = 15;
    private const int CrashPenalty = 10;
    private const float WinDelay = 1;
    private const float LossDelay = 0.25f;

    private bool isGameStarted;
    private bool isPlayerPlaying;

    public event Action? OnLevelStarted;

    public event Action? OnFirstTapHandled;

    public GameLogic GameLogic { get; set; } = null!;

    public override void SkipMiniGame() => GameLogic.Level++;

    public void Initialize()
    {
        // The old level is cleared before the new one is set up, and listeners hear of the start
        // only once both are done.
        GameLogic.ResetAll();
        GameLogic.InitializeGame();
        (isGameStarted, isPlayerPlaying) = (true, false);
        OnLevelStarted?.Invoke();
    }

    protected override void OnMiniGamePrepare() => Initialize();

    protected override void OnMiniGameStart()
    {
    }

    protected override void Awake()
    {
        GameLogic.OnFruitSlashed += () => GainGamePoints(PointsPerFruit);
        GameLogic.OnCrashed += () => LoseGamePoints(CrashPenalty);
        GameLogic.OnPercentageChanged += SendProgress;
        GameLogic.OnFinished += End;
    }

    protected override void Update()
    {
        // Tests that the button is held, not newly pressed, so Cut runs on every frame of a hold.
        // A pointer over the UI doesn't count.
        if (!IsActive || !isGameStarted || !InputHandler.GetMouseButton() || Helper.IsPointerOverUIObject())
        {
            return;
        }

        // Raised once a level, as Initialize clears the flag; FruitCuttingUI hides its hand on it.
        if (!isPlayerPlaying)
        {
            isPlayerPlaying = true;
            OnFirstTapHandled?.Invoke();
        }

        GameLogic.Cut();
    }

    private void End(bool isWon)
    {
        // Closes input at once, so that a finger still held down can't cut during the delay that
        // follows.
        isGameStarted = false;
        if (isWon)
        {
            FinishMiniGame(WinDelay);
        }
        else
        {
            FailMiniGame(LossDelay);
        }
    }
}

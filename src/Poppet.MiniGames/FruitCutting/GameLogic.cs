/*
 * Runs a level as coroutines over a stack of pooled pieces. InitializeGame builds the stack a row
 * a frame; each Cut then lowers the knife by a row, pops the top piece half-way and lets that
 * piece say whether the blade got through. An emptied stack leads to Finish and a win, a refused
 * cut to Crash and a loss, both told through OnFinished. CanCut joins the three flags and the
 * piece count to keep cuts from overlapping these steps, and ResetAll has to clear the stack
 * before it is built again.
 */
namespace Poppet.MiniGames.FruitCutting;

/// <summary>The rules of fruit cutting: it builds the stack and takes the knife down through it, a piece a cut.</summary>
public sealed class GameLogic : Component
{
    public const int FruitsPerLevel = 25;
    public const float RowHeight = 0.75f;
    public const float KnifeStart = FruitsPerLevel * RowHeight;
    public const float CameraStart = KnifeStart + 2.6f;
    public const string CutClip = "Cut";
    public const string HitClip = "Hit";

    private const string LevelKey = "MinigameFruitCuttingLevel";
    /// <summary>
    /// Slightly less than RowHeight, so over 25 cuts the camera sinks 17.5 while the knife sinks
    /// 18.75.
    /// </summary>
    private const float CameraDrop = 0.7f;
    private const float CrashSeconds = 1;
    private const float CrashShake = 0.2f;

    public FruitPool fruitPool = null!;
    public SceneObject gameContainer = null!;
    public CameraMover cameraMover = null!;
    public SceneObject knife = null!;
    public Animator knifeAnimator = null!;

    private readonly Stack<Fruit> tempFruits = new(FruitsPerLevel);
    private bool isCreating;
    private bool isCutting;
    private bool isCrashed;

    /// <summary>Raised with true for a win and with false for a loss.</summary>
    public event Action<bool>? OnFinished;

    public event Action<float>? OnPercentageChanged;

    public event Action? OnFruitSlashed;

    public event Action? OnCrashed;

    /// <summary>How many of these levels have been won or skipped. The first has no obstacles.</summary>
    public static int Level
    {
        get => Prefs.GetInt(LevelKey);
        set => Prefs.SetInt(LevelKey, value);
    }

    /// <summary>The pieces that the knife has yet to reach, from the top down.</summary>
    public IReadOnlyCollection<Fruit> Fruits => tempFruits;

    public bool CanCut => !isCreating && !isCutting && !isCrashed && tempFruits.Count > 0;

    public void ResetAll()
    {
        fruitPool.ReturnAll();
        tempFruits.Clear();
        isCrashed = isCreating = false;
    }

    public void InitializeGame() => StartRoutine(BuildStack());

    public void Cut()
    {
        if (CanCut)
        {
            StartRoutine(CutTopPiece());
        }
    }

    /// <summary>Reports the progress, and ends the level once nothing is left to cut.</summary>
    public void CheckGame()
    {
        // With 20 pieces left this is 5 / 25 = 0.2. An empty stack reads as a finished one, so
        // this must not be called before the pieces are pushed.
        OnPercentageChanged?.Invoke((float)(FruitsPerLevel - tempFruits.Count) / FruitsPerLevel);
        if (tempFruits.Count == 0)
        {
            StartRoutine(Finish());
        }
    }

    private IEnumerator<Wait> BuildStack()
    {
        isCreating = true;
        yield return Wait.NextFrame;

        OnPercentageChanged?.Invoke(0);
        var obstacleRows = Level == 0 ? [] : ObstacleRows.Draw();
        for (var row = 0; row < FruitsPerLevel; row++)
        {
            // Rows go up from the floor, so the last piece pushed is the top one and the first to
            // be popped.
            var fruit = fruitPool.GetObject() ?? throw new InvalidOperationException("The pool is short of fruits.");
            fruit.SetParent(gameContainer);
            fruit.At(0, row * RowHeight, 0).SetFruitMeshes(fruitPool.PickModel(obstacleRows.Contains(row)));
            fruit.Object.SetActive(true);
            tempFruits.Push(fruit);
            yield return Wait.NextFrame;
        }

        knife.At(0, KnifeStart, 0);
        cameraMover.Go2Y(CameraStart, 0);
        isCreating = false;
    }

    private IEnumerator<Wait> CutTopPiece()
    {
        isCutting = true;
        knifeAnimator.Play(CutClip);
        yield return Wait.EndOfFrame;

        // The length of the playing clip paces the knife, the camera and both waits, so that they
        // end together.
        var seconds = knifeAnimator.Current.Length;
        knife.LocalMoveYTo(knife.LocalPosition.Y - RowHeight, seconds).Eased(Ease.Linear);
        cameraMover.DecreaseY(CameraDrop, seconds);
        yield return Wait.Seconds(seconds / 2);

        var fruit = tempFruits.Pop();
        if (fruit.Cut())
        {
            OnFruitSlashed?.Invoke();
        }
        else
        {
            Crash();
        }

        yield return Wait.Seconds(seconds / 2);

        CheckGame();
        // Cleared before the follow-up Cut, which CanCut would otherwise refuse; after a crash
        // isCrashed still stops it.
        isCutting = false;
        if (fruit.IsObstacle)
        {
            // The knife must not rest between the jaws.
            Cut();
        }
    }

    private void Crash()
    {
        isCrashed = true;
        Haptics.Play(HapticPattern.Failure);
        knifeAnimator.Rewind();
        // The descent is only half done here and would go on moving the knife during the shake.
        Tweens.Kill(knife);
        knife.ShakePosition(CrashShake, CrashSeconds, CameraMover.Vibrato, CameraMover.Randomness);
        OnCrashed?.Invoke();
        cameraMover.Shake(CrashSeconds, () => OnFinished?.Invoke(false));
    }

    private IEnumerator<Wait> Finish()
    {
        knifeAnimator.Play(HitClip);
        yield return Wait.Seconds(knifeAnimator.Current.Length);

        Haptics.Play(HapticPattern.Success);
        OnFinished?.Invoke(true);
        // Handlers of OnFinished still read the old level, as it goes up only after they return.
        Level++;
    }
}

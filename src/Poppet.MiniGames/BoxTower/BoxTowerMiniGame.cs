using Poppet.Game.Levels;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.BoxTower;

/// <summary>Drop ever smaller sliding boxes on to one another, and let none reach the floor.</summary>
public sealed class BoxTowerMiniGame : BaseMiniGame
{
    /// <summary>The height of a box at scale 1.</summary>
    public const float CubeUnit = 1.16f;

    private const int BoxPoints = 15;
    private const int FallPenalty = 10;
    private const float NextBoxDelay = 1;
    private const float LongestSettling = 3;
    private const float WinDelay = 2;
    private const float FailDelay = 1;

    /// <summary>The hand taps well above the first box, so that it does not hide the aim.</summary>
    private const float HintHeight = 4.4f;

    public FloorTrigger floorTrigger = null!;

    /// <summary>The parent of the new boxes. They fall as far as it stands above the floor.</summary>
    public SceneObject boxBase = null!;
    public BoxPiece baseBox = null!;
    public Func<BoxPiece> boxTemplate = null!;
    public Mesh[] boxMeshes = [];

    /// <summary>The left and right limits of the slide.</summary>
    public Vector2 horizontalBorder;
    public float boxSpeed;
    public int totalBoxCount;
    public float scaleReduceAmount;

    private readonly List<BoxPiece> boxes = [];
    private int placedBoxCount;
    private float lastHeight;

    /// <summary>The boxes made so far, from the bottom up. The last may still be sliding.</summary>
    public IReadOnlyList<BoxPiece> Boxes => boxes;

    protected override void OnMiniGamePrepare()
    {
        floorTrigger.OnCubeTriggered += FloorTrigger_OnCubeTriggered;
        totalBoxCount = Math.Min(totalBoxCount, boxMeshes.Length);
        baseBox.SetNumber(totalBoxCount + 1);
        lastHeight = CubeUnit;
        ShowTutorial(TutorialType.Tap, boxBase.Position + Vector3.Up * HintHeight);
        GetNextBox();
    }

    protected override void OnMiniGameStart()
    {
    }

    protected override void Update()
    {
        if (IsActive && boxes is [.., { IsMoving: true } box] && InputHandler.GetMouseButtonDown())
        {
            placedBoxCount++;
            box.Put();
            Vibrate(HapticPattern.MediumImpact);
            Speaker.Play(Sounds.Tick);
            HideTutorial();
            Tweens.After(NextBoxDelay, GetNextBox).For(this);
        }
    }

    private void GetNextBox()
    {
        if (!IsPrepared)
        {
            return;
        }

        if (placedBoxCount >= totalBoxCount)
        {
            StartRoutine(FinishOnceSettled());
            return;
        }

        var scale = 1 - scaleReduceAmount * (placedBoxCount + 1);
        var height = lastHeight + CubeUnit * scale / 2;
        lastHeight += CubeUnit * scale;

        var box = boxTemplate();
        box.Init(boxMeshes[placedBoxCount], horizontalBorder, height, scale, boxSpeed, totalBoxCount - placedBoxCount);
        boxes.Add(boxBase.Spawn(box));
        GainGamePoints(BoxPoints);
        Vibrate(HapticPattern.LightImpact);
    }

    // A last box that misses is still in the air after its second, and must not count as placed.
    private IEnumerator<Wait> FinishOnceSettled()
    {
        for (var waited = 0f; waited < LongestSettling && boxes.Exists(box => !box.IsAtRest); waited += Clock.DeltaTime)
        {
            yield return Wait.NextFrame;
        }

        FinishMiniGame(WinDelay);
    }

    private void FloorTrigger_OnCubeTriggered()
    {
        if (IsActive)
        {
            LoseGamePoints(FallPenalty);
            Speaker.Play(Sounds.Wrong);
            FailMiniGame(FailDelay);
        }
    }
}

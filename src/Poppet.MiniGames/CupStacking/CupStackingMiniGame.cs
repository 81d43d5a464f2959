using Poppet.Game.Levels;
using Poppet.Utilities.Helpers;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.CupStacking;

/// <summary>Nest the cups, each into the next larger one, by dragging or by tapping one and then the other.</summary>
public sealed class CupStackingMiniGame : BaseMiniGame
{
    private const float RayLength = 100;
    private const float DragThreshold = 1;
    private const float DragFollowRate = 10;
    private const int PointsPerNesting = 15;
    private const float WaveCupsPerSecond = 15;
    private const float WinDelay = 2;

    /// <summary>From the largest to the smallest, once the level is prepared.</summary>
    public List<Cup> cups = [];
    public CupMaterial[] cupMaterials = [];
    public CupStackingCamera gameCamera = null!;

    /// <summary>How many times larger a cup is than the next.</summary>
    public float scaleDivider;
    public LayerMask cupLayer;
    public LayerMask moveAreaLayer;

    private int stackedCount;
    private bool isDragging;
    private Cup? activeCup;
    private Cup? targetCup;

    /// <summary>A cup's look at rest, and while it is chosen or aimed at.</summary>
    public sealed record CupMaterial(Material Original, Material Outline);

    protected override void OnMiniGamePrepare()
    {
        cups.Shuffle();
        foreach (var (i, cup) in cups.Index())
        {
            cup.Scaled(1 / MathF.Pow(scaleDivider, i));
            cup.SetText($"{cups.Count - i}");
            cup.Initialize(i, cupMaterials[i]);
        }

        ShowTutorial(TutorialType.Tap, cups[^1].Object.Position);
    }

    protected override void OnMiniGameStart()
    {
    }

    // The press that starts the level also picks a cup, so input is read once the shell has had its turn.
    protected override void LateUpdate()
    {
        if (!IsActive)
        {
            return;
        }

        if (InputHandler.GetMouseButtonDown())
        {
            Press();
        }

        if (activeCup is not { } cup)
        {
            return;
        }

        if (InputHandler.GetMouseButton())
        {
            Drag(cup);
        }
        else if (InputHandler.GetMouseButtonUp() && isDragging)
        {
            Drop(cup);
        }
    }

    private void Press()
    {
        isDragging = false;
        if (!InputHandler.RaycastWithMousePosition(out var hit, RayLength, cupLayer)
            || hit.Object.GetInParent<Cup>() is not { IsStacked: false } tapped)
        {
            return;
        }

        if (activeCup is null)
        {
            Select(tapped);
        }
        else if (activeCup == tapped)
        {
            PutDown(tapped);
        }
        else
        {
            TryNest(activeCup, tapped);
        }

        Vibrate(HapticPattern.LightImpact);
    }

    private void Select(Cup cup)
    {
        if (cup.Id > 0)
        {
            MoveTutorial(cups[cup.Id - 1].Object.Position);
        }

        activeCup = cup;
        cup.ToggleMaterial(outlined: true);
        cup.RaiseCup();
        Speaker.Play(Sounds.Tick);
    }

    private void Drag(Cup cup)
    {
        isDragging |= InputHandler.DeltaMousePosition.Length() > DragThreshold;
        if (!isDragging)
        {
            return;
        }

        var body = cup.Object;
        if (InputHandler.RaycastWithMousePosition(out var hit, RayLength, moveAreaLayer))
        {
            body.Position = Vector3.Mix(body.Position, hit.Point, Clock.DeltaTime * DragFollowRate);
        }

        var isOverCup = PhysicsWorld.Raycast(new Ray(body.Position, -body.Up), out hit, RayLength, cupLayer);
        AimAt(isOverCup ? hit.Object.GetInParent<Cup>() : null);
    }

    private void Drop(Cup cup)
    {
        if (targetCup is null)
        {
            PointAtSmallest(cup);
            PutDown(cup);
        }
        else
        {
            TryNest(cup, targetCup);
        }

        if (!cup.IsStacked)
        {
            Vibrate(HapticPattern.LightImpact);
        }

        AimAt(null);
    }

    private void AimAt(Cup? cup)
    {
        targetCup?.ToggleMaterial(outlined: false);
        targetCup = cup;
        targetCup?.ToggleMaterial(outlined: true);
    }

    private void TryNest(Cup cup, Cup target)
    {
        if (cup.Fits(target))
        {
            AddCups(target, cup);
            return;
        }

        PointAtSmallest(cup);
        PutDown(cup);
        gameCamera.ShakeCamera();
        Speaker.Play(Sounds.Wrong);
    }

    private void AddCups(Cup target, Cup cup)
    {
        target.AddToInteriorStack(cup, CheckFinishGame);
        stackedCount++;
        GainGamePoints(PointsPerNesting);
        HideTutorial();
        Vibrate(HapticPattern.MediumImpact);
        Speaker.Play(Sounds.Whoosh);
        Deselect(cup);
    }

    private void PutDown(Cup cup)
    {
        cup.LowerCup();
        Speaker.Play(Rng.Pick(Sounds.SoftDrops));
        Deselect(cup);
    }

    private void Deselect(Cup cup)
    {
        cup.ToggleMaterial(outlined: false);
        activeCup = null;
    }

    /// <summary>Brings the hand back to the smallest cup's place, if that is the cup that goes back.</summary>
    private void PointAtSmallest(Cup returning)
    {
        if (returning == cups[^1])
        {
            MoveTutorial(returning.InitialPosition);
        }
    }

    private void MoveTutorial(Vector3 position)
    {
        HideTutorial();
        ShowTutorial(TutorialType.Tap, position);
    }

    private void CheckFinishGame()
    {
        // Two cups may be in the air at once, and both land after the last nesting.
        if (!IsActive || stackedCount + 1 != cups.Count)
        {
            return;
        }

        for (var i = 1; i < cups.Count; i++)
        {
            cups[i].Animate(i / WaveCupsPerSecond);
        }

        HideTutorial();
        FinishMiniGame(WinDelay);
        Vibrate(HapticPattern.Success);
    }
}

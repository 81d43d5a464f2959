/*
 * Picks a target picture, scrambles the cubes after a short delay and then counts the right ones
 * after each tap. Preparation only starts the timer; ScrambleCubes opens the way for taps through
 * isScrambled. Progress and tutorial requests leave as messages and events, so the panel needs no
 * access to the cubes.
 */
using Poppet.Game.Levels;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.CubeTurning;

/// <summary>Tap the cubes to turn them, until all of them show the picture that is asked for.</summary>
public sealed class CubeTurningMiniGame : BaseMiniGame
{
    private const float ScrambleDelay = 0.5f;
    private const float RayLength = 100;
    private const int WinPoints = 15;
    private const float WinDelay = 2;

    public TurningCube[] cubes = [];

    /// <summary>In the order of <see cref="TurningCube.Side"/>.</summary>
    public Material[] targetPictureMaterials = [];
    public MeshRenderer targetPictureMesh = null!;
    public LayerMask cubeLayer;

    private bool isScrambled;

    /// <summary>
    /// Raised at every tap, not just the first, and before the cube turns.
    /// </summary>
    public event Action? OnTappedOnce;

    /// <summary>Asks for a hand over a point of the world.</summary>
    public event Action<Vector3>? OnRequestTutorial;

    public TurningCube.Side TargetSide { get; private set; }

    protected override void OnMiniGamePrepare()
    {
        TargetSide = (TurningCube.Side)Rng.Range(0, targetPictureMaterials.Length);
        targetPictureMesh.Material = targetPictureMaterials[(int)TargetSide];
        Tweens.After(ScrambleDelay, ScrambleCubes).For(this);
    }

    protected override void OnMiniGameStart()
    {
    }

    protected override void Update()
    {
        // The mask limits the ray to the cubes' layer, so whatever lies on that layer must carry a
        // TurningCube.
        if (IsActive
            && isScrambled
            && InputHandler.GetMouseButtonDown()
            && InputHandler.RaycastWithMousePosition(out var hit, RayLength, cubeLayer))
        {
            Tap(hit.Object.Require<TurningCube>());
        }
    }

    private void ScrambleCubes()
    {
        foreach (var cube in cubes)
        {
            cube.GetScrambled();
        }

        isScrambled = true;
        Speaker.Play(Sounds.Whoosh);
        // Called only to fill the bar; the win is declared in Tap alone.
        CheckFinish();
        if (cubes.FirstOrDefault(cube => cube.side != TargetSide) is { } wrong)
        {
            OnRequestTutorial?.Invoke(wrong.Object.Position);
        }
    }

    private void Tap(TurningCube cube)
    {
        OnTappedOnce?.Invoke();
        cube.TurnCube();
        Vibrate(HapticPattern.LightImpact);
        // The count reads each cube's side at once, without waiting for the turn to be seen.
        if (CheckFinish())
        {
            GainGamePoints(WinPoints);
            Vibrate(HapticPattern.Success);
            FinishMiniGame(WinDelay);
        }
    }

    private bool CheckFinish()
    {
        var rightCount = cubes.Count(cube => cube.side == TargetSide);
        // Four right cubes of nine send 0.44. An empty array would send 0 / 0, which is NaN, so at
        // least one cube is needed.
        SendProgress((float)rightCount / cubes.Length);
        return rightCount == cubes.Length;
    }
}

using Poppet.Game.Helpers;
using Poppet.Game.Levels;
using Poppet.Utilities.Input;

namespace Poppet.MiniGames.BuildAnimal;

/// <summary>Turn the rings of heads, bodies and legs until their fronts make the animal on show.</summary>
public class BuildAnimalMiniGame : BaseMiniGame
{
    public const string RingTag = "Box";
    public const int RingCount = 3;

    /// <summary>The degrees from one part of a ring to the next.</summary>
    public const float Angle = 360f / NumberOfParts;

    /// <summary>The yaw that brings a ring's first slot, which holds the target's part, to the front.</summary>
    public const float RightYaw = 180;

    /// <summary>How much lower than its ring the target's head is set, which closes the gaps between the rings.</summary>
    public const float HeadDrop = 0.15f;
    public const float BodyDrop = 0.1f;

    private const int NumberOfParts = 12;
    private const float ExtraDepth = 2.5f;
    private const float Reach = 10;
    private const float LeastMovement = 0.1f;
    private const float YawTolerance = 0.1f;
    private const float SnapSeconds = 0.1f;
    private const int WinPoints = 45;
    private const float WinDelay = 1.5f;

    /// <summary>
    /// A long frame already brings more pixels; scaled by its time as well, a ring would outrun the finger.
    /// </summary>
    private const float NominalFrameSeconds = 1f / 60;

    public float radius = 0.1f;
    public float scrollSpeed = 10;
    public SceneObject targetContainer = null!;
    public SceneObject headContainer = null!;
    public SceneObject bodyContainer = null!;
    public SceneObject legContainer = null!;

    /// <summary>Templates that face +z. The same entry of the three arrays belongs to the same animal.</summary>
    public Func<SceneObject>[] heads = [];
    public Func<SceneObject>[] bodies = [];
    public Func<SceneObject>[] legs = [];

    private SceneObject? selectedParts;
    private int targetHeadId;

    public new event Action? HideTutorial;

    public event Action<int>? UpdateCorrectCount;

    public SceneObject[] Rings => field ??= [headContainer, bodyContainer, legContainer];

    public static bool IsRight(SceneObject ring) => Math.Abs(ring.EulerAngles.Y - RightYaw) < YawTolerance;

    protected virtual void OnHideTutorial() => HideTutorial?.Invoke();

    protected virtual void OnUpdateCorrectCount(int count) => UpdateCorrectCount?.Invoke(count);

    protected override void OnEnable() => Log.Info("Build Animal Enabled");

    protected override void OnDisable() => Log.Info("Build Animal Disabled");

    protected override void OnMiniGamePrepare()
    {
        Log.Info("BuildAnimalMini Game Started");
        CreateTargetAnimal();
        CreateParts(headContainer, heads);
        CreateParts(bodyContainer, bodies);
        CreateParts(legContainer, legs);
        SetStartPosition();
    }

    protected override void OnMiniGameStart()
    {
    }

    protected override void Update()
    {
        if (!IsPrepared || (selectedParts ??= Grab()) is not { } ring)
        {
            return;
        }

        Turn(ring, InputHandler.DeltaMousePosition.X);
        if (!InputHandler.GetMouseButton())
        {
            var nearest = Angle * MathF.Round(ring.EulerAngles.Y / Angle);
            ring.SpinTo(Vector3.Up * nearest, SnapSeconds).Then(CheckRotations);
            selectedParts = null;
            OnHideTutorial();
        }
    }

    private static SceneObject? Grab()
    {
        if (!InputHandler.GetMouseButton()
            || Helper.IsPointerOverUIObject()
            || !InputHandler.RaycastWithMousePosition(out var hit, Reach))
        {
            return null;
        }

        var ring = hit.Object.Parent is { Tag: RingTag } parent ? parent : hit.Object;
        if (ring.Tag != RingTag)
        {
            return null;
        }

        // A snap that is still running would fight the finger.
        Tweens.Kill(ring);
        return ring;
    }

    private void Turn(SceneObject ring, float pixels)
    {
        if (Math.Abs(pixels) <= LeastMovement)
        {
            return;
        }

        ring.RotateAround(ring.Position, Vector3.Up, -pixels * scrollSpeed * NominalFrameSeconds);
        if (MathF.Ceiling(ring.EulerAngles.Y) % Angle == 0)
        {
            Vibrate(HapticPattern.LightImpact);
        }
    }

    private void CheckRotations()
    {
        if (!IsPrepared)
        {
            return;
        }

        var count = Rings.Count(IsRight);
        OnUpdateCorrectCount(count);
        if (count == RingCount)
        {
            GainGamePoints(WinPoints);
            Vibrate(HapticPattern.Success);
            FinishMiniGame(WinDelay);
        }
    }

    private void CreateTargetAnimal()
    {
        targetHeadId = Rng.Range(0, heads.Length);
        targetContainer.Add(heads[targetHeadId]().At(0, headContainer.Position.Y - HeadDrop, 0));
        targetContainer.Add(bodies[targetHeadId]().At(0, bodyContainer.Position.Y - BodyDrop, 0));
        targetContainer.Add(legs[targetHeadId]());
    }

    private void CreateParts(SceneObject ring, Func<SceneObject>[] templates)
    {
        ShuffleObjects(templates);
        for (var slot = 0; slot < NumberOfParts; slot++)
        {
            var outwards = Quaternion.Euler(0, slot * Angle, 0);
            var part = templates[slot % templates.Length]();
            part.LocalScale += Vector3.Forward * ExtraDepth;
            ring.Add(part.At(outwards * Vector3.Forward * radius).Turned(outwards));
        }
    }

    /// <summary>Puts the target's part first and the others in any order.</summary>
    private void ShuffleObjects(Func<SceneObject>[] templates)
    {
        (templates[0], templates[targetHeadId]) = (templates[targetHeadId], templates[0]);
        Helper.Shuffle(new ArraySegment<Func<SceneObject>>(templates)[1..]);
    }

    private void SetStartPosition()
    {
        foreach (var ring in Rings)
        {
            ring.Rotate(Vector3.Up * (Angle * Rng.Range(1, NumberOfParts / 2)));
        }
    }
}

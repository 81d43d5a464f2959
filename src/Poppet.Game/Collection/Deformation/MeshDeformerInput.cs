using Poppet.Utilities.Input;

namespace Poppet.Game.Collection.Deformation;

/// <summary>Turns a held finger into pushes on a soft mesh, and counts how long the finger has rubbed it.</summary>
public sealed class MeshDeformerInput : Component
{
    private const float RayLength = 100;

    public float force = 10;

    /// <summary>How far above the surface the push comes from, so that it presses inwards.</summary>
    public float forceOffset = 0.1f;
    public LayerMask fidgetLayer = LayerMask.Of(MeshDeformer.Layer);

    /// <summary>The pixels that the finger must travel to count as rubbing.</summary>
    public float movementSensitivity = 2;

    private bool inputEnabled;
    private bool useTiming = true;
    private bool touched;
    private bool isFirstTouchToSlime;
    private float timeInSeconds;
    private Vector3 lastFrameInputPos;

    /// <summary>The rubbing time is up, and the input has stopped.</summary>
    public event Action? OnCompleteTouching;

    public event Action? OnTouchSlime;

    /// <summary>Raised when the finger lifts from a soft mesh, and in every frame that it is held beside one.</summary>
    public event Action? OnTouchOffSlime;

    /// <summary>The seconds of rubbing so far.</summary>
    public float CurrentTime { get; private set; }

    public void EnableInput(bool useTime, float timeInSeconds)
    {
        useTiming = useTime;
        this.timeInSeconds = timeInSeconds;
        inputEnabled = true;
    }

    public void DisableInput() => inputEnabled = false;

    // Put to sleep under the finger, the input would miss the release and so the start of the next touch.
    protected override void OnDisable() => isFirstTouchToSlime = false;

    protected override void Update()
    {
        if (!inputEnabled)
        {
            return;
        }

        touched = false;
        if (InputHandler.GetMouseButtonDown())
        {
            lastFrameInputPos = InputHandler.GetMousePosition();
        }

        if (InputHandler.GetMouseButton())
        {
            PushUnderFinger();
        }
        else if (InputHandler.GetMouseButtonUp() && isFirstTouchToSlime)
        {
            TouchOff();
        }
    }

    protected override void FixedUpdate()
    {
        if (!inputEnabled || !touched || !useTiming)
        {
            return;
        }

        CurrentTime += Clock.PhysicsStep;
        if (CurrentTime >= timeInSeconds)
        {
            OnCompleteTouching?.Invoke();
            DisableInput();
        }
    }

    private void PushUnderFinger()
    {
        if (!InputHandler.RaycastWithMousePosition(out var hit, RayLength, fidgetLayer))
        {
            TouchOff();
            return;
        }

        if (hit.Object.Get<MeshDeformer>() is not { } deformer)
        {
            return;
        }

        if (!isFirstTouchToSlime)
        {
            isFirstTouchToSlime = true;
            OnTouchSlime?.Invoke();
        }

        deformer.AddDeformingForce(hit.Point + hit.Normal * forceOffset, force);
        touched = Vector3.Distance(lastFrameInputPos, InputHandler.GetMousePosition()) > movementSensitivity;
        if (touched)
        {
            lastFrameInputPos = InputHandler.GetMousePosition();
        }
    }

    private void TouchOff()
    {
        isFirstTouchToSlime = false;
        OnTouchOffSlime?.Invoke();
    }
}

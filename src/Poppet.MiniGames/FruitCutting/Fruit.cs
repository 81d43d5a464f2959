/*
 * Runs one piece of the stack as two halves that can be given a new model again and again.
 * SetFruitMeshes makes the piece whole, and for an obstacle starts the tween that moves its jaws
 * through PlaceJaws. Cut either sends the halves of a fruit flying, while Update spins them, or
 * stops the jaws of a shut obstacle. Its result is CanPass, which PlaceJaws keeps up to date and
 * SetParent sets back to true.
 */
namespace Poppet.MiniGames.FruitCutting;

/// <summary>
/// One piece of the stack, in two halves: a fruit that falls apart, or an obstacle that opens and shuts.
/// </summary>
public sealed class Fruit : Component
{
    public const float ObstacleShift = 0.4f;
    public const float ObstacleShade = 0.2f;

    private const float FlightDistance = 5;
    private const float FlightDrift = -0.5f;
    private const float FlightSeconds = 1.5f;
    private const float SpinSpeed = 500;
    private const float JawTravel = 2;
    private const float QuickestJaws = 0.75f;
    private const float SlowestJaws = 1.5f;
    /// <summary>
    /// Closing jaws block below this gap, while opening ones let the knife through from the smaller
    /// FreeingGap.
    /// </summary>
    private const float BlockingGap = 0.5f;
    private const float FreeingGap = 0.2f;

    public Model meshPart1 = null!;
    public Model meshPart2 = null!;

    /// <summary>The splash, which all the fruits of a stack share.</summary>
    public ParticleEmitter particles = null!;

    private Color juice;
    private Tween? obstacleSequence;
    private bool isCut;

    /// <summary>
    /// Raised when a fruit falls apart, but not when an obstacle is met.
    /// </summary>
    public event Action? OnCut;

    public bool IsObstacle { get; private set; }

    public bool CanPass { get; private set; } = true;

    /// <summary>How far apart an obstacle's halves are.</summary>
    public float Gap { get; private set; }

    public FruitPool? Pool { get; private set; }

    public void SetPool(FruitPool pool) => Pool = pool;

    /// <summary>
    /// Reusing a piece needs this call as well as SetFruitMeshes, which leaves CanPass as it was;
    /// Cut returns that value for fruits too.
    /// </summary>
    public void SetParent(SceneObject parent)
    {
        Object.SetParent(parent);
        CanPass = true;
    }

    public void SetParticleColor(Color colour) => juice = colour;

    public void PlayCutParticle()
    {
        // The emitter is shared, so its colour and place are set anew before each burst.
        particles.Color = juice;
        particles.Object.Position = Object.Position;
        particles.Play();
    }

    /// <summary>Makes this piece a whole one of that model, whatever it was before.</summary>
    public void SetFruitMeshes(FruitData model)
    {
        // Jaws left running from an earlier use would go on placing the halves of the new model.
        obstacleSequence?.Kill();
        (IsObstacle, isCut, Gap) = (model.IsObstacle, false, 0);
        Restore(meshPart1, model.Part1);
        Restore(meshPart2, model.Part2);
        SetParticleColor(model.Color);
        if (IsObstacle)
        {
            ObstacleMovement();
        }
    }

    /// <summary>False when the knife is stopped by a shut obstacle.</summary>
    public bool Cut()
    {
        if (!IsObstacle)
        {
            FallApart();
        }
        else if (!CanPass)
        {
            // Freezes the jaws where they met the knife.
            obstacleSequence?.Kill();
        }

        return CanPass;
    }

    protected override void Update()
    {
        if (isCut)
        {
            // In degrees: a frame of 0.02 seconds turns the halves 10 degrees, in opposite
            // directions.
            var turn = SpinSpeed * Clock.DeltaTime;
            meshPart1.LocalRotation *= Quaternion.Euler(0, -turn, 0);
            meshPart2.LocalRotation *= Quaternion.Euler(0, turn, 0);
        }
    }

    private static void Restore(Model half, Mesh mesh)
    {
        // Ends a flight that is still running, which would carry the restored half away again.
        Tweens.Kill(half);
        half.At(Vector3.Zero).Turned(Quaternion.Identity);
        (half.Renderer.Mesh, half.Renderer.Tint, half.Renderer.CastsShadow) = (mesh, Color.White, true);
    }

    private void FallApart()
    {
        isCut = true;
        Haptics.Play(HapticPattern.MediumImpact);
        meshPart1.LocalMoveBy(new Vector3(FlightDrift, 0, FlightDistance), FlightSeconds);
        // Both flights last equally long, so one callback at the end of this one serves both
        // halves.
        meshPart2.LocalMoveBy(new Vector3(FlightDrift, 0, -FlightDistance), FlightSeconds).Then(StopCastingShadows);
        PlayCutParticle();
        OnCut?.Invoke();
    }

    private void StopCastingShadows() => meshPart1.Renderer.CastsShadow = meshPart2.Renderer.CastsShadow = false;

    private void ObstacleMovement()
    {
        // The darkening multiplies the painted colours; FruitModels.Obstacle brightens its stripes
        // to make up for it.
        meshPart1.Renderer.Tint = meshPart2.Renderer.Tint = new Color(ObstacleShade, ObstacleShade, ObstacleShade);
        obstacleSequence = Tweens.Value(0, JawTravel, Rng.Range(QuickestJaws, SlowestJaws), PlaceJaws)
            .Eased(Ease.InCubic)
            .Looped(Loop.Yoyo)
            .For(this);
    }

    private void PlaceJaws(float offset)
    {
        // The shift cancels the opposite one built into the jaw meshes, which leaves the jaws
        // centred on the piece.
        meshPart1.LocalPosition = new Vector3(ObstacleShift, 0, offset);
        meshPart2.LocalPosition = new Vector3(ObstacleShift, 0, -offset);
        var gap = 2 * offset;
        // An unchanged gap gives no direction to judge by, so CanPass is left as it is.
        if (gap != Gap)
        {
            // The direction picks the threshold. At a gap of 0.4, opening jaws pass since 0.4 is
            // at least 0.2, but closing ones block since it is under 0.5.
            CanPass = gap >= (gap > Gap ? FreeingGap : BlockingGap);
            Gap = gap;
        }
    }
}

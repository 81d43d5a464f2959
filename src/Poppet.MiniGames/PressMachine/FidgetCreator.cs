/*
 * Fills the box with coloured pieces, follows each as it is carried to the press, and runs the
 * pressing once the box is empty. The carried piece is moved here, but its place is recorded only
 * when an AreaHitDetector reports it through ChangePlasticStatus. PressOperation works a single
 * time: it sets HasPressed, which also stops further picking up and sorting, and the moving plate
 * then calls back to swap the pieces for the toy and show it.
 */
namespace Poppet.MiniGames.PressMachine;

/// <summary>The machine's contents: it knows which pieces are where, and presses them into the toy.</summary>
public sealed class FidgetCreator : Component
{
    public const float PressTravel = 0.6f;

    private const float ArmAngle = 70;
    private const float StrokeSeconds = 1;
    private const float HoldSeconds = 1;
    private const float FlightSeconds = 1;
    private const float TurnSeconds = 0.5f;
    private const float SwingSeconds = 1;
    private const float SwingAngle = 20;
    private const float Upright = -90;

    public SceneObject fidget = null!;
    public Func<Plastic>[] plasticTemplates = [];
    public SceneObject plasticBox = null!;
    public SceneObject showPos = null!;
    public MovingPart pressArea = null!;
    public Gradient plasticGradient = null!;
    public SceneObject particles = null!;
    public int plasticCount;
    public Vector2 plasticAreaBounds = new(0.2f, 0.08f);

    /// <summary>A piece is carried within this box, so that it always drops into the box or the press.</summary>
    public Bounds reach;

    /// <summary>
    /// Pieces in the box; those in the press are in deactivePlastics. A piece is in exactly one of
    /// the two.
    /// </summary>
    private readonly List<Plastic> activePlastics = [];
    private readonly List<Plastic> deactivePlastics = [];
    private Plastic? activePlastic;

    /// <summary>A piece has gone from the box to the press, or back.</summary>
    public event Action? OnPlasticMoved;

    public event Action? OnPressStarted;

    public event Action? OnFidgetShown;

    /// <summary>
    /// A live view of the list, so it must not be enumerated while pieces change places.
    /// </summary>
    public IReadOnlyList<Plastic> PlasticsInBox => activePlastics;

    public bool HasPressed { get; private set; }

    public void Initialize() => CreatePlastics();

    public void CreatePlastics()
    {
        if (plasticTemplates.Length == 0)
        {
            return;
        }

        for (var i = 1; i <= plasticCount; i++)
        {
            // The bounds are half-extents: pieces lie up to 0.2 and 0.08 to either side of the
            // box's middle.
            var place = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * plasticAreaBounds;
            var plastic = Rng.Pick(plasticTemplates)().At(place.X, 0, place.Y).Turned(0, Rng.Range(0f, 360f), 0);
            // Counting from 1 gives four pieces the colours at 0.25, 0.5, 0.75 and 1. The cast
            // prevents integer division.
            plastic.SetPlasticColor(plasticGradient.Evaluate((float)i / plasticCount));
            activePlastics.Add(plasticBox.Spawn(plastic));
        }
    }

    public void SetActivePlastic(Plastic? plastic)
    {
        if (!HasPressed)
        {
            // The old piece is let go before the new one is taken, so at most one is carried; null
            // just drops it.
            activePlastic?.Drop();
            activePlastic = plastic;
            activePlastic?.PickUp();
        }
    }

    public void MoveTo(Vector3 point) => activePlastic?.Move(Vector3.Clamp(point, reach.Min, reach.Max));

    public void ChangePlasticStatus(Plastic plastic, bool isInBox)
    {
        var (from, to) = isInBox ? (deactivePlastics, activePlastics) : (activePlastics, deactivePlastics);
        // Remove fails for a piece already filed on that side, so entering the same trigger twice
        // raises no second event.
        if (!HasPressed && from.Remove(plastic))
        {
            to.Add(plastic);
            OnPlasticMoved?.Invoke();
        }
    }

    public void PressOperation(PressArm arm)
    {
        if (HasPressed || activePlastics.Count > 0)
        {
            return;
        }

        HasPressed = true;
        arm.Press(ArmAngle, StrokeSeconds, HoldSeconds);
        // Relative to where the plate rests: from 1 it goes down to 0.4. Arm and plate share their
        // timings, so they move together.
        var bottom = pressArea.Object.LocalPosition.Y - PressTravel;
        pressArea.Press(bottom, StrokeSeconds, HoldSeconds, CreateFidget, ShowFidget);
        OnPressStarted?.Invoke();
    }

    private void CreateFidget()
    {
        // Pressing required an empty box, so this list holds all the pieces and none stays visible
        // beside the toy.
        deactivePlastics.ForEach(plastic => plastic.Object.SetActive(false));
        fidget.SetActive(true);
        particles.SetActive(true);
    }

    private void ShowFidget()
    {
        // The toy turns upright during the first half of its one-second flight, then leans to +20
        // degrees. That lean is where the yoyo starts, so it swings evenly between +20 and -20.
        // OnFidgetShown is raised as the flight begins, not when it ends.
        new Sequence(this)
            .Append(fidget.MoveTo(showPos.Position, FlightSeconds))
            .Join(fidget.LocalRotateTo(fidget.LocalEulerAngles with { X = Upright }, TurnSeconds))
            .Append(fidget.LocalRotateTo(new Vector3(Upright, SwingAngle, 0), TurnSeconds))
            .Call(() => fidget.LocalRotateTo(new Vector3(Upright, -SwingAngle, 0), SwingSeconds)
                .Eased(Ease.Linear)
                .Looped(Loop.Yoyo));
        OnFidgetShown?.Invoke();
    }
}

/*
 * Carries one piece from stick to stick by a drag or by two taps. OnPointerDown lifts it, and the
 * level then tells the pieces and sticks that one is up, while the board sends the height limits.
 * A drag ends in CheckStick and a second tap in DropIt; both meet in CheckStickFromOther, which
 * puts the piece back or asks the board for a place, and the answer arrives in NewPosition. The
 * level's events reach the other pieces too, so isMoving marks the one they concern.
 */
namespace Poppet.MiniGames.FigureSorting;

/// <summary>A slice of a figure. A stick's top one is moved by a drag, or by a tap on it and one on its goal.</summary>
public sealed class DragObject : Component, IPointerHandler, IDragHandler
{
    /// <summary>A piece is lifted this high; any lower, it is threaded on a stick and cannot move sideways.</summary>
    private const float YUpLimit = 4;
    private const float YDownLimit = -1;
    private const float DragHeight = YUpLimit + 1;
    private const float TravelHeight = 4.5f;
    private const float LiftSeconds = 0.05f;
    private const float TravelSeconds = 0.25f;
    private const float FallSeconds = 0.5f;

    /// <summary>The share of a bouncing fall that passes before the first contact.</summary>
    private const float FirstBounce = 0.36f;

    private IReadOnlyList<float> yMoveLimits = [];
    private Vector2 mouseOffset;
    private Vector3 oldPosition;
    private float zCoord;
    private bool isMoving;
    private bool isAnyTapped;

    public event Action? OnLifted;

    public event Action? OnTouchedDown;

    public int Type { get; set; }

    public int CorrectHeight { get; set; }

    public int CurrentHeight { get; set; }

    public int CurrentStick { get; set; }

    /// <summary>It is the top piece of its stick.</summary>
    public bool CanMove { get; set; }

    /// <summary>It has been let go and is not yet at rest.</summary>
    public bool IsLanding { get; private set; }

    private static FigureSortingMiniGame Level => FigureSortingMiniGame.Instance;

    public void OnPointerDown(PointerEvent touch)
    {
        if (isAnyTapped)
        {
            Level.SecondTap(CurrentStick);
        }
        else if (CanMove && !IsLanding && Level.IsPrepared)
        {
            Lift(touch);
        }
    }

    public void OnBeginDrag(PointerEvent touch)
    {
        if (isMoving)
        {
            Tweens.Kill(Object);
            // Clears isAnyTapped in the pieces and sticks, so the release goes to CheckStick
            // instead of leaving the piece up for a second tap.
            Level.Dragging();
        }
    }

    public void OnDrag(PointerEvent touch)
    {
        if (!isMoving || touch.Hit is { Object: UIObject })
        {
            return;
        }

        // The stick is the one nearest to the piece now, not to the pointer, so below height 4 the
        // piece stays on its peg until it is raised. At X -0.6 that is stick 1, whose X is -1.
        var stick = Stick.NearestTo(Object.Position.X);
        var wanted = WorldPointOf(touch) + mouseOffset;
        var x = wanted.Y < YUpLimit ? Stick.Place(stick).X : wanted.X;
        Object.Position = new Vector3(x, Math.Max(wanted.Y, yMoveLimits[stick]), 0);
    }

    public void OnPointerUp(PointerEvent touch)
    {
        // This ends a second tap, whose press has already dropped the piece. On the release of the
        // first tap neither branch runs, and the piece stays up.
        if (isAnyTapped && !isMoving)
        {
            Level.SecondTapFinished();
        }
        else if (isMoving && !isAnyTapped)
        {
            CheckStick();
        }
    }

    protected override void Awake()
    {
        Level.OnCubeNewPosition += NewPosition;
        Level.OnSendyLimits += SetyLimits;
        Level.OnCubeTapped += AnyTapped;
        Level.OnSecondTap += DropIt;
        Level.OnSecondTapFinished += NoneTapped;
    }

    private void Lift(PointerEvent touch)
    {
        oldPosition = Object.Position;
        zCoord = Level.miniGameCamera.WorldToScreen(oldPosition).Z;
        // Needs zCoord, so the depth is set first. Counting from height 5 puts the piece above the
        // limit of 4, free to go sideways as soon as a drag begins.
        mouseOffset = new Vector2(oldPosition.X, DragHeight) - WorldPointOf(touch);
        // Set before CubeTapped, because the limits come back within that call and only a moving
        // piece takes them.
        isMoving = true;
        Object.MoveYTo(YUpLimit, LiftSeconds);
        Level.CubeTapped(CurrentStick);
        OnLifted?.Invoke();
    }

    private Vector2 WorldPointOf(PointerEvent touch) =>
        Level.miniGameCamera.ScreenToWorld(touch.Position.WithZ(zCoord)).XY;

    private void AnyTapped(int stick) => isAnyTapped = true;

    private void NoneTapped() => isAnyTapped = false;

    private void SetyLimits(IReadOnlyList<float> limits) => yMoveLimits = isMoving ? limits : yMoveLimits;

    private void DropIt(int stick)
    {
        if (isMoving)
        {
            CheckStickFromOther(stick);
        }
    }

    private void CheckStick() =>
        CheckStickFromOther(Object.Position.Y > YDownLimit ? Stick.NearestTo(Object.Position.X) : CurrentStick);

    private void CheckStickFromOther(int stick)
    {
        if (stick == CurrentStick)
        {
            GoPosition(oldPosition);
        }
        else
        {
            Level.DroppingCube(stick, CurrentStick);
        }
    }

    private void NewPosition(Vector3 position)
    {
        if (isMoving)
        {
            GoPosition(position);
            // Raised as the travel starts, so the board checks for the win before the piece has
            // come to rest.
            Level.CubeLanded();
        }
    }

    /// <summary>
    /// The piece crosses for 0.25 s and falls for 0.5 s, with its first contact at 0.25 + 0.36 *
    /// 0.5 = 0.43 s. IsLanding bars a new lift until the whole 0.75 s is over.
    /// </summary>
    private void GoPosition(Vector3 position)
    {
        (isMoving, IsLanding) = (false, true);
        Tweens.Kill(Object);
        new Sequence(this)
            .Append(Object.LocalMoveTo(position with { Y = TravelHeight }, TravelSeconds))
            .Append(Object.LocalMoveYTo(position.Y, FallSeconds).Eased(Ease.OutBounce))
            .CallAt(TravelSeconds + FirstBounce * FallSeconds, () => OnTouchedDown?.Invoke())
            .Then(() => IsLanding = false);
    }
}

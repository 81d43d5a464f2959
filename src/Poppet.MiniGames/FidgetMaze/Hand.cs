namespace Poppet.MiniGames.FidgetMaze;

/// <summary>Slides from cell to cell until a wall stops it, and pops each bubble on its way.</summary>
public sealed class Hand : Component
{
    private const float TurnSeconds = 0.2f;
    private const float SecondsPerCell = 0.1f;

    private Vector3 dir;

    public event Action? onMovingComplete;

    /// <summary>The cell that it stands on, or is on its way to.</summary>
    public MazePart CurrentPart { get; private set; } = null!;

    public bool IsMoving { get; private set; }

    public void SetInitialPart(MazePart part)
    {
        CurrentPart = part;
        Object.Position = part.Object.Position;
    }

    public void ControlNextCube(Vector3 direction)
    {
        if (IsMoving)
        {
            return;
        }

        if (!CurrentPart.IsPopped)
        {
            CurrentPart.SetBubbleStatus(isPopped: true);
        }

        if (CurrentPart.NextCube(direction) is { } next)
        {
            dir = direction;
            IsMoving = true;
            Object.RotateTo(Quaternion.Looking(-dir), TurnSeconds);
            Move(next);
        }
    }

    private void Move(MazePart part)
    {
        CurrentPart = part;
        Object.MoveTo(part.Object.Position, SecondsPerCell).Eased(Ease.Linear).Then(Arrive);
    }

    private void Arrive()
    {
        CurrentPart.SetBubbleStatus(isPopped: true);
        if (CurrentPart.NextCube(dir) is { } next)
        {
            Move(next);
            return;
        }

        onMovingComplete?.Invoke();
        IsMoving = false;
    }
}

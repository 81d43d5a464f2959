namespace Poppet.MiniGames.HalfMatching;

/// <summary>The part of the table that halves are dealt to and dragged over.</summary>
public sealed class MovableArea : Component
{
    public Vector3 moveArea;

    public Bounds MoveAreaBounds => new(Object.Position, moveArea);
}

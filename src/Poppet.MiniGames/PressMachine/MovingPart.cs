namespace Poppet.MiniGames.PressMachine;

/// <summary>The ram of the press.</summary>
public sealed class MovingPart : Component
{
    /// <summary>Goes to a height, holds it and returns.</summary>
    public void Press(float y, float seconds, float holdSeconds, Action jobAtHalf, Action jobAtEnd) => new Sequence(this)
        .Append(Object.LocalMoveYTo(y, seconds))
        .Call(jobAtHalf)
        .Wait(holdSeconds)
        .Append(Object.LocalMoveYTo(Object.LocalPosition.Y, seconds))
        .Call(jobAtEnd);
}

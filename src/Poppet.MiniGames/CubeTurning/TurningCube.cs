namespace Poppet.MiniGames.CubeTurning;

/// <summary>A cube with a piece of a different picture on each of four faces.</summary>
public sealed class TurningCube : Component
{
    public const int SideCount = 4;
    public const float TurnSeconds = 0.3f;

    private bool canTurn;

    /// <summary>The pictures, in the order in which they come up.</summary>
    public enum Side
    {
        Sheep,
        Monkey,
        Alphabet,
        Numbers,
    }

    public event Action? OnTurned;

    /// <summary>The quarter turns made so far.</summary>
    public int ClickCount { get; private set; }

    /// <summary>The face on show, or the one that is coming up.</summary>
    public Side side => (Side)(ClickCount % SideCount);

    public void GetScrambled()
    {
        canTurn = true;
        ClickCount = Rng.Range(0, SideCount + 1) - 1;
        TurnCube();
    }

    /// <summary>Makes a quarter turn, unless one is under way.</summary>
    public void TurnCube()
    {
        if (!canTurn)
        {
            return;
        }

        canTurn = false;
        ClickCount++;
        Object.LocalRotateTo(Quaternion.Euler(-90 * ClickCount, 0, 0), TurnSeconds)
            .Eased(Ease.OutBack)
            .Then(() => canTurn = true);
        OnTurned?.Invoke();
    }
}

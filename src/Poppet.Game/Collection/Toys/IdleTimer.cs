namespace Poppet.Game.Collection.Toys;

/// <summary>Counts the physics steps in which a toy is left alone. A pause keeps the count.</summary>
internal sealed class IdleTimer(float seconds)
{
    private float elapsed;

    public bool IsCounting { get; set; }

    public void Reset() => elapsed = 0;

    /// <summary>True in the step that the time is up, which also ends the count.</summary>
    public bool Step()
    {
        elapsed += IsCounting ? Clock.PhysicsStep : 0;
        if (elapsed < seconds)
        {
            return false;
        }

        IsCounting = false;
        Reset();
        return true;
    }
}

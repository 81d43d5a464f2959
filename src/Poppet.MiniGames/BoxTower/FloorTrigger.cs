namespace Poppet.MiniGames.BoxTower;

/// <summary>The ground around the tower, which no box may reach.</summary>
public sealed class FloorTrigger : Component, ITriggerListener
{
    public const string BoxTag = "Box";

    public event Action? OnCubeTriggered;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == BoxTag)
        {
            OnCubeTriggered?.Invoke();
        }
    }
}

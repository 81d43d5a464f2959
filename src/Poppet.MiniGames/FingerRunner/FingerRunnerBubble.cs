using Poppet.Game.Collection.Toys;

namespace Poppet.MiniGames.FingerRunner;

/// <summary>A bubble of the track, with a colour of its own.</summary>
public sealed class FingerRunnerBubble : Bubble
{
    public void UpdateColor(Color color) => bubbleRenderer.OwnMaterial.Color = color;

    public void DeactiveBubble() => Object.Require<SphereCollider>().Enabled = false;
}

using Poppet.Game.Collection.Toys;

namespace Poppet.MiniGames.WhackAMole;

/// <summary>A bubble that is a mole: it sends out a wave when it is the player who pops it.</summary>
public sealed class MockBubble : Bubble
{
    public ParticleEmitter circleWave = null!;

    public void Pop(bool isUserPressed)
    {
        Pop();
        if (isUserPressed)
        {
            circleWave.Play();
        }
    }

    public override void Unpop()
    {
        base.Unpop();
        circleWave.Stop();
        circleWave.Clear();
    }
}

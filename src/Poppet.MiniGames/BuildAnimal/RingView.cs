using Poppet.Utilities.Input;
using static Poppet.MiniGames.BuildAnimal.BuildAnimalMiniGame;

namespace Poppet.MiniGames.BuildAnimal;

/// <summary>Makes a ring tick as it turns and sparkle when it is right, and hides the parts behind it.</summary>
public sealed class RingView : Component
{
    /// <summary>How far a part may face away from the viewer, as a cosine, before the drum covers it.</summary>
    private const float OutOfSight = 0.45f;

    public ParticleEmitter sparkle = null!;

    private int? frontSlot;
    private bool wasRight;

    /// <summary>The part that matches the target's.</summary>
    private SceneObject RightPart => Object.Children[0];

    /// <summary>Tells that the rings have come to rest.</summary>
    public void Settle()
    {
        var isRight = IsRight(Object);
        if (isRight && !wasRight)
        {
            Tweens.Complete(RightPart);
            RightPart.PunchScale(RightPart.LocalScale * 0.25f, 0.5f, vibrato: 5);
            sparkle.Play();
            Speaker.Play(Sounds.Coin);
        }

        wasRight = isRight;
    }

    protected override void LateUpdate()
    {
        for (var i = 0; i < Object.Children.Count; i++)
        {
            Object.Children[i].SetActive(Object.Children[i].Forward.Z < OutOfSight);
        }

        var slot = (int)(Scalar.Repeat(Object.EulerAngles.Y + Angle / 2, 360) / Angle);
        if (frontSlot is { } before && before != slot && InputHandler.GetMouseButton())
        {
            Speaker.Play(Sounds.Tick);
        }

        frontSlot = slot;
    }
}

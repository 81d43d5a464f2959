using Poppet.Game.Collection.Data;

namespace Poppet.Game.Collection.Toys;

/// <summary>A fake toy that is thrown in a trade, and floats up to show what it really is.</summary>
public sealed class ScamFidget : Fidget
{
    public const string RevealClip = "Reveal";

    private const float FloatSeconds = 1;

    /// <summary>Rests in its first clip, and has one named <see cref="RevealClip"/>.</summary>
    public Animator scamAnimation = null!;

    /// <summary>The fidget that this one imitates.</summary>
    public FidgetData scamFidgetData = null!;

    /// <summary>Set by the trading game when it throws the toy.</summary>
    public RigidBody Body { get; set; } = null!;

    /// <summary>Floats to a place and reveals itself there. A scale of zero leaves its size alone.</summary>
    public void PlayScamAnimation(Vector3 targetPos, Vector3 targetScale, Action? endAction = null)
    {
        Body.UseGravity = false;
        Body.IsKinematic = true;
        var sequence = new Sequence(this)
            .Append(Object.MoveTo(targetPos, FloatSeconds))
            .Join(Object.LocalRotateTo(Vector3.Zero, FloatSeconds));
        if (targetScale.Normalized != Vector3.Zero)
        {
            sequence.Join(Object.ScaleTo(targetScale, FloatSeconds));
        }

        sequence.Then(() =>
        {
            scamAnimation.Play(RevealClip);
            endAction?.Invoke();
        });
    }
}

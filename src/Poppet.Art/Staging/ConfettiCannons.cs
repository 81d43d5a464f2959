namespace Poppet.Art.Staging;

/// <summary>Two party poppers in the lower corners of a camera's view, whichever way the camera looks.</summary>
internal sealed class ConfettiCannons : SceneObject
{
    private const float Distance = 2;

    /// <summary>Half the height of the view that the emitters are sized for.</summary>
    private const float HalfView = 5;

    private readonly ParticleEmitter[] cannons;

    public ConfettiCannons()
        : base("Confetti") => cannons = [Cannon(side: -1), Cannon(side: 1)];

    /// <summary>Sizes the poppers to the camera's view as it is now, and fires them.</summary>
    public void Fire(Camera camera)
    {
        this.At(0, 0, Distance).Scaled(Distance * float.TanPi(camera.FieldOfView / 360) / HalfView);
        Array.ForEach(cannons, static cannon => cannon.Play());
    }

    private ParticleEmitter Cannon(int side)
    {
        var confetti = Emitters.Confetti(pieces: 100);
        confetti.IsLocal = true;
        confetti.Shape = EmitterShape.Cone(degrees: 18, radius: 0.1f);
        confetti.Speed = (12, 30);
        confetti.Gravity = 4;
        return Spawn(confetti.At(side * 2.6f, -4.5f, 0).Turned(0, 0, side * 13));
    }
}

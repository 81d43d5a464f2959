namespace Poppet.Art.Effects;

/// <summary>
/// The ripple and the stars of a popped bubble. One serves a whole pop-it; its scale is the bubbles' own.
/// </summary>
public sealed class PopBurst : SceneObject
{
    private const int Stars = 6;
    private const float Lift = 0.5f;

    private readonly ParticleEmitter ripple = Emitters.Ring();
    private readonly ParticleEmitter stars = Emitters.Sparkle();

    public PopBurst()
        : base("Pop burst")
    {
        ripple.IsLocal = false;
        ripple.Material.DepthTest = false;
        Add(ripple.Turned(90, 0, 0).Scaled(0.9f));
        Add(stars.At(0, Lift, 0));
    }

    public void PlayAt(Vector3 position, Color colour)
    {
        Position = position;
        stars.Color = colour.Lighter(0.7f);
        stars.Emit(Stars);
        ripple.Emit(1);
    }
}

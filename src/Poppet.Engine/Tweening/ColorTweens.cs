namespace Poppet.Engine.Tweening;

/// <summary>Tweens of what things in the world are coloured with.</summary>
public static class ColorTweens
{
    /// <summary>A material outlives its users, so give an endless tween an owner with <c>For</c>.</summary>
    public static Tween ColorTo(this Material material, Color end, float duration) =>
        Tweens.To(() => material.Color, value => material.Color = value, end, duration).For(material).WithId(material);
}

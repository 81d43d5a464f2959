namespace Poppet.Engine.Tweening;

/// <summary>How a motion spreads its way over its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InQuint,
    OutQuint,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float TwoSidedOvershoot = Overshoot * 1.525f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The share of the way covered at a share of the time, which is clamped to [0, 1].</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => BothEnds(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => BothEnds(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InQuint => t * t * t * t * t,
        Ease.OutQuint => Mirrored(Ease.InQuint, t),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.InOutBack when t < 0.5f => Back(2 * t, TwoSidedOvershoot) / 2,
        Ease.InOutBack => 1 - Back(2 - 2 * t, TwoSidedOvershoot) / 2,
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    /// <summary>The share of the way covered at <paramref name="t"/> by a motion that lasts from start to end.</summary>
    public static float Between(this Ease ease, float start, float end, float t) => ease.At((t - start) / (end - start));

    private static float Mirrored(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float BothEnds(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    // One fall and three hops, each half as long as the one before and so a quarter as high.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peakTime, halfWidth) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (x - peakTime) * (x - peakTime);
    }
}

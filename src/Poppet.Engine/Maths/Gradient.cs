namespace Poppet.Engine.Maths;

/// <summary>Colours that blend into each other between 0 and 1.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    /// <summary>Spreads the colours evenly.</summary>
    public Gradient(params Color[] colors)
        : this([.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))])
    {
    }

    public Color Evaluate(float time)
    {
        var (from, to, share) = Keyframes.Around<Color>(keys, time);
        return Color.Lerp(from, to, share);
    }
}

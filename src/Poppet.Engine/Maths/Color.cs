/*
 * Keeps four float channels as given, unclamped, and tints and mixes them through Vector4, so
 * alpha is multiplied and blended like the rest. FromHsv and ToHsv convert by way of a hue circle
 * cut into six sextants.
 */
using System.Text.Json.Serialization;

namespace Poppet.Engine.Maths;

/// <summary>A colour as the screen shows it, each channel from 0 to 1, its alpha not multiplied in.</summary>
[method: JsonConstructor]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>Hue, saturation and value each run from 0 to 1; the hue wraps.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int sextant)
        {
            // Hue 0 gives turns of 5, 3 and 1, which clamp to 0, 1 and 1: red stays at value,
            // while green and blue drop to value * (1 - saturation).
            var turn = Scalar.Repeat(sextant + hue * 6, 6);
            return value * (1 - saturation * Scalar.Clamp01(Math.Min(turn, 4 - turn)));
        }
    }

    /// <summary>Mixes with the amount kept to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float amount) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(amount)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var max = Math.Max(R, Math.Max(G, B));
        var spread = max - Math.Min(R, Math.Min(G, B));
        // Grey has no hue, and leaving here keeps black from dividing by a zero max below.
        if (spread == 0)
        {
            return (0, 0, max);
        }

        // With red largest and blue above green this is negative: (1, 0, 0.5) gives -0.5, which
        // Repeat wraps to a hue of about 0.917.
        var sextants = max == R ? (G - B) / spread : max == G ? 2 + (B - R) / spread : 4 + (R - G) / spread;
        return (Scalar.Repeat(sextants / 6, 1), spread / max, max);
    }
}

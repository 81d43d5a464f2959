/*
 * Fixes the shared colours once and groups some of them into ramps, which effects hand to emitters
 * and models blend or index. A ramp's order matters, because Ramp.At blends neighbours and the
 * indexer wraps from the last colour to the first. The extension derives lighter and darker shades
 * from any colour, and both keep its alpha.
 */
namespace Poppet.Art.Colours;

/// <summary>Every colour in the game, bright and sweet.</summary>
public static class Palette
{
    public static readonly Color Cherry = Color.Hex(0xF5384F);
    public static readonly Color Berry = Color.Hex(0xFF4F8B);
    public static readonly Color Coral = Color.Hex(0xFF7668);
    public static readonly Color Tangerine = Color.Hex(0xFF9838);
    public static readonly Color Gold = Color.Hex(0xFFBE26);
    public static readonly Color Lemon = Color.Hex(0xFFDF45);
    public static readonly Color Lime = Color.Hex(0xA9E544);
    public static readonly Color Leaf = Color.Hex(0x55D454);
    public static readonly Color Forest = Color.Hex(0x22A25B);
    public static readonly Color Mint = Color.Hex(0x58E39B);
    public static readonly Color Teal = Color.Hex(0x1FC7BC);
    public static readonly Color Aqua = Color.Hex(0x55DFF0);
    public static readonly Color Sky = Color.Hex(0x41B6FF);
    public static readonly Color Ocean = Color.Hex(0x3585F5);
    public static readonly Color Indigo = Color.Hex(0x5F5AE6);
    public static readonly Color Grape = Color.Hex(0xA56BFF);
    public static readonly Color Plum = Color.Hex(0x6A38BE);
    public static readonly Color Orchid = Color.Hex(0xDD6CF2);
    public static readonly Color Bubblegum = Color.Hex(0xFF8AC4);

    public static readonly Color Blush = Color.Hex(0xFFBCDD);
    public static readonly Color Peach = Color.Hex(0xFFCBA4);
    public static readonly Color Butter = Color.Hex(0xFFF0A0);
    public static readonly Color Pistachio = Color.Hex(0xB9F3BE);
    public static readonly Color Ice = Color.Hex(0xABE2FF);
    public static readonly Color Lilac = Color.Hex(0xD2BCFF);

    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF5E0);
    public static readonly Color Cloud = Color.Hex(0xF1ECFF);
    public static readonly Color Silver = Color.Hex(0xC9D1E6);
    public static readonly Color Slate = Color.Hex(0x7A7CA8);
    public static readonly Color Ink = Color.Hex(0x33245C);
    public static readonly Color Sand = Color.Hex(0xF2C987);
    public static readonly Color Caramel = Color.Hex(0xD9954E);
    public static readonly Color Cocoa = Color.Hex(0x8C5436);

    /// <summary>
    /// Static fields are set in the order they are written, so the ramps must stay below the
    /// colours they list or they would capture unset values. With six colours, At(0.5) scales to
    /// 2.5, halfway between Lemon and Mint.
    /// </summary>
    public static readonly Ramp Rainbow = new(Berry, Tangerine, Lemon, Mint, Sky, Grape);
    /// <summary>
    /// Runs in step with Rainbow, so one index gives a strong colour there and a pale one here: 2
    /// is Lemon and Butter.
    /// </summary>
    public static readonly Ramp Pastels = new(Blush, Peach, Butter, Pistachio, Ice, Lilac);
    public static readonly Ramp Sunset = new(Lemon, Gold, Tangerine, Coral, Berry, Orchid);
    public static readonly Ramp Lagoon = new(Mint, Teal, Aqua, Sky, Ocean, Indigo);
    public static readonly Ramp Candy = new(Berry, Bubblegum, Orchid, Grape, Sky, Aqua);

    /// <summary>
    /// Lighter blends towards a white that has the colour's own alpha, so only the hue fades.
    /// Darker expects an amount from 0, no change, to 1, where green reaches zero; Solid.Shaded
    /// clamps to that range. At 0.5 a full channel becomes 0.55 in red, 0.5 in green and 0.65 in
    /// blue.
    /// </summary>
    extension(Color colour)
    {
        /// <summary>The colour mixed with white by an amount from 0 to 1.</summary>
        public Color Lighter(float amount) => Color.Lerp(colour, new Color(1, 1, 1, colour.A), amount);

        /// <summary>The colour in shade, which is richer and a little cooler rather than greyer.</summary>
        public Color Darker(float amount) => new(
            MathF.Pow(colour.R, 1 + amount) * (1 - amount * 0.9f),
            MathF.Pow(colour.G, 1 + amount) * (1 - amount),
            MathF.Pow(colour.B, 1 + amount) * (1 - amount * 0.7f),
            colour.A);
    }
}

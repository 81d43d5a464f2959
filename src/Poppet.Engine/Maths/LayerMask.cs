/*
 * Keeps one bit per layer, so a choice is built, inverted and tested with bit operations.
 */
namespace Poppet.Engine.Maths;

/// <summary>A choice among the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
        {
            // The shift uses only the low five bits of the layer, so 32 would set layer 0.
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    public static LayerMask AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}

using SkiaSharp;

namespace Poppet.Engine.Imaging;

/// <summary>Hands the engine's colours to a sprite's painter.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}

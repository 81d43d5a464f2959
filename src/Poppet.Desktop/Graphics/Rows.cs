namespace Poppet.Desktop.Graphics;

/// <summary>Converts between pictures, which start with the top row, and OpenGL, which starts with the bottom.</summary>
internal static class Rows
{
    public static void CopyFlipped(ReadOnlySpan<byte> from, Span<byte> to, int width)
    {
        var stride = width * Texture.BytesPerPixel;
        for (var row = 0; row < from.Length; row += stride)
        {
            from.Slice(row, stride).CopyTo(to[(from.Length - stride - row)..]);
        }
    }
}

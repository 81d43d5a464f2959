/*
 * Paints each particle shape on first use and then shares that one texture. A shape is a distance
 * function, which Paint turns into alpha, and a brightness function, which becomes its grey.
 */
namespace Poppet.Art.Effects;

/// <summary>The white shapes that particles tint.</summary>
internal static class ParticleTextures
{
    private const int Size = 96;

    public static Texture Paper => field ??= Paint(
        point => Vector2.Max(Vector2.Abs(point) - new Vector2(0.5f), default).Length() - 0.45f,
        point => 0.95f + 0.05f * point.Y);

    public static Texture Star => field ??= Paint(
        point => MathF.Pow(Math.Abs(point.X), 0.6f) + MathF.Pow(Math.Abs(point.Y), 0.6f) - 1,
        _ => 1);

    public static Texture Cloud => field ??= Paint(
        point => point.Length() - 0.95f,
        point => 1 - 0.14f * Scalar.SmoothStep((point - new Vector2(-0.25f, 0.35f)).Length() - 0.5f));

    /// <summary>
    /// The band lies between radii 0.81 and 0.95, clear of the texture's border.
    /// </summary>
    public static Texture Ring => field ??= Paint(point => Math.Abs(point.Length() - 0.88f) - 0.07f, _ => 1);

    // Both functions take a point of the square from -1 to 1; the distance is negative inside the shape.
    private static Texture Paint(Func<Vector2, float> distance, Func<Vector2, float> brightness)
    {
        var texture = Texture.Paint(Size, Size, (x, y) =>
        {
            var point = new Vector2(x + 0.5f, y + 0.5f) * 2 / Size - Vector2.One;
            var shade = brightness(point);
            // Size / 2 turns the distance into pixels, so alpha is 0.5 on the edge and reaches 1
            // or 0 half a pixel to either side.
            return new Color(shade, shade, shade, Scalar.Clamp01(0.5f - distance(point) * Size / 2));
        });
        texture.Filter = TextureFilter.Mipmapped;
        return texture;
    }
}

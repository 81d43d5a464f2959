/*
 * Draws an image through a shader that blends a band of one colour into another across the
 * sprite's width. Populate copies the public fields into the material, so a changed field takes
 * effect when the mesh is next populated.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>An image in one colour with a soft band of another across it. Its sprite must have no border.</summary>
public sealed class GradientColorImage(Sprite? sprite = null) : Image(sprite)
{
    public static readonly Color DefaultBackColor = new(0.96f, 0.65f, 0.13f);
    public static readonly Color DefaultForeColor = new(0.56f, 0.83f, 0.16f);

    public Color backColor = DefaultBackColor;
    public Color foreColor = DefaultForeColor;
    public float foreColorPosition = 0.5f;
    /// <summary>
    /// The full width as a share of the sprite: 0.25 about position 0.5 covers 0.375 to 0.625.
    /// </summary>
    public float foreColorWidth = 0.25f;
    /// <summary>
    /// At 0 the fore colour fades evenly from the middle of the band to its edges; at 0.5 the inner
    /// half is solid.
    /// </summary>
    public float foreColorSolidifyFactor;

    /// <summary>
    /// The 1e-4 floors prevent a division by zero when the width is 0 or the solidify factor is 1.
    /// </summary>
    private static readonly Shader Band = new("Gradient band")
    {
        Surface = """
            uniform vec4 _BackColor, _ForeColor, _ForeColorProperties, _SpriteRect;
            vec4 surface(vec4 color)
            {
                vec3 band = _ForeColorProperties.xyz;
                float across = (vUv.x - _SpriteRect.x) / (_SpriteRect.z - _SpriteRect.x);
                float nearness = 1.0 - abs(across - band.x) / max(band.y / 2.0, 1e-4);
                vec4 paint = mix(_BackColor, _ForeColor, clamp(nearness / max(1.0 - band.z, 1e-4), 0.0, 1.0));
                return color * vec4(paint.rgb * paint.a, paint.a);
            }
            """,
    };

    /// <summary>
    /// Made on first use and then kept. A material already set is cloned, so that the properties
    /// written in Populate go to this image's own copy.
    /// </summary>
    private Material RenderMaterial => field ??= Material = Material?.Clone() ?? Material.Flat(Band);

    protected override void Populate(UIMesh mesh, Rect area)
    {
        var properties = RenderMaterial.Properties;
        properties.Set("_BackColor", backColor);
        properties.Set("_ForeColor", foreColor);
        properties.Set("_ForeColorProperties", new Vector3(foreColorPosition, foreColorWidth, foreColorSolidifyFactor));
        base.Populate(mesh, area);
    }
}

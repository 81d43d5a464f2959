/*
 * Shows a fill amount as colour rising through a sprite, keeping the fraction in a shader property
 * that Show writes and FillAmount reads back.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>The silhouette of a prize, into which its colours rise like water.</summary>
public sealed class UnlockProgressWidget : FillWidget
{
    private const string Progress = "_Progress";

    /// <summary>
    /// At 0 the depth is at most -0.01, so the sprite is all silhouette; at 1 it is at least 0.04,
    /// past the 0.022 where full colour begins. The wave shrinks to nothing at both ends.
    /// </summary>
    private static readonly Shader Rising = new("Unlock progress")
    {
        Surface = """
            uniform float _Progress;
            uniform vec4 _SpriteRect;
            vec4 surface(vec4 color)
            {
                vec2 place = (vUv - _SpriteRect.xy) / (_SpriteRect.zw - _SpriteRect.xy);
                float wave = 0.05 * _Progress * (1.0 - _Progress) * sin(14.0 * place.x + 4.0 * uTime);
                float depth = mix(-0.01, 1.04, _Progress) + wave - place.y;
                vec4 silhouette = vec4(vec3(0.24, 0.14, 0.44) * color.a + 0.1 * color.g, color.a);
                vec4 filled = mix(vec4(color.a), color, smoothstep(0.008, 0.022, depth));
                return mix(silhouette, filled, smoothstep(0.0, 0.006, depth));
            }
            """,
    };

    public override float FillAmount => FillImageMaterial.Properties.GetVector(Progress).X;

    /// <summary>
    /// Cloned once, on first use, so that the fraction stays off other images with the same
    /// material; fillImage must be set by then.
    /// </summary>
    private Material FillImageMaterial =>
        field ??= fillImage.Material = fillImage.Material?.Clone() ?? Material.Flat(Rising);

    public void SetSprite(Sprite sprite) => fillImage.Sprite = sprite;

    protected override void Show(float fill) => FillImageMaterial.Properties.Set(Progress, fill);
}

namespace Poppet.Game.Collection.Toys;

/// <summary>A bubble whose shader paints in the space of the pop-it body that it sits on.</summary>
public class PlanarBubble : Bubble
{
    public const string MatrixProperty = "_WorldToLocalMatrix";

    /// <summary>Rings of light that spread from the body's middle, from one bubble on to the next.</summary>
    public static Shader Ripples { get; } = new("Ripples")
    {
        IsLit = true,
        Surface = $$"""
            uniform mat4 {{MatrixProperty}};
            vec4 surface(vec4 color) {
                float reach = length(({{MatrixProperty}} * vec4(vWorld, 1.0)).xz);
                float crest = smoothstep(0.45, 0.95, sin(reach * 4.5 - uTime * 2.0));
                return vec4(mix(color.rgb, vec3(color.a), crest * 0.45), color.a);
            }
            """,
    };

    public override void SetMaterial(Material bubbleMat, Material bubbleOutlineMat)
    {
        base.SetMaterial(bubbleMat, bubbleOutlineMat);
        ApplyMatrix();
    }

    public void ApplyMatrix()
    {
        if (Object.Parent?.Get<MeshRenderer>() is { } body && Matrix4x4.Invert(body.Object.LocalToWorld, out var toBody))
        {
            bubbleRenderer.Properties.Set(MatrixProperty, toBody);
            bubbleOutlineRenderer.Properties.Set(MatrixProperty, toBody);
        }
    }

    protected override void LateUpdate() => ApplyMatrix();
}

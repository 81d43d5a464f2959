/*
 * Turns the view, lighting and material into the numbers that the standard shader reads, working
 * out here what is the same for a whole draw. PassPainter puts the program in use first, then sets
 * view and lighting once per pass for each program, and the material or the outline at every draw.
 */
namespace Poppet.Desktop.Graphics;

/// <summary>Fills the standard shader's uniforms from the engine's terms.</summary>
internal static class StandardUniforms
{
    private const float BluntestHighlight = 10;
    private const float DoublingsOfSharpness = 6;

    public static void SetView(this GlProgram program, in View view, float aspect)
    {
        program.Set("uWorldToClip", view.WorldToClip);
        // The last number tells the cases apart: 0 marks a direction towards the eye, the same
        // from everywhere, and 1 a position.
        program.Set("uEye", view.IsOrthographic ? new Vector4(-view.Forward, 0) : new Vector4(view.Position, 1));
        program.Set("uViewUp", view.Up);
        // The dot product of this plane and a point, with 1 as its fourth number, gives the
        // point's depth.
        program.Set("uFogPlane", new Vector4(view.Forward, view.DepthOf(Vector3.Zero)));
        program.Set("uAspect", aspect);
        program.Set("uTime", Clock.Time);
    }

    public static void SetLighting(this GlProgram program, in Lighting lighting)
    {
        program.Set("uToLight", lighting.ToLight);
        program.Set("uKey", lighting.Key);
        program.Set("uSky", lighting.Sky);
        program.Set("uEquator", lighting.Equator);
        program.Set("uGround", lighting.Ground);
        // Without fog these keep their old values, as ShaderVariant.For then leaves the fog out.
        if (lighting.Fog is { } fog)
        {
            // The minimum avoids dividing by zero when start and end meet. Linear fog from 10 to
            // 30 has a span of 20 and gives 1.5 - 0.05 * depth, which is 1 at the start and 0 at
            // the end.
            var span = Math.Max(fog.End - fog.Start, 0.001f);
            program.Set("uFogColor", fog.Color);
            program.Set("uFog", fog.Mode switch
            {
                FogMode.Exponential => new Vector4(1, 0, fog.Density, 0),
                FogMode.ExponentialSquared => new Vector4(1, 0, 0, fog.Density * fog.Density),
                _ => new Vector4(fog.End / span, -1 / span, 0, 0),
            });
        }
    }

    public static void SetMaterial(this GlProgram program, Material material)
    {
        var (scale, offset) = (material.TextureScale, material.TextureOffset);
        // The red, green and blue come with each instance's tint.
        program.Set("uColor", new Vector4(1, 1, 1, material.Color.A));
        program.Set("uTiling", new Vector4(scale, offset.X, offset.Y));
        program.Set("uCutoff", material.Cutoff);
        if (material.Shader.IsLit)
        {
            // Each sixth of gloss doubles the sharpness: 10 at gloss 0, 80 at 0.5 and 640 at 1.
            program.Set("uSharpness", BluntestHighlight * float.Exp2(DoublingsOfSharpness * material.Gloss));
            program.Set("uSpecular", material.Specular);
            program.Set("uRim", material.Rim);
            program.Set("uMetal", material.Metal);
            program.Set("uReflection", material.Reflection);
            program.Set("uTranslucency", material.Translucency);
            program.Set("uEmission", material.Emission.ToVector().AsVector3());
        }
    }

    public static void SetOutline(this GlProgram program, Material material, in View view)
    {
        // Clip space is 2 high. An orthographic view 10 units high has an M22 of 0.2, so at 1000
        // pixels each covers 2 / (0.2 * 1000) = 0.01 units. In perspective this holds at a depth
        // of 1.
        var worldUnitsPerPixel = 2 / (view.Projection.M22 * (view.Camera?.PixelRect.Height ?? Screen.Height));
        program.Set("uColor", material.OutlineColor.ToVector());
        program.Set("uOutlineWidth", material.OutlineWidth * worldUnitsPerPixel);
    }
}

namespace Poppet.Art.Surfaces;

/// <summary>
/// What things are made of. Each call gives a new material; without a colour it is white, so that a painted mesh
/// shows its own colours.
/// </summary>
public static class Materials
{
    private static readonly Shader Grain = new("Wood")
    {
        IsLit = true,
        IsSurfaceFaint = true,
        Surface = """
            vec4 surface(vec4 color) {
                float ring = (vLocal.z + vLocal.y) * 3.1 + abs(fract(vLocal.x * 0.23 + vLocal.z * 0.31) - 0.5) * 1.6;
                float line = smoothstep(0.25, 0.5, abs(fract(ring) - 0.5));
                return vec4(color.rgb * (1.0 - line * vec3(0.05, 0.08, 0.12)), color.a);
            }
            """,
    };

    private static readonly Shader Flakes = new("Glitter")
    {
        IsLit = true,
        Surface = """
            vec4 surface(vec4 color) {
                vec3 at = vLocal * 7.0 + 0.5;
                float seed = fract(sin(dot(floor(at), vec3(12.9, 78.2, 37.7))) * 437.5);
                vec3 middle = 0.25 + 0.5 * fract(seed * vec3(13.0, 29.0, 47.0));
                float flake = (1.0 - smoothstep(0.1, 0.28, length(fract(at) - middle))) * step(0.35, seed);
                float twinkle = abs(fract(seed * 7.0 + uTime * 0.6) - 0.5) * 2.0;
                return vec4(mix(color.rgb, vec3(1.25) * color.a, flake * twinkle), color.a);
            }
            """,
    };

    public static Material Silicone(Color? colour = null) =>
        new(colour ?? Palette.White) { Gloss = 0.62f, Specular = 0.5f, Rim = 0.25f };

    public static Material Plastic(Color? colour = null) =>
        new(colour ?? Palette.White) { Gloss = 0.85f, Specular = 0.8f, Rim = 0.3f, Reflection = 0.35f };

    /// <summary>Wet and glowing from within, yet opaque, so it needs no sorting.</summary>
    public static Material Jelly(Color? colour = null) =>
        new(colour ?? Palette.White) { Gloss = 0.9f, Specular = 1, Rim = 0.55f, Reflection = 0.45f, Translucency = 0.7f };

    public static Material Metal(Color? colour = null) =>
        new(colour ?? Palette.White) { Gloss = 0.7f, Specular = 0.9f, Rim = 0.3f, Metal = 0.7f };

    /// <summary>It glows a little, so that a flat face stays golden whichever way it is turned.</summary>
    public static Material Gold()
    {
        var material = Metal(Palette.Gold);
        material.Emission = new Color(0.04f, 0.04f, 0.01f);
        return material;
    }

    /// <summary>Clear-coated plastic with twinkling flakes, for the rarest toys.</summary>
    public static Material Glitter(Color? colour = null)
    {
        var material = Plastic(colour);
        material.Shader = Flakes;
        return material;
    }

    /// <summary>Varnished wood whose grain runs along the mesh's x axis.</summary>
    public static Material Wood(Color? colour = null) =>
        new(colour ?? Palette.Sand) { Shader = Grain, Gloss = 0.35f, Specular = 0.15f, Rim = 0.1f };

    /// <summary>Paper, felt, clay and the like.</summary>
    public static Material Matte(Color? colour = null) =>
        new(colour ?? Palette.White) { Gloss = 0.1f, Specular = 0.04f, Rim = 0.15f };

    public static Material Cardboard() => Matte(Color.Lerp(Palette.Sand, Palette.Caramel, 0.55f));

    extension(Material material)
    {
        /// <summary>Gives the material a cartoon outline, in screen pixels.</summary>
        public Material Outlined(Color colour, float width = 8)
        {
            material.OutlineColor = colour;
            material.OutlineWidth = width;
            return material;
        }

        public Material Textured(Texture texture)
        {
            material.Texture = texture;
            return material;
        }
    }
}

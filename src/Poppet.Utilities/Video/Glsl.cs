namespace Poppet.Utilities.Video;

/// <summary>Shader functions that several of the overlay's effects share.</summary>
internal static class Glsl
{
    /// <summary>Spreads samples evenly over the unit disc, as a sunflower does its seeds.</summary>
    public const string Spiral = """
        vec2 spiral(float index, float count, float turn)
        {
            float angle = 2.39996 * index + turn;
            return sqrt((index + 0.5) / count) * vec2(cos(angle), sin(angle));
        }

        """;

    /// <summary>Averages a <see cref="ScreenCopy.Soft"/> over a disc whose radius is a share of the height.</summary>
    public const string DiscBlur = Spiral + """
        vec3 discBlur(float radius)
        {
            const float Taps = 16.0;

            // Each tap reads a version of the picture just coarse enough to close the gaps to its neighbours.
            float level = log2(max(0.45 * radius * float(textureSize(uTexture, 0).y), 1.0));
            vec3 sum = vec3(0.0);
            for (float tap = 0.0; tap < Taps; tap++)
            {
                sum += textureLod(uTexture, vUv + radius * spiral(tap, Taps, 0.0) / vec2(uAspect, 1.0), level).rgb;
            }
            return sum / Taps;
        }

        """;

    /// <summary>Finds what the camera saw at a point of the screen, in the camera's own space.</summary>
    public const string Depth = """
        uniform sampler2D _Depth;
        uniform mat4 _ClipToView;
        vec3 seenAt(vec2 uv)
        {
            vec2 size = vec2(textureSize(_Depth, 0));
            uv = (floor(uv * size) + 0.5) / size;
            vec4 point = _ClipToView * vec4(2.0 * uv - 1.0, textureLod(_Depth, uv, 0.0).r, 1.0);
            return point.xyz / point.w;
        }

        """;
}

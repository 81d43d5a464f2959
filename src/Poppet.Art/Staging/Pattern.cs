/*
 * Turns a short GLSL body into an unlit shader that blends a vertical gradient towards white where
 * the figure is strong. The bodies scale p into cells, measure a gap that is negative inside the
 * shape, and pass it to inside, whose second argument should roughly match that scale to keep
 * edges about 1/600 of the screen height wide. Backdrop.ToSky sets the uniforms by name on each
 * material.
 */
namespace Poppet.Art.Staging;

/// <summary>A repeating figure that lightens a backdrop.</summary>
public sealed class Pattern
{
    public static readonly Pattern Dots = new("Dots", "return inside(length(staggered(p * 12.0)) - 0.17, 12.0);");

    public static readonly Pattern Stripes = new("Stripes", "return inside(zigzag((p.x - p.y) * 6.0) - 0.25, 8.0);");

    /// <summary>
    /// The factor 2.2282 makes 14 rays in a full turn; a whole number is needed to hide the jump in
    /// atan. Multiplying by length(p) keeps edges evenly sharp, and the last term fades the crowded
    /// middle.
    /// </summary>
    public static readonly Pattern Rays = new(
        "Rays",
        "return inside((zigzag(atan(p.y, p.x) * 2.2282) - 0.25) * length(p), 2.2) * min(length(p) * 4.0, 1.0);");

    /// <summary>
    /// The cubic eases x from 0 to 0.25, rounding the zigzag's corners into waves.
    /// </summary>
    public static readonly Pattern Waves = new(
        "Waves",
        "float x = zigzag(p.x * 7.0); return inside(zigzag(p.y * 11.0 - x * x * (3.0 - 4.0 * x) * 1.3) - 0.12, 12.0);");

    /// <summary>
    /// The square root lifts the circle's sides more than its middle, which leaves the notch.
    /// </summary>
    public static readonly Pattern Hearts = new(
        "Hearts",
        """
        vec2 q = staggered(p * 7.0);
        return inside(length(vec2(q.x, q.y * 1.15 + 0.05 - sqrt(abs(q.x)) * 0.34)) - 0.21, 7.0);
        """);

    /// <summary>
    /// The threshold varies by row, so arms reach 0.31 of a cell in row 0 and 0.17 in row 1. The
    /// 10.0 in floor must match the one in staggered.
    /// </summary>
    public static readonly Pattern Sparkles = new(
        "Sparkles",
        """
        vec2 q = sqrt(abs(staggered(p * 10.0)));
        return inside(q.x + q.y - 0.36 - 0.4 * zigzag(floor(p.y * 10.0) * 0.37), 22.0);
        """);

    public static readonly Pattern Gingham = new(
        "Gingham",
        "return 0.5 * (inside(zigzag(p.x * 8.0) - 0.25, 8.0) + inside(zigzag(p.y * 8.0) - 0.25, 8.0));");

    /// <summary>
    /// The sum cuts a diamond from each cell, touching its neighbours at the corners.
    /// </summary>
    public static readonly Pattern Checks = new(
        "Checks",
        "return inside(zigzag(p.x * 7.0) + zigzag(p.y * 7.0) - 0.5, 9.0);");

    public static readonly Pattern Grid = new(
        "Grid",
        "return inside(min(zigzag(p.x * 14.0), zigzag(p.y * 14.0)) - 0.02, 14.0);");

    /// <summary>
    /// Each board's number offsets its grain and tone. Seams subtract 1.7, and the negative result
    /// darkens the gradient.
    /// </summary>
    public static readonly Pattern Planks = new(
        "Planks",
        """
        float plank = floor(p.x * 7.0 + 0.5);
        float sway = zigzag(p.y * 1.7 + plank * 0.37);
        float grain = zigzag(p.x * 38.0 + sway * sway * (3.0 - 4.0 * sway) * 3.0);
        return grain * 0.7 + zigzag(plank * 0.41) * 0.8 - 1.7 * inside(0.485 - zigzag(p.x * 7.0 + 0.5), 7.0);
        """);

    /// <param name="name">The shader's name.</param>
    /// <param name="body">GLSL that gives the figure's strength at p, in screen heights from the middle.</param>
    private Pattern(string name, string body) => Shader = new Shader(name)
    {
        IsLit = false,
        Surface = $$"""
            uniform vec4 _Top;
            uniform vec4 _Bottom;
            uniform float _Strength;

            float zigzag(float x) { return abs(fract(x) - 0.5); }
            float inside(float gap, float repeats) { return clamp(0.5 - gap * 600.0 / repeats, 0.0, 1.0); }
            vec2 staggered(vec2 p) { return fract(vec2(p.x + 0.5 * floor(p.y), p.y)) - 0.5; }
            float figure(vec2 p) { {{body}} }

            vec4 surface(vec4 color) {
                vec2 p = (vUv - vec2(0.5, 0.46)) * vec2(uAspect, 1.0);
                float glow = max(1.0 - dot(p, p) * 5.0, 0.0);
                float light = figure(p) * _Strength * (1.0 - 0.5 * glow) + 0.24 * glow * glow;
                return vec4(mix(mix(_Bottom.rgb, _Top.rgb, vUv.y), vec3(1.0), light), 1.0) * color;
            }
            """,
    };

    internal Shader Shader { get; }
}

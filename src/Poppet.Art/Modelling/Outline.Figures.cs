/*
 * Builds the basic outlines from points, nearly all through Polygon or Inflate. Polygon's non-zero
 * union resolves crossings and fills a loop whichever way it winds, so callers may list corners in
 * either direction.
 */
using Clipper2Lib;

namespace Poppet.Art.Modelling;

public sealed partial class Outline
{
    public static Outline Polygon(IEnumerable<Vector2> corners) =>
        new(Clipper.Union([ToPath(corners)], FillRule.NonZero));

    public static Outline Polygon(params ReadOnlySpan<(double X, double Y)> corners) =>
        Polygon(Stroke.Straight(corners));

    /// <summary>The region inside a closed curve through the points. A point given twice is a corner.</summary>
    public static Outline Smooth(params ReadOnlySpan<(double X, double Y)> points) =>
        Polygon(Stroke.Curve(Stroke.Straight(points), closed: true));

    /// <summary>A line as a round pen draws it.</summary>
    public static Outline Line(float width, IEnumerable<Vector2> stroke) =>
        Inflate([ToPath(stroke)], width / 2, EndType.Round);

    public static Outline Line(float width, params ReadOnlySpan<(double X, double Y)> points) =>
        Line(width, Stroke.Straight(points));

    /// <summary>
    /// The arc ends where it began, at 360 degrees, so the first point is skipped as a duplicate.
    /// </summary>
    public static Outline Circle(float radius, int sides = 48) => Polygon(Stroke.Arc(radius, 0, 360, sides).Skip(1));

    public static Outline Ellipse(float width, float height) => Circle(1).Scaled(width / 2, height / 2);

    public static Outline Rectangle(float width, float height, float radius = 0)
    {
        // The core is smaller by the radius, which Offset then adds back: 2 by 1 with radius 0.25
        // starts from half sizes 0.75 and 0.25. The minimum keeps the core from collapsing.
        var (x, y) = (MathF.Max(width / 2 - radius, 0.001f), MathF.Max(height / 2 - radius, 0.001f));
        var core = Polygon((-x, -y), (x, -y), (x, y), (-x, y));
        return radius > 0 ? core.Offset(radius) : core;
    }

    /// <summary>A star with a point at the top.</summary>
    public static Outline Star(float radius, float innerRadius, int points = 5) => Polygon(
        Enumerable.Range(0, 2 * points)
            .Select(i => Vector2.FromAngle(90 + 180f * i / points) * (i % 2 == 0 ? radius : innerRadius)));

    /// <summary>
    /// Only the right half is drawn, reaching x = 0.23 + 0.27 = 0.5, so the mirrored heart is one
    /// unit wide before scaling.
    /// </summary>
    public static Outline Heart(float width) =>
        (Circle(0.27f).At(0.23f, 0.18f) + Polygon((0, 0.2), (0, -0.47), (0.25, -0.25), (0.45, 0.025)))
        .Mirrored()
        .Scaled(width);
}

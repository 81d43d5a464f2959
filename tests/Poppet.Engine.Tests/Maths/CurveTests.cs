/*
 * Checks curves, gradients and splines against values that can be worked out by hand.
 */
namespace Poppet.Engine.Tests.Maths;

public class CurveTests
{
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.25f, 3)]
    [InlineData(1, 6)]
    [InlineData(2, 3)]
    [InlineData(9, 0)]
    public void A_curve_joins_its_keys_and_holds_its_ends(float time, float value) =>
        Assert.Equal(value, new Curve((0, 2), (1, 6), (3, 0)).Evaluate(time));

    /// <summary>
    /// Three colours sit at 0, 0.5 and 1, so 0.75 is halfway from white to red.
    /// </summary>
    [Fact]
    public void A_gradient_spreads_plain_colours_evenly() => Assert.Equal(
        new Color(1, 0.5f, 0.5f),
        new Gradient(Color.Black, Color.White, new Color(1, 0, 0)).Evaluate(0.75f));

    [Fact]
    public void A_spline_through_points_of_an_arc_follows_the_arc()
    {
        // Ten points 20 degrees apart span half a unit circle, of length π.
        var spline = new Spline([.. Enumerable.Range(0, 10).Select(i => Vector2.FromAngle(i * 20).WithZ(0))]);

        Assert.Equal(MathF.PI, spline.Length, 0.01f);
        Assert.Equal(0, Vector3.Distance(spline.Points[3], spline.PositionAt(spline.DistanceOfPoint(3))), 1e-4f);
        Assert.Equal(0, Vector3.Distance(Vector3.Up, spline.PositionAt(spline.Length / 2)), 0.002f);
    }
}

/*
 * Builds every pop-it shape and checks the spacing of its bubbles and the area of its floor. The
 * floor is measured against the underside of the rim, with one hole taken off for each bubble.
 */
using Poppet.Art.Tests.Modelling;

namespace Poppet.Art.Tests.PopIts;

public class PopItTests
{
    public static TheoryData<string> Shapes => [.. PopItShapes.All.Select(shape => shape.Name)];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_bubble_has_a_hole_of_its_own_in_an_unbroken_floor(string name)
    {
        var shape = PopItShapes.All.Single(shape => shape.Name == name);
        // The face is left off so that bubbles alone account for the holes.
        var popIt = new PopIt(shape with { Eyes = [], Smile = null });
        var places = popIt.Places.Select(place => place.Position).ToList();

        Assert.InRange(places.Count, 14, 40);
        // Each place finds itself at distance 0, so a second one within 2.2 radii fails the check.
        Assert.All(
            places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 2.2f * BubbleSkin.Radius));

        var holes = places.Count * BubbleSkin.Hole.Area;
        Assert.Equal(AreaFacing(popIt.Rim, Vector3.Down) - holes, AreaFacing(popIt.Floor, Vector3.Up), tolerance: 0.05);
    }

    /// <summary>
    /// Counts only triangles whose corner normals all lie within about 0.8 degrees of the
    /// direction, which leaves out bevels and walls.
    /// </summary>
    private static float AreaFacing(Mesh mesh, Vector3 direction) => SolidTests.Triangles(mesh)
        .Where(corners => corners.All(corner => Vector3.Dot(corner.Normal, direction) > 0.9999f))
        .Sum(corners => Vector3.Dot(SolidTests.Facing(corners), direction) / 2);
}

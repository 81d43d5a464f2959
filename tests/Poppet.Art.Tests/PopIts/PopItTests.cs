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
        var popIt = new PopIt(shape with { Eyes = [], Smile = null });
        var places = popIt.Places.Select(place => place.Position).ToList();

        Assert.InRange(places.Count, 14, 40);
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 2.2f * BubbleSkin.Radius));

        var floor = SolidTests.Triangles(popIt.Floor).Sum(corners => MathF.Abs(SolidTests.Facing(corners).Y)) / 2;
        var expected = shape.Draw().Area - places.Count * BubbleSkin.Hole.Area;
        Assert.InRange(floor, expected - 0.2f, expected + 1);
    }
}

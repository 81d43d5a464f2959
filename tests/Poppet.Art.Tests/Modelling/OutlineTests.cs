/*
 * Joins and cuts random figures, then checks that the triangles filling the outline add up to its
 * own area. SolidTests supplies the triangles and their cross products.
 */
namespace Poppet.Art.Tests.Modelling;

public class OutlineTests
{
    [Fact]
    public void A_face_covers_its_outline_even_where_borders_touch()
    {
        for (var seed = 0; seed < 250; seed++)
        {
            var random = new Random(seed);
            var outline = Figure(random) + Figure(random) + Figure(random) - Figure(random) - Figure(random).Scaled(0.3f);

            // Half a cross product is a triangle's area. The minus makes faces towards negative Z
            // count as positive, so a reversed triangle lowers the sum.
            var covered =
                SolidTests.Triangles(Solid.Flat(outline).ToMesh()).Sum(corners => -SolidTests.Facing(corners).Z / 2);

            Assert.Equal(outline.Area, covered, tolerance: 0.05);
        }
    }

    // On a coarse grid, corners and edges often meet exactly.
    private static Outline Figure(Random random)
    {
        var figure = random.Next(3) switch
        {
            0 => Outline.Circle(random.Next(1, 5) / 4f),
            1 => Outline.Rectangle(random.Next(1, 8) / 2f, random.Next(1, 8) / 2f),
            _ => Outline.Star(1, 0.5f),
        };
        return figure.At(random.Next(-8, 9) / 4f, random.Next(-8, 9) / 4f);
    }
}

/*
 * Checks the general helpers for geometry, randomness, bounds and reflection against results
 * worked out by hand.
 */
using Poppet.Utilities.Helpers;

namespace Poppet.Utilities.Tests.Helpers;

public sealed class HelperTests
{
    [Theory]
    [InlineData(1, -1, 1, 1, true)]
    [InlineData(1, 0, 1, 3, true)]
    [InlineData(1, 1, 1, 3, false)]
    [InlineData(5, -1, 5, 1, false)]
    [InlineData(0, 1, 4, 1, false)]
    public void Segments_cross_as_seen_from_above(float x1, float z1, float x2, float z2, bool crosses)
    {
        // The first segment climbs two units per unit of x, so a crossing at x = 1 lies at height
        // 2, and the second segment's height of 9 plays no part. Touching at an end counts, as in
        // the second row.
        var result = UtilityHelpers.Physics.LineLineIntersection(
            Vector3.Zero, new Vector3(4, 8, 0), new Vector3(x1, 9, z1), new Vector3(x2, 9, z2), out var hit);
        Assert.Equal((crosses, crosses ? new Vector3(1, 2, 0) : Vector3.Zero), (result, hit));
    }

    [Fact]
    public void Random_helpers_have_their_distributions()
    {
        using var world = new TestWorld();
        var samples = Enumerable.Range(0, 5000)
            .Select(_ => UtilityHelpers.Random.GetGaussianDistributedRandom(10, 2))
            .ToList();
        // With 5000 samples the standard error is about 0.03 for the mean and 0.08 for the
        // variance, so both tolerances allow some five of them.
        Assert.Equal(10, samples.Average(), 0.15f);
        Assert.Equal(4, samples.Average(sample => (sample - 10) * (sample - 10)), 0.4f);

        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            int[] items = [1, 2, 3];
            items.Shuffle();
            return string.Concat(items);
        });
        // A given order is missing from 100 fair shuffles about once in 80 million runs.
        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Distinct().Order());
    }

    [Fact]
    public void Bounds_enclose_active_children_and_not_the_origin()
    {
        using var world = new TestWorld();
        var group = World.Add(new SceneObject
        {
            new BoxCollider(2, 2, 2).At(5, 0, 0),
            new BoxCollider(2, 2, 2).At(9, 0, 0),
            new BoxCollider(2, 2, 2).At(50, 0, 0).Inactive(),
        });
        // The active boxes span 4 to 10, centre 7. Including the origin would give 5, and
        // including the inactive box 27.5.
        Assert.Equal(7, group.CalculateCumulativeBoundsByCollider().Center.X, 0.01f);
        Assert.Equal(default, group.CalculateCumulativeBoundsByRenderer());
    }

    [Fact]
    public void A_type_is_built_by_name_or_by_its_fallback()
    {
        // The first name finds no type, so the second is built with the arguments.
        Assert.Equal(
            new Version(1, 2),
            UtilityHelpers.Reflection.CreateInstanceFromTypeName<Version>("No.Such", "System.Version", [1, 2]));
        Assert.Null(UtilityHelpers.Reflection.CreateInstanceFromTypeName<Version>("No.Such", []));
    }
}

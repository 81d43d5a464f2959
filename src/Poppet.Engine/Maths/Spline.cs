/*
 * Joins the control points with cubic curves and answers questions by distance travelled.
 * SetPoints must fill the points first, since Evaluate reads them while the table of running
 * distances is built. PositionAt and DirectionAt then turn a distance into a place through that
 * table, and evaluate the curve there. Distances are sums of straight steps between samples, so
 * Length falls slightly short of a curved path.
 */
using System.Runtime.InteropServices;

namespace Poppet.Engine.Maths;

/// <summary>A smooth path through two or more control points, measured by the distance along it.</summary>
public sealed class Spline
{
    private const int SamplesPerSegment = 8;

    private readonly List<Vector3> points = [];
    private readonly List<float> sampleDistances = [];

    public Spline(params ReadOnlySpan<Vector3> points) => SetPoints(points);

    /// <summary>
    /// A view of the list's own storage, so a later SetPoints can change what a held span shows.
    /// </summary>
    public ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(points);

    public float Length => sampleDistances[^1];

    /// <summary>Replaces the control points; with no more of them than before, nothing is allocated.</summary>
    public void SetPoints(ReadOnlySpan<Vector3> newPoints)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(newPoints.Length, 2);
        CollectionsMarshal.SetCount(points, newPoints.Length);
        newPoints.CopyTo(CollectionsMarshal.AsSpan(points));
        sampleDistances.Clear();
        var previous = points[0];
        var distance = 0f;
        // The end is included: three points give 17 entries, the first of them 0.
        for (var i = 0; i <= (points.Count - 1) * SamplesPerSegment; i++)
        {
            var position = Evaluate((float)i / SamplesPerSegment).Position;
            distance += Vector3.Distance(previous, position);
            sampleDistances.Add(distance);
            previous = position;
        }
    }

    public float DistanceOfPoint(int index) => sampleDistances[index * SamplesPerSegment];

    public Vector3 PositionAt(float distance) => Evaluate(PlaceAt(distance)).Position;

    /// <summary>The unit vector along the path.</summary>
    public Vector3 DirectionAt(float distance) => Evaluate(PlaceAt(distance)).Velocity.Normalized;

    // A place counts control points: 1.5 is halfway between the second and the third.
    private float PlaceAt(float distance)
    {
        // A miss returns the complement of the next larger entry's index. The clamp keeps an entry
        // on both sides, even at distance 0.
        var found = sampleDistances.BinarySearch(distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, sampleDistances.Count - 1);
        var (from, to) = (sampleDistances[next - 1], sampleDistances[next]);
        var share = Scalar.InverseLerp(from, to, distance);
        // With next 12 and share 0.5, the place is 11.5 / 8 = 1.4375.
        return (next - 1 + share) / SamplesPerSegment;
    }

    private (Vector3 Position, Vector3 Velocity) Evaluate(float place)
    {
        // The last point has no segment of its own, so it is the previous one at t = 1.
        var i = Math.Min((int)place, points.Count - 2);
        var t = place - i;
        var chord = points[i + 1] - points[i];
        var (leaving, arriving) = (Tangent(i), Tangent(i + 1));
        // These coefficients make the curve meet both points with the given tangents, so
        // neighbouring segments join without a kink.
        var square = 3 * chord - 2 * leaving - arriving;
        var cube = leaving + arriving - 2 * chord;
        return (points[i] + t * (leaving + t * (square + t * cube)), leaving + t * (2 * square + 3 * t * cube));
    }

    private Vector3 Tangent(int index)
    {
        // An end point has one neighbour, so the divisor is 1 there and 2 elsewhere.
        var before = Math.Max(index - 1, 0);
        var after = Math.Min(index + 1, points.Count - 1);
        return (points[after] - points[before]) / (after - before);
    }
}

namespace Poppet.Art.Modelling;

public sealed partial class Solid
{
    public Solid Painted(Color colour) => Mapped(point => point with { Color = colour });

    /// <summary>Colored by position, blending softly from point to point.</summary>
    public Solid Painted(Func<Vector3, Color> colourAt) =>
        Mapped(point => point with { Color = colourAt(point.Position) });

    /// <summary>
    /// With a crisp patch of colour wherever a smooth measure, such as <c>p => p.Y - 1</c>, is positive.
    /// </summary>
    public Solid Painted(Color colour, Func<Vector3, float> where)
    {
        var (inside, outside) = Cut(where);
        return inside.Painted(colour) + outside;
    }

    /// <summary>Blended through the colours from one end to the other, in a direction.</summary>
    public Solid Graded(Vector3 direction, params IReadOnlyList<Color> colours)
    {
        var ramp = new Ramp([.. colours]);
        var share = ShareAlong(direction);
        return Painted(position => ramp.At(share(position)));
    }

    /// <summary>In crisp bands of equal width from one end to the other, in a direction.</summary>
    public Solid Striped(Vector3 direction, params IReadOnlyList<Color> colours)
    {
        var share = ShareAlong(direction);
        return Striped(position => share(position) * colours.Count, colours);
    }

    /// <summary>In crisp bands: the first colour where a measure is below 1, the second up to 2, and so on.</summary>
    public Solid Striped(Func<Vector3, float> band, params IReadOnlyList<Color> colours)
    {
        List<Solid> bands = [];
        var rest = this;
        for (var edge = 1; edge < colours.Count; edge++)
        {
            (rest, var before) = rest.Cut(position => band(position) - edge);
            bands.Add(before.Painted(colours[edge - 1]));
        }

        return Join([.. bands, rest.Painted(colours[^1])]);
    }

    /// <summary>With its colours darkened by an amount from 0 to 1, for the shade in a crease or a hollow.</summary>
    public Solid Shaded(Func<Vector3, float> amountAt) =>
        Mapped(point => point with { Color = point.Color.Darker(Math.Clamp(amountAt(point.Position), 0, 1)) });

    /// <summary>Only the part where a smooth measure is positive. The cut is left open.</summary>
    public Solid Clipped(Func<Vector3, float> keep) => Cut(keep).Inside;

    private Func<Vector3, float> ShareAlong(Vector3 direction)
    {
        var from = points.Min(point => Vector3.Dot(point.Position, direction));
        var to = points.Max(point => Vector3.Dot(point.Position, direction));
        return position => (Vector3.Dot(position, direction) - from) / (to - from);
    }

    private (Solid Inside, Solid Outside) Cut(Func<Vector3, float> measure)
    {
        var values = Array.ConvertAll(points, point => measure(point.Position));
        return (Side(values, inside: true), Side(values, inside: false));
    }

    private Solid Side(float[] values, bool inside)
    {
        List<Vertex> kept = [];
        List<int> triangles = [];
        var places = new int?[points.Length];
        Span<int> polygon = stackalloc int[4];
        for (var first = 0; first < indices.Length; first += 3)
        {
            var count = 0;
            for (var edge = 0; edge < 3; edge++)
            {
                var (a, b) = (indices[first + edge], indices[first + (edge + 1) % 3]);
                if (values[a] > 0 == inside)
                {
                    polygon[count++] = places[a] ??= Keep(points[a]);
                }

                if (values[a] > 0 != values[b] > 0)
                {
                    // Both triangles at an edge must find the very same point, or a crack would show.
                    var (low, high) = values[a] < values[b] ? (a, b) : (b, a);
                    var crossing = values[low] / (values[low] - values[high]);
                    polygon[count++] = Keep(Between(points[low], points[high], crossing));
                }
            }

            for (var corner = 2; corner < count; corner++)
            {
                triangles.AddRange(polygon[0], polygon[corner - 1], polygon[corner]);
            }
        }

        return new Solid([.. kept], [.. triangles]);

        int Keep(Vertex point)
        {
            kept.Add(point);
            return kept.Count - 1;
        }
    }
}

using Clipper2Lib;

namespace Poppet.Art.Modelling;

public sealed partial class Outline
{
    /// <summary>Anticlockwise triangles that cover the region.</summary>
    internal IEnumerable<Vector2[]> Triangles()
    {
        var result = Clipper.Triangulate(paths, out var triangles);
        if (result is not (TriangulateResult.success or TriangulateResult.noPolygons))
        {
            throw new InvalidOperationException($"An outline could not be cut into triangles: {result}.");
        }

        return triangles.Select(triangle => ToPoints(Clipper.IsPositive(triangle) ? triangle : Clipper.ReversePath(triangle)));
    }
}

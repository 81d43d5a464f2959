using Clipper2Lib;

namespace Poppet.Art.Modelling;

public sealed partial class Outline
{
    private const float Hair = 0.001f;

    /// <summary>Anticlockwise triangles that cover the region.</summary>
    internal IEnumerable<Vector2[]> Triangles()
    {
        // Borders that touch at a point mislead the triangulator; a hair's breadth parts them.
        if (!TryTriangulate(out var triangles) && !Offset(-Hair).TryTriangulate(out triangles))
        {
            Log.Warning("An outline could not be cut into triangles exactly; its face may show a flaw.");
        }

        return triangles.Select(ToPoints);
    }

    private bool TryTriangulate(out Paths64 triangles)
    {
        Clipper.Triangulate(paths, out var found);
        triangles = [.. found.Select(path => Clipper.IsPositive(path) ? path : Clipper.ReversePath(path))];
        var area = Clipper.Area(paths);
        return Math.Abs(Clipper.Area(triangles) - area) <= area * Tolerance;
    }
}

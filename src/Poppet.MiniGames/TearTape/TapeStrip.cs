namespace Poppet.MiniGames.TearTape;

/// <summary>Draws a tape: a ribbon with pinked ends, and the shade that it throws on whatever it is stuck to.</summary>
public sealed class TapeStrip(Material material) : MeshRenderer(new Mesh(), material)
{
    public const float Width = 0.66f;

    private const int Columns = 9;
    private const float ToothDepth = 0.08f;
    private const float ShadeWidth = 0.17f;

    private static readonly Material ShadeMaterial = Material.Flat();

    private float shadeLength;
    private int room;

    /// <summary>One unit long, and halfway down to the strip below.</summary>
    private static Mesh Shade =>
        field ??= Solid.Join(Fringe(1), Fringe(-1)).At(-0.5f, -TapeStack.StackingGap / 2, 0).ToMesh();

    /// <summary>Lays the ribbon along points of the x-y plane, of which the first stretch still lies flat.</summary>
    public void Follow(ReadOnlySpan<Vector3> points, float stuckLength)
    {
        shadeLength = stuckLength;

        // Rows come back as the strip curls, so the mesh is given room for all of them at once, and never grows in play.
        var triangles = 2 * (points.Length - 1) * (Columns - 1);
        if (triangles > room)
        {
            (Mesh, room) = (new Mesh(Math.Max(triangles, points.Length * Columns)), triangles);
        }

        Mesh.Clear();
        var distance = 0f;
        for (var row = 0; row < points.Length; row++)
        {
            var along = AlongAt(points, row);
            var teeth = row == 0 ? -ToothDepth : row == points.Length - 1 ? ToothDepth : 0;
            distance += Vector3.Distance(points[Math.Max(row - 1, 0)], points[row]);
            if (teeth == 0 && IsWithinStraight(points, row, along))
            {
                continue;
            }

            for (var column = 0; column < Columns; column++)
            {
                var across = column / (Columns - 1f);
                var tooth = column % 2 * teeth;
                var corner = Mesh.AddVertex(
                    points[row] + along * tooth + Vector3.UnitZ * (across - 0.5f) * Width,
                    new Vector3(along.Y, -along.X, 0),
                    new Vector2((distance + tooth) / Width, across),
                    Palette.White);
                if (row > 0 && column > 0)
                {
                    Mesh.AddQuad(corner, corner - Columns, corner - Columns - 1, corner - 1);
                }
            }
        }
    }

    private static Vector3 AlongAt(ReadOnlySpan<Vector3> points, int row) =>
        (points[Math.Min(row + 1, points.Length - 1)] - points[Math.Max(row - 1, 0)]).Normalized;

    // A row amid a straight stretch lies where its neighbours' rows would put it, with their normal and a texture
    // position between theirs, so the stretch can be one quad long however many rows it spans: a flat strip is a few
    // triangles instead of hundreds.
    private static bool IsWithinStraight(ReadOnlySpan<Vector3> points, int row, Vector3 along)
    {
        const float Parallel = 0.999999f;
        return Vector3.Dot(AlongAt(points, row - 1), along) > Parallel
            && Vector3.Dot(AlongAt(points, row + 1), along) > Parallel
            && Vector3.Dot((points[row] - points[row - 1]).Normalized, along) > Parallel
            && Vector3.Dot((points[row + 1] - points[row]).Normalized, along) > Parallel;
    }

    protected override void Submit(DrawList list)
    {
        base.Submit(list);
        if (shadeLength > 0)
        {
            list.Add(Shade, ShadeMaterial, Matrix4x4.CreateScale(shadeLength, 1, 1) * Object.LocalToWorld);
        }
    }

    private static Solid Fringe(int side) => Solid.Flat(Outline.Rectangle(1, ShadeWidth))
        .Painted(point => Palette.Ink.WithAlpha(point.Y < 0 ? 0.55f : 0))
        .At(0, (Width + ShadeWidth) / 2 - 0.02f, 0)
        .Scaled(1, side, 1)
        .LaidFlat();
}

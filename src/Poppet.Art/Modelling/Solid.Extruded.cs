namespace Poppet.Art.Modelling;

public sealed partial class Solid
{
    /// <summary>The outline as a sheet without thickness that faces the viewer (-z).</summary>
    public static Solid Flat(Outline outline)
    {
        var (min, size) = (outline.Min, outline.Size);
        Dictionary<Vector2, int> known = [];
        List<Vertex> points = [];
        List<int> indices = [];
        foreach (var corner in outline.Triangles().SelectMany(Enumerable.Reverse))
        {
            if (known.TryAdd(corner, points.Count))
            {
                points.Add(Unpainted(new Vector3(corner, 0), -Vector3.UnitZ, (corner - min) / size));
            }

            indices.Add(known[corner]);
        }

        return new Solid([.. points], [.. indices]);
    }

    /// <summary>
    /// The outline as a slab that faces the viewer (-z), with rounded edges. Parts of it that are thinner than twice
    /// the bevel vanish; a bevel of half the depth makes a cushion.
    /// </summary>
    /// <param name="isSunk">
    /// Whether its back is always hidden in something that it is sunk into: its sides then run straight to the back,
    /// which is left open.
    /// </param>
    public static Solid Extrude(Outline outline, float depth, float bevel = 0.05f, bool isSunk = false)
    {
        bevel = Math.Clamp(bevel, 0.001f, depth * 0.499f);
        var core = outline.Offset(-bevel);
        var face = Flat(core).At(0, 0, -depth / 2);
        var shoulder = new Vector2(0, depth / 2 - bevel);
        var steps = bevel > depth / 3 ? BevelSteps + 1 : BevelSteps;
        Vector2[] backEdge = isSunk
            ? [new(bevel, -depth / 2)]
            : [.. Stroke.Arc(bevel, -90, 0, steps).Select(point => point - shoulder)];
        Vector2[] backNormals = isSunk ? [Vector2.UnitX] : [.. Stroke.Arc(1, -90, 0, steps)];
        Vector2[] edge = [.. backEdge, .. Stroke.Arc(bevel, 0, 90, steps).Select(point => point + shoulder)];
        Vector2[] normals = [.. backNormals, .. Stroke.Arc(1, 0, 90, steps)];
        var (min, size) = (outline.Min, outline.Size);
        var sides = Sweep(core, edge, normals);
        return (isSunk ? Join(face, sides) : Join(face, sides, face.Scaled(1, 1, -1)))
            .Mapped(point => point with { Uv = (point.Position.AsVector2() - min) / size });
    }

    /// <summary>
    /// A moulding along the border of an outline. Its profile is (distance outwards, height towards the viewer), from
    /// the back to the front.
    /// </summary>
    public static Solid Sweep(Outline outline, Vector2[] profile) => Sweep(outline, profile, ProfileNormals(profile));

    private static Solid Sweep(Outline outline, Vector2[] profile, Vector2[] normals) => Join(outline.Loops.Select(loop =>
    {
        var border = Border(loop);
        return Grid(border.Count, profile.Length - 1, (column, row) =>
        {
            var (position, outwards) = border[column % border.Count];
            return Unpainted(
                new Vector3(position + outwards * profile[row].X, -profile[row].Y),
                new Vector3(outwards * normals[row].X, -normals[row].Y),
                new Vector2((float)column / border.Count, (float)row / (profile.Length - 1)));
        });
    }));

    /// <summary>The points of a loop with their outward directions, which fan out around a sharp corner.</summary>
    private static List<(Vector2 Position, Vector2 Outwards)> Border(Vector2[] loop)
    {
        const float WidestTurn = 0.45f;
        List<(Vector2, Vector2)> border = [];
        for (var i = 0; i < loop.Length; i++)
        {
            var (before, after) = (loop[(i + loop.Length - 1) % loop.Length], loop[(i + 1) % loop.Length]);
            var (from, to) = (RightOf(loop[i] - before), RightOf(after - loop[i]));
            var turn = Vector2.Turn(from, to);
            if (turn < WidestTurn)
            {
                border.Add((loop[i], RightOf(after - before)));
                continue;
            }

            var steps = (int)MathF.Ceiling(turn / WidestTurn);
            for (var step = 0; step <= steps; step++)
            {
                border.Add((loop[i], Vector2.Transform(from, Matrix3x2.CreateRotation(turn * step / steps))));
            }
        }

        return border;
    }
}

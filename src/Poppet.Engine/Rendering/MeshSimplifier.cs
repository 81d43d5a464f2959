using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Poppet.Engine.Rendering;

/// <summary>Takes triangles out of a mesh by moving each point that matters little on to a neighbour.</summary>
/// <remarks>
/// A point is a place that several vertices may share, as they do along a crease or the edge of a patch of paint. Such
/// seams, and open borders, keep their course. Errors are lengths in the mesh's own units.
/// </remarks>
internal sealed class MeshSimplifier
{
    // The error of a change in shading is its size times the width of the surface that shows it, times these.
    private const float NormalWeight = 0.2f;
    private const float ColorWeight = 0.8f;

    // A move along a gentle curve shifts its surface far less than it strays; a steep one takes a thin part away.
    private const float GentleWeight = 0.18f;
    private const float SteepWeight = 1.1f;

    /// <summary>How much of the error that a point already bears is added to its next move.</summary>
    private const float Inheritance = 0.5f;

    /// <summary>The cosine of the furthest that a triangle may turn.</summary>
    private const float SharpestTurn = 0.2f;

    private readonly Vertex[] vertices;
    private readonly int[] corners;
    private readonly Point[] pointOf;
    private readonly List<Point> points = [];
    private readonly List<Face> fan = [];

    /// <summary>Takes the indices over, and changes them.</summary>
    public MeshSimplifier(Vertex[] vertices, int[] indices, float diagonal)
    {
        this.vertices = vertices;
        corners = indices;
        pointOf = new Point[vertices.Length];
        Weld(diagonal);
        for (var first = 0; first < corners.Length; first += 3)
        {
            var (a, b, c) = (PointAt(first), PointAt(first + 1), PointAt(first + 2));
            if (a == b || b == c || c == a)
            {
                corners[first] = -1;
                continue;
            }

            a.Corners.Add(first);
            b.Corners.Add(first + 1);
            c.Corners.Add(first + 2);
            TriangleCount++;
        }
    }

    public int TriangleCount { get; private set; }

    /// <summary>Makes one sweep of the moves within an error; call it with slowly growing ones.</summary>
    public void Simplify(float tolerance)
    {
        points.RemoveAll(static point => point.Corners.Count == 0);
        foreach (var point in points)
        {
            if (point.IsStale)
            {
                ChooseMove(point);
            }

            if (point.Target is { } target && point.Cost <= tolerance)
            {
                Move(point, target);
            }
        }
    }

    public Mesh ToMesh()
    {
        var numbers = new Dictionary<int, int>();
        List<Vertex> kept = [];
        var indices = new List<int>(3 * TriangleCount);
        for (var corner = 0; corner < corners.Length; corner++)
        {
            if (corners[corner - corner % 3] >= 0)
            {
                if (numbers.TryAdd(corners[corner], kept.Count))
                {
                    kept.Add(vertices[corners[corner]] with { Position = PointAt(corner).Position });
                }

                indices.Add(numbers[corners[corner]]);
            }
        }

        return new Mesh(CollectionsMarshal.AsSpan(kept), CollectionsMarshal.AsSpan(indices));
    }

    private static int Next(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    private Point PointAt(int corner) => pointOf[corners[corner]];

    /// <summary>Gives vertices in one place one point, and makes one of those that also look the same.</summary>
    private void Weld(float diagonal)
    {
        const float PlacesAcross = 50_000;
        const float Shades = 100;
        var places = new Dictionary<Vector3, Point>(vertices.Length);
        var looks = new Dictionary<(Point, Vector3, Vector4), int>(vertices.Length);
        var twins = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, normal, _, color) = vertices[i];
            var place = Vector3.Round(position * (PlacesAcross / diagonal));
            if (!places.TryGetValue(place, out var point))
            {
                points.Add(places[place] = point = new Point(position));
            }

            var look = (pointOf[i] = point, Vector3.Round(normal * Shades), Vector4.Round(color.ToVector() * Shades));
            twins[i] = looks.TryAdd(look, i) ? i : looks[look];
        }

        foreach (ref var corner in corners.AsSpan())
        {
            corner = twins[corner];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ChooseMove(Point point)
    {
        (point.IsStale, point.Target, point.Cost) = (false, null, float.MaxValue);
        foreach (ref readonly var face in FanOf(point))
        {
            Consider(point, pointOf[face.Left]);
            if (face.IsRightSeam)
            {
                Consider(point, pointOf[face.Right]);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Span<Face> FanOf(Point point)
    {
        fan.Clear();
        foreach (var corner in point.Corners)
        {
            var (left, right) = (corners[Next(corner)], corners[Next(Next(corner))]);
            var (toLeft, toRight) = (pointOf[left].Position - point.Position, pointOf[right].Position - point.Position);
            fan.Add(new Face(corners[corner], left, right, toLeft, toRight));
        }

        var faces = CollectionsMarshal.AsSpan(fan);
        foreach (ref var face in faces)
        {
            foreach (ref var other in faces)
            {
                if (face.Vertex == other.Vertex && face.Left == other.Right)
                {
                    face.IsLeftSeam = other.IsRightSeam = false;
                }
            }
        }

        return faces;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Consider(Point point, Point target)
    {
        var move = target.Position - point.Position;
        var length = move.Length();
        var error = 0f;
        var faces = CollectionsMarshal.AsSpan(fan);
        foreach (ref readonly var face in faces)
        {
            var stray = Math.Abs(Vector3.Dot(face.Normal, move));
            stray = Math.Max(stray, face.IsLeftSeam ? Stray(move, face.ToLeft) : 0);
            stray = Math.Max(stray, face.IsRightSeam ? Stray(move, face.ToRight) : 0);
            error = Math.Max(error, stray * float.Lerp(GentleWeight, SteepWeight, stray / length));
            if (VertexAt(target, face) is { } heir)
            {
                error = Math.Max(error, WidthAround(face.Vertex, faces) * Contrast(face.Vertex, heir));
            }
            else if (face.WouldFlip(move))
            {
                return;
            }
            else
            {
                // A triangle that grows spreads whatever shading it has.
                var contrast = Math.Max(Contrast(face.Vertex, face.Left), Contrast(face.Vertex, face.Right));
                error = Math.Max(error, face.GrowthBy(move) * contrast);
            }

            if (error + Inheritance * point.Error >= point.Cost)
            {
                return;
            }
        }

        (point.Target, point.Cost) = (target, error + Inheritance * point.Error);
    }

    /// <summary>How far a move takes a point off the line of an edge.</summary>
    private static float Stray(Vector3 move, Vector3 edge) => Vector3.Cross(move, edge).Length() / edge.Length();

    private int? VertexAt(Point point, in Face face) =>
        pointOf[face.Left] == point ? face.Left : pointOf[face.Right] == point ? face.Right : null;

    private static float WidthAround(int vertex, ReadOnlySpan<Face> faces)
    {
        var area = 0f;
        foreach (ref readonly var face in faces)
        {
            area += face.Vertex == vertex ? face.Area : 0;
        }

        return MathF.Sqrt(area);
    }

    private float Contrast(int a, int b) => Math.Max(
        NormalWeight * Vector3.Distance(vertices[a].Normal, vertices[b].Normal),
        ColorWeight * Vector4.Distance(vertices[a].Color.ToVector(), vertices[b].Color.ToVector()));

    private void Move(Point point, Point target)
    {
        var faces = FanOf(point);
        for (var i = 0; i < faces.Length; i++)
        {
            pointOf[faces[i].Left].IsStale = pointOf[faces[i].Right].IsStale = true;
            var corner = point.Corners[i];
            if (VertexAt(target, faces[i]) is null)
            {
                corners[corner] = HeirOf(faces[i].Vertex, target, faces);
                target.Corners.Add(corner);
            }
            else
            {
                pointOf[faces[i].Left].Corners.Remove(Next(corner));
                pointOf[faces[i].Right].Corners.Remove(Next(Next(corner)));
                corners[corner - corner % 3] = -1;
                TriangleCount--;
            }
        }

        foreach (ref readonly var face in faces)
        {
            pointOf[face.Vertex] = target;
        }

        target.Error = Math.Max(target.Error, point.Cost);
        point.Corners.Clear();
    }

    /// <summary>
    /// The target's vertex on the same side of any seam; with none, the vertex moves and keeps its look.
    /// </summary>
    private int HeirOf(int vertex, Point target, ReadOnlySpan<Face> faces)
    {
        foreach (ref readonly var face in faces)
        {
            if (face.Vertex == vertex && VertexAt(target, face) is { } heir)
            {
                return heir;
            }
        }

        return vertex;
    }

    private sealed class Point(Vector3 position)
    {
        public readonly Vector3 Position = position;

        /// <summary>The places in the index list that name one of its vertices.</summary>
        public readonly List<int> Corners = new(capacity: 8);

        public float Error;
        public bool IsStale = true;
        public Point? Target;
        public float Cost;
    }

    /// <summary>A triangle as seen from one of its vertices.</summary>
    private struct Face
    {
        public readonly int Vertex, Left, Right;
        public readonly Vector3 ToLeft, ToRight, Normal;
        public readonly float Area;
        public bool IsLeftSeam = true, IsRightSeam = true;

        public Face(int vertex, int left, int right, Vector3 toLeft, Vector3 toRight)
        {
            const float Flattest = 1e-4f;
            (Vertex, Left, Right, ToLeft, ToRight) = (vertex, left, right, toLeft, toRight);
            var cross = Vector3.Cross(toLeft, toRight);
            Area = cross.Length() / 2;
            Normal = Area > Flattest * toLeft.LengthSquared() ? cross / (2 * Area) : Vector3.Zero;
        }

        /// <summary>How much further from the opposite edge a move takes the vertex.</summary>
        public readonly float GrowthBy(Vector3 move) =>
            (Vector3.Cross(ToLeft - move, ToRight - move).Length() - 2 * Area) / Vector3.Distance(ToLeft, ToRight);

        public readonly bool WouldFlip(Vector3 move)
        {
            var moved = Vector3.Cross(ToLeft - move, ToRight - move);
            return Normal != Vector3.Zero && Vector3.Dot(moved, Normal) <= SharpestTurn * moved.Length();
        }
    }
}

namespace Poppet.Art.Modelling;

public sealed partial class Solid
{
    private const int DefaultSides = 24;
    private const int BevelSteps = 3;

    public static Solid Sphere(float radius, int sides = DefaultSides) =>
        Lathe(Stroke.Arc(radius, -90, 90, sides / 2), sides);

    public static Solid Ellipsoid(float width, float height, float depth, int sides = DefaultSides) =>
        Sphere(0.5f, sides).Scaled(width, height, depth);

    /// <summary>An upright capsule; the height includes both ends.</summary>
    public static Solid Capsule(float radius, float height, int sides = DefaultSides) =>
        Limb(new Vector3(0, radius - height / 2, 0), new Vector3(0, height / 2 - radius, 0), radius, radius, sides);

    /// <summary>Two balls and the skin between them: a finger, a leg, an ear, a rounded cone.</summary>
    /// <param name="isRooted">
    /// Whether the limb grows out of a solid that hides the ball at <paramref name="from"/>, which is then left out.
    /// </param>
    public static Solid Limb(
        Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 16, bool isRooted = false)
    {
        var length = MathF.Max(Vector3.Distance(from, to), 0.001f);
        var slope = float.RadiansToDegrees(MathF.Asin(Math.Clamp((fromRadius - toRadius) / length, -0.99f, 0.99f)));
        var tip = Stroke.Arc(toRadius, slope, 90, sides / 4).Select(point => point + new Vector2(0, length));
        var along = Unit(to - from, Vector3.UnitY);
        var across = Perpendicular(along);
        var root = Stroke.Arc(fromRadius, -90, slope, sides / 4);
        return Lathe([.. isRooted ? root[^1..] : root, .. tip], sides)
            .Transformed(Matrix4x4.CreateWorld(from, across, along));
    }

    /// <summary>An upright cylinder with rounded edges.</summary>
    public static Solid Cylinder(float radius, float height, float bevel = 0.04f, int sides = 32) => Lathe(
        Stroke.Rounded(bevel, (0, -height / 2), (radius, -height / 2), (radius, height / 2), (0, height / 2)),
        sides);

    /// <summary>A ring lying flat; the radius reaches to the middle of its tube.</summary>
    /// <param name="tubeSides">Around the tube; by default in step with the sides around the ring.</param>
    public static Solid Torus(float radius, float tubeRadius, int sides = 32, int? tubeSides = null) =>
        Lathe(
            [
                .. Stroke.Arc(tubeRadius, -180, 180, tubeSides ?? sides * 3 / 8)
                    .Select(point => point + new Vector2(radius, 0)),
            ],
            sides);

    /// <summary>A profile of (radius, height) points, from the bottom up the outside, turned about the y axis.</summary>
    public static Solid Lathe(Vector2[] profile, int sides = DefaultSides)
    {
        var normals = ProfileNormals(profile);
        return Grid(sides, profile.Length - 1, (column, row) =>
        {
            var heading = Vector2.FromAngle(90 + 360f * column / sides);
            var normal = profile[row].X < 1e-5f ? new Vector2(0, normals[row].Y < 0 ? -1 : 1) : normals[row];
            var uv = new Vector2((float)column / sides, (float)row / (profile.Length - 1));
            return Unpainted(Turn(profile[row]), Turn(normal), uv);

            Vector3 Turn(Vector2 point) => new(heading.X * point.X, point.Y, heading.Y * point.X);
        });
    }

    /// <summary>A round-ended tube along a line in the x-y plane.</summary>
    public static Solid Tube(Vector2[] path, float radius, float? endRadius = null, int sides = 12) =>
        Tube([.. path.Select(point => new Vector3(point, 0))], radius, endRadius, sides);

    /// <summary>A round-ended tube through the points of a path, which may taper to another radius.</summary>
    public static Solid Tube(Vector3[] path, float radius, float? endRadius = null, int sides = 12)
    {
        var last = path.Length - 1;
        var across = Perpendicular(Along(0));
        var frames = new Vector3[path.Length];
        for (var i = 0; i <= last; i++)
        {
            frames[i] = across = Unit(across - Along(i) * Vector3.Dot(across, Along(i)), across);
        }

        var rows = last + 2 * BevelSteps;
        return Grid(sides, rows, (column, row) =>
        {
            var i = Math.Clamp(row - BevelSteps, 0, last);
            var cap = Vector2.FromAngle(90f * (row - BevelSteps - i) / BevelSteps);
            var turn = Vector2.FromAngle(360f * column / sides);
            var normal = (frames[i] * turn.X + Vector3.Cross(frames[i], Along(i)) * turn.Y) * cap.X + Along(i) * cap.Y;
            var thickness = float.Lerp(radius, endRadius ?? radius, (float)i / last);
            return Unpainted(path[i] + normal * thickness, normal, new Vector2((float)column / sides, (float)row / rows));
        });

        Vector3 Along(int i) => Unit(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)], Vector3.UnitY);
    }

    /// <summary>A box with rounded edges. More divisions give its flat sides points to bend or paint at.</summary>
    public static Solid Box(float width, float height, float depth, float radius = 0.08f, int divisions = 1)
    {
        const int CornerSteps = 2;
        var half = new Vector3(width, height, depth) / 2;
        radius = MathF.Min(radius, 0.99f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var steps = divisions + 2 * CornerSteps;
        return Join(
            Side(Vector3.UnitX, Vector3.UnitY),
            Side(-Vector3.UnitX, Vector3.UnitY),
            Side(Vector3.UnitZ, Vector3.UnitY),
            Side(-Vector3.UnitZ, Vector3.UnitY),
            Side(Vector3.UnitX, Vector3.UnitZ),
            Side(-Vector3.UnitX, Vector3.UnitZ));

        Solid Side(Vector3 right, Vector3 up) => Grid(steps, steps, (column, row) =>
        {
            var facing = Vector3.Cross(up, right);
            var (across, along) = (Split(column), Split(row));
            var normal = Vector3.Normalize(facing + right * across.Lean + up * along.Lean);
            var position = (facing + right * across.Flat + up * along.Flat) * core + normal * radius;
            var uv = new Vector2(Vector3.Dot(position / half, right), Vector3.Dot(position / half, up));
            return Unpainted(position, normal, (uv + Vector2.One) / 2);
        });

        (float Flat, float Lean) Split(int step)
        {
            var flat = Math.Clamp(step - CornerSteps, 0, divisions);
            return (2f * flat / divisions - 1, float.TanPi((step - CornerSteps - flat) / (4f * CornerSteps)));
        }
    }

    /// <summary>A sheet whose columns run to the right and whose rows run up, as seen from outside.</summary>
    private static Solid Grid(int columns, int rows, Func<int, int, Vertex> pointAt)
    {
        var stride = columns + 1;
        var points = new Vertex[stride * (rows + 1)];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = pointAt(i % stride, i / stride);
        }

        var indices = new List<int>(columns * rows * 6);
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var corner = cell + cell / columns;
            Add(corner, corner + stride, corner + stride + 1);
            Add(corner, corner + stride + 1, corner + 1);
        }

        return new Solid(points, [.. indices]);

        void Add(int a, int b, int c)
        {
            var (p, q, r) = (points[a].Position, points[b].Position, points[c].Position);
            if (p != q && q != r && r != p)
            {
                indices.AddRange(a, b, c);
            }
        }
    }

    /// <summary>
    /// The normals on the right of a line. Long runs outweigh short ones, so that flat faces look flat.
    /// </summary>
    private static Vector2[] ProfileNormals(Vector2[] line)
    {
        var last = line.Length - 1;
        var closed = Vector2.Distance(line[0], line[last]) < 1e-5f;
        return [.. line.Select((_, i) =>
        {
            var before = i > 0 ? i - 1 : closed ? last - 1 : 0;
            var after = i < last ? i + 1 : closed ? 1 : last;
            return RightOf(line[after] - line[before]);
        })];
    }

    private static Vector2 RightOf(Vector2 direction) =>
        direction == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(direction.Y, -direction.X));
}

namespace Poppet.Engine.Rendering;

/// <summary>The blurred silhouettes behind <see cref="ContactShadows"/>, painted anew only when they change.</summary>
/// <remarks>
/// They are painted here rather than drawn. A software driver took far longer over three small passes, each of which
/// had to wait for the one before, than it takes to fill a few thousand texels of a hundred-odd rows.
/// </remarks>
internal sealed class ShadowMask
{
    private const int Resolution = 128;

    /// <summary>The area covered grows in steps of this factor, so that its texels seldom shift.</summary>
    private const float Growth = 1.25f;

    /// <summary>The share of its value that a texel keeps in each blur; the taps give its neighbours' shares.</summary>
    private const float Centre = 0.2f;

    /// <summary>The side, in texels, of the squares of floor that are shaded or left alone as a whole.</summary>
    private const int Block = 8;

    private const int Blocks = Resolution / Block;

    private static readonly float[] Taps = [0.175f, 0.125f, 0.07f, 0.03f];

    private readonly float[] nearness = new float[Resolution * Resolution];
    private readonly float[] halfBlurred = new float[Resolution * Resolution];
    private readonly bool[] isDark = new bool[Blocks * Blocks];
    private Vector3[] corners = [];
    private (int X, int Y) touchedMin;
    private (int X, int Y) touchedMax;
    private int paintedState;

    public Texture Texture { get; } =
        new(Resolution, Resolution, new byte[Resolution * Resolution * Texture.BytesPerPixel]);

    /// <summary>Brings the texture up to date and gives the square of floor that it covers.</summary>
    public Rect Update(
        List<MeshRenderer> casters, in Matrix4x4 worldToShadow, Vector2 min, Vector2 max, float softness, float reach)
    {
        var needed = Math.Max(max.X - min.X, max.Y - min.Y) * (Resolution + 2) / Resolution;
        var side = MathF.Pow(Growth, MathF.Ceiling(MathF.Log(needed, Growth)));
        var texel = side / Resolution;
        var centre = Vector2.Round((min + max) / 2 / texel) * texel;
        var area = new Rect(centre.X - side / 2, centre.Y - side / 2, side, side);

        var state = HashCode.Combine(StateOf(casters), worldToShadow, centre, side, softness, reach);
        if (state != paintedState)
        {
            paintedState = state;
            var toTexels = worldToShadow
                * Matrix4x4.CreateTranslation(-area.Min.X, -area.Min.Y, 0)
                * Matrix4x4.CreateScale(1 / texel, 1 / texel, 1 / reach);
            PaintSilhouettes(casters, toTexels, tolerance: Math.Max(texel, softness / Taps.Length));
            Blur(softness / Taps.Length / texel);
            FindDarkBlocks();
        }

        return area;
    }

    /// <summary>
    /// Fills the mesh with rectangles on the floor, within the bounds given, that cover every texel that is not clear.
    /// </summary>
    /// <remarks>
    /// Its x and y run along the floor like the texture's, and its texture coordinates cover the texture once. Shading
    /// only these rectangles spares the pixels of the floor between shadows.
    /// </remarks>
    public void Cover(Mesh cover, Rect area, Vector2 min, Vector2 max)
    {
        cover.Clear();
        var blockSide = area.Width / Blocks;
        for (var y = 0; y < Blocks; y++)
        {
            for (var x = 0; x < Blocks; x++)
            {
                if (!isDark[(y * Blocks) + x])
                {
                    continue;
                }

                var first = x;
                while (x + 1 < Blocks && isDark[(y * Blocks) + x + 1])
                {
                    x++;
                }

                var from = Vector2.Max(area.Min + (new Vector2(first, y) * blockSide), min);
                var to = Vector2.Min(area.Min + (new Vector2(x + 1, y + 1) * blockSide), max);
                if (Vector2.LessThanAll(from, to))
                {
                    AddRectangle(cover, from, to, area);
                }
            }
        }
    }

    private static void AddRectangle(Mesh cover, Vector2 from, Vector2 to, Rect area)
    {
        var start = cover.Vertices.Length;
        foreach (var corner in (ReadOnlySpan<Vector2>)[from, new(from.X, to.Y), to, new(to.X, from.Y)])
        {
            cover.AddVertex(new Vector3(corner, 0), -Vector3.UnitZ, (corner - area.Min) / area.Width, Color.White);
        }

        cover.AddQuad(start, start + 1, start + 2, start + 3);
    }

    private static int StateOf(List<MeshRenderer> casters)
    {
        var state = new HashCode();
        foreach (var caster in casters)
        {
            state.Add((caster, caster.Mesh, caster.Mesh.Version, caster.Object.PlacementVersion));
        }

        return state.ToHashCode();
    }

    /// <summary>
    /// Marks each texel with the nearness to the floor of the lowest surface above it, squared, as seen from below.
    /// </summary>
    private void PaintSilhouettes(List<MeshRenderer> casters, in Matrix4x4 toTexels, float tolerance)
    {
        Array.Clear(nearness);
        (touchedMin, touchedMax) = ((Resolution, Resolution), (-1, -1));
        foreach (var caster in casters)
        {
            var mesh = caster.MeshWithin(tolerance);
            var vertices = mesh.Vertices;
            if (corners.Length < vertices.Length)
            {
                corners = new Vector3[vertices.Length];
            }

            // Here x and y are in texels and z is the height as a share of the reach.
            var toCaster = caster.Object.LocalToWorld * toTexels;
            for (var i = 0; i < vertices.Length; i++)
            {
                corners[i] = Vector3.Transform(vertices[i].Position, toCaster);
            }

            var indices = mesh.Indices;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            }
        }
    }

    /// <summary>Marks the texels whose centres a triangle covers, of either facing, where it is within reach.</summary>
    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        var twiceArea = Cross(b - a, c - a);
        if (twiceArea == 0 || float.IsNaN(twiceArea))
        {
            return;
        }

        var low = Vector3.Min(a, Vector3.Min(b, c));
        var high = Vector3.Max(a, Vector3.Max(b, c));
        if (high.Z < 0 || low.Z > 1)
        {
            return;
        }

        var (fromX, fromY) = (FirstCentreFrom(low.X), FirstCentreFrom(low.Y));
        var (toX, toY) = (LastCentreTo(high.X), LastCentreTo(high.Y));
        if (fromX > toX || fromY > toY)
        {
            return;
        }

        // Each corner's share of a point, times the sign of the facing, so that inside means none is negative.
        var facing = MathF.Sign(twiceArea);
        var scale = 1 / twiceArea;
        for (var y = fromY; y <= toY; y++)
        {
            for (var x = fromX; x <= toX; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                var (ofA, ofB, ofC) = (Cross(c - b, point - b), Cross(a - c, point - c), Cross(b - a, point - a));
                if (facing * ofA < 0 || facing * ofB < 0 || facing * ofC < 0)
                {
                    continue;
                }

                var height = (ofA * a.Z + ofB * b.Z + ofC * c.Z) * scale;
                if (height is >= 0 and <= 1)
                {
                    ref var texel = ref nearness[(y * Resolution) + x];
                    texel = Math.Max(texel, (1 - height) * (1 - height));
                }
            }
        }

        touchedMin = (Math.Min(touchedMin.X, fromX), Math.Min(touchedMin.Y, fromY));
        touchedMax = (Math.Max(touchedMax.X, toX), Math.Max(touchedMax.Y, toY));
    }

    private static int FirstCentreFrom(float place) => Math.Max((int)MathF.Ceiling(place - 0.5f), 0);

    private static int LastCentreTo(float place) => Math.Min((int)MathF.Floor(place - 0.5f), Resolution - 1);

    private static float Cross(Vector3 u, Vector3 v) => (u.X * v.Y) - (u.Y * v.X);

    /// <summary>Softens the silhouettes across and then along, <paramref name="step"/> texels between taps.</summary>
    private void Blur(float step)
    {
        var pixels = Texture.EditPixels();
        pixels.Clear();
        if (touchedMax.X < 0)
        {
            return;
        }

        var reach = (int)MathF.Ceiling(step * Taps.Length) + 1;
        var (fromX, toX) = (Math.Max(touchedMin.X - reach, 0), Math.Min(touchedMax.X + reach, Resolution - 1));
        var (fromY, toY) = (Math.Max(touchedMin.Y - reach, 0), Math.Min(touchedMax.Y + reach, Resolution - 1));
        Array.Clear(halfBlurred);
        for (var y = touchedMin.Y; y <= touchedMax.Y; y++)
        {
            for (var x = fromX; x <= toX; x++)
            {
                halfBlurred[(y * Resolution) + x] = Blurred(nearness, y * Resolution, x, 1, step);
            }
        }

        for (var y = fromY; y <= toY; y++)
        {
            var row = pixels[((Resolution - 1 - y) * Resolution * Texture.BytesPerPixel)..];
            for (var x = fromX; x <= toX; x++)
            {
                var value = (byte)MathF.Round(Math.Clamp(Blurred(halfBlurred, x, y, Resolution, step), 0, 1) * 255);
                row.Slice(x * Texture.BytesPerPixel, Texture.BytesPerPixel).Fill(value);
            }
        }
    }

    /// <summary>Marks the blocks that hold a texel that is not clear, or border one, which filtering reaches.</summary>
    private void FindDarkBlocks()
    {
        for (var block = 0; block < isDark.Length; block++)
        {
            var corner = new Vector2(block % Blocks, block / Blocks) * Block;
            isDark[block] = IsAnyNotClear(corner - Vector2.One, corner + new Vector2(Block));
        }
    }

    private bool IsAnyNotClear(Vector2 from, Vector2 to)
    {
        var (fromX, fromY) = (Math.Max((int)from.X, 0), Math.Max((int)from.Y, 0));
        var (toX, toY) = (Math.Min((int)to.X, Resolution - 1), Math.Min((int)to.Y, Resolution - 1));
        var pixels = Texture.Pixels;
        for (var y = fromY; y <= toY; y++)
        {
            var row = pixels[((Resolution - 1 - y) * Resolution * Texture.BytesPerPixel)..];
            for (var x = fromX; x <= toX; x++)
            {
                if (row[(x * Texture.BytesPerPixel) + 3] != 0)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// One texel of a line of texels softened: the line starts at <paramref name="start"/>, its texels lie
    /// <paramref name="stride"/> apart, and each tap is read between texels, the line's ends held beyond it.
    /// </summary>
    private static float Blurred(float[] texels, int start, int at, int stride, float step)
    {
        var sum = Centre * texels[start + (at * stride)];
        for (var tap = 0; tap < Taps.Length; tap++)
        {
            var offset = step * (tap + 1);
            sum += Taps[tap] * (Read(at + offset) + Read(at - offset));
        }

        return sum;

        float Read(float place)
        {
            var below = MathF.Floor(place);
            var share = place - below;
            return (Texel((int)below) * (1 - share)) + (Texel((int)below + 1) * share);
        }

        float Texel(int i) => texels[start + (Math.Clamp(i, 0, Resolution - 1) * stride)];
    }
}

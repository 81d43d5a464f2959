using System.Runtime.InteropServices;

namespace Poppet.Engine.Rendering;

/// <summary>The blurred silhouettes behind <see cref="ContactShadows"/>, painted anew only when they change.</summary>
/// <remarks>
/// They are painted here rather than drawn. A software driver took far longer over three small passes, each of which
/// had to wait for the one before, than it takes to fill a few thousand texels of a hundred-odd rows. In a busy scene a
/// few casters move while the rest stand still, so only the texels that a moved caster covered or covers are cleared,
/// and only the casters over those texels are painted into them again.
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

    /// <summary>A row of blocks holds at most one run of dark ones in two, and each run is one rectangle.</summary>
    private const int MostCoverCorners = 4 * Blocks * (Blocks + 1) / 2;

    /// <summary>The furthest, in texels, that a blur reaches to either side.</summary>
    private const int MaxReach = 24;

    /// <summary>Room for the casters of a busy level, so that the mask need not grow when a level shows more.</summary>
    private const int MostCastersForeseen = 256;

    /// <summary>Past so many rectangles to clear, they become one: most casters are painted again anyway.</summary>
    private const int MostClearedRects = 32;

    private static readonly float[] Taps = [0.175f, 0.125f, 0.07f, 0.03f];

    private readonly float[] nearness = new float[Resolution * Resolution];
    private readonly float[] halfBlurred = new float[Resolution * Resolution];
    private readonly bool[] isDark = new bool[Blocks * Blocks];
    private readonly float[] paddedRow = new float[Resolution + (2 * MaxReach)];
    private readonly float[] blurWeights = new float[(2 * MaxReach) + 1];
    private Vector3[] corners = [];
    private readonly Dictionary<MeshRenderer, Silhouette> silhouettes = new(capacity: MostCastersForeseen);
    private readonly List<TexelRect> cleared = new(capacity: MostClearedRects);
    private TexelRect touched = TexelRect.None;
    private (Matrix4x4 ToTexels, float Tolerance) paintedPlacing;
    private int paintedState;
    private int round;

    public Texture Texture { get; } =
        new(Resolution, Resolution, new byte[Resolution * Resolution * Texture.BytesPerPixel]);

    /// <summary>Rectangles of floor, within the casters' bounds, that cover every texel that is not clear.</summary>
    /// <remarks>
    /// Its x and y run along the floor like the texture's, and its texture coordinates cover the texture once. Shading
    /// only these rectangles spares the pixels of the floor between shadows.
    /// </remarks>
    public Mesh Cover { get; } = new(room: MostCoverCorners);

    /// <summary>Brings the texture and its cover up to date with the casters between these bounds.</summary>
    public void Update(
        List<MeshRenderer> casters, in Matrix4x4 worldToShadow, Vector2 min, Vector2 max, float softness, float reach)
    {
        var needed = Math.Max(max.X - min.X, max.Y - min.Y) * (Resolution + 2) / Resolution;
        var side = MathF.Pow(Growth, MathF.Ceiling(MathF.Log(needed, Growth)));
        var texel = side / Resolution;
        var centre = Vector2.Round((min + max) / 2 / texel) * texel;
        var area = new Rect(centre.X - side / 2, centre.Y - side / 2, side, side);

        var state = HashCode.Combine(StateOf(casters), worldToShadow, min, max, softness, reach);
        if (state != paintedState)
        {
            paintedState = state;
            var toTexels = worldToShadow
                * Matrix4x4.CreateTranslation(-area.Min.X, -area.Min.Y, 0)
                * Matrix4x4.CreateScale(1 / texel, 1 / texel, 1 / reach);
            PaintSilhouettes(casters, toTexels, tolerance: Math.Max(texel, softness / Taps.Length));
            Blur(softness / Taps.Length / texel);
            FindDarkBlocks();
            CoverDarkBlocks(area, min, max);
        }
    }

    private void CoverDarkBlocks(Rect area, Vector2 min, Vector2 max)
    {
        Cover.Clear();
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
                    AddRectangle(Cover, from, to, area);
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
        var isPlacedAnew = paintedPlacing != (toTexels, tolerance);
        paintedPlacing = (toTexels, tolerance);
        FindChanges(casters, toTexels, tolerance, isPlacedAnew);
        if (isPlacedAnew)
        {
            AddCleared(TexelRect.Whole);
        }

        foreach (var rect in cleared)
        {
            for (var y = rect.FromY; y <= rect.ToY; y++)
            {
                nearness.AsSpan((y * Resolution) + rect.FromX, rect.ToX - rect.FromX + 1).Clear();
            }
        }

        foreach (var caster in casters)
        {
            var silhouette = silhouettes[caster];
            var within = TexelRect.None;
            foreach (var rect in cleared)
            {
                within = within.Including(silhouette.Texels.Within(rect));
            }

            if (!within.IsEmpty)
            {
                Paint(silhouette.Mesh, caster.Object.LocalToWorld * toTexels, within);
            }
        }
    }

    /// <summary>Notes where each caster may mark, and lists the texels that changed casters mark, or marked.</summary>
    private void FindChanges(List<MeshRenderer> casters, in Matrix4x4 toTexels, float tolerance, bool isPlacedAnew)
    {
        round++;
        cleared.Clear();
        touched = TexelRect.None;
        foreach (var caster in casters)
        {
            var mesh = caster.MeshWithin(tolerance);
            var texels = TexelRect.Of(mesh.Bounds.Transformed(caster.Object.LocalToWorld * toTexels));
            var now = new Silhouette(mesh, mesh.Version, caster.Object.PlacementVersion, texels, round);
            ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(silhouettes, caster, out var isKnown);
            if (!isPlacedAnew && !(isKnown && known.IsSameShape(now)))
            {
                AddCleared(isKnown ? known.Texels : TexelRect.None);
                AddCleared(texels);
            }

            known = now;
            touched = touched.Including(texels);
        }

        foreach (var (caster, silhouette) in silhouettes)
        {
            if (silhouette.Round != round)
            {
                AddCleared(silhouette.Texels);
                silhouettes.Remove(caster);
            }
        }
    }

    private void AddCleared(TexelRect rect)
    {
        if (rect.IsEmpty)
        {
            return;
        }

        if (cleared.Count == MostClearedRects)
        {
            foreach (var other in cleared)
            {
                rect = rect.Including(other);
            }

            cleared.Clear();
        }

        cleared.Add(rect);
    }

    /// <summary>Paints one caster's silhouette into the texels within a rectangle.</summary>
    /// <param name="toCaster">From the mesh to texels along x and y, and to its height as a share of the reach.</param>
    private void Paint(Mesh mesh, in Matrix4x4 toCaster, TexelRect within)
    {
        var vertices = mesh.Vertices;
        if (corners.Length < vertices.Length)
        {
            corners = new Vector3[vertices.Length];
        }

        for (var i = 0; i < vertices.Length; i++)
        {
            corners[i] = Vector3.Transform(vertices[i].Position, toCaster);
        }

        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], within);
        }
    }

    /// <summary>
    /// Marks the texels within a rectangle whose centres a triangle covers, of either facing, where it is within reach.
    /// </summary>
    private void Fill(Vector3 a, Vector3 b, Vector3 c, TexelRect within)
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
        (fromX, fromY) = (Math.Max(fromX, within.FromX), Math.Max(fromY, within.FromY));
        (toX, toY) = (Math.Min(toX, within.ToX), Math.Min(toY, within.ToY));
        if (fromX > toX || fromY > toY)
        {
            return;
        }

        // Each corner's share of a point is the signed area across from it, which changes by a fixed step per texel.
        // Turned to the triangle's facing, a point is inside where none of them is negative.
        var facing = MathF.Sign(twiceArea);
        var first = new Vector3(fromX + 0.5f, fromY + 0.5f, 0);
        var shares = facing * new Vector3(Cross(c - b, first - b), Cross(a - c, first - c), Cross(b - a, first - a));
        var acrossStep = facing * new Vector3(b.Y - c.Y, c.Y - a.Y, a.Y - b.Y);
        var alongStep = facing * new Vector3(c.X - b.X, a.X - c.X, b.X - a.X);
        var heights = new Vector3(a.Z, b.Z, c.Z) / MathF.Abs(twiceArea);
        for (var y = fromY; y <= toY; y++, shares += alongStep)
        {
            var row = nearness.AsSpan(y * Resolution);
            var share = shares;
            for (var x = fromX; x <= toX; x++, share += acrossStep)
            {
                var isInside = share.X >= 0 && share.Y >= 0 && share.Z >= 0;
                if (isInside && Vector3.Dot(share, heights) is >= 0 and <= 1 and var height)
                {
                    row[x] = Math.Max(row[x], (1 - height) * (1 - height));
                }
            }
        }
    }

    private static int FirstCentreFrom(float place) => Math.Max((int)MathF.Ceiling(place - 0.5f), 0);

    private static int LastCentreTo(float place) => Math.Min((int)MathF.Floor(place - 0.5f), Resolution - 1);

    private static float Cross(Vector3 u, Vector3 v) => (u.X * v.Y) - (u.Y * v.X);

    /// <summary>Softens the silhouettes across and then along, <paramref name="step"/> texels between taps.</summary>
    /// <remarks>
    /// Each tap reads between two texels, and the edge texels stand for those beyond, so that the blur is a fixed set
    /// of weights for the texels around, worked out once.
    /// </remarks>
    private void Blur(float step)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(Texture.EditPixels());
        pixels.Clear();
        if (touched.IsEmpty)
        {
            return;
        }

        var weights = WeightsFor(step);
        var reach = weights.Length / 2;
        var (fromY, toY) = (Math.Max(touched.FromY - reach, 0), Math.Min(touched.ToY + reach, Resolution - 1));
        Array.Clear(halfBlurred);
        for (var y = touched.FromY; y <= touched.ToY; y++)
        {
            var padded = paddedRow.AsSpan(0, Resolution + (2 * reach));
            var row = nearness.AsSpan(y * Resolution, Resolution);
            padded[..reach].Fill(row[0]);
            row.CopyTo(padded[reach..]);
            padded[(reach + Resolution)..].Fill(row[^1]);
            var across = halfBlurred.AsSpan(y * Resolution, Resolution);
            for (var offset = 0; offset < weights.Length; offset++)
            {
                AddScaled(across, padded.Slice(offset, Resolution), weights[offset]);
            }
        }

        var blurred = paddedRow.AsSpan(0, Resolution);
        for (var y = fromY; y <= toY; y++)
        {
            blurred.Clear();
            for (var offset = 0; offset < weights.Length; offset++)
            {
                var from = Math.Clamp(y + offset - reach, 0, Resolution - 1);
                AddScaled(blurred, halfBlurred.AsSpan(from * Resolution, Resolution), weights[offset]);
            }

            var texels = pixels.Slice((Resolution - 1 - y) * Resolution, Resolution);
            for (var x = 0; x < Resolution; x++)
            {
                texels[x] = (uint)MathF.Round(Math.Clamp(blurred[x], 0, 1) * 255) * 0x01010101u;
            }
        }
    }

    /// <summary>The blur's weight for each texel from the one reach before to the one reach after.</summary>
    private ReadOnlySpan<float> WeightsFor(float step)
    {
        var reach = Math.Min((int)MathF.Floor(step * Taps.Length) + 1, MaxReach);
        var weights = blurWeights.AsSpan(0, (2 * reach) + 1);
        weights.Clear();
        weights[reach] = Centre;
        for (var tap = 0; tap < Taps.Length; tap++)
        {
            var offset = Math.Min(step * (tap + 1), MaxReach - 1);
            var (whole, share) = ((int)offset, offset - MathF.Floor(offset));
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                weights[reach + (side * whole)] += Taps[tap] * (1 - share);
                weights[reach + (side * (whole + 1))] += Taps[tap] * share;
            }
        }

        return weights;
    }

    private static void AddScaled(Span<float> sum, ReadOnlySpan<float> values, float weight)
    {
        var lanes = Vector<float>.Count;
        var i = 0;
        for (; i + lanes <= sum.Length; i += lanes)
        {
            (new Vector<float>(sum[i..]) + (new Vector<float>(values[i..]) * weight)).CopyTo(sum[i..]);
        }

        for (; i < sum.Length; i++)
        {
            sum[i] += values[i] * weight;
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

    /// <summary>What a caster was last painted from, and the texels that it may have marked.</summary>
    private readonly record struct Silhouette(Mesh Mesh, int Version, int Placement, TexelRect Texels, int Round)
    {
        public bool IsSameShape(in Silhouette other) =>
            (Mesh, Version, Placement) == (other.Mesh, other.Version, other.Placement);
    }

    /// <summary>The texels from one corner to the other, both included; none if one is beyond the other.</summary>
    private readonly record struct TexelRect(int FromX, int FromY, int ToX, int ToY)
    {
        public static TexelRect None { get; } = new(Resolution, Resolution, -1, -1);

        public static TexelRect Whole { get; } = new(0, 0, Resolution - 1, Resolution - 1);

        public bool IsEmpty => FromX > ToX || FromY > ToY;

        /// <summary>The texels whose centres the box reaches, and one more all round for rounding.</summary>
        public static TexelRect Of(in Bounds box) => new TexelRect(
            FirstCentreFrom(box.Min.X) - 1,
            FirstCentreFrom(box.Min.Y) - 1,
            LastCentreTo(box.Max.X) + 1,
            LastCentreTo(box.Max.Y) + 1).Within(Whole);

        public TexelRect Within(TexelRect other) => new(
            Math.Max(FromX, other.FromX),
            Math.Max(FromY, other.FromY),
            Math.Min(ToX, other.ToX),
            Math.Min(ToY, other.ToY));

        public TexelRect Including(TexelRect other) =>
            IsEmpty ? other
            : other.IsEmpty ? this
            : new(
                Math.Min(FromX, other.FromX),
                Math.Min(FromY, other.FromY),
                Math.Max(ToX, other.ToX),
                Math.Max(ToY, other.ToY));
    }
}

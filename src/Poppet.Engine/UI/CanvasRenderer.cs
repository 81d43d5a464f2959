using System.Runtime.InteropServices;

namespace Poppet.Engine.UI;

/// <summary>Gathers a canvas's graphics into one mesh, with one draw for each group of pieces of one texture.</summary>
/// <remarks>
/// A piece joins the latest group of its kind unless a piece of a later group overlaps it: it is drawn sooner than its
/// turn, but under nothing that it should have covered.
/// </remarks>
internal sealed class CanvasRenderer(Canvas canvas) : Drawable
{
    private const float FaintestAlpha = 1 / 255f;

    private static readonly SpriteAtlas Atlas = new();
    private static readonly Vector2[] Corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft];

    private readonly Material soft = Material.Soft();
    private readonly Material jagged = Material.Flat();
    private readonly Mesh mesh = new(room: 1 << 12);
    private readonly UIMesh piece = new();
    private readonly List<(Vector2 Point, Vector2 Inward)> maskSides = [];
    private readonly List<Group> groups = [];
    private readonly List<Run> runs = [];
    private float veil;
    private float floor;

    protected override void Submit(DrawList list)
    {
        if (list.View.Camera != canvas.Camera)
        {
            return;
        }

        mesh.Clear();
        maskSides.Clear();
        (veil, floor) = (0, 0);
        Gather(canvas, Matrix4x4.Identity, 1);
        (list.Veil, list.Floor) = (veil, floor);
        var runsOfGroups = CollectionsMarshal.AsSpan(runs);
        runsOfGroups.Sort();
        var next = 0;
        for (var i = 0; i < groups.Count; i++)
        {
            var first = mesh.Indices.Length;
            for (; next < runsOfGroups.Length && runsOfGroups[next].Group == i; next++)
            {
                var run = runsOfGroups[next];
                for (var index = run.FirstVertex; index < run.FirstVertex + run.VertexCount; index += 3)
                {
                    mesh.AddTriangle(index, index + 1, index + 2);
                }
            }

            var (material, texture, _, isSlanted) = groups[i];
            var draw = new Draw(mesh, material, canvas.LocalToWorld) { HasSoftEdges = !isSlanted };
            list.Add(draw with { Texture = texture, FirstIndex = first, IndexCount = mesh.Indices.Length - first });
        }

        groups.Clear();
        runs.Clear();
    }

    /// <summary>1 as a rule, -1 when mirrored and 0 when shrunk to nothing.</summary>
    private static int Facing(in Matrix4x4 matrix) => (matrix.M11 * matrix.M22).CompareTo(matrix.M12 * matrix.M21);

    private void Gather(UIObject element, Matrix4x4 toCanvas, float alpha)
    {
        alpha *= element.Get<CanvasGroup>()?.Alpha ?? 1;
        if (alpha < FaintestAlpha || Facing(toCanvas) == 0)
        {
            return;
        }

        if (element.DrawScale != 1)
        {
            toCanvas = Matrix4x4.CreateScale(element.DrawScale, element.Rect.Center.WithZ(0)) * toCanvas;
        }

        for (var i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is Graphic { IsRunning: true } graphic && graphic.Alpha * alpha >= FaintestAlpha)
            {
                Shape(graphic, toCanvas);
                var isSlanted = piece.HasSlantedEdge(toCanvas);
                if (graphic is Image { IsSolid: true, Material: null } && graphic.Alpha * alpha >= 1 && !isSlanted)
                {
                    NoteFloor();
                }

                Append(graphic.Material ?? (isSlanted ? jagged : soft), toCanvas, alpha, isSlanted);
            }
        }

        var outerSides = maskSides.Count;
        if (element.Get<Mask>() is { IsRunning: true })
        {
            AddMask(element.Rect, toCanvas);
        }

        for (var i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i] is UIObject { ActiveSelf: true } child)
            {
                var toParent = Matrix4x4.Placing(child.LocalPosition, child.LocalRotation, child.LocalScale);
                Gather(child, toParent * toCanvas, alpha);
            }
        }

        CollectionsMarshal.SetCount(maskSides, outerSides);
    }

    private void AddMask(Rect rect, in Matrix4x4 toCanvas)
    {
        var winding = Facing(toCanvas);
        var from = Vector2.Transform(rect.Min + rect.Size * Corners[^1], toCanvas);
        foreach (var corner in Corners)
        {
            var to = Vector2.Transform(rect.Min + rect.Size * corner, toCanvas);
            maskSides.Add((from, new Vector2(from.Y - to.Y, to.X - from.X) * winding));
            from = to;
        }
    }

    private void Shape(Graphic graphic, in Matrix4x4 toCanvas)
    {
        piece.Clear();
        graphic.Populate(piece, graphic.Padding.Inside(graphic.Element.Rect));
        var siblings = graphic.Object.Components;
        for (var i = 0; i < siblings.Count; i++)
        {
            if (siblings[i] is IMeshEffect effect && siblings[i].IsRunning)
            {
                effect.Modify(piece);
            }
        }

        foreach (ref var vertex in CollectionsMarshal.AsSpan(piece.Vertices))
        {
            vertex = vertex with { Position = Vector3.Transform(vertex.Position, toCanvas) };
        }

        foreach (var (point, inward) in maskSides)
        {
            piece.Cut(point, inward);
        }
    }

    private void NoteVeil(float opacity)
    {
        veil = Math.Max(veil, opacity);
        if (opacity >= 1)
        {
            mesh.Clear();
            groups.Clear();
            runs.Clear();
        }
    }

    /// <summary>Notes how high a solid piece that spans the canvas from its bottom up is solid all the way across.</summary>
    private void NoteFloor()
    {
        const float Slack = 0.01f;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in piece.Vertices)
        {
            (min, max) = (Vector2.Min(min, vertex.Position.XY), Vector2.Max(max, vertex.Position.XY));
        }

        var area = canvas.Rect;
        if (min.X > area.Min.X + Slack || max.X < area.Max.X - Slack || min.Y > area.Min.Y + Slack)
        {
            return;
        }

        // A sliced sprite's top row holds its rounded corners; below that row it is solid from side to side.
        var solidTop = max.Y;
        if (piece.Sprite is { } sprite && sprite.Border != default)
        {
            solidTop = min.Y;
            foreach (var vertex in piece.Vertices)
            {
                solidTop = vertex.Position.Y < max.Y - Slack ? MathF.Max(solidTop, vertex.Position.Y) : solidTop;
            }
        }

        floor = MathF.Max(floor, solidTop - area.Min.Y);
    }

    /// <param name="isSlanted">Whether the piece has an edge that needs multisampling, whatever its material.</param>
    private void Append(Material material, in Matrix4x4 toCanvas, float alpha, bool isSlanted)
    {
        if (piece.Vertices.Count == 0)
        {
            return;
        }

        var zoom = MathF.Max(float.Hypot(toCanvas.M11, toCanvas.M12), float.Hypot(toCanvas.M21, toCanvas.M22));
        var (texture, uv) = piece.Sprite is { } sprite
            ? Atlas.Find(sprite, piece.SpriteScale * zoom * Graphics.PixelScale)
            : new SpriteRegion(null, Rect.Unit);
        if (material == soft)
        {
            NoteVeil(alpha * piece.OpacityAcross(canvas.Rect));
        }
        else if (material != jagged)
        {
            material.Properties.Set("_SpriteRect", new Vector4(uv.Min, uv.Max.X, uv.Max.Y));
        }

        var first = mesh.Vertices.Length;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref var vertex in CollectionsMarshal.AsSpan(piece.Vertices))
        {
            var color = vertex.Color.WithAlpha(vertex.Color.A * alpha);
            mesh.AddVertex(vertex with { Uv = uv.Min + uv.Size * vertex.Uv, Color = color });
            (min, max) = (Vector2.Min(min, vertex.Position.XY), Vector2.Max(max, vertex.Position.XY));
        }

        var area = Rect.Between(min, max);
        var group = GroupFor(material, texture, area);
        if (group < groups.Count)
        {
            var joined = groups[group];
            var bounds = Rect.Between(Vector2.Min(joined.Bounds.Min, min), Vector2.Max(joined.Bounds.Max, max));
            groups[group] = joined with { Bounds = bounds, IsSlanted = joined.IsSlanted || isSlanted };
        }
        else
        {
            groups.Add(new Group(material, texture, area, isSlanted));
        }

        runs.Add(new Run(group, first, piece.Vertices.Count));
    }

    /// <summary>The group that a piece can join, or the count of groups if it needs a new one.</summary>
    /// <remarks>
    /// A material of a graphic's own meets no other piece, and one that graphics share holds no one piece's values, so
    /// pieces of any material may be drawn together.
    /// </remarks>
    private int GroupFor(Material material, Texture? texture, Rect area)
    {
        for (var i = groups.Count - 1; i >= 0; i--)
        {
            var group = groups[i];
            if (group.Material == material && group.Texture == texture)
            {
                return i;
            }

            if (Touch(group.Bounds, area))
            {
                break;
            }
        }

        return groups.Count;
    }

    /// <summary>Whether two areas meet, counting a shared edge, whose pixels both may cover in part.</summary>
    private static bool Touch(Rect one, Rect other) =>
        Vector2.LessThanOrEqualAll(one.Min, other.Max) && Vector2.LessThanOrEqualAll(other.Min, one.Max);

    /// <summary>Pieces drawn in one go, and the area around them.</summary>
    private readonly record struct Group(Material Material, Texture? Texture, Rect Bounds, bool IsSlanted);

    /// <summary>The vertices of one piece, three to a triangle, and the group that draws them.</summary>
    private readonly record struct Run(int Group, int FirstVertex, int VertexCount) : IComparable<Run>
    {
        public int CompareTo(Run other) => (Group, FirstVertex).CompareTo((other.Group, other.FirstVertex));
    }
}

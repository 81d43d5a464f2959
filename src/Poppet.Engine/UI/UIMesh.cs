using System.Runtime.InteropServices;

namespace Poppet.Engine.UI;

/// <summary>One graphic's triangles on their way to the screen.</summary>
public sealed class UIMesh
{
    private readonly List<Vertex> uncut = [];
    private bool isCutAslant;

    /// <summary>Three for each triangle. Texture coordinates run from 0 to 1 across the sprite.</summary>
    public List<Vertex> Vertices { get; } = [];

    internal Sprite? Sprite { get; private set; }

    internal float SpriteScale { get; private set; }

    /// <summary>Names the sprite that the triangles show, and by how much they enlarge it.</summary>
    public void Show(Sprite? sprite, float scale) => (Sprite, SpriteScale) = (sprite, scale);

    public void AddQuad(Rect area, Rect uv, Color color)
    {
        if (area.Width > 0 && area.Height > 0)
        {
            var (first, opposite) = (Corner(Anchor.BottomLeft), Corner(Anchor.TopRight));
            Vertices.AddRange(first, Corner(Anchor.TopLeft), opposite, first, opposite, Corner(Anchor.BottomRight));
        }

        Vertex Corner(Vector2 at) =>
            new((area.Min + area.Size * at).WithZ(0), Vector3.Back, uv.Min + uv.Size * at, color);
    }

    /// <summary>Keeps only what is on the side of a line that <paramref name="inward"/> points to.</summary>
    public void Cut(Vector2 point, Vector2 inward, int firstVertex = 0)
    {
        isCutAslant |= IsSlanted(inward);
        uncut.Clear();
        uncut.AddRange(CollectionsMarshal.AsSpan(Vertices)[firstVertex..]);
        CollectionsMarshal.SetCount(Vertices, firstVertex);
        Span<Vertex> kept = stackalloc Vertex[4];
        for (var triangle = 0; triangle < uncut.Count; triangle += 3)
        {
            var count = 0;
            for (var corner = 0; corner < 3; corner++)
            {
                var (from, to) = (uncut[triangle + corner], uncut[triangle + (corner + 1) % 3]);
                var fromDepth = Vector2.Dot(from.Position.XY - point, inward);
                var toDepth = Vector2.Dot(to.Position.XY - point, inward);
                if (fromDepth >= 0)
                {
                    kept[count++] = from;
                }

                if (fromDepth * toDepth < 0)
                {
                    kept[count++] = Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
                }
            }

            for (var fan = 2; fan < count; fan++)
            {
                Vertices.AddRange(kept[0], kept[fan - 1], kept[fan]);
            }
        }
    }

    /// <summary>
    /// Whether a solid edge runs aslant. Plain colours and nine-sliced skins are solid up to their sides.
    /// </summary>
    internal bool HasSlantedEdge(in Matrix4x4 toCanvas) =>
        isCutAslant || ((Sprite is null || Sprite.Border != default) && IsSlanted(toCanvas.X.AsVector2()));

    /// <summary>The least opacity of a plain upright quad that covers all of an area; 0 for anything else.</summary>
    internal float OpacityAcross(Rect area)
    {
        const float Slack = 0.01f;
        return Sprite is null
            && Vertices is [var first, var second, var opposite, _, _, var last]
            && Vector2.LessThanAll(first.Position.XY, area.Min + new Vector2(Slack))
            && Vector2.GreaterThanAll(opposite.Position.XY, area.Max - new Vector2(Slack))
            ? Math.Min(Math.Min(first.Color.A, second.Color.A), Math.Min(opposite.Color.A, last.Color.A))
            : 0;
    }

    internal void Clear()
    {
        Vertices.Clear();
        isCutAslant = false;
        Show(null, 1);
    }

    private static bool IsSlanted(Vector2 direction) =>
        Math.Abs(direction.X * direction.Y) > 0.001f * direction.LengthSquared();
}

using System.Runtime.InteropServices;

namespace Poppet.Engine.UI;

/// <summary>One graphic's triangles on their way to the screen.</summary>
public sealed class UIMesh
{
    private readonly List<Vertex> uncut = [];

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

        Vertex Corner(Vector2 at) => new((area.Min + area.Size * at).WithZ(0), Vector3.Back, uv.Min + uv.Size * at, color);
    }

    /// <summary>Keeps only what is on the side of a line that <paramref name="inward"/> points to.</summary>
    public void Cut(Vector2 point, Vector2 inward, int firstVertex = 0)
    {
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

    internal void Clear()
    {
        Vertices.Clear();
        Show(null, 1);
    }
}

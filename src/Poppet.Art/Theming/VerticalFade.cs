using System.Runtime.InteropServices;

namespace Poppet.Art.Theming;

/// <summary>A plain image whose colour fades from top to bottom, at no cost in texture.</summary>
internal sealed class VerticalFade(Color top, Color bottom) : Image
{
    protected override void Populate(UIMesh mesh, Rect area)
    {
        base.Populate(mesh, area);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
        {
            vertex = vertex with { Color = vertex.Color * Color.Lerp(bottom, top, vertex.Uv.Y) };
        }
    }
}

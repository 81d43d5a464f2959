namespace Poppet.Art.Effects;

/// <summary>
/// Lifts the graphics on its object off whatever lies behind, with a shadow that fades along with them.
/// </summary>
public sealed class DropShadow : UIComponent, IMeshEffect
{
    private static readonly Color Shade = Palette.Ink.WithAlpha(0.3f);

    /// <summary>How far below the graphic the shadow falls.</summary>
    public float Drop { get; init; } = 14;

    public void Modify(UIMesh mesh)
    {
        for (int i = 0, count = mesh.Vertices.Count; i < count; i++)
        {
            var vertex = mesh.Vertices[i];
            mesh.Vertices.Add(vertex);
            mesh.Vertices[i] = vertex with
            {
                Position = vertex.Position + Vector3.Down * Drop,
                Color = vertex.Color * Shade,
            };
        }
    }
}

namespace Poppet.Utilities.Widgets;

/// <summary>Outlines the graphics on its object with four black copies, each moved diagonally, beneath them.</summary>
public sealed class UIOutline : UIComponent, IMeshEffect
{
    private const float MaxEffectDistance = 600;

    private static readonly Vector2[] Diagonals = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    public Vector2 effectDistance
    {
        get;
        set => field = Vector2.Clamp(value, new Vector2(-MaxEffectDistance), new Vector2(MaxEffectDistance));
    } = new(1, -1);

    /// <summary>Whether the outline is as transparent as the graphic.</summary>
    public bool useGraphicAlpha { get; set; } = true;

    public void Modify(UIMesh mesh)
    {
        var vertices = mesh.Vertices;
        var count = vertices.Count;
        foreach (var diagonal in Diagonals)
        {
            for (int i = vertices.Count - count, end = vertices.Count; i < end; i++)
            {
                var vertex = vertices[i];
                vertices.Add(vertex);
                vertices[i] = vertex with
                {
                    Position = vertex.Position + (effectDistance * diagonal).WithZ(0),
                    Color = Color.Black.WithAlpha(useGraphicAlpha ? vertex.Color.A : 1),
                };
            }
        }
    }
}

namespace Poppet.Engine.UI;

/// <summary>Something drawn in a UI object's rectangle. Several on one object are drawn in the order added.</summary>
public abstract class Graphic : UIComponent
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Keeps the graphic inside the rectangle's sides.</summary>
    public Edges Padding { get; init; }

    /// <summary>A flat material to draw with in place of the usual one.</summary>
    /// <remarks>If no other graphic shares it, its <c>_SpriteRect</c> is the sprite's lowest and highest uv.</remarks>
    public Material? Material { get; set; }

    /// <summary>Adds the graphic's triangles, in its object's own space.</summary>
    protected internal abstract void Populate(UIMesh mesh, Rect area);
}

/// <summary>
/// A component that reworks the triangles of the graphics on its object, each time that they are drawn.
/// </summary>
public interface IMeshEffect
{
    void Modify(UIMesh mesh);
}

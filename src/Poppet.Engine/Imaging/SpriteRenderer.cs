namespace Poppet.Engine.Imaging;

/// <summary>Shows a sprite in the world, flat in its object's XY plane.</summary>
public class SpriteRenderer(Sprite? sprite = null, float size = 1) : Drawable
{
    private static readonly Material Flat = Material.Flat();

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The length of the sprite's longer side, in its object's units.</summary>
    public float Size { get; set; } = size;

    public Color Color { get; set; } = Color.White;

    /// <summary>The box around the sprite in world space.</summary>
    public Bounds Bounds =>
        new Bounds(default, Sprite is null ? default : (Sprite.Size * ScaleOf(Sprite)).WithZ(0))
            .Transformed(Object.LocalToWorld);

    internal static void Submit(DrawList list, Sprite sprite, float scale, Color color, SceneObject place)
    {
        if (color.A > 0)
        {
            var matrix = Matrix4x4.CreateScale((sprite.Size * scale).WithZ(1)) * place.LocalToWorld;
            list.Add(new Draw(Mesh.Quad, Flat, matrix) { Texture = sprite.Texture, Tint = color });
        }
    }

    protected override void Submit(DrawList list)
    {
        if (Sprite is { } shown)
        {
            Submit(list, shown, ScaleOf(shown), Color, Object);
        }
    }

    private float ScaleOf(Sprite shown) => Size / MathF.Max(shown.Size.X, shown.Size.Y);
}

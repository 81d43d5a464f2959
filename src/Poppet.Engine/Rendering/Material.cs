namespace Poppet.Engine.Rendering;

/// <summary>What a surface looks like; as it stands, soft plastic. Values of the finish run from 0 to 1.</summary>
public sealed class Material(Color color)
{
    private int? order;
    private bool? depthWrite;

    public Material()
        : this(Color.White)
    {
    }

    public Shader Shader { get; set; } = Shader.Lit;

    public ShaderProperties Properties { get; private set; } = new();

    public Color Color { get; set; } = color;

    public Texture? Texture { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>How tight the highlight is.</summary>
    public float Gloss { get; set; } = 0.6f;

    /// <summary>How bright the highlight is.</summary>
    public float Specular { get; set; } = 0.55f;

    /// <summary>How much the edges that turn away from the eye catch the light.</summary>
    public float Rim { get; set; } = 0.25f;

    /// <summary>How much the surface mirrors a studio in its own colour.</summary>
    public float Metal { get; set; }

    /// <summary>How much a clear coat mirrors the studio over the colour.</summary>
    public float Reflection { get; set; }

    /// <summary>How much light glows through to the shaded side, as in jelly.</summary>
    public float Translucency { get; set; }

    public Color Emission { get; set; }

    /// <summary>In screen pixels; none at 0. An outline needs smooth normals.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.White;

    public Blend Blend { get; set; }

    public Cull Cull { get; set; }

    /// <summary>Pixels less opaque than this are left out.</summary>
    public float Cutoff { get; set; }

    /// <summary>
    /// What this draws fades out at its edges or lies square to the screen, so it needs no multisampling.
    /// </summary>
    public bool HasSoftEdges { get; set; }

    public bool DepthTest { get; set; } = true;

    /// <summary>Unless set, only opaque materials hide what is drawn behind them later.</summary>
    public bool DepthWrite
    {
        get => depthWrite ?? Blend == Blend.Opaque;
        set => depthWrite = value;
    }

    /// <summary>Unless set, the <see cref="DrawOrder"/> that suits <see cref="Blend"/>.</summary>
    public int Order
    {
        get => order ?? (Blend == Blend.Opaque ? DrawOrder.Opaque : DrawOrder.Transparent);
        set => order = value;
    }

    /// <summary>Unlit, blended and two-sided: for sprites, text and particles.</summary>
    public static Material Flat(Texture? texture = null) =>
        new() { Shader = Shader.Unlit, Texture = texture, Blend = Blend.Alpha, Cull = Cull.None };

    /// <summary>Flat, for pictures with a clear margin.</summary>
    public static Material Soft(Texture? texture = null)
    {
        var material = Flat(texture);
        material.HasSoftEdges = true;
        return material;
    }

    public static Material Flat(Shader shader) => new() { Shader = shader, Blend = Blend.Alpha, Cull = Cull.None };

    public static Material Sky(Color top, Color bottom) => Sky(top, Color.Lerp(top, bottom, 0.5f), bottom);

    public static Material Sky(Color top, Color middle, Color bottom)
    {
        var sky = new Material { Shader = Shader.Gradient };
        sky.Properties.Set("_Top", top);
        sky.Properties.Set("_Middle", middle);
        sky.Properties.Set("_Bottom", bottom);
        return sky;
    }

    /// <summary>
    /// All that draws of this material must share with another's to be drawn in one go: everything but the red, green
    /// and blue of its colour, which each draw carries in its tint.
    /// </summary>
    internal Likeness Likeness => new(
        Shader,
        Properties.IsEmpty ? null : Properties,
        Texture,
        TextureScale,
        TextureOffset,
        Gloss,
        Specular,
        Rim,
        Metal,
        Reflection,
        Translucency,
        Color.A,
        Emission,
        OutlineWidth,
        OutlineColor,
        Blend,
        Cull,
        Cutoff,
        Order,
        HasSoftEdges,
        DepthTest,
        DepthWrite);

    public Material Clone()
    {
        var copy = (Material)MemberwiseClone();
        copy.Properties = new ShaderProperties(Properties);
        return copy;
    }
}

/// <summary>All of a material but the red, green and blue of its colour.</summary>
internal readonly record struct Likeness(
    Shader Shader,
    ShaderProperties? Properties,
    Texture? Texture,
    Vector2 TextureScale,
    Vector2 TextureOffset,
    float Gloss,
    float Specular,
    float Rim,
    float Metal,
    float Reflection,
    float Translucency,
    float Alpha,
    Color Emission,
    float OutlineWidth,
    Color OutlineColor,
    Blend Blend,
    Cull Cull,
    float Cutoff,
    int Order,
    bool HasSoftEdges,
    bool DepthTest,
    bool DepthWrite);
